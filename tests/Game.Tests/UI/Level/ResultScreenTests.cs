/*
 * Plays designs to their end through the simulated player and checks what the following screens
 * pay, save and report. A run starts from LevelTests.Painted and then has to take the screens in
 * the game's order: finish the design, box the pair, wait for the price, leave the result. The
 * record and the service journal are read after the clicks, so the tests judge effects that
 * outlast a screen.
 */
namespace Palvane.Game.Tests;

public class ResultScreenTests
{
    private const string Slot = "StoreSlot4";

    [Fact]
    public void The_bonus_is_paid_once_and_only_for_a_whole_video() =>
        Sandbox.Run(host =>
        {
            Playthrough game = LevelTests.Painted(host, "Courtyard");
            game.FinishDesign();
            game.BoxPair();
            game.WaitForPrice();

            game.Click(game.Result.BonusButton);
            game.CloseAdvert();
            host.RunFor(2f);
            // The advert was closed before its end, and the two seconds leave time for a wrongly
            // paid bonus to reach the label.
            Assert.Equal("$50", game.Result.PriceText);

            game.ClaimBonus();
            game.ShareFrom(game.Result);
            Assert.False(game.Result.BonusButton.IsInteractable);

            game.LeaveResult();
            // The saved price is the 50 shown before plus a bonus of 30. Paid twice, the bonus
            // would make it 110.
            Assert.Equal(80f, game.Record.GetCompletedDesign(Slot)!.Price);
        });

    [Fact]
    public void Double_clicks_box_shelve_and_delete_a_design_once() =>
        Sandbox.Run(host =>
        {
            Playthrough game = LevelTests.Painted(host, "Driftwood");
            game.Submit();
            game.DoubleClick(game.WaitFor(game.Screens.DesignCompleteScreen).ContinueButton);
            game.BoxPair();
            game.WaitForPrice();
            game.DoubleClick(game.Result.MainButton);
            game.DoubleClick(game.WaitFor(game.Screens.ShoeProgressScreen).MainButton);
            game.PassPopUps();
            // The second clicks on the way here must not have shelved another copy.
            Assert.Equal(1, game.Record.GetCompletedDesignCount());

            game.OpenSlot(Slot);
            EditShoeScreen popUp = game.WaitFor(game.Screens.EditShoeScreen);
            game.DoubleClick(popUp.DeleteButton);
            game.DoubleClick(popUp.ConfirmDeleteButton);
            game.WaitForShop();
            Assert.Empty(game.FilledSlots());
        });

    [Fact]
    public void Each_result_screen_reports_its_share_once_and_keeps_its_shoes() =>
        Sandbox.Run(host =>
        {
            Playthrough game = LevelTests.Painted(host, "Driftwood");
            game.Submit();
            DesignCompleteScreen stars = game.WaitFor(game.Screens.DesignCompleteScreen);
            game.ShareFrom(stars);
            Assert.Single(stars.GetComponentsInChildren<DisplayShoe>());

            game.AcceptDesign();
            game.BoxPair();
            game.WaitForPrice();
            game.ShareFrom(game.Result);
            // The finished design shows one shoe and the boxed pair two. Counting after the share
            // catches shoes that sharing removed or left behind twice.
            Assert.Equal(2, game.Result.GetComponentsInChildren<DisplayShoe>().Count);

            Assert.Equal(
                ["Level004", "Level004"],
                ServiceJournalReader.Events("share_design").Select(each => (string?)each["level_id"])
            );
        });
}
