namespace Palvane.Game.Tests;

public class BuilderTests
{
    [Fact]
    public void Parts_are_replaced_and_taken_off_and_a_new_body_starts_afresh() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            BuildSneakerScreen builder = game.Builder;
            Array.ForEach(["BodyLow", "SoleCup", "SoleWedge"], game.PlacePart);
            Assert.False(builder.ProceedButton.Interactable);
            game.PlacePart("ToeGuard");
            Assert.True(builder.ProceedButton.Interactable);

            Vector2 sole = game.PointAt(builder.TabController.ModelRoot.TransformPoint(new Vector3(0f, 0.15f, -0.5f)));
            game.Player.Click(sole);
            Assert.Equal(3, Placed(builder).Count());
            game.Player.Drag(sole, Player.PointOf(builder.DiscardButton));
            Assert.Equal(["BodyLow", "ToeGuard"], Placed(builder));
            Assert.False(builder.ProceedButton.Interactable);

            game.PlacePart("BodyHigh");
            Assert.Equal(["BodyHigh"], Placed(builder));
        });

    [Fact]
    public void A_drag_along_the_tray_places_nothing() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenBuilder(host);
            host.RunFor(1f);
            Vector2 body = Player.PointOf(game.Builder.TabController.Tabs.First().Tray.Items[0]);

            game.Player.Drag(body, body with { X = Display.Width / 2f });
            host.RunFor(1f);

            Assert.Null(game.Builder.TabController.Construction);
        });

    [Fact]
    public void The_bonus_is_paid_once_and_saved_before_its_notes_arrive()
    {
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
                Assert.Equal(150f, game.Record.CurrentCurrency);
                Assert.Equal(5, game.Shop.SlotNamed("BuildSlot0").Data.CurrentBlueprint!.Parts.Count);
            }
        );
    }

    private static Playthrough OpenBuilder(HeadlessHost host)
    {
        Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
        game.OpenSlot("BuildSlot0");
        return game;
    }

    private static IEnumerable<string> Placed(BuildSneakerScreen builder) =>
        builder.TabController.Construction!.AllParts.Select(part => part.Id);
}
