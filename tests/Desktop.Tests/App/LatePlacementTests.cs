using Palvane.Game;
using Palvane.UI;
using static Palvane.Desktop.Tests.OpeningRehearsal;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program's window is moved after the replay has found it. The game centres its window only once the
/// system has shown it, so on a busy machine a move of the test's own could come first, and be undone.
/// </summary>
public class LatePlacementTests
{
    private const string ConsentStep = "consent";

    /// <summary>Where the game centres its window on the test's screen, away from the top left.</summary>
    private static readonly Vector2 PlaceAfterShowing = new(377f, 272f);

    /// <summary>Where the window goes between a cue and the click that it was waited for.</summary>
    private static readonly Vector2 PlaceBeforeClicking = new(100f, 500f);

    [Fact]
    public void The_replay_waits_for_and_clicks_the_window_where_it_was_placed_last()
    {
        List<ScriptStep> script = RehearseConsent();
        using var desktop = new VirtualDesktop();
        using var data = new TempFolder();
        using var game = new RealGame(data.Path, desktop);
        MoveWindow(game, PlaceAfterShowing);
        game.Play(
            script,
            beforeEach: step =>
            {
                if (step.Name == ConsentStep)
                {
                    MoveWindow(game, PlaceBeforeClicking);
                }
            }
        );
        Assert.Equal(0, game.Quit());
    }

    private static List<ScriptStep> RehearseConsent()
    {
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            host =>
            {
                var rehearsal = new Rehearsal(host);
                GameScene.Load();
                Opened(rehearsal, UIManager.Instance.ConsentScreen);
                rehearsal.Click(UIManager.Instance.ConsentScreen.AcceptButton, ConsentStep);
                Opened(rehearsal, UIManager.Instance.TutorialScreen);
                rehearsal.WaitFor(UIManager.Instance.TutorialScreen.ContinueButton, "the shop's first card");
                script = rehearsal.Steps;
            }
        );
        return script;
    }

    private static void MoveWindow(RealGame game, Vector2 to) => game.MoveWindow((int)to.X, (int)to.Y);
}
