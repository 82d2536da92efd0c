/*
 * Checks how far a drag must go before the tutorial card gives way to the shop.
 */
namespace Palvane.Game.Tests;

public class TutorialCardTests
{
    [Fact]
    public void A_slip_of_the_pointer_keeps_the_card_and_a_swipe_leads_to_the_first_slot() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);
            game.AcceptConsent();
            TutorialScreen card = game.WaitFor(game.Screens.TutorialScreen);
            Vector2 middle = Display.Size / 2f;

            // A drag of 25 counts as a slip and leaves the card up, while the later one runs from
            // the middle to the left edge.
            game.Player.Drag(middle, middle + new Vector2(25f, 0f));
            Assert.True(card.IsActiveView());

            game.Player.Drag(middle, middle with { X = 0f });
            game.WaitForShop();
            Assert.Contains(game.Shop.SlotNamed("BuildSlot1"), game.Shop.CurrentSection.Items);
        });
}
