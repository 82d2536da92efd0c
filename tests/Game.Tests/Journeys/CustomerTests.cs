/*
 * Serves the two kinds of customer, a VIP and a repair order, and checks the pay and that no shelf
 * was used. Both tests start an experienced player whose design count is just what brings that
 * customer, then check five stars, the money and the empty slots.
 */
namespace Palvane.Game.Tests;

public class CustomerTests
{
    [Fact]
    public void A_vips_sneaker_is_built_painted_and_sold_without_taking_a_slot() =>
        Sandbox.Run(host =>
        {
            // The count is passed as a function, so the libraries are read only when the record is
            // being prepared.
            Playthrough game = StartWithDesigns(host, () => FirstVip.DesignsToUnlock);
            while (!game.Screens.VIPLevelScreen.IsActiveView())
            {
                game.PassShoeProgress();
                host.RunFor(1f);
            }

            Assert.Equal(5, game.ServeVip());

            game.PassPopUps();
            // The cast drops the cents, leaving whole dollars to compare.
            Assert.Equal(FirstVip.VipRatingLevels[^1], (int)game.Record.CurrentCurrency);
            Assert.Empty(game.FilledSlots());
        });

    [Fact]
    public void A_repair_order_is_cleaned_painted_and_paid_and_spares_the_slot_last_looked_at() =>
        Sandbox.Run(host =>
        {
            Playthrough game = StartWithDesigns(host, () => FirstOrder.MinDesignCount);
            game.PassPopUps();
            // Opening a slot and going back makes it the last one looked at. The order must still
            // leave it empty.
            game.OpenSlot("StoreSlot4");
            game.GoBack();

            Assert.Equal(5, game.ServeFirstOrder());

            game.PassPopUps();
            Assert.Equal(FirstOrder.Price, (int)game.Record.CurrentCurrency);
            Assert.Empty(game.FilledSlots());
            Assert.Empty(MessagesManager.Instance.GetUnhandledMessages());
        });

    private static VIPLevelData FirstVip => ContentManager.Instance.LevelLibrary.VIPLevelData[0];
    private static RepairOrder FirstOrder => ContentManager.Instance.SpecialOrderLibrary.RepairOrders[0];

    /// <summary>The shelves stay empty, so every whole dollar comes from the customer.</summary>
    private static Playthrough StartWithDesigns(HeadlessHost host, Func<int> count) =>
        Playthrough.StartExperienced(host, record => record.UpdateDesignCount(count()));
}
