namespace Quendra.Data;

// The life of a request, from its headers to the frame in which it is answered or given up.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    /// <summary>What the caller of a request hears when its user left while it waited for a renewal.</summary>
    public const string LeftBehind =
        "The request was not sent: its user logged out, or another logged in, while it waited for a renewal.";

    private const string RenewalBeforeRequestFailed = "Failed to refresh token prior to sending web request.";

    private readonly HashSet<WebRequest> _currentRequests = [];

    /// <summary>Requests in flight that were never sent, because their user left while they waited for a renewal.</summary>
    private readonly HashSet<WebRequest> _requestsLeftBehind = [];

    public bool AnyRequestRunning => _currentRequests.Count > 0;

    /// <summary>The requests in flight: sent, or about to be, and not yet answered or given up.</summary>
    protected IReadOnlyCollection<WebRequest> RequestsInFlight => _currentRequests;

    protected virtual void LongRequestDetected(string url) { }

    protected override void OnDisable()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            AbandonRequests();
        }
    }

    protected override void OnDestroy() => AbandonRequests();

    /// <summary>For when the routines that waited for them, and for the grants, have been stopped.</summary>
    private void AbandonRequests()
    {
        foreach (WebRequest request in _currentRequests)
        {
            request.Dispose();
        }

        _currentRequests.Clear();
        _requestsLeftBehind.Clear();
        _grants.Clear();
        _renewal = null;
    }

    /// <param name="process">
    /// Receives the request at the end. If it is not done by then, it has timed out or was left behind.
    /// </param>
    /// <exception cref="InvalidOperationException">The request would travel unencrypted to another computer.</exception>
    /// <exception cref="ArgumentException">A header holds a line break.</exception>
    private Routine Send(
        WebRequest request,
        Dictionary<string, string>? additionalHeaders,
        string? contentType,
        Action<WebRequest> process
    )
    {
        Prepare(request, additionalHeaders, contentType);
        return Start(request, process);
    }

    /// <summary>Checks where the request goes and gives it its headers; a request that cannot go is disposed.</summary>
    /// <exception cref="InvalidOperationException">The request would travel unencrypted to another computer.</exception>
    /// <exception cref="ArgumentException">A header holds a line break.</exception>
    private void Prepare(WebRequest request, Dictionary<string, string>? additionalHeaders, string? contentType)
    {
        try
        {
            // Requests carry passwords, tokens and the client's secret, so none goes out in the clear.
            if (!Urls.IsPrivate(request.Url))
            {
                throw new InvalidOperationException(
                    $"Requests go over HTTPS only, and {Secrets.Mask(request.Url)} is not."
                );
            }

            foreach ((string name, string value) in GetAllHeaders(additionalHeaders))
            {
                request.SetHeader(name, value);
            }

            if (contentType is not null)
            {
                request.SetHeader(WebRequest.ContentTypeHeader, contentType);
            }
        }
        catch
        {
            request.Dispose();
            throw;
        }
    }

    /// <summary>Sends a prepared request in a routine of its own; this can no longer fail.</summary>
    private Routine Start(WebRequest request, Action<WebRequest> process, bool isTokenRefreshCall = false)
    {
        return StartRoutine(Run());

        IEnumerator Run()
        {
            using (request)
            {
                _currentRequests.Add(request);
                yield return StartRoutine(
                    SendAndWait(request, _defaultTimeOut, _longRequestWarning, isTokenRefreshCall)
                );
                _currentRequests.Remove(request);
                try
                {
                    process(request);
                }
                finally
                {
                    _requestsLeftBehind.Remove(request);
                }
            }
        }
    }

    private IEnumerator SendAndWait(
        WebRequest request,
        float timeOut,
        float longRequestWarning,
        bool isTokenRefreshCall
    )
    {
        if (HasHandledFailedTokenRefresh)
        {
            LogWarning(
                $"Aborting request to {Secrets.Mask(request.Url)} because the refresh token has been invalidated"
            );
            yield break;
        }

        if (!isTokenRefreshCall && NeedsTokenRefresh)
        {
            yield return RenewAuthorization(request);
            if (_requestsLeftBehind.Contains(request))
            {
                yield break;
            }
        }

        request.Send();
        yield return timeOut > 0f || longRequestWarning > 0f
            ? Watch(request, timeOut, longRequestWarning)
            : Wait.Until(() => request.IsDone);
    }

    /// <summary>Nothing goes out as a user who left meanwhile, by a logout or for a login of another user.</summary>
    private IEnumerator RenewAuthorization(WebRequest request)
    {
        Holding asked = CurrentHolding;
        bool isOver = false;
        AskForRenewal(() => isOver = true);
        yield return Wait.Until(() => isOver);

        switch (OutcomeSince(asked))
        {
            case RenewalOutcome.LeftBehind:
                Log(RenewalBeforeRequestFailed, LogType.Log);
                _requestsLeftBehind.Add(request);
                break;
            case RenewalOutcome.Renewed:
                request.SetHeader(HeaderKeys.Authorization, BearerAuthorization);
                break;
            default:
                LogError(RenewalBeforeRequestFailed);
                break;
        }
    }

    private static IEnumerator Watch(WebRequest request, float timeOut, float longRequestWarning)
    {
        float start = Time.Now;
        bool isWarningDue = longRequestWarning > 0f;
        while (!request.IsDone)
        {
            float elapsed = Time.Now - start;
            if (timeOut > 0f && elapsed > timeOut)
            {
                // Its outcome is settled now: a reply that lands before it is processed must not undo the time-out.
                request.GiveUp();
                yield break;
            }

            if (isWarningDue && elapsed > longRequestWarning)
            {
                isWarningDue = false;
                ThisInstance?.LongRequestDetected(request.Url);
            }

            yield return null;
        }
    }
}
