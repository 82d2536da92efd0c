/*
 * Plays the workshop screen where a shoe is cleaned and painted: its Submit and Discard buttons,
 * the "see all" overlay, the trays, the reference card and the painting tutorial. Tests start from
 * a workshop visit or a repair order, act through the playthrough, and wait for a state where
 * something animates. Some report a paint share straight to the level manager, which gives an
 * exact number without brush strokes. Two tests share OpenSeeAll and WaysOutOfSeeAll to try every
 * way of closing the overlay.
 */
using static Palvane.UI.InGameTabType;

namespace Palvane.Game.Tests;

public class InGameScreenTests
{
    /// <summary>Below this share of its size a label is too small to read.</summary>
    private const float ReadableShare = 0.75f;

    /// <summary>A pattern that "see all" shows.</summary>
    private const string Checker = "Pattern_Checker";

    [Fact]
    public void Submit_needs_more_than_the_minimum_and_is_lost_by_discarding() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host);
            float minimum = ContentManager.Instance.LevelLibrary.Constants.MinLevelCompletion;

            Assert.Equal((false, false), ButtonsAt(0f));
            // The minimum itself is not enough for Submit, though any paint at all is enough for
            // Discard.
            Assert.Equal((true, false), ButtonsAt(minimum));
            Assert.Equal((true, true), ButtonsAt(minimum + 0.01f));
            // Submit stays once it has been earned, even when the share falls back to half the
            // minimum; discarding is what takes it away.
            Assert.Equal((true, true), ButtonsAt(minimum / 2f));

            game.DiscardPaint();
            Assert.False(game.SubmitButton.Interactable);

            (bool Discard, bool Submit) ButtonsAt(float share)
            {
                // Goes to the level manager directly, so a share can be set to the exact edge of
                // the rule.
                LevelManager.Instance.OnShoePaintUpdated(share);
                return (game.DiscardButton.Interactable, game.SubmitButton.Interactable);
            }
        });

    [Fact]
    public void See_all_and_show_less_are_readable_in_every_language() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host);
            Label chip = game.OnLevelScreen<InventoryButton>().GetComponentInChildren<Label>()!;
            var tooSmall = new List<string>();
            foreach (string language in Localization.Languages)
            {
                Localization.CurrentLanguage = language;
                // The same label reads "see all" while the overlay is closed and "show less" while
                // it is open, so both texts are measured.
                foreach (bool isOpen in (bool[])[false, true])
                {
                    game.PickTab(Patterns);
                    if (isOpen)
                    {
                        game.Click(game.SeeAllButton);
                        game.WaitFor(game.Screens.AccessoriesScreen);
                    }

                    // Lets the label take its text and fit it before the size is read.
                    host.Step(2);
                    if (chip.FittedFontSize < ReadableShare * chip.FontSize)
                    {
                        tooSmall.Add($"{language} \"{chip.Text}\" at {chip.FittedFontSize:F1}");
                    }

                    // The colours' tab closes the overlay, and the wait lets it finish, so the
                    // next round starts from a closed one.
                    game.PickTab(Colours);
                    host.RunUntil(() => game.Screens.AccessoriesScreen.HasFinishedClosing);
                }
            }

            Assert.Empty(tooSmall);
        });

    [Fact]
    public void See_all_holds_back_Submit_Discard_and_the_customer_until_it_closes_however_it_closes() =>
        Sandbox.Run(host =>
        {
            // The pattern is unlocked beforehand because the last way out picks it in the overlay.
            Playthrough game = Playthrough.StartExperienced(host, record => record.UnlockAccessory(Checker));
            GameManager.Instance.LoadFirstRepairOrder();
            game.CleanEverything();
            game.Submit();
            // A repair order starts with cleaning, so painting can begin only after the first
            // Submit has led to this state.
            game.PassAdvertsUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting));
            game.PaintEverything();
            AccessoriesScreen overlay = game.Screens.AccessoriesScreen;
            var customer = game.OnLevelScreen<SpecialOrderAvatar>().RequireComponent<CanvasGroup>();

            // The actions look up their buttons and cells when they are called, not when the array
            // is made, so the overlay has to be open before each one runs.
            foreach (Action leave in WaysOutOfSeeAll(game))
            {
                OpenSeeAll(game);
                // The two are held back differently: Submit is judged by whether it can be
                // pressed, Discard by whether it is shown at all.
                Assert.Equal((false, false), (game.SubmitButton.Interactable, game.DiscardButton.IsActiveAndEnabled));
                host.RunUntil(() => customer.Alpha == 0f, description: "the customer to make way");
                leave();
                host.RunUntil(() => overlay.HasFinishedClosing);
                Assert.Equal((true, true), (game.SubmitButton.Interactable, game.DiscardButton.IsActiveAndEnabled));
                // Waiting for full alpha also makes sure that the next round sees the customer
                // fade from the start.
                host.RunUntil(() => customer.Alpha == 1f, description: "the customer to come back");
            }

            // The last way out picks this pattern, so the tray must still hold it after the
            // overlay has closed.
            Assert.Equal(Checker, game.OnLevelScreen<PatternPaintTray>().SelectedValue!.Id);
        });

    [Fact]
    public void Paint_that_is_measured_while_see_all_is_open_offers_Submit_once_it_closes() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host, record => record.UnlockAccessory(Checker));
            AccessoriesScreen overlay = game.Screens.AccessoriesScreen;
            List<ShoeSectionMonitor> monitors =
                LevelManager.Instance.CurrentShoe!.GetComponentsInChildren<ShoeSectionMonitor>();
            // Counts the paint reports, so the test can tell a new one from those of earlier
            // rounds.
            int reports = 0;
            LevelManager.OnPaintUpdated += _ => reports++;

            foreach (Action leave in WaysOutOfSeeAll(game))
            {
                // Holding the sections' reports back stands for a read-back that comes in once the overlay is open.
                monitors.ForEach(monitor => monitor.Enabled = false);
                game.PaintEverything();
                // The shoe is painted, but no section has reported it, so Submit cannot know of it
                // yet.
                Assert.False(game.SubmitButton.Interactable);
                OpenSeeAll(game);
                // Taken before the monitors are switched on again, so the wait below ends only
                // with a report that came in under the open overlay.
                int reportsBefore = reports;
                monitors.ForEach(monitor => monitor.Enabled = true);
                host.RunUntil(() => reports > reportsBefore, description: "the sections to tell of the paint");

                leave();
                host.RunUntil(() => overlay.HasFinishedClosing);
                Assert.True(game.SubmitButton.Interactable);
                // Takes Submit away again; otherwise the next round's first check would find it
                // still on.
                game.DiscardPaint();
            }
        });

    [Fact]
    public void A_repair_order_offers_only_cleaning_brushes_until_the_shoe_is_clean() =>
        Sandbox.Run(host =>
        {
            var game = Playthrough.StartExperienced(host);
            var tabs = game.OnLevelScreen<InGameTabController>();
            var brushes = game.OnLevelScreen<BrushTray>();
            GameManager.Instance.LoadFirstRepairOrder();
            game.WaitForTrays();

            // The press on the colours' tab must be ignored: the tab stays on brushes and the
            // scrubber stays selected.
            game.Player.Click(Player.PointOf(game.StageTab(Colours)));
            Assert.Equal((Brushes, "Cleaning_Scrubber"), (tabs.CurrentTabType, brushes.SelectedValue!.Id));
            Assert.True(game.OnLevelScreen<SpecialOrderAvatar>().IsActiveAndEnabled);

            // Reports the shoe as wholly clean, which lets Submit end the cleaning without any
            // scrubbing.
            LevelManager.Instance.OnShoePaintUpdated(1f);
            game.Submit();
            host.RunUntil(() => tabs.CurrentTabType == Colours);
            game.PickColour("Blue");
            // Choosing a colour after cleaning must also have replaced the scrubber with a brush
            // that paints.
            Assert.Equal("Brush_SprayCan", brushes.SelectedValue!.Id);
            Assert.Equal("Blue", game.OnLevelScreen<ColorTray>().SelectedValue!.Id);
        });

    [Fact]
    public void The_reference_zooms_until_a_second_tap_a_press_elsewhere_or_three_seconds() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host);
            var reference = game.OnLevelScreen<ReferenceDesignImage>();
            var card = game.OnLevelScreen<ReferenceCard>();
            bool isZoomed = false;
            ReferenceDesignImage.OnReferenceZoomed += zoomed => isZoomed = zoomed;
            // The drag begins and ends on one point, so it is a press in place away from the card.
            // The 2.6 seconds add to the 0.5 already waited after the tap: 3.1 in all, just past
            // the three-second limit. Hide covers closing from code.
            Action[] waysOut =
            [
                () => game.Click(card),
                () => game.Player.Drag(new Vector2(20f, 400f), new Vector2(20f, 400f)),
                () => host.RunFor(2.6f),
                reference.Hide,
            ];

            game.Player.Click(card);
            Assert.False(isZoomed, "A free-style card has nothing to enlarge.");

            // From here on the card has a design to enlarge, so a click on it zooms.
            reference.Load(ReferenceDesignImage.ReferenceDesignType.GuidedPaint, Icons.Shelf["shoe"]);
            foreach (Action leave in waysOut)
            {
                host.RunFor(0.5f);
                game.Click(card);
                host.RunFor(0.5f);
                Assert.True(isZoomed);
                leave();
                Assert.False(isZoomed);
            }
        });

    [Fact]
    public void The_painting_tutorial_holds_the_screen_for_two_cards_and_ends_with_the_next_press() =>
        Sandbox.Run(host =>
        {
            // The visit's record counts this tutorial as done; removing it makes the tutorial run.
            Playthrough game = WorkshopVisit.Begin(
                host,
                record => record.GetCompletedTutorialIds().Remove(Tutorials.PaintFlow)
            );
            var tutorial = game.OnLevelScreen<PaintingTutorialController>();
            // While the cards hold the screen the tray behind them must be out of the pointer's
            // reach.
            Assert.False(game.Player.CanReach(game.TrayCellOf("Orange")));

            game.PassPaintingTutorial();
            Assert.True(tutorial.IsActive);

            // The press that ends the tutorial must not be swallowed: it also selects the colour
            // it lands on.
            game.Click(game.TrayCellOf("Orange"));
            Assert.False(tutorial.IsActive);
            Assert.Equal("Orange", game.OnLevelScreen<ColorTray>().SelectedValue!.Id);
        });

    /// <summary>
    /// Returns only once the overlay has opened, so callers can check the buttons or leave it at
    /// once.
    /// </summary>
    private static void OpenSeeAll(Playthrough game)
    {
        game.PickTab(Patterns);
        game.Click(game.SeeAllButton);
        game.WaitFor(game.Screens.AccessoriesScreen);
    }

    /// <summary>"Show less", the back key, the colours' tab, which it cannot show, and a pick in it.</summary>
    private static Action[] WaysOutOfSeeAll(Playthrough game) =>
        [
            () => game.Click(game.SeeAllButton),
            game.GoBack,
            () => game.PickTab(Colours),
            () =>
                game.Click(
                    game.Screens.AccessoriesScreen.GetComponentsInChildren<TrayCell>()
                        .Single(cell => cell.Icon.Sprite == game.TrayCellOf(Checker).Icon.Sprite)
                ),
        ];
}
