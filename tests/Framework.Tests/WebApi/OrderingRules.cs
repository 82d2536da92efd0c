using Quendra.Data;

namespace Palvane.Framework.Tests;

/// <summary>
/// The rules that hold after any ordering of logins, logouts, renewals, requests and the desk's answers.
/// <para>
/// Who is in: a logout ends the session at once. A login is in from the moment its grant goes out, and it is
/// overtaken when a logout is asked or another login's grant goes out before its answer reaches the client; one that
/// succeeded and was not overtaken makes its user the one logged in. A renewal belongs to the session in force when
/// it went out; only a logout or another login that succeeded ends that session, so only those drop its answer.
/// </para>
/// <para>
/// Errors: the client writes an error for a token request that the server refused or failed ("…failed with the
/// following error code"), for a renewal that failed ("Failed to update access token."), for a request whose renewal
/// failed ("Failed to refresh token prior to sending web request."), and for a granted reply that is no token
/// ("Deserialization to ExpiringToken failed"). Those are the server's own failures when the grant was still current
/// when it failed: the desk refused it or failed with 500, answered text that is not JSON, never answered until the
/// bound or the time-out ended it (or answered so late that the bound may have), or refused a refresh token that it
/// had revoked or whose rotation never reached the client. A reply with a token that cannot be sent in a header, or
/// larger than the client reads, is such a failure too, with an error of its own. Errors in a step are allowed only if
/// such a failure came in that step, and only those kinds. A refusal of a refresh token whose rotation did reach the
/// client is the client's own fault, and so is any error about a grant that a logout or a newer login dropped: what a
/// dropped grant's reply says is information. Two more are allowed: a renewal that could not start because the client
/// held no refresh token, in a step that began or ended so, and what a callable that throws threw, once for each.
/// </para>
/// <para>
/// Calls that throw: a login that cannot be sent and a bound that the timer cannot hold throw at once, and change
/// nothing that the client holds; they overtake nothing either, which the rules on who is in see.
/// </para>
/// </summary>
internal sealed class OrderingRules(OrderingRun run)
{
    private static readonly string[] ServerFailureErrors =
    [
        "failed with the following error code",
        "Failed to update access token.",
        "Failed to refresh token prior to sending web request.",
        "Deserialization to ExpiringToken failed",
        "cannot be sent in a header",
        "and was not read",
    ];

    /// <summary>What a renewal that cannot start for want of a refresh token writes.</summary>
    private static readonly string[] NoRefreshTokenErrors =
    [
        "Failed to update access token.",
        "Failed to refresh token prior to sending web request.",
    ];

    private readonly IReadOnlyList<Grant> grants = run.Desk.Grants;

    public IEnumerable<string> Broken() =>
        [
            .. EachCallableAnsweredOnce(),
            .. CallsThatThrewChangedNothing(),
            .. NoRotatedTokenOfferedAgain(),
            .. EndsAsTheLastUserLetIn(),
            .. RequestsGoOutOnlyAsTheirUser(),
            .. ErrorsOnlyForTheServersFailures(),
        ];

    /// <summary>Whether the answer certainly reached the client: it was written while the client still waited.</summary>
    private bool Reached(Grant grant) =>
        grant is { WasWritten: true, IsAbandoned: false } && !run.GivenUp.ContainsKey(grant) && !IsLate(grant);

    /// <summary>An answer given after half the bound might have come after the client gave up.</summary>
    private bool IsLate(Grant grant) => grant.AnswerAge > run.GrantBound / 2;

    /// <summary>Also the logged-out event, once for each logout that asked for it.</summary>
    private IEnumerable<string> EachCallableAnsweredOnce()
    {
        foreach (Callable callable in run.Callables.Where(callable => callable.Answers.Count != 1))
        {
            yield return $"{callable} was answered {callable.Answers.Count} times: "
                + $"[{string.Join("; ", callable.Answers.Select(answer => answer.Text))}]";
        }

        foreach (Callable callable in run.Unsent.Where(callable => callable.Answers.Count > 0))
        {
            yield return $"{callable} was answered, though its call threw: "
                + $"[{string.Join("; ", callable.Answers.Select(answer => answer.Text))}]";
        }

        // A callable that threw is called no more: each threw once, and that alone is in the log.
        int threw = run
            .Callables.Concat(run.Unsent)
            .Where(callable => callable.Throws)
            .Sum(callable => callable.Answers.Count);
        int logged = run.Errors.Count(error => error.Entry.Message.Contains(Callable.Thrown));
        if (logged != threw)
        {
            yield return $"Callables that throw threw {threw} times, and the log holds {logged} of their exceptions.";
        }

        if (run.LoggedOut.Count != run.LogoutsToTell)
        {
            yield return $"LoggedOut was raised {run.LoggedOut.Count} times for {run.LogoutsToTell} logouts that ask for it.";
        }
    }

    private IEnumerable<string> CallsThatThrewChangedNothing()
    {
        foreach (ThrowingCall call in run.ThrowingCalls)
        {
            if (call.Thrown is null)
            {
                yield return $"Step {call.Step}: {call.What} did not throw at once.";
            }
            else if (call.Before != call.After)
            {
                yield return $"Step {call.Step}: {call.What} threw, and changed what the client holds from "
                    + $"{call.Before} to {call.After}.";
            }
        }
    }

    /// <summary>
    /// A refresh token goes out again neither after the desk spent it with an answer that reached the client, nor while
    /// an earlier offer of it still waits for its answer: the second of two at once is refused, or spends it twice. Nor
    /// does one go out that the desk never gave.
    /// </summary>
    private IEnumerable<string> NoRotatedTokenOfferedAgain()
    {
        foreach (Grant grant in grants.Where(grant => grant.OfferedToken is not null))
        {
            Grant? earlier = grants.FirstOrDefault(other =>
                other.Number < grant.Number && other.OfferedToken == grant.OfferedToken && !IsOverBy(other, grant)
            );
            Grant? spender = grants.FirstOrDefault(other =>
                other.Number < grant.Number
                && other.OfferedToken == grant.OfferedToken
                && other.SpentOffered
                && Reached(other)
            );
            if (grant.OfferedUnknown)
            {
                yield return $"{grant} offered a refresh token that the desk never gave.";
            }
            else if (earlier is not null)
            {
                yield return $"{grant} offered the refresh token while {earlier} still waited with it.";
            }
            else if (spender is not null && !run.IsUnsure)
            {
                yield return $"{grant} offered again the refresh token that {spender} spent, whose answer had reached "
                    + "the client.";
            }
        }
    }

    /// <summary>
    /// Whether the grant had its answer, or the client had given up on it, by the time that the later one went out.
    /// One that is never answered is over once its bound has passed; as the give-up is seen only at the end of its
    /// step, a later grant that went out half the bound after it counts as coming after.
    /// </summary>
    private bool IsOverBy(Grant grant, Grant later) =>
        grant.AnsweredAt < later.ArrivedAt && grant.Reply != DeskReply.Never
        || run.GivenUp.TryGetValue(grant, out (int Step, int Order) givenUp) && givenUp.Order < later.ArrivedAt
        || grant.Reply == DeskReply.Never && grant.Waited.Elapsed - later.Waited.Elapsed >= run.GrantBound / 2
        || run.IsUnsure;

    private IEnumerable<string> EndsAsTheLastUserLetIn()
    {
        if (run.IsUnsure || grants.Any(grant => grant.WasWritten && IsLate(grant)))
        {
            yield break;
        }

        Grant? last = LastLoginLetIn();
        string? user = last?.Issued!.User;
        OrderingClient client = run.Client;
        (string? Token, string? User)? cache = run.ReadCache();
        if (user is null)
        {
            if (client.IsLoggedIn || cache is not null)
            {
                yield return $"The client should be logged out, and holds {client.HeldAccessToken ?? "no access token"} "
                    + $"with {cache?.Token ?? "no"} refresh token in ua.cache.";
            }

            yield break;
        }

        (IssuedTokens newest, string? refreshToken) = HeldSince(last!);
        if (client.HeldUser != user || client.HeldAccessToken != newest.AccessToken || client.UserName != user)
        {
            yield return $"The client should be {user} with {newest.AccessToken}, from {last} and the renewals since, "
                + $"and holds {client.HeldAccessToken ?? "no access token"} as {client.UserName}.";
        }

        if (refreshToken is null ? cache is not null : cache?.Token != refreshToken || cache?.User != user)
        {
            string should = refreshToken is null ? "nothing" : $"{user}'s newest refresh token, {refreshToken}";
            yield return $"ua.cache should hold {should}, and holds "
                + $"{cache?.Token ?? "nothing"}{(cache is null ? "" : $" of {cache?.User}")}.";
        }
    }

    /// <summary>
    /// The tokens that the user of a login let in holds, by the moment: the login's, and then those of each grant that
    /// spent the refresh token she held, whose answer reached the client, in the order of the rotations. The refresh
    /// token she starts with is the login's; when it brought none, the one she held before it, if she was the one
    /// logged in then. A login of another user keeps nothing of the user before.
    /// </summary>
    /// <returns>The newest access token she was given, and the refresh token at the end of the rotations.</returns>
    private (IssuedTokens Newest, string? RefreshToken) HeldSince(Grant login, int until = int.MaxValue)
    {
        IssuedTokens newest = login.Issued!;
        string? refreshToken = newest.RefreshToken;
        if (refreshToken is null)
        {
            int answeredAt = login.AnsweredAt!.Value;
            Grant? before = LastLoginLetIn(until: answeredAt);
            refreshToken = before?.Issued!.User == newest.User ? HeldSince(before, answeredAt).RefreshToken : null;
        }

        // The desk spends a refresh token once, so the rotations make one chain.
        while (
            grants.FirstOrDefault(grant =>
                grant.SpentOffered && grant.OfferedToken == refreshToken && grant.AnsweredAt < until && Reached(grant)
            )
                is { } rotation
        )
        {
            refreshToken = rotation.Issued!.RefreshToken;
            newest = rotation.Issued.Serial > newest.Serial ? rotation.Issued : newest;
        }

        return (newest, refreshToken);
    }

    /// <returns>
    /// The grant of the last login that succeeded and was not overtaken before the moment, unless a logout came after
    /// it.
    /// </returns>
    private Grant? LastLoginLetIn(int until = int.MaxValue)
    {
        Grant? current = null;
        HashSet<Grant> pending = [];
        HashSet<Grant> overtaken = [];
        foreach ((_, Grant? grant, bool isAnswer) in Timeline().TakeWhile(each => each.Order < until))
        {
            if (grant is null)
            {
                current = null;
                overtaken.UnionWith(pending);
            }
            else if (!isAnswer)
            {
                overtaken.UnionWith(pending);
                pending.Add(grant);
            }
            else if (pending.Remove(grant) && !overtaken.Contains(grant) && grant.Issued is not null && Reached(grant))
            {
                current = grant;
            }
        }

        return current;
    }

    /// <summary>Logouts (with no grant), and the logins' grants going out and being answered, in order.</summary>
    private IEnumerable<(int Order, Grant? Grant, bool IsAnswer)> Timeline() =>
        run
            .Logouts.Select(order => (order, (Grant?)null, false))
            .Concat(grants.Where(grant => grant.IsLogin).Select(grant => (grant.ArrivedAt, (Grant?)grant, false)))
            .Concat(
                grants
                    .Where(grant => grant is { IsLogin: true, AnsweredAt: not null })
                    .Select(grant => (grant.AnsweredAt!.Value, (Grant?)grant, true))
            )
            .OrderBy(each => each.Item1);

    /// <summary>
    /// A request that went out carries the token of the user it was made as, and no logout or login of another user
    /// came between; it is answered with the shoe. One that never went out is answered as left behind, and only when
    /// its user left or a login went out meanwhile.
    /// </summary>
    private IEnumerable<string> RequestsGoOutOnlyAsTheirUser()
    {
        foreach (RequestMade request in run.Requests)
        {
            if (request.Answer.Answers is not [(int answeredAt, string answer)])
            {
                continue;
            }

            string which = $"Request {request.Number} of step {request.Step}";
            if (run.Visits.TryGetValue(request.Number, out (int Order, string? Authorization) visit))
            {
                string? sentAs = ScriptedDesk.BearerUser(visit.Authorization);
                if (sentAs != request.MadeAs)
                {
                    yield return $"{which}, made as {request.MadeAs ?? "no one"}, went out with a token given to "
                        + $"{sentAs ?? "no one"}.";
                }
                else if (UserLeft(request, visit.Order) is { } left)
                {
                    yield return $"{which} went out after {left}.";
                }

                if (answer != ScriptedDesk.ShoeName)
                {
                    yield return $"{which} was answered \"{answer}\" for the shoe.";
                }
            }
            else if (answer != $"401 {OrderingClient.LeftBehind}")
            {
                yield return $"{which} never went out, and was answered \"{answer}\" rather than as left behind.";
            }
            else if (UserLeft(request, answeredAt) is null && !AnyLoginBetween(request, answeredAt))
            {
                yield return $"{which} was left behind, though its user never left.";
            }
        }
    }

    /// <summary>A logout, or a login of another user, after the request was made and before the moment.</summary>
    private string? UserLeft(RequestMade request, int moment)
    {
        if (run.Logouts.Any(order => order > request.MadeAt && order < moment))
        {
            return "a logout";
        }

        (int Order, string? User) other = run.LoggedIn.FirstOrDefault(login =>
            login.Order > request.MadeAt && login.Order < moment && login.User != request.MadeAs
        );
        return other.Order > 0 ? $"{other.User} logged in" : null;
    }

    /// <summary>
    /// Whether a login was on its way at some time while the request waited. Whether a renewal that waited for a login
    /// of another user that then failed is dropped is the client's call, so either answer passes.
    /// </summary>
    private bool AnyLoginBetween(RequestMade request, int moment) =>
        grants.Any(grant =>
            grant.IsLogin && grant.ArrivedAt < moment && (grant.AnsweredAt ?? int.MaxValue) > request.MadeAt
        );

    private IEnumerable<string> ErrorsOnlyForTheServersFailures()
    {
        HashSet<int> failingSteps = [.. grants.Where(IsCurrentServerFailure).Select(FailedInStep)];
        foreach ((int step, LogEntry entry) in run.Errors)
        {
            bool isKnown = ServerFailureErrors.Any(entry.Message.Contains);
            bool isExplained =
                entry.Message.Contains(Callable.Thrown)
                || run.IsUnsure && run.StepsWithBoundExpiry.Contains(step) && isKnown
                || run.StepsWithoutRefreshToken.Contains(step) && NoRefreshTokenErrors.Any(entry.Message.Contains);
            if (!isExplained && (!isKnown || !failingSteps.Contains(step)))
            {
                yield return $"Step {step} wrote an error that no failure of the server's explains: {entry.Message}";
            }
        }
    }

    private int FailedInStep(Grant grant) =>
        run.GivenUp.TryGetValue(grant, out (int Step, int Order) givenUp)
            ? givenUp.Step
            : run.StepAt(grant.AnsweredAt!.Value);

    private bool IsCurrentServerFailure(Grant grant)
    {
        int? failedAt = run.GivenUp.TryGetValue(grant, out (int Step, int Order) givenUp)
            ? givenUp.Order
            : grant.AnsweredAt;
        if (failedAt is not { } moment || !IsServerFailure(grant))
        {
            return false;
        }

        bool loggedOut = run.Logouts.Any(order => order > grant.ArrivedAt && order < moment);
        if (grant.IsLogin)
        {
            return !loggedOut
                && !grants.Any(other =>
                    other != grant && other.IsLogin && other.ArrivedAt > grant.ArrivedAt && other.ArrivedAt < moment
                );
        }

        return !loggedOut && !run.LoggedIn.Any(login => login.Order > grant.ArrivedAt && login.Order < moment);
    }

    /// <summary>An answer that came late may have found the client gone, which then failed as on a network failure.</summary>
    private bool IsServerFailure(Grant grant)
    {
        if (run.GivenUp.ContainsKey(grant) || IsLate(grant))
        {
            return true;
        }

        // When a bound cut off an answer that the desk gave, the client may never have seen a rotation that reached it.
        if (grant.RefusedAsNotLive)
        {
            return run.IsUnsure
                || grant.OfferedWasRevoked
                || !grants.Any(earlier =>
                    earlier.SpentOffered && earlier.OfferedToken == grant.OfferedToken && Reached(earlier)
                );
        }

        return grant.Reply
            is DeskReply.Refuse
                or DeskReply.Fail
                or DeskReply.NotJson
                or DeskReply.Unsendable
                or DeskReply.TooLarge;
    }
}
