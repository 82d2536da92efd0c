using Quendra.Extensions;

namespace Quendra.Data;

// Renewing the access token, and telling those who waited for it how that ended.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const string UpdateFailed = "Failed to update access token.";

    private TokenRenewal? _renewal;

    /// <summary>How a renewal ended for one who waited for it, judged by what the client holds then.</summary>
    private enum RenewalOutcome
    {
        /// <summary>The same user holds newer tokens, from this renewal or from a login of hers.</summary>
        Renewed,

        /// <summary>The same user holds the same tokens.</summary>
        Failed,

        /// <summary>A logout came, or a login let in another user.</summary>
        LeftBehind,
    }

    /// <summary>Who held the tokens, and which tokens, when a renewal was asked for.</summary>
    private readonly record struct Holding(int Tenure, int Generation);

    protected virtual void AccessTokenUpdateFailed(string error, string body, int responseCode) { }

    /// <summary>
    /// Renews the access token with the held refresh token. This is no login: the data set stays. It takes its turn
    /// with the other grants that spend the refresh token, and waits besides for a login in flight (see
    /// <see cref="TokenGrantQueue"/>); while a renewal of the same tokens is asked for or under way, no other starts, and
    /// the caller waits for that one, because a server that rotates refresh tokens accepts each only once.
    /// </summary>
    /// <param name="completed">
    /// Told, however the attempt ends, whether the same user now holds newer tokens: from this renewal, or from a login
    /// of hers that it waited for.
    /// </param>
    protected void UpdateAccessToken(Action<bool>? completed)
    {
        Holding asked = CurrentHolding;
        AskForRenewal(() => completed.SafeInvoke(OutcomeSince(asked) == RenewalOutcome.Renewed));
    }

    /// <param name="completed">Called once the renewal is over, or at once when none can start.</param>
    private void AskForRenewal(Action completed)
    {
        if (_renewal is { IsUnderWay: true } asked && asked.Generation == _tokenGeneration)
        {
            asked.Add(completed);
            return;
        }

        if (!SceneObject.IsActiveInHierarchy)
        {
            completed();
            return;
        }

        var renewal = new TokenRenewal(_tokenGeneration);
        renewal.Add(completed);
        _renewal = renewal;
        _grants.Spend(isRenewal: true, (grant, _) => BeginRenewal(renewal, grant));
    }

    /// <summary>A login or a logout that came first changed the tokens, and then there is nothing left to renew.</summary>
    private void BeginRenewal(TokenRenewal renewal, TokenGrant grant)
    {
        if (renewal.Generation != _tokenGeneration || !SceneObject.IsActiveInHierarchy)
        {
            renewal.Complete();
            return;
        }

        grant.Routine = renewal.Routine = StartRoutine(Renew(renewal, grant));
    }

    private RenewalOutcome OutcomeSince(Holding asked)
    {
        if (asked.Tenure != _tenure || CurrentAccessToken is null)
        {
            return RenewalOutcome.LeftBehind;
        }

        return asked.Generation == _tokenGeneration ? RenewalOutcome.Failed : RenewalOutcome.Renewed;
    }

    private IEnumerator Renew(TokenRenewal renewal, TokenGrant grant)
    {
        bool isRenewed = false;
        string? spent = null;

        // In a routine of its own, so that this one goes on even if that one ends in an exception.
        yield return StartRoutine(AskForToken());
        if (!isRenewed)
        {
            // One that a login or a logout dropped did not fail.
            Log(UpdateFailed, IsStillWanted() ? LogType.Error : LogType.Log);
        }

        renewal.Complete();
        grant.End();

        // A login or a logout since it went out changed the tokens that it was to renew.
        bool IsStillWanted() => renewal.Generation == _tokenGeneration;

        IEnumerator AskForToken()
        {
            if (_refreshToken?.Token is { Length: > 0 } token)
            {
                spent = token;
                yield return PrepareTokenRequest(
                    RefreshForm(token),
                    additionalHeaders: null,
                    Accept,
                    Refuse,
                    IsStillWanted
                )();
            }
        }

        // A login of the same user that brought no refresh token keeps the one that this renewal spent. The server has
        // rotated it, so the new tokens are kept, or the session would go on with a refresh token that is void.
        void Accept(TAccessToken token)
        {
            if (!IsStillWanted() && StillHolds(spent))
            {
                Log(
                    "A renewal was overtaken by a login that kept its refresh token; its rotated tokens are kept.",
                    LogType.Log
                );
                SaveToken(token, isRenewal: true);
                isRenewed = true;
            }
            else if (IsCurrent(IsStillWanted(), "renewal"))
            {
                SaveToken(token, isRenewal: true);
                isRenewed = true;
            }
        }

        void Refuse(string error, string body, int responseCode)
        {
            if (IsCurrent(IsStillWanted(), "renewal"))
            {
                AccessTokenUpdateFailed(error, body, responseCode);
            }
        }
    }
}
