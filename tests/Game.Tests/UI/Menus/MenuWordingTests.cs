/*
 * Checks the game's wording in two ways: the texts themselves, compared across languages, and the
 * labels as they appear on screen. For the second, VisitMenus walks through the menus once per
 * language and hands what is on top to a callback, which gathers the complaints of FaultsIn.
 * Faults are collected in a list and asserted at the end, so one run reports them together. The
 * walk relies on each step closing what it opened, because the next one starts from the shop
 * floor.
 */
using System.Text.RegularExpressions;

namespace Palvane.Game.Tests;

/// <summary>The words of the shop floor and its pop-ups, in every language.</summary>
public partial class MenuWordingTests
{
    // A little slack for rounding, in canvas units.
    private const float Slack = 1f;

    [Fact]
    public void Every_text_is_in_every_language_with_the_same_places_to_fill() =>
        Sandbox.Run(_ =>
        {
            List<string> faults = [];
            foreach (string key in Localization.Keys)
            {
                // The default language sets the pattern that the other languages are measured
                // against.
                string[] places = PlacesIn(Localization.Find(key, Localization.DefaultLanguage));
                foreach (string language in Localization.Languages)
                {
                    string? text = Localization.Find(key, language);
                    if (string.IsNullOrWhiteSpace(text))
                    {
                        faults.Add($"{key} has no {language} text");
                    }
                    else if (!PlacesIn(text).SequenceEqual(places))
                    {
                        faults.Add($"{key} in {language} fills {string.Join(' ', PlacesIn(text))}");
                    }
                }
            }

            Assert.Empty(faults);
        });

    [Fact]
    public void No_menu_shows_a_key_or_words_that_do_not_fit() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartWellEquipped(host);
            // VisitMenus opens the first phone message, so a message has to be there before the
            // walk begins.
            MessagesManager.Instance.ShowNextRepairOrder();
            List<string> faults = [];
            foreach (string language in Localization.Languages)
            {
                Localization.CurrentLanguage = language;
                VisitMenus(game, view => faults.AddRange(FaultsIn(view, language)));
            }

            // Labels shared by several tabs of a view are inspected once per tab, and Distinct
            // drops these repeats. The joined text serves as the failure message and shows the
            // whole list.
            Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        });

    /// <summary>
    /// Matches a place to fill together with its format, so {0} and {0:N2} count as different
    /// places.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Place();

    /// <summary>
    /// Letters, one slash, then letters or digits: "Share/Game" has the shape of a key, while
    /// "24/7" or a text with spaces does not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]+/[A-Za-z0-9]+$")]
    private static partial Regex KeyShape();

    /// <summary>
    /// Sorted, because a translation may name its places in another order: "{1} of {0}" and "{0}:
    /// {1}" both give {0}, {1}. A repeated place stays in the list, so the number of uses has to
    /// agree as well. Null gives an empty array.
    /// </summary>
    private static string[] PlacesIn(string? text) =>
        [.. Place().Matches(text ?? "").Select(match => match.Value).Order(StringComparer.Ordinal)];

    /// <summary>Opens each menu and pop-up of the shop floor, and every tab of each, and hands over what is on top.</summary>
    private static void VisitMenus(Playthrough game, Action<Component> inspect)
    {
        UIManager screens = game.Screens;
        inspect(screens.MainMenuScreen);
        inspect(game.OpenSettings());
        game.GoBack();

        game.Click(game.Menu.SuppliesButton);
        VisitTabs<AccessoriesTabItem>(game, game.WaitFor(screens.AccessoriesScreen), inspect);
        game.GoBack();

        game.Click(game.Menu.DecorButton);
        VisitTabs<EnvironmentUpgradeTabItem>(game, game.WaitFor(screens.EnvironmentUpgradeScreen), inspect);
        game.GoBack();

        screens.ShoeCatalogueScreen.Load(new ShoeCatalogueScreenData());
        VisitTabs<ShoeCatalogueTabItem>(game, game.WaitFor(screens.ShoeCatalogueScreen), inspect);
        game.GoBack();

        game.OpenOffers();
        inspect(game.Menu.Offers);
        game.Click(game.Menu.Offers.BackButton);
        // The panel has to be gone before the phone message beneath can be opened.
        game.Host.RunUntil(() => !game.Menu.IsShowingOffers);

        PhoneMessageView message = game.OpenFirstMessage();
        game.Host.RunFor(1f);
        inspect(message);
        game.GoBack();

        screens.GameCompleteScreen.Load();
        inspect(game.WaitFor(screens.GameCompleteScreen));
        game.GoBack();

        screens.DailyGiftScreen.Load(
            new DailyGiftScreenData { CurrentDay = 2, DailyGifts = ContentManager.Instance.DailyGiftLibrary.Content }
        );
        inspect(game.WaitFor(screens.DailyGiftScreen));
        game.PassPopUps();

        VIPLevelData vip = GameManager.Instance.LevelLibrary.VIPLevelData[0];
        screens.VIPLevelScreen.Load(new VIPLevelScreenData { LevelData = vip });
        inspect(game.WaitFor(screens.VIPLevelScreen));
        game.PassPopUps();

        VisitStandIns(game, inspect);
    }

    /// <summary>The rating prompt, the share sheet and a rewarded advert, which cover the whole game.</summary>
    private static void VisitStandIns(Playthrough game, Action<Component> inspect)
    {
        // The prompt, the sheet and the advert all appear on this one layer, so each is answered
        // or closed before the next is shown.
        ModalLayer layer = Scene.Find<ModalLayer>()!;
        Services.Get<IRatingPrompt>().Show(() => { });
        game.Host.RunFor(0.5f);
        inspect(layer);
        game.AnswerDialog(1);

        SharingManager.Instance.ShareGameUrl(_ => { });
        game.Host.RunFor(0.5f);
        inspect(layer);
        game.AnswerDialog();

        GameManager.Instance.ShowRewardedVideo(onComplete: null, RewardedAdTrigger.BonusReward);
        game.Host.RunFor(0.5f);
        inspect(layer);
        game.CloseAdvert();
    }

    private static void VisitTabs<TTab>(Playthrough game, UIView view, Action<Component> inspect)
        where TTab : TabItem
    {
        foreach (TTab tab in view.GetComponentsInChildren<TTab>())
        {
            game.Click(tab.Button);
            game.Host.RunFor(0.5f);
            // The whole view is handed over after each click, since changing the tab changes what
            // its labels show.
            inspect(view);
        }
    }

    private static IEnumerable<string> FaultsIn(Component view, string language)
    {
        foreach (Label label in view.GetComponentsInChildren<Label>())
        {
            string where = $"{language} {view.Name}/{label.Name} \"{label.Text}\"";
            // A text shaped like a key is a fault when the language has no entry for it. This
            // check does not ask whether the label is active, whereas fit is judged only for
            // active labels.
            if (KeyShape().IsMatch(label.Text) && Localization.Find(label.Text, language) is null)
            {
                yield return $"{where} is a key";
            }
            else if (label.IsActiveAndEnabled && Overflows(label))
            {
                yield return $"{where} does not fit";
            }
        }
    }

    /// <summary>Whether the words, at the size that they have shrunk to, stand out of the label.</summary>
    private static bool Overflows(Label label)
    {
        Vector2 room = label.RectTransform.Rect.Size;
        // The part of the full size that the words have shrunk to: 30 fitted from 40 gives 0.75.
        float shrink = label.FittedFontSize / label.FontSize;
        // Without words or without any width there is nothing to measure, so such a label counts
        // as fitting.
        if (label.Text.Length == 0 || room.X <= 0f)
        {
            return false;
        }

        // Wrapped text is judged by height, with half a line to spare: 3 lines at size 30 and
        // spacing 1.2 need 108 and pass in a room of 93. A single line is judged by width: 400 at
        // full size shrinks by 0.75 to 300, which passes in 299 and fails in 298.
        return label.Wraps
            ? label.LineCount * label.FittedFontSize * label.LineSpacing > room.Y + label.FittedFontSize / 2f
            : label.PreferredSize.X * shrink > room.X + Slack;
    }
}
