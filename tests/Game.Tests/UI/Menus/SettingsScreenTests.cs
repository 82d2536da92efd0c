/*
 * Checks the settings screen and the debug menu behind it, including what survives a restart. A
 * restart is played as a second sandbox over the same data folder, so a setting or reset counts
 * only if it reached the saved data. The debug menu needs a development build and is opened by
 * holding a button on the settings screen. Helpers at the end open that menu, bring it back over a
 * level between presses and clear away any advert or dialog a press has left.
 */
namespace Palvane.Game.Tests;

public class SettingsScreenTests
{
    [Fact]
    public void Sound_music_and_language_change_at_once_and_are_kept()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                SettingsScreen settings = game.OpenSettings();
                // The player is already in the shop, so there is no store to return to.
                Assert.False(settings.ReturnToStoreButton.Interactable);

                // One click switches music and sound off, and one click on the language moves it
                // from English to German.
                game.ClickNamed(settings, "Music");
                game.ClickNamed(settings, "SFX");
                game.ClickNamed(settings, "Language");

                AssertSilentAndGerman(game);
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host).SettleInShop();
                // The German words looked for include those of the settings screen, so it has to
                // be open in this run as well.
                game.OpenSettings();
                AssertSilentAndGerman(game);
            }
        );
    }

    [Fact]
    public void A_language_chosen_during_a_level_reaches_a_tray_that_was_not_yet_opened() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            game.StartLevel("StoreSlot0", "Courtyard");
            game.WaitForTrays();

            game.Click(game.LevelButton("Settings"));
            game.ClickNamed(game.WaitFor(game.Screens.SettingsScreen), "Language");
            game.GoBack();
            // This tab is opened here for the first time, after the change of language, so its
            // labels cannot owe their German to having been on screen when the language changed.
            game.PickTab(InGameTabType.PremiumPaints);

            List<string> words = game
                .Screens.InGameScreen.GetComponentsInChildren<Label>()
                .ConvertAll(label => label.Text);
            Assert.Contains("Leder", words);
            Assert.Contains("ALLE ZEIGEN", words);
        });

    [Fact]
    public void Every_button_of_the_debug_menu_can_be_pressed_during_a_level() =>
        Sandbox.Run(
            new SandboxOptions { IsDevelopmentBuild = true },
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                DebugMenuScreen menu = game.Screens.DebugMenuScreen;
                // The button is pressed and held. The menu must still be closed after 4.8 seconds
                // and open if the hold goes on, and only then is the button released.
                game.Player.Press(game.OpenSettings().GetComponentInChildren<DebugMenuButton>()!);
                host.RunFor(4.8f);
                Assert.False(menu.IsActiveOrCovered());
                game.WaitFor(menu);
                game.Player.Release();

                List<Button> buttons = menu.GetComponentInChildren<ScrollView>()!.GetComponentsInChildren<Button>();
                // False sorts before true, so the reset comes after the other buttons and does not
                // wipe the progress they work on. The close button is added behind it.
                foreach (Button button in buttons.OrderBy(IsReset).Append(menu.CloseButton))
                {
                    // A press may close the menu or leave the level, so the starting position is
                    // restored before each one.
                    ReopenOverLevel(game);
                    game.Click(button);
                    host.RunFor(0.5f);
                    DismissModal(game);
                }

                Assert.True(Application.IsQuitRequested);
                // Whatever the earlier buttons did to the cash, the reset has to bring it back to
                // 0.
                Assert.Equal(0f, game.Record.CurrentCurrency);
            }
        );

    [Fact]
    public void Resetting_progress_takes_the_optional_workshop_decor_away_with_the_rest()
    {
        using var folder = new TempFolder();
        EnvironmentUpgradeType[] optional =
        [
            EnvironmentUpgradeType.WorkshopLeftItem,
            EnvironmentUpgradeType.WorkshopRightItem,
            EnvironmentUpgradeType.WorkshopAccessories,
        ];
        Sandbox.Run(
            new SandboxOptions { DataFolder = folder.Path, IsDevelopmentBuild = true },
            host =>
            {
                // Enough cash to buy one item for each of the three places.
                Playthrough game = Playthrough
                    .StartExperienced(host, record => record.AddCurrency(5000f))
                    .SettleInShop();
                foreach (EnvironmentUpgradeType place in optional)
                {
                    game.Click(game.ShowInDecorShop(EnvironmentUpgradeScene.Workshop, DecorForCash(place).Id));
                }

                // Confirms that the items were really in use, without which their absence in the
                // second run would prove nothing.
                Assert.All(optional, place => Assert.True(game.Record.IsSelectedEnvironment(DecorForCash(place).Id)));
                game.GoBack();
                DebugMenuScreen menu = OpenDebugMenu(game);
                game.Click(
                    menu.GetComponentInChildren<ScrollView>()!.GetComponentsInChildren<Button>().Single(IsReset)
                );
                Assert.True(Application.IsQuitRequested);
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                // With the progress gone the player goes through the opening again. Playing on
                // until the level is on screen lets the second half of the check look for the
                // decor in the rooms, beyond its entry in the record.
                game.MakeOpeningMovesUntil(() => game.Screens.InGameScreen.IsActiveView());
                Assert.All(
                    optional,
                    place =>
                        Assert.Equal(
                            (false, 0),
                            (
                                game.Record.IsSelectedEnvironment(DecorForCash(place).Id),
                                Playthrough.CountInRooms(DecorForCash(place))
                            )
                        )
                );
            }
        );
    }

    private static DebugMenuScreen OpenDebugMenu(Playthrough game)
    {
        DebugMenuScreen menu = game.Screens.DebugMenuScreen;
        game.Player.Press(game.OpenSettings().GetComponentInChildren<DebugMenuButton>()!);
        // The button stays pressed during this wait, because the menu opens only after a long
        // hold.
        game.WaitFor(menu);
        game.Player.Release();
        return menu;
    }

    /// <summary>
    /// Takes the first item of the place that is sold for cash. The choice is the same on each
    /// call, so the purchase and the later checks speak of the same item.
    /// </summary>
    private static UnlockableEnvironmentData DecorForCash(EnvironmentUpgradeType place) =>
        ContentManager
            .Instance.EnvironmentLibrary.Categories.First(category => category.Type == place)
            .Items.First(item => item.UnlockedWithCash);

    /// <summary>
    /// Goes by the words on the button, so the debug menu has to keep this beginning for the reset
    /// to be found and sorted last.
    /// </summary>
    private static bool IsReset(Button button) =>
        button.GetComponentInChildren<Label>()!.Text.StartsWith("Reset progress");

    private static void ReopenOverLevel(Playthrough game)
    {
        DebugMenuScreen menu = game.Screens.DebugMenuScreen;
        // The level lies beneath the menu, so it may be active or covered, whereas the menu itself
        // has to be the active view. If either fails, the level is reached afresh by way of the
        // store.
        if (!menu.IsActiveView() || !game.Screens.InGameScreen.IsActiveOrCovered())
        {
            GameManager.Instance.GoToStore(changesWereMade: false);
            game.Host.RunFor(2f);
            GameManager.Instance.LoadFirstRepairOrder();
            game.Host.RunFor(2f);
            menu.Load();
        }

        game.WaitFor(menu);
    }

    private static void DismissModal(Playthrough game)
    {
        // An advert is closed and a dialog answered, as either would stay in the way of the next
        // press. With no modal up, nothing happens.
        if (game.Modal is AdvertCard)
        {
            game.CloseAdvert();
        }
        else if (game.Modal is Dialog)
        {
            game.AnswerDialog();
        }
    }

    private static void AssertSilentAndGerman(Playthrough game)
    {
        List<string> texts = Scene.FindAll<Label>().ConvertAll(label => label.Text);
        // The first set is the one that must be contained, so other texts on screen do no harm.
        Assert.Superset(
            new HashSet<string> { "Einstellungen", "Musik aus", "Geräusche aus", "Vibration an", "Deko" },
            texts.ToHashSet()
        );
        // The audio buses show that the sound is off now, and the record below shows that the
        // choice was stored.
        Assert.True(PlaylistController.Bus.IsMuted && AudioBus.Named("SFX").IsMuted);
        Assert.False(game.Record.EnableMusic || game.Record.EnableSFX);
    }
}
