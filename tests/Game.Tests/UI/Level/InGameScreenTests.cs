using static Palvane.UI.InGameTabType;

namespace Palvane.Game.Tests;

public class InGameScreenTests
{
    /// <summary>Below this share of its size a label is too small to read.</summary>
    private const float ReadableShare = 0.75f;

    [Fact]
    public void Submit_needs_more_than_the_minimum_and_is_lost_by_discarding() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host);
            float minimum = ContentManager.Instance.LevelLibrary.Constants.MinLevelCompletion;

            Assert.Equal((false, false), ButtonsAt(0f));
            Assert.Equal((true, false), ButtonsAt(minimum));
            Assert.Equal((true, true), ButtonsAt(minimum + 0.01f));
            Assert.Equal((true, true), ButtonsAt(minimum / 2f));

            game.DiscardPaint();
            Assert.False(game.SubmitButton.Interactable);

            (bool Discard, bool Submit) ButtonsAt(float share)
            {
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
                foreach (bool isOpen in (bool[])[false, true])
                {
                    game.PickTab(Patterns);
                    if (isOpen)
                    {
                        game.Click(game.SeeAllButton);
                        game.WaitFor(game.Screens.AccessoriesScreen);
                    }

                    host.Step(2);
                    if (chip.FittedFontSize < ReadableShare * chip.FontSize)
                    {
                        tooSmall.Add($"{language} \"{chip.Text}\" at {chip.FittedFontSize:F1}");
                    }

                    game.PickTab(Colours);
                    host.RunUntil(() => game.Screens.AccessoriesScreen.HasFinishedClosing);
                }
            }

            Assert.Empty(tooSmall);
        });

    [Fact]
    public void See_all_holds_back_Submit_and_Discard_until_a_pick_or_the_colours_tab_closes_it() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host, record => record.UnlockAccessory("Pattern_Checker"));
            AccessoriesScreen overlay = game.Screens.AccessoriesScreen;
            LevelManager.Instance.OnShoePaintUpdated(1f);
            Action[] waysOut =
            [
                () => game.Click(game.SeeAllButton),
                () => game.PickTab(Colours),
                () =>
                    game.Click(
                        overlay
                            .GetComponentsInChildren<TrayCell>()
                            .Single(cell => cell.Icon.Sprite == game.TrayCellOf("Pattern_Checker").Icon.Sprite)
                    ),
            ];

            foreach (Action leave in waysOut)
            {
                game.PickTab(Patterns);
                game.Click(game.SeeAllButton);
                game.WaitFor(overlay);
                Assert.Equal((false, false), (game.SubmitButton.Interactable, game.DiscardButton.IsActiveAndEnabled));
                leave();
                host.RunUntil(() => overlay.HasFinishedClosing);
                Assert.Equal((true, true), (game.SubmitButton.Interactable, game.DiscardButton.IsActiveAndEnabled));
            }

            Assert.Equal("Pattern_Checker", game.OnLevelScreen<PatternPaintTray>().SelectedValue!.Id);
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

            game.Player.Click(Player.PointOf(game.StageTab(Colours)));
            Assert.Equal((Brushes, "Cleaning_Scrubber"), (tabs.CurrentTabType, brushes.SelectedValue!.Id));
            Assert.True(game.OnLevelScreen<SpecialOrderAvatar>().IsActiveAndEnabled);

            LevelManager.Instance.OnShoePaintUpdated(1f);
            game.Submit();
            host.RunUntil(() => tabs.CurrentTabType == Colours);
            game.PickColour("Blue");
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
            Action[] waysOut =
            [
                () => game.Click(card),
                () => game.Player.Drag(new Vector2(20f, 400f), new Vector2(20f, 400f)),
                () => host.RunFor(2.6f),
                reference.Hide,
            ];

            game.Player.Click(card);
            Assert.False(isZoomed, "A free-style card has nothing to enlarge.");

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
            Playthrough game = WorkshopVisit.Begin(
                host,
                record => record.GetCompletedTutorialIds().Remove(Tutorials.PaintFlow)
            );
            var tutorial = game.OnLevelScreen<PaintingTutorialController>();
            Assert.False(game.Player.CanReach(game.TrayCellOf("Orange")));

            game.PassPaintingTutorial();
            Assert.True(tutorial.IsActive);

            game.Click(game.TrayCellOf("Orange"));
            Assert.False(tutorial.IsActive);
            Assert.Equal("Orange", game.OnLevelScreen<ColorTray>().SelectedValue!.Id);
        });
}
