/*
 * Plays one VIP build through the game and leaves it half done: it accepts the invitation, builds
 * the model and returns to the store through the settings without painting. Neither the level nor
 * the build manager may then hold a blueprint, and the same level, played afterwards, must still
 * fill its slot.
 */
namespace Palvane.Game.Tests;

public class AbandonedVipBuildTests
{
    private const string Slot = "StoreSlot0";

    [Fact]
    public void A_vip_sneaker_left_unpainted_is_forgotten_and_its_model_later_shelves_like_any_other() =>
        Sandbox.Run(host =>
        {
            // The design count starts at the first VIP's own threshold, so the loop below waits
            // only for the invitation to appear.
            Playthrough game = Playthrough.StartExperienced(
                host,
                record => record.UpdateDesignCount(FirstVip.DesignsToUnlock)
            );
            VIPLevelData vip = FirstVip;
            while (!game.Screens.VIPLevelScreen.IsActiveView())
            {
                game.PassShoeProgress();
                host.RunFor(1f);
            }

            game.AcceptVipInvitation();
            game.BuildSneaker(vip.Parts.Select(part => part.PartId));
            game.PassAdvertsUntil(game.Screens.InGameScreen.IsActiveView);
            game.Click(game.LevelButton("Settings"));
            game.Click(game.WaitFor(game.Screens.SettingsScreen).ReturnToStoreButton);
            game.PassPopUps();

            Assert.Null(vip.UnsavedBlueprint);
            Assert.Null(BuiltShoesManager.Instance.GetBlueprintById(vip.BlueprintId));

            game.StartLevel(Slot, vip.Id);
            game.PlayLevel();
            game.LeaveResult();
            Assert.Contains(Slot, game.FilledSlots());
        });

    private static VIPLevelData FirstVip => ContentManager.Instance.LevelLibrary.VIPLevelData[0];
}
