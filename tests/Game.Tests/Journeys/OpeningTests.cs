/*
 * Plays the opening that a new player is led through, once without a break and once for each point
 * at which the player may quit. For the latter, a first run makes some moves and ends, and a
 * second on the same folder must finish with the same two slots filled.
 */
namespace Palvane.Game.Tests;

public class OpeningTests
{
    private const int MovesToTheLastCard = 14;

    /// <summary>
    /// Range takes a count, so the added one gives 0 to 14: quitting before any move is tried too.
    /// </summary>
    public static TheoryData<int> QuittingPoints => [.. Enumerable.Range(0, MovesToTheLastCard + 1)];

    [Fact]
    public void A_new_player_is_led_from_consent_to_a_pair_that_earns_on_its_shelf() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);

            game.FinishOpening();

            SneakerBlueprint build = Assert.Single(game.Record.BluePrints);
            UserLevelSaveData shelved = Assert.Single(game.Record.GetCompletedLevels());
            Assert.Equal(("BuildSlot1", "StoreSlot7"), (build.SlotId, shelved.SlotId));
            Assert.Equal((build.Id, 5), (shelved.LevelID, shelved.Designs[0].Rating));
            Assert.All(game.Shop.AllStoreItems, slot => Assert.True(slot.IsUnlocked));
            // The cash is noted first, so only money earned from here on ends the wait.
            float cash = game.Record.CurrentCurrency;
            host.RunUntil(() => game.Record.CurrentCurrency > cash);
        });

    [Theory]
    [MemberData(nameof(QuittingPoints))]
    public void Quitting_after_any_move_and_starting_again_leads_on_to_the_end(int moves)
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                for (int move = 0; move < moves; move++)
                {
                    game.MakeOpeningMove();
                }

                // Fails if the opening becomes so short that a quitting point lies past its end.
                Assert.False(game.HasFinishedOpening);
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                game.FinishOpening();

                Assert.Equal(["BuildSlot1", "StoreSlot7"], game.FilledSlots().Order());
            }
        );
    }
}
