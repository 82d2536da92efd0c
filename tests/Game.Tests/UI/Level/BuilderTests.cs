/*
 * Plays the shoe builder from dragging parts out of the tray to saving the finished blueprint.
 * Most tests begin with OpenBuilder, act through the playthrough's pointer helpers, and then
 * compare the placed parts, the state of the builder's buttons or the player's record. A body
 * carries the other parts, so placing a new one clears them. The bonus test runs two sandboxes
 * over one folder to see what was really saved.
 */
namespace Palvane.Game.Tests;

public class BuilderTests
{
    /// <summary>Eight tabs share the width, so a long name would be set too small to read.</summary>
    private const float ReadableShare = 0.75f;

    [Fact]
    public void Parts_are_replaced_and_taken_off_and_a_new_body_starts_afresh() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            BuildSneakerScreen builder = game.Builder;
            // The second sole takes the place of the first, so these three placements leave two
            // parts, too few for the proceed button.
            Array.ForEach(["BodyLow", "SoleCup", "SoleWedge"], game.PlacePart);
            Assert.False(builder.ProceedButton.Interactable);
            game.PlacePart("ToeGuard");
            Assert.True(builder.ProceedButton.Interactable);

            // The spot is given in the model's own space and turned into a display point by way of
            // the world, so it follows the stand's position and rotation.
            Vector2 sole = game.PointAt(builder.TabController.ModelRoot.TransformPoint(new Vector3(0f, 0.15f, -0.5f)));
            game.Player.Click(sole);
            // A plain click must not take a part off: BodyLow, SoleWedge and ToeGuard are all
            // still there. Only the drag to the discard button removes the sole.
            Assert.Equal(3, game.PlacedParts.Count());
            game.Player.Drag(sole, Player.PointOf(builder.DiscardButton));
            Assert.Equal(["BodyLow", "ToeGuard"], game.PlacedParts);
            Assert.False(builder.ProceedButton.Interactable);

            game.PlacePart("BodyHigh");
            // ToeGuard was on the old body and goes with it, so the new body stands alone.
            Assert.Equal(["BodyHigh"], game.PlacedParts);
        });

    [Theory]
    [InlineData("BodyLow")]
    [InlineData("BodyHigh")]
    public void Every_kind_of_part_can_be_dropped_anywhere_on_the_shoe_and_taken_off_again(string body) =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            Transform stand = game.Builder.TabController.ModelRoot;
            // Spots in the model's own space, in the order of the name, so the part is let go at
            // both ends of the shoe and high up on it.
            Vector3[] heelCollarAndToe = [new(-1.3f, 0.4f, 0f), new(-0.6f, 1.6f, 0f), new(1.3f, 0.4f, 0f)];
            game.PlacePart(body);

            // The first free part is skipped because the body under test already stands; each of
            // the others is expected to join it, not replace it.
            foreach (string partId in game.FreeParts(game.Builder.TabController.Tabs.Count()).Skip(1))
            {
                foreach (Vector3 spot in heelCollarAndToe)
                {
                    game.LiftPart(partId);
                    game.Player.GlideTo(game.PointAt(stand.TransformPoint(spot)), seconds: 0.1f);
                    game.Player.Release();
                    // Gives the part time to settle before its outline is looked up for the drag
                    // that takes it off.
                    host.RunFor(0.5f);
                    Assert.Equal([body, partId], game.PlacedParts);

                    // Aims at the part where it now is, not at the spot where it was dropped.
                    // Taking it off also leaves a bare body for the next round.
                    game.Player.Drag(PointOnPart(game, partId), Player.PointOf(game.Builder.DiscardButton));
                    Assert.Equal([body], game.PlacedParts);
                }
            }
        });

    /// <summary>
    /// The stray is a share of the display's height: 0 ends the drag level with the tray button,
    /// and 0.06 on a display 1000 high ends it 60 away from that, to either side.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.06f)]
    [InlineData(-0.06f)]
    public void A_drag_that_ends_over_the_tray_or_its_tabs_leaves_the_build_alone(float stray) =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            Array.ForEach(["BodyLow", "SoleCup"], game.PlacePart);
            Vector2 otherBody = Player.PointOf(game.ShowPart("BodyHigh"));

            game.Player.Drag(otherBody, new Vector2(Display.Width / 2f, otherBody.Y + stray * Display.Height));
            host.RunFor(1f);

            Assert.Equal(["BodyLow", "SoleCup"], game.PlacedParts);
            // The list alone would not show a shoe left hidden after the drag, so the object
            // itself is checked as well.
            Assert.True(game.Builder.TabController.Construction!.RootObject.IsActiveSelf);
        });

    [Fact]
    public void Grabbing_a_part_while_a_body_lands_leaves_nothing_hanging_in_the_air() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            // The other body is brought into view beforehand, so that its drag can start straight
            // after the release, with no wait in which the first body could finish landing.
            SneakerPartTrayButton otherBody = game.ShowPart("BodyHigh");
            game.LiftPart("BodyLow");
            game.Player.GlideTo(Display.Size / 2f, seconds: 0.1f);
            game.Player.Release();

            game.Player.Drag(Player.PointOf(otherBody), Display.Size / 2f, seconds: 0.5f);
            host.RunFor(1f);

            // Either body may win, but just one may be placed, and no loose part model may stay
            // active.
            Assert.Single(game.PlacedParts);
            Assert.DoesNotContain(Scene.FindAll<SneakerPartModel>(), model => model.IsActiveAndEnabled);
        });

    [Fact]
    public void The_first_build_opens_one_tab_at_a_time_and_cannot_skip_one() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);
            game.AcceptConsent();
            game.ReadTutorialCard(Tutorials.BuildFlow);
            game.OpenSlot("BuildSlot1");

            List<SneakerPartsTabItem> tabs = [.. game.Builder.TabController.Tabs];
            List<string> parts = game.FreeParts(count: 6);
            game.PlacePart(parts[0]);
            // Dropping the first part a second time must not count as progress: the check below
            // finds every tab from the third on still locked.
            game.LiftPart(parts[0]);
            game.Player.GlideTo(Display.Size / 2f, seconds: 0.1f);
            game.Player.Release();
            game.Player.Click(tabs[1].Button);
            host.RunFor(1f);
            Assert.Equal(tabs[2..], tabs.Where(tab => tab.Button.Padlock.Enabled && !tab.Button.Interactable));

            // Places the four parts between the first and the last, so five of six are on and the
            // build is not yet complete.
            parts[1..^1].ForEach(game.PlacePart);
            Assert.False(game.Builder.ProceedButton.Interactable);
            game.PlacePart(parts[^1]);
            Assert.True(game.Builder.ProceedButton.Interactable);
            // Even a complete first build keeps its discard button off, unlike the builds of the
            // other tests.
            Assert.False(game.Builder.DiscardButton.Interactable);
        });

    /// <summary>
    /// Each button that moves the build on gets a double click. A second save would show as a
    /// second blueprint, and a second bonus as more than 150.
    /// </summary>
    [Fact]
    public void Double_clicks_finish_and_save_a_build_once() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            game.FreeParts(count: 6).ForEach(game.PlacePart);

            game.DoubleClick(game.Builder.ProceedButton);
            BuildCompleteScreen result = game.WaitFor(game.Screens.BuildCompleteScreen);
            game.DoubleClick(result.BonusButton);
            game.WatchVideo();
            game.DoubleClick(result.SaveButton);
            game.PassAdvertsUntil(game.Menu.IsActiveOrCovered);
            game.PassPopUps();

            Assert.Single(game.Record.BluePrints);
            Assert.Equal(150f, game.Record.CurrentCurrency);
        });

    [Fact]
    public void A_finished_build_can_be_shared_and_then_given_up_for_another() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            game.BuildSneaker(game.FreeParts(count: 3));
            BuildCompleteScreen result = game.WaitFor(game.Screens.BuildCompleteScreen);

            game.Click(result.GetComponentInChildren<ShareScreenshotButton>()!.shareButton);
            game.AnswerDialog();
            game.Click(result.ReplayButton);
            // Replaying must clear the stand without saving the build that was given up, so the
            // record still holds no blueprint.
            Assert.Empty(game.PlacedParts);
            Assert.Empty(game.Record.BluePrints);

            game.BuildSneaker("BodyHigh", "SoleWedge", "ToeGuard");
            game.SaveBuild();
            SneakerBlueprint saved = Assert.Single(game.Record.BluePrints);
            Assert.Equal(("BuildSlot0", "BodyHigh"), (saved.SlotId, saved.Body));
        });

    [Fact]
    public void The_bonus_is_paid_once_and_saved_before_its_notes_arrive()
    {
        // Both runs use this folder, so it has to outlive the first sandbox; it is disposed of
        // when the method ends.
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = OpenBuilder(host);
                game.BuildSneaker(game.FreeParts(count: 6));
                Button bonus = game.WaitFor(game.Screens.BuildCompleteScreen).BonusButton;
                game.Click(bonus);
                game.WatchVideo();
                // Checked before the host runs on, so the sum must be in the save already and
                // cannot depend on the notes' animation.
                Assert.Contains("150.0", Preferences.GetString("SaveData"));

                host.RunFor(4f);
                Assert.False(bonus.IsInteractable);
                game.SaveBuild();
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                // A fresh start reads the same folder: a lost bonus would give less than 150, one
                // paid again on arrival more.
                Assert.Equal(150f, game.Record.CurrentCurrency);
                // Six parts were built, but the blueprint keeps its body apart from the list,
                // which leaves five.
                Assert.Equal(5, game.Shop.SlotNamed("BuildSlot0").Data.CurrentBlueprint!.Parts.Count);
            }
        );
    }

    [Fact]
    public void Every_part_tab_names_its_part_at_a_readable_size_in_every_language() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            List<SneakerPartsTabItem> tabs = [.. game.Builder.TabController.Tabs];
            var tooSmall = new List<string>();
            foreach (string language in Localization.Languages)
            {
                Localization.CurrentLanguage = language;
                // Lets the labels take the new text and fit it before their sizes are read.
                host.Step(2);
                // Gathers every label that is too small, so one run names them all. A label set at
                // 40 is listed when it had to shrink below 30.
                tooSmall.AddRange(
                    tabs.Select(tab => tab.Label)
                        .Where(label => label.FittedFontSize < ReadableShare * label.FontSize)
                        .Select(label => $"{language} \"{label.Text}\" at {label.FittedFontSize:F1}")
                );
            }

            Assert.Empty(tooSmall);
        });

    private static Playthrough OpenBuilder(HeadlessHost host)
    {
        Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
        game.OpenSlot("BuildSlot0");
        return game;
    }

    /// <summary>Looks down the middle of the part's outline for a spot where nothing else is in front of it.</summary>
    private static Vector2 PointOnPart(Playthrough game, string partId)
    {
        // Single throws unless exactly one section carries the part, so the part must be on the
        // shoe before this is called.
        Collider collider = game
            .Builder.TabController.ModelRoot.GetComponentsInChildren<ShoeSection>()
            .Single(section => section.RelatedPart?.Id == partId)
            .RequireComponent<Collider>();
        Vector2 middle = game.PointAt(collider.Bounds.Center);
        // Keeps the middle's X and tries each row from 0 upwards; First throws if the part is
        // wholly covered along that column.
        return Enumerable.Range(0, Display.Height).Select(y => middle with { Y = y }).First(IsOnPart);

        // The ray reports the nearest collider it meets, so a point where another part lies in
        // front is turned down.
        bool IsOnPart(Vector2 point) =>
            Physics.Raycast(CameraManager.Instance.GameCamera.ScreenPointToRay(point), out RaycastHit hit)
            && hit.Collider == collider;
    }
}
