using System.Diagnostics;
using Quendra.Data;

namespace Palvane.Framework.Tests;

/// <summary>
/// A client of the <see cref="ScriptedDesk"/> for the ordering test: it shows the tokens it holds, and which of its
/// requests in flight are on the wire, so that the test can tell when nothing more will happen without a new step.
/// </summary>
internal sealed class OrderingClient : DataHandler<ShoeData, ExpiringToken, DataHandlerBase.RefreshToken>
{
    /// <summary>Of game time, as the requests of a real client have.</summary>
    public const float RequestTimeOut = 30f;

    private readonly HeadlessHost host;

    public OrderingClient(HeadlessHost host, string url)
    {
        this.host = host;
        _serviceHosts = [new("desk", url)];
        _hostName = "desk";
        _apiVersion = "2";
        _clientSecret = "hush-client";
        _tokenRequestParameters = [new("scope", "all")];
        _encryptRefreshToken = false;
        _defaultTimeOut = RequestTimeOut;
        host.Spawn(this);
    }

    /// <summary>How the client's request tells that its bound ended it.</summary>
    private const string BoundExpiry = "No answer came within";

    /// <summary>The token grants seen on the wire, each with the time since it was first seen there.</summary>
    private readonly Dictionary<WebRequest, Stopwatch> grantsOnTheWire = [];

    /// <summary>How many grants seen on the wire the client ended by their bound.</summary>
    public int BoundExpiries { get; private set; }

    public string? HeldUser => CurrentAccessToken?.UserName;
    public string? HeldAccessToken => CurrentAccessToken?.AccessToken;
    public bool HoldsRefreshToken => CurrentRefreshToken is not null;
    public string CachePath => RefreshTokenFile.FullName;

    /// <summary>What a call that throws must leave as it was.</summary>
    public ClientState State =>
        new(
            HeldUser,
            HeldAccessToken,
            UserName,
            CurrentRefreshToken?.Token,
            File.Exists(CachePath) ? File.ReadAllText(CachePath) : null,
            TokenGrantTimeOut,
            RequestsInFlight.Count
        );

    /// <summary>How long the grant that has been on the wire longest has been, as far as the polls of it saw.</summary>
    public TimeSpan LongestGrantOnTheWire
    {
        get
        {
            HashSet<WebRequest> onTheWire =
            [
                .. RequestsInFlight.Where(request => IsOnTheWire(request) && IsGrant(request)),
            ];
            foreach (WebRequest gone in grantsOnTheWire.Keys.Where(request => !onTheWire.Contains(request)).ToList())
            {
                grantsOnTheWire.Remove(gone);
                BoundExpiries +=
                    gone is { IsNetworkError: true, Error: { } error } && error.StartsWith(BoundExpiry) ? 1 : 0;
            }

            foreach (WebRequest request in onTheWire)
            {
                grantsOnTheWire.TryAdd(request, Stopwatch.StartNew());
            }

            return grantsOnTheWire.Values.Select(watch => watch.Elapsed).DefaultIfEmpty().Max();
        }
    }

    /// <summary>
    /// The token grants and the other requests in flight that were sent and have no answer yet, and whether any
    /// request has one not yet taken.
    /// </summary>
    public (int GrantsOnTheWire, int OthersOnTheWire, bool AnyAnswered) Traffic
    {
        get
        {
            List<WebRequest> onTheWire = [.. RequestsInFlight.Where(IsOnTheWire)];
            int grants = onTheWire.Count(IsGrant);
            return (grants, onTheWire.Count - grants, RequestsInFlight.Any(request => request.IsDone));
        }
    }

    private static bool IsOnTheWire(WebRequest request) => request is { IsSent: true, IsDone: false };

    private static bool IsGrant(WebRequest request) => request.Url.EndsWith("/token");

    /// <summary>A login, as with an outside provider, whose extra header holds a line break.</summary>
    /// <exception cref="ArgumentException">Always, at once.</exception>
    public void TryLoginThatCannotBeSent(string user, Action<string?> succeeded, Action<string?, int> failed) =>
        TryLoginWithExternalProvider(
            "Idp",
            user,
            "hush-x",
            "First",
            "Last",
            additionalParams: null,
            new() { ["X-Note"] = "one\r\nX-Two: two" },
            succeeded,
            failed
        );

    public void ExpireAccessToken()
    {
        if (CurrentAccessToken is { } token)
        {
            token.ExpiresAt = WallClock.Now;
        }
    }

    public void ComeBackAfter(double minutes)
    {
        OnApplicationFocus(hasFocus: false);
        host.Calendar.Now = host.Calendar.Now.AddMinutes(minutes);
        OnApplicationFocus(hasFocus: true);
    }

    /// <summary>Asks for the shoe with the request's number, in one of the two result styles.</summary>
    public void Request(int number, bool asRecord, Action<string> report)
    {
        Dictionary<string, object?> query = new() { ["n"] = number };
        if (asRecord)
        {
            GetDataResult<Shoe>(
                "shoe",
                query,
                result => report(result.Succeeded ? result.Data!.Name : $"{result.ResponseCode} {result.Error}")
            );
        }
        else
        {
            GetData<Shoe>("shoe", query, shoe => report(shoe!.Name), (error, code) => report($"{code} {error}"));
        }
    }

    protected override void InitializeDataSet(ShoeData dataSet, Dictionary<string, object?> parameters) { }
}

/// <summary>What a client holds, as far as its callers can see it.</summary>
internal sealed record ClientState(
    string? HeldUser,
    string? HeldAccessToken,
    string? UserName,
    string? HeldRefreshToken,
    string? Cache,
    TimeSpan GrantBound,
    int RequestsInFlight
);
