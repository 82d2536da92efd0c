/*
 * Plays the game through a headless host by drawing weighted moves from one seeded random source.
 * The constructor lays the moves out in an array, MakeMoves draws from it, and a move sends input
 * through the host's player, steps the host, or does both, then counts itself in Made. Aim,
 * waiting times and interruptions come from the same dice, so adding, dropping or reordering a
 * single draw changes everything that follows for a given seed.
 */
namespace Palvane.Game.Tests;

/// <summary>Uses the pointer, the back key and the window at random. The same seed makes the same moves.</summary>
public sealed class RandomPlayer
{
    /// <summary>The picture keeps its shape, whatever that of the window.</summary>
    private const float PictureAspect = 9f / 16f;

    /// <summary>
    /// The least width that Interrupt can draw. It gives a height of 68 / 0.5625 = 120.9, rounded
    /// to 121.
    /// </summary>
    private const int NarrowestPicture = 68;
    private const float LongestFrameSeconds = 30f;

    private readonly HeadlessHost host;
    private readonly Random dice;
    private readonly Action[] moves;

    public RandomPlayer(HeadlessHost host, int seed)
    {
        this.host = host;
        dice = new Random(seed);
        (Action Move, int Weight)[] habits =
        [
            (Click, 12),
            (DoubleClick, 4),
            (Drag, 6),
            (TurnWheel, 2),
            (PressEscape, 2),
            (Interrupt, 3),
            (Pause, 6),
        ];
        // Repeating a move by its weight lets a uniform index give weighted odds: of the 35
        // entries 12 are Click, about one move in three.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    /// <summary>
    /// These are the counted outcomes, not the habits: FocusLoss, Resize and LongFrame are reached
    /// only through Interrupt.
    /// </summary>
    public enum Move
    {
        Click,
        DoubleClick,
        Drag,
        Wheel,
        Escape,
        FocusLoss,
        Resize,
        LongFrame,
        Pause,
    }

    /// <summary>How many of each kind of move have been made.</summary>
    public Dictionary<Move, int> Made { get; } = Enum.GetValues<Move>().ToDictionary(move => move, _ => 0);

    private Player Player => host.Player;

    public void MakeMoves(int most)
    {
        // Counting down to zero inclusive makes at least one move and at most the given number:
        // with 5, Next gives 0 to 4, hence 1 to 5 moves.
        for (int left = dice.Next(most); left >= 0; left--)
        {
            moves[dice.Next(moves.Length)]();
        }
    }

    private void Click()
    {
        Player.Click(PickPoint());
        Made[Move.Click]++;
    }

    private void DoubleClick()
    {
        Vector2 point = PickPoint();
        Player.Click(point);
        host.Step(dice.Next(6));
        Player.Click(point);
        Made[Move.DoubleClick]++;
    }

    private void Drag()
    {
        Player.Press(PickPoint());
        host.Step(dice.Next(3) == 0 ? dice.Next(60) : 0);
        // One to three legs, each with a one in six chance of an interruption while the button is
        // still held.
        for (int legs = dice.Next(3); legs >= 0; legs--)
        {
            // A held pointer is followed beyond the window's edge.
            Player.GlideTo(PointWithin(share: 1.2f), dice.NextSingle() * 0.3f);
            if (dice.Next(6) == 0)
            {
                Interrupt();
            }
        }

        Player.Release();
        Made[Move.Drag]++;
    }

    private void TurnWheel()
    {
        Player.TurnWheel(PickPoint(), dice.Next(-5, 6));
        Made[Move.Wheel]++;
    }

    private void PressEscape()
    {
        Player.PressKey(Key.Escape);
        Made[Move.Escape]++;
    }

    private void Pause()
    {
        host.Step(dice.Next(40));
        Made[Move.Pause]++;
    }

    /// <summary>Something that can happen whether or not the button is held.</summary>
    private void Interrupt()
    {
        // Four equal chances. The last is counted as Escape by PressEscape, so Made has no entry
        // for interruptions as such.
        switch (dice.Next(4))
        {
            case 0:
                Player.SetFocus(false);
                host.Step(dice.Next(10));
                Player.SetFocus(true);
                Made[Move.FocusLoss]++;
                break;
            case 1:
                // The upper bound of Next is exclusive, so the 1 lets the full render width be
                // drawn too.
                int width = dice.Next(NarrowestPicture, Display.MaxRenderWidth + 1);
                Player.ResizeWindow(width, Maths.RoundToInt(width / PictureAspect));
                Made[Move.Resize]++;
                break;
            case 2:
                host.Step(frameSeconds: dice.NextSingle() * LongestFrameSeconds);
                Made[Move.LongFrame]++;
                break;
            default:
                PressEscape();
                break;
        }
    }

    /// <summary>Half of the points are on controls, which blind aim would seldom hit.</summary>
    private Vector2 PickPoint()
    {
        // When no control can be reached the list is empty and the aim falls back to a blind
        // point.
        List<Selectable> controls = dice.Next(2) == 0 ? Scene.FindAll<Selectable>().FindAll(Player.CanReach) : [];
        return controls.Count > 0 ? Player.PointOf(controls[dice.Next(controls.Count)]) : PointWithin(share: 1f);
    }

    /// <summary>
    /// The offset from the centre is scaled before the half is added: a share of 1 covers 0 to 1 of
    /// the display, and 1.2 covers -0.1 to 1.1.
    /// </summary>
    private Vector2 PointWithin(float share) =>
        Display.Size * (new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * share + new Vector2(0.5f));
}
