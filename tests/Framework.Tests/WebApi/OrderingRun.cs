using System.Diagnostics;
using Newtonsoft.Json;
using Quendra.Data;

namespace Palvane.Framework.Tests;

/// <summary>
/// Runs one <see cref="Schedule"/> against a fresh client and the <see cref="ScriptedDesk"/>, lets it settle after
/// every step, and then checks the rules that must hold after any ordering (see <see cref="OrderingRules"/>). Every
/// happening that the rules compare is stamped with its place in one sequence: the steps' asks, the grants' arrivals
/// and answers, the events, the callables' answers and the visits to the shoe.
/// </summary>
internal sealed class OrderingRun
{
    /// <summary>Frames in a row in which nothing moves, after which nothing will without a new step.</summary>
    private const int QuietFrames = 24;

    /// <summary>Minutes away after which a return forces a login, and a little more.</summary>
    private const double LongAbsence = 1441;

    /// <summary>Of game time, so that a whole pause of the token check passes in one frame.</summary>
    private const float CheckTimeScale = 50f;
    private const float CheckFrameSeconds = 0.1f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What a grant may take past its bound before the client has let it go, on a busy machine.</summary>
    private static readonly TimeSpan BoundSlack = TimeSpan.FromSeconds(15);

    /// <summary>Bounds that the timer cannot hold, which the client is to refuse.</summary>
    private static readonly Dictionary<BoundSetting, TimeSpan> BoundsRefused = new()
    {
        [BoundSetting.TimeSpanMaxValue] = TimeSpan.MaxValue,
        [BoundSetting.SixtyDays] = TimeSpan.FromDays(60),
        [BoundSetting.MinusTwoSeconds] = TimeSpan.FromSeconds(-2),
    };

    private readonly HeadlessHost host;
    private readonly ScriptedDesk desk;
    private readonly Schedule schedule;
    private readonly List<string> done = [];
    private readonly List<int> stepStarts = [];
    private readonly HashSet<Grant> overdue = [];
    private int sequence;
    private int step;

    public OrderingRun(HeadlessHost host, ScriptedDesk desk, Schedule schedule, TimeSpan grantBound)
    {
        this.host = host;
        this.desk = desk;
        this.schedule = schedule;
        GrantBound = grantBound;
        Client = new OrderingClient(host, desk.Url) { TokenGrantTimeOut = grantBound };

        Client.LoggedIn += user => LoggedIn.Add((Stamp(), user));
        Client.LoggedOut += () => LoggedOut.Add(Stamp());
        Log.Written += Note;
    }

    public OrderingClient Client { get; }
    public TimeSpan GrantBound { get; }
    public ScriptedDesk Desk => desk;
    public List<int> Logouts { get; } = [];

    /// <summary>How many logouts were asked to raise the event.</summary>
    public int LogoutsToTell { get; private set; }
    public List<(int Order, string? User)> LoggedIn { get; } = [];
    public List<int> LoggedOut { get; } = [];
    public List<Callable> Callables { get; } = [];
    public List<RequestMade> Requests { get; } = [];
    public Dictionary<int, (int Order, string? Authorization)> Visits { get; } = [];
    public List<(int Step, LogEntry Entry)> Errors { get; } = [];

    /// <summary>The callables of logins that could not be sent: none may ever answer.</summary>
    public List<Callable> Unsent { get; } = [];

    /// <summary>The calls that were to throw at once, with what the client held before and after them.</summary>
    public List<ThrowingCall> ThrowingCalls { get; } = [];

    /// <summary>Steps in which the client ended a grant by its bound.</summary>
    public HashSet<int> StepsWithBoundExpiry { get; } = [];

    /// <summary>Steps at whose start or end the client held no refresh token, so that a renewal could not start.</summary>
    public HashSet<int> StepsWithoutRefreshToken { get; } = [];

    /// <summary>Grant failures that a step brought about, for the rule on errors.</summary>
    public Dictionary<Grant, (int Step, int Order)> GivenUp { get; } = [];

    /// <summary>Whether a grant's answer may have come after the client gave up on it, so that who heard what is unsure.</summary>
    public bool IsUnsure { get; private set; }

    /// <returns>What went wrong, or nothing.</returns>
    public List<string> Run()
    {
        List<string> broken = [];
        try
        {
            desk.Holds = schedule.StartsHolding;
            foreach (Step each in schedule.Steps)
            {
                Do(each);
            }

            // Whatever is still held is answered, one grant at a time, until nothing is.
            for (int answers = 0; desk.Held.Any(grant => !grant.IsAbandoned); answers++)
            {
                if (answers > 40)
                {
                    broken.Add("Grants kept coming: after 40 answers at the end, some were still held.");
                    break;
                }

                Do(schedule.NextAnswer());
            }

            // On a very busy machine the bound may end a grant that the desk answered at once, before the client saw
            // the answer; then who heard what is unsure, as when a held grant waited past the bound.
            IsUnsure |= Client.BoundExpiries > desk.Grants.Count(grant => grant.Reply == DeskReply.Never);
            broken.AddRange(new OrderingRules(this).Broken());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            broken.Add($"Step {step} ended in {exception}");
        }
        finally
        {
            Log.Written -= Note;
        }

        return broken;
    }

    /// <summary>What the schedule did: its moves, the desk's answers, and the grants that the client gave up on.</summary>
    public IEnumerable<string> Made() =>
        [
            .. schedule.Steps.Select(each => each.Move.ToString()),
            .. schedule.Steps.Where(each => each.Throws).Select(_ => "callable that throws"),
            .. schedule.Steps.Where(each => each.CannotBeSent).Select(_ => "login that cannot be sent"),
            .. schedule.Steps.Where(each => each.Move == Move.SetBound).Select(each => $"bound {each.Bound}"),
            .. desk.Grants.Where(grant => grant.Reply is not null).Select(grant => $"answer {grant.Reply}"),
            .. GivenUp.Keys.Select(grant =>
                grant.Reply == DeskReply.Never ? "end by the bound" : "end by the time-out"
            ),
        ];

    /// <summary>The steps as they were done, one a line, numbered as in the messages.</summary>
    public string Describe() => string.Join("\n", done.Select((line, index) => $"  {index + 1}. {line}"));

    /// <summary>Ends the client and wipes what it stored, so that the next schedule starts afresh.</summary>
    public void End()
    {
        Client.SceneObject.Destroy();
        host.Step(frames: 2, frameSeconds: 0f);
        File.Delete(Client.CachePath);
        desk.Reset();
    }

    /// <summary>What ua.cache holds: the refresh token and its user, or nothing.</summary>
    public (string? Token, string? User)? ReadCache()
    {
        if (!File.Exists(Client.CachePath))
        {
            return null;
        }

        var stored = JsonConvert.DeserializeObject<DataHandlerBase.RefreshToken>(File.ReadAllText(Client.CachePath));
        return (stored?.Token, stored?.UserName);
    }

    public int Stamp() => ++sequence;

    /// <summary>The step in which the place in the sequence came.</summary>
    public int StepAt(int order) => stepStarts.Count(start => start <= order);

    private void Do(Step each)
    {
        step++;
        stepStarts.Add(Stamp());
        done.Add(each.ToString());
        NoteRefreshToken();
        switch (each.Move)
        {
            case Move.LogIn when each.CannotBeSent:
                LogInWhereNoLoginCanGo(each.User!, each.Throws);
                break;
            case Move.LogIn:
                LogIn(each.User!, each.Throws);
                break;
            case Move.LogInWithRefreshToken:
                Callable login = NewCallable("login with the refresh token", each.Throws);
                Client.TryLoginWithRefreshToken(login.Succeeded, login.Failed);
                break;
            case Move.LogOut or Move.LogOutQuietly:
                Logouts.Add(Stamp());
                LogoutsToTell += each.Move == Move.LogOut ? 1 : 0;
                Client.Logout(raiseEvent: each.Move == Move.LogOut);
                break;
            case Move.Request or Move.RequestOnExpiredToken:
                Request(each.Move == Move.RequestOnExpiredToken, each.AsRecord, each.Throws);
                break;
            case Move.Check:
                Check();
                break;
            case Move.ReturnAfterAbsence:
                Client.ComeBackAfter(LongAbsence);
                break;
            case Move.Hold:
                desk.Holds = true;
                break;
            case Move.LetThrough:
                desk.Holds = false;
                break;
            case Move.Answer:
                Answer(each);
                break;
            case Move.SetBound:
                SetBound(each.Bound);
                break;
        }

        Settle();
        NoteRefreshToken();
    }

    private void NoteRefreshToken()
    {
        if (!Client.HoldsRefreshToken)
        {
            StepsWithoutRefreshToken.Add(step);
        }
    }

    private void LogIn(string user, bool throws)
    {
        Callable login = NewCallable($"login of {user}", throws);
        Client.TryLoginWithCredentials(user, $"hush-pw-{login.Number}", login.Succeeded, login.Failed);
    }

    /// <summary>A login whose header holds a line break throws at once, and must change nothing.</summary>
    private void LogInWhereNoLoginCanGo(string user, bool throws)
    {
        var login = new Callable(Unsent.Count + 1, $"login of {user} that cannot be sent", step, Stamp, throws);
        Unsent.Add(login);
        Call(
            $"the login of {user} that cannot be sent",
            () => Client.TryLoginThatCannotBeSent(user, login.Succeeded, login.Failed),
            typeof(ArgumentException)
        );
    }

    /// <summary>A bound that the timer cannot hold is refused; another is kept, unless grants may go unanswered.</summary>
    private void SetBound(BoundSetting setting)
    {
        if (BoundsRefused.TryGetValue(setting, out TimeSpan refused))
        {
            Call(
                $"setting the bound to {setting}",
                () => Client.TokenGrantTimeOut = refused,
                typeof(ArgumentOutOfRangeException)
            );
            return;
        }

        // With grants that are never answered, each would wait out a bound this long.
        bool isLongest = setting == BoundSetting.TheLongestThatCanBeHeld && !schedule.LeavesGrantsUnanswered;
        Client.TokenGrantTimeOut = isLongest ? OrderingClient.LongestTokenGrantTimeOut : GrantBound;
    }

    /// <summary>Makes a call that is to throw at once, and notes what it threw and what the client held around it.</summary>
    private void Call(string what, Action call, Type expected)
    {
        ClientState before = Client.State;
        Exception? thrown = null;
        try
        {
            call();
        }
        catch (Exception exception) when (exception.GetType() == expected)
        {
            thrown = exception;
        }

        ThrowingCalls.Add(new ThrowingCall(step, what, before, Client.State, thrown));
    }

    private void Request(bool onExpiredToken, bool asRecord, bool throws)
    {
        if (onExpiredToken)
        {
            Client.ExpireAccessToken();
        }

        Callable answer = NewCallable($"request{(asRecord ? " for a record" : "")}", throws);
        var made = new RequestMade(Requests.Count + 1, step, Stamp(), Client.HeldUser, answer);
        Requests.Add(made);
        Client.Request(made.Number, asRecord, answer.Answered);
    }

    /// <summary>Runs out the access token and lets the token check's pause pass, in one frame.</summary>
    private void Check()
    {
        Client.ExpireAccessToken();
        Time.Scale = CheckTimeScale;
        try
        {
            host.Step(frames: 1, frameSeconds: CheckFrameSeconds);
        }
        finally
        {
            Time.Scale = 1f;
        }

        // A held grant whose request has timed out is no longer awaited.
        foreach (
            Grant grant in desk.Grants.Where(grant => !grant.IsAbandoned && grant.Reply is null or DeskReply.Never)
        )
        {
            if (Time.Now - grant.GameTimeAtArrival > OrderingClient.RequestTimeOut && !GivenUp.ContainsKey(grant))
            {
                grant.IsAbandoned = true;
                GivenUp[grant] = (step, Stamp());
            }
        }
    }

    private void Answer(Step each)
    {
        List<Grant> awaited = [.. desk.Held.Where(grant => !grant.IsAbandoned)];
        if (awaited.Count == 0)
        {
            done[^1] += " (none held)";
            return;
        }

        Grant grant = awaited[each.Pick % awaited.Count];
        done[^1] += $": {grant}";
        desk.Answer(grant, each.Reply, Stamp);
        if (each.Reply == DeskReply.Never)
        {
            GoSilent(awaited.Where(other => other != grant).ToList());
        }
    }

    /// <summary>
    /// The grants held with one that is never answered are never answered either, as over a connection that died:
    /// each would run into the bound at about the same time, and which of them a step's answer still found would
    /// depend on the machine's speed, so that a schedule would not run the same way twice.
    /// </summary>
    private void GoSilent(List<Grant> held)
    {
        foreach (Grant grant in held)
        {
            desk.Answer(grant, DeskReply.Never, Stamp);
        }

        if (held.Count > 0)
        {
            done[^1] += $", and the desk goes silent for {string.Join(", ", held.Select(grant => $"#{grant.Number}"))}";
        }
    }

    /// <summary>
    /// Runs frames, with the game's clock standing still, until nothing moves: every request that the client has on
    /// the wire is a grant that the desk holds, none has an answer that the client has not taken, and nothing new
    /// arrived, for some frames in a row.
    /// </summary>
    private void Settle()
    {
        var waited = Stopwatch.StartNew();
        int quiet = 0;
        while (quiet < QuietFrames)
        {
            if (waited.Elapsed > Patience + GrantBound)
            {
                throw new TimeoutException(Stalled(waited.Elapsed));
            }

            host.Step(frames: 1, frameSeconds: 0f);
            int expiries = Client.BoundExpiries;
            TimeSpan longest = Client.LongestGrantOnTheWire;
            if (Client.BoundExpiries > expiries)
            {
                StepsWithBoundExpiry.Add(step);
            }

            if (longest > GrantBound + BoundSlack)
            {
                throw new TimeoutException(
                    $"A grant outlived its bound: it has been on the wire for {longest.TotalSeconds:0.#} s, and the "
                        + $"bound is {GrantBound.TotalSeconds} s."
                );
            }

            NoteGrantsPastTheirBound();
            bool hasArrivals = TakeArrivals();
            (int grantsOnTheWire, int othersOnTheWire, bool anyAnswered) = Client.Traffic;
            if (grantsOnTheWire < desk.Awaited)
            {
                GiveUpOnOverdueGrants();
            }

            // Grants and other requests are counted apart: one count of all could match the held grants by chance,
            // when the bound has ended one of them on the client's side and a request to the shoe is on its way.
            bool isStill = !hasArrivals && !anyAnswered && othersOnTheWire == 0 && grantsOnTheWire == desk.Awaited;
            quiet = isStill ? quiet + 1 : 0;
        }

        // Only the bound ends a grant that is never answered, and the client has ended each.
        foreach (
            Grant grant in desk.Grants.Where(grant => grant.Reply == DeskReply.Never && !GivenUp.ContainsKey(grant))
        )
        {
            GivenUp[grant] = (step, Stamp());
        }
    }

    /// <summary>
    /// Notes when the client gives up on a grant that is never answered, before what it sends next arrives: by then
    /// the grant has been on the wire for its bound, less the moment it took to arrive, which the margin covers.
    /// </summary>
    private void NoteGrantsPastTheirBound()
    {
        TimeSpan nearlyTheBound = GrantBound - GrantBound / 4;
        foreach (
            Grant grant in desk.Grants.Where(grant => grant.Reply == DeskReply.Never && !GivenUp.ContainsKey(grant))
        )
        {
            if (grant.Waited.Elapsed >= nearlyTheBound)
            {
                GivenUp[grant] = (step, Stamp());
            }
        }
    }

    /// <summary>The bound may end a held grant that waited for its answer longer than that.</summary>
    private void GiveUpOnOverdueGrants()
    {
        foreach (Grant grant in desk.Held.Where(grant => !grant.IsAbandoned && grant.Waited.Elapsed >= GrantBound))
        {
            grant.IsAbandoned = true;
            GivenUp[grant] = (step, Stamp());
            overdue.Add(grant);
            IsUnsure = true;
        }
    }

    private string Stalled(TimeSpan waited)
    {
        (int grantsOnTheWire, int othersOnTheWire, bool anyAnswered) = Client.Traffic;
        string never = string.Join(", ", desk.Grants.Where(grant => grant.Reply == DeskReply.Never));
        return $"Nothing settled in {waited.TotalSeconds:0.#} s: {grantsOnTheWire} grants and {othersOnTheWire} "
            + "other requests on the wire, "
            + $"{desk.Awaited} grants held, {(anyAnswered ? "an answer not taken" : "no answer waiting")}. "
            + (
                never.Length > 0
                    ? $"Never answered: {never}; the grants' bound is {GrantBound.TotalSeconds} s, and they waited past it."
                    : ""
            );
    }

    /// <returns>Whether anything arrived.</returns>
    private bool TakeArrivals()
    {
        (List<Grant> grants, List<(int Request, string? Authorization)> visits) = desk.TakeArrivals(Stamp);
        foreach ((int request, string? authorization) in visits)
        {
            Visits[request] = (Stamp(), authorization);
        }

        return grants.Count > 0 || visits.Count > 0;
    }

    private Callable NewCallable(string label, bool throws = false)
    {
        var callable = new Callable(Callables.Count + 1, label, step, Stamp, throws);
        Callables.Add(callable);
        return callable;
    }

    private void Note(LogEntry entry)
    {
        if (entry.IsError)
        {
            Errors.Add((step, entry));
        }
    }
}

/// <param name="Thrown">What it threw, if it threw what it was to.</param>
internal sealed record ThrowingCall(int Step, string What, ClientState Before, ClientState After, Exception? Thrown);
