/*
 * Replays a rehearsed opening in the real program on a temporary data folder, then loads that same
 * folder in the sandbox to check what the run saved.
 */
using Palvane.Game;

namespace Palvane.Desktop.Tests;

public class OpeningTests
{
    [Fact]
    public void A_new_player_builds_paints_and_shelves_a_pair_in_the_shipped_program()
    {
        List<ScriptStep> script = OpeningRehearsal.Record();
        using var data = new TempFolder();
        using (var game = new RealGame(data.Path))
        {
            game.Play(script);
            Assert.Equal(0, game.Quit());
        }

        // No matching log at all passes too; one that exists must be empty.
        Assert.All(
            Directory.GetFiles(data.Path, "Errors*.log", SearchOption.AllDirectories),
            log => Assert.Equal("", File.ReadAllText(log))
        );
        // Runs after the game has quit and been disposed, so the checks rest on what it left on
        // disk.
        Sandbox.Run(
            data,
            host =>
            {
                GameScene.Load();
                UserData record = GameManager.Instance.UserData;
                Assert.Equal("BuildSlot1", Assert.Single(record.BluePrints).SlotId);
                Assert.NotNull(
                    ShoeTextureManager.LoadTextureFile(record.GetCompletedDesign("StoreSlot7")!.SavedTexturePath)
                );
                Assert.True(GameManager.Instance.HasCompletedMandatoryTutorials());
            }
        );
    }
}
