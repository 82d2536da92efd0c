/*
 * Plays levels from start to finish and checks what reaches the record, the service journal and
 * the disk. Tests about saving run two sandboxes over one temporary folder, so the second starts
 * with just what the first left behind. Painted is the shared shortcut to a painted level that has
 * not been submitted, and BoxingTests uses it too. DesignFiles lists the saved textures of the
 * current run.
 */
namespace Palvane.Game.Tests;

public class LevelTests
{
    private const string Slot = "StoreSlot4";

    [Fact]
    public void A_level_is_played_from_the_blank_shoe_to_the_shelf()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host);
                game.StartLevel(Slot, "Courtyard");

                Assert.Equal(5, game.PlayLevel());
                // Claiming the bonus adds it to the price: 50 + 30 = 80, the same figure that the
                // second run must find saved.
                Assert.Equal(("$50", "$30"), (game.Result.PriceText, game.Result.BonusText));
                game.ClaimBonus();
                Assert.Equal("$80", game.Result.PriceText);
                game.LeaveResult();

                // Four events are expected, the last without a state, and in this order.
                Assert.Equal(
                    ["painting", "lacing", "boxing", null],
                    ServiceJournalReader.Events("progress_level_stage_complete").Select(each => (string?)each["state"])
                );
                Assert.Single(ServiceJournalReader.Events("progress_level_start"));
                Assert.Single(ServiceJournalReader.Events("progress_level_complete"));
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                // A new run over the same folder, so the design below has to come from what was
                // saved.
                Playthrough game = Playthrough.Start(host);
                UserLevelDesignData design = game.Record.GetCompletedDesign(Slot)!;
                Assert.Equal((5, 80f), (design.Rating, design.Price));
                Assert.Equal(StoreItemMode.UsedStoreSlot, game.Shop.SlotNamed(Slot).Mode);

                string name = Path.GetFileNameWithoutExtension(design.SavedTexturePath)!;
                // The name is the level id, eight hex digits, a dash and one more hex digit, as in
                // Courtyard_0123abcd-e.
                Assert.Matches("^Courtyard_[0-9a-f]{8}-[0-9a-f]$", name);
                // The whole folder is compared, so a leftover file fails too. In ordinal order the
                // dot sorts before the underscore, which puts the plain texture first.
                Assert.Equal([$"{name}.png", $"{name}_Metallic.png", $"{name}_Normal.png"], DesignFiles());
                Assert.All(DesignFiles(), file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file)));
            }
        );
    }

    [Fact]
    public void Nothing_is_reported_before_consent() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);
            host.RunFor(3f);
            // The silence counts because the same wait after consent, below, does produce lines.
            Assert.Empty(ServiceJournalReader.Lines());

            game.AcceptConsent();
            host.RunFor(3f);
            Assert.NotEmpty(ServiceJournalReader.Lines());
        });

    [Fact]
    public void A_released_lace_laces_nothing_until_it_is_taken_again() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Painted(host, "Courtyard");
            game.Submit();
            game.TakeLace();
            game.PullLace();
            game.PullLace();
            host.RunFor(1f);
            game.Player.Release();

            // The lace is not in hand, so this pull must leave the count at the two eyelets pulled
            // before the release.
            game.PullLace();
            Assert.Equal(2, LevelManager.Instance.LacesController!.CurrentEyeletOrder);

            game.LaceUp();
            Assert.Equal(5, game.AcceptDesign());
        });

    [Fact]
    public void A_slip_on_skips_lacing_and_when_discarded_leaves_its_slot_empty() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Painted(host, "Driftwood");
            // Submitting leads straight to the design complete screen for this level, with no lace
            // to take in between.
            game.Submit();

            game.Click(game.WaitFor(game.Screens.DesignCompleteScreen).DiscardButton);
            game.PassPopUps();

            Assert.Empty(game.Record.GetCompletedLevels());
            Assert.DoesNotContain(LevelManager.TempDesignName, DesignFiles());
        });

    [Fact]
    public void A_replay_records_nothing_and_can_be_played_to_its_end() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Painted(host, "Courtyard");
            game.FinishDesign();
            game.BoxPair();
            game.WaitForPrice();

            game.Click(game.Result.ReplayButton);
            game.PassAdvertsUntil(game.Screens.InGameScreen.IsActiveView);
            // The first play got as far as its price, yet asking for a replay must leave no
            // completed level behind.
            Assert.Empty(game.Record.GetCompletedLevels());

            Assert.Equal(5, game.PlayLevel());
            Assert.Equal("$30", game.Result.BonusText);
            game.LeaveResult();
            // Two plays in the same slot leave one design, from the play whose result was left
            // normally.
            Assert.Single(game.Record.GetCompletedLevelInSlot(Slot)!.Designs);
        });

    /// <summary>
    /// With true, the run ends right after the clicks, with no explicit save; with false, it goes
    /// back to the menu and saves. The payment must come out the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_customer_pays_exactly_once_even_if_the_game_is_quit_meanwhile(bool quitsAtOnce)
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host);
                game.WaitForShop();
                GameManager.Instance.LoadFirstRepairOrder();
                game.CleanEverything();
                game.Submit();
                // A repair order is cleaned first, and painting begins after that is submitted.
                game.PassAdvertsUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting));
                game.PlayLevel();

                game.Click(game.Result.MainButton);
                // A second click on the same spot, before the game has moved on, must not pay
                // again.
                game.Player.Click(Input.PointerPosition);
                if (!quitsAtOnce)
                {
                    game.PassAdvertsUntil(game.Screens.MainMenuScreen.IsActiveOrCovered);
                    SaveManager.Instance.Save();
                }
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                float cash = Playthrough.Start(host).Record.CurrentCurrency;
                // Neither a lost nor a double payment fits: the balance may differ from the
                // order's price by 1 at most.
                Assert.Equal(GameManager.Instance.SpecialOrderLibrary.RepairOrders.First().Price, cash, tolerance: 1f);
            }
        );
    }

    internal static Playthrough Painted(HeadlessHost host, string levelId)
    {
        Playthrough game = Playthrough.StartExperienced(host);
        // The level is unlocked in the record before it is started; an unknown id fails here.
        game.Record.SetLevelUnlocked(GameManager.Instance.LevelLibrary.GetLevelFromId(levelId)!);
        game.StartLevel(Slot, levelId);
        game.PaintEverything();
        return game;
    }

    /// <summary>
    /// Files are listed at the moment of the call, and GetFiles throws if the folder does not
    /// exist. Ordinal sorting keeps the order the same under any culture.
    /// </summary>
    private static IEnumerable<string> DesignFiles() =>
        Directory
            .GetFiles(Path.Combine(Application.DataFolder, ShoeTextureManager.Textures_Folder_String))
            .Select(path => Path.GetFileName(path))
            .Order(StringComparer.Ordinal);
}
