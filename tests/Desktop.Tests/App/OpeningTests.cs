using Palvane.Game;

namespace Palvane.Desktop.Tests;

public class OpeningTests
{
    [Fact]
    public void A_new_player_builds_paints_and_shelves_a_pair_in_the_real_window()
    {
        using var data = new TempFolder();
        using (var desktop = new VirtualDesktop())
        using (ChildProcess game = desktop.OpenProbe(data, NewPlayer.Argument))
        {
            desktop.Do("key Return");
            Array.ForEach(NewPlayer.Stages, stage => game.Await($"finished {stage}"));
            game.Signal("TERM");
            Assert.Equal(0, game.AwaitExitCode());
        }

        Assert.All(
            Directory.GetFiles(data.Path, "Errors*.log", SearchOption.AllDirectories),
            log => Assert.Equal("", File.ReadAllText(log))
        );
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
