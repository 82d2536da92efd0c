namespace Palvane.Framework.Tests;

/// <summary>
/// The random steps of one schedule, made from the seed and the schedule's number alone so that it can be run again by
/// itself. After its steps, the held grants are answered one by one, also at random, until none is held.
/// </summary>
internal sealed class Schedule
{
    public const int MostSteps = 16;

    private static readonly string[] Users = ["ada", "bea"];

    /// <summary>Moves, and how often each comes, out of the sum.</summary>
    private static readonly (Move Move, int Weight)[] Moves =
    [
        (Move.LogIn, 8),
        (Move.LogInWithRefreshToken, 5),
        (Move.LogOut, 3),
        (Move.LogOutQuietly, 2),
        (Move.Request, 4),
        (Move.RequestOnExpiredToken, 8),
        (Move.Check, 6),
        (Move.ReturnAfterAbsence, 3),
        (Move.Hold, 5),
        (Move.LetThrough, 3),
        (Move.Answer, 16),
        (Move.SetBound, 2),
    ];

    /// <summary>Of the logins and requests whose callable throws, and of the logins that cannot be sent, in percent.</summary>
    private const int ThrowingShare = 12;
    private const int UnsendableShare = 12;

    /// <summary>Of the schedules that may leave a grant unanswered, in percent: each such grant costs its bound.</summary>
    private const int UnansweringShare = 12;

    private readonly Random random;

    public Schedule(int seed, int number)
    {
        Seed = seed;
        Number = number;
        random = new Random(unchecked(seed * 1_000_003 + number));
        LeavesGrantsUnanswered = random.Next(100) < UnansweringShare;
        StartsHolding = random.Next(2) == 0;
        int count = random.Next(2, MostSteps + 1);
        Steps = [new Step(Move.LogIn, User: Pick(Users)), .. Enumerable.Range(1, count).Select(_ => NextStep())];
    }

    public int Seed { get; }

    /// <summary>The same schedule with only the steps of those numbers, counted from 1; its end is answered alike.</summary>
    public Schedule Keeping(IEnumerable<int> steps)
    {
        var kept = new Schedule(Seed, Number) { Kept = [.. steps] };
        List<Step> chosen = [.. kept.Kept.Select(number => kept.Steps[number - 1])];
        kept.Steps.Clear();
        kept.Steps.AddRange(chosen);
        return kept;
    }

    public int Number { get; }
    public bool StartsHolding { get; }

    /// <summary>Whether the desk may leave a grant without an answer for good, which only the grant's bound ends.</summary>
    public bool LeavesGrantsUnanswered { get; }
    public List<Step> Steps { get; }

    /// <summary>The numbers of the steps kept, when only some are.</summary>
    public int[]? Kept { get; private init; }

    /// <summary>An answer to one of the grants held at the end.</summary>
    public Step NextAnswer() => new(Move.Answer, Pick: random.Next(8), Reply: NextReply());

    private Step NextStep()
    {
        Move move = PickWeighted();
        return move switch
        {
            Move.LogIn => new Step(
                move,
                User: Pick(Users),
                Throws: Chance(ThrowingShare),
                CannotBeSent: Chance(UnsendableShare)
            ),
            Move.LogInWithRefreshToken => new Step(move, Throws: Chance(ThrowingShare)),
            Move.Request or Move.RequestOnExpiredToken => new Step(
                move,
                AsRecord: random.Next(2) == 0,
                Throws: Chance(ThrowingShare)
            ),
            Move.Answer => NextAnswer(),
            Move.SetBound => new Step(move, Bound: Pick(Enum.GetValues<BoundSetting>())),
            _ => new Step(move),
        };
    }

    /// <summary>Mostly a grant, so that schedules go on; each failure about as often as the others.</summary>
    private DeskReply NextReply()
    {
        int roll = random.Next(LeavesGrantsUnanswered ? 12 : 11);
        return roll switch
        {
            < 5 => DeskReply.Grant,
            < 6 => DeskReply.GrantWithoutRefreshToken,
            < 7 => DeskReply.Refuse,
            < 8 => DeskReply.Fail,
            < 9 => DeskReply.NotJson,
            < 10 => DeskReply.Unsendable,
            < 11 => DeskReply.TooLarge,
            _ => DeskReply.Never,
        };
    }

    private bool Chance(int percent) => random.Next(100) < percent;

    private Move PickWeighted()
    {
        int roll = random.Next(Moves.Sum(each => each.Weight));
        foreach ((Move move, int weight) in Moves)
        {
            if (roll < weight)
            {
                return move;
            }

            roll -= weight;
        }

        throw new InvalidOperationException("The weights do not add up.");
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
