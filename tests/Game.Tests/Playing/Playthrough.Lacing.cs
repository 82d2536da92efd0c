/*
 * Drags the lace from eyelet to eyelet in one press, which TakeLace begins, PullLace carries on
 * and LaceUp releases at the end.
 */
namespace Palvane.Game.Tests;

public sealed partial class Playthrough
{
    /// <summary>Pulls the lace through every eyelet in one drag.</summary>
    public void LaceUp()
    {
        TakeLace();
        for (int pulls = 0; Screens.LaceUpScreen.NextIndicator is not null; pulls++)
        {
            // Twenty pulls may run; an indicator still left after them fails the test instead of
            // looping forever.
            Assert.True(pulls < 20, "The lace does not follow the pointer.");
            PullLace();
        }

        Player.Release();
    }

    public void TakeLace()
    {
        LaceUpScreen screen = WaitFor(Screens.LaceUpScreen);
        Host.RunUntil(() => screen.NextIndicator is not null);
        Host.RunFor(0.3f);
        Player.Press(screen.CurrentIndicator!);
    }

    public void PullLace() => Player.GlideTo(Player.PointOf(Screens.LaceUpScreen.NextIndicator!), seconds: 0.2f);
}
