/*
 * Checks that rewards are paid once and only when earned: the shop's offers, the bonus button and
 * the daily gift. The player's clicks, focus changes and watched or closed adverts are simulated,
 * and the cash and calendar are then read from the record. Measure captures the offers panel at
 * one moment, so a test can compare its layout as offers disappear. OnDay replays the game on a
 * later date over the same data folder, which carries the calendar from one run to the next.
 */
namespace Palvane.Game.Tests;

public class RewardTests
{
    [Fact]
    public void Each_offer_pays_once_and_the_shop_listens_again_afterwards() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            game.OpenOffers();

            game.ClickNamed(game.Menu.Offers, "Offer_Watch");
            game.WatchVideo();
            game.ClickNamed(game.Menu.Offers, "Offer_Follow");
            // Leaving the game and returning to it completes the follow offer. The second round
            // shows that another return does not pay again.
            for (int visit = 0; visit < 2; visit++)
            {
                game.Player.SetFocus(false);
                game.Player.SetFocus(true);
            }

            game.ClickNamed(game.Menu.Offers, "Offer_Share");
            game.AnswerDialog();
            game.Click(game.Menu.Offers.BackButton);

            // The player starts without cash, so the balance must equal the sum of the rewards. A
            // repeated payment would push it above.
            Assert.Equal(
                ContentManager.Instance.OfferLibrary.Content.Sum(offer => offer.Reward),
                game.Record.CurrentCurrency
            );
            Assert.Equal(
                ["Offer_Watch", "Offer_Follow", "Offer_Share"],
                ServiceJournalReader.Events("claim_offer").Select(parameters => (string?)parameters["offer_name"])
            );
            Assert.Equal("About.html", Path.GetFileName(host.OpenedLinks.Single().LocalPath));
            Assert.False(game.Menu.IsShowingOffers);
        });

    [Fact]
    public void The_offers_panel_fits_the_offers_that_are_left() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            game.OpenOffers();
            List<Fit> fits = [Measure(game)];

            game.ClickNamed(game.Menu.Offers, "Offer_Watch");
            game.WatchVideo();
            fits.Add(Measure(game));
            game.ClickNamed(game.Menu.Offers, "Offer_Follow");
            game.Player.SetFocus(false);
            game.Player.SetFocus(true);
            fits.Add(Measure(game));
            game.ClickNamed(game.Menu.Offers, "Offer_Share");
            game.AnswerDialog();
            fits.Add(Measure(game));

            // One offer is completed between measurements, so the panel is seen with 3, 2, 1 and
            // finally 0 rows.
            Assert.Equal([3, 2, 1, 0], fits.Select(fit => fit.Offers));
            // Losing one row must shrink the panel by a row and its gap, hence by more than the
            // button's own height, and by the same amount the next time.
            float rowPitch = fits[0].Height - fits[1].Height;
            Assert.True(rowPitch > OfferItemButton.Height, $"The panel kept its height: {fits[0]}, {fits[1]}");
            Assert.Equal(rowPitch, fits[1].Height - fits[2].Height, tolerance: 0.5f);
            // The panel does not shrink further once the last offer goes: empty, it is as high as
            // with one row.
            Assert.Equal(fits[2].Height, fits[3].Height, tolerance: 0.5f);
            // The empty panel is left out because it has no last row to measure the room from.
            Assert.All(fits.SkipLast(1), fit => Assert.Equal(fits[0].RoomBelow, fit.RoomBelow, tolerance: 0.5f));
        });

    /// <summary>How many offers the panel shows, its height, and the room under the last of them.</summary>
    private sealed record Fit(int Offers, float Height, float RoomBelow);

    private static Fit Measure(Playthrough game)
    {
        // Gives the panel half a second to settle, so that its final height is measured.
        game.Host.RunFor(0.5f);
        Rect panel = game.Menu.Offers.GetComponentInChildren<PopUp>()!.Card.ScreenRect();
        List<Rect> rows = game
            .Menu.Offers.GetComponentsInChildren<OfferItemButton>()
            .ConvertAll(row => row.RectTransform.ScreenRect());
        Assert.All(rows, row => Assert.True(panel.Contains(row.Min) && panel.Contains(row.Max), $"{row} in {panel}"));
        // Y grows upwards, so the smallest Y is the bottom edge of the lowest row. With the
        // panel's bottom at 100 and that edge at 140, RoomBelow is 40. Without rows the top edge
        // is used, and RoomBelow becomes the whole height.
        float lowest = rows.Count == 0 ? panel.Max.Y : rows.Min(row => row.Y);
        return new Fit(rows.Count, panel.Height, lowest - panel.Y);
    }

    [Fact]
    public void The_bonus_button_pays_only_for_a_video_watched_to_its_end() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            game.Click(game.Menu.SuppliesButton);
            var bonus = game.WaitFor(game.Screens.AccessoriesScreen).GetComponentInChildren<BonusRewardButton>()!;
            // Read before the videos, so the payment is compared with the amount that the button
            // held when it was clicked.
            int promised = bonus.BonusAmount;

            game.Click(bonus.ClaimButton.Button);
            game.CloseAdvert();
            Assert.Equal(0f, game.Record.CurrentCurrency);

            game.Click(bonus.ClaimButton.Button);
            game.WatchVideo();
            host.RunFor(3f);
            Assert.Equal(promised, game.Record.CurrentCurrency);
        });

    [Fact]
    public void One_gift_is_offered_a_day_and_only_a_claim_moves_the_calendar_on()
    {
        using var folder = new TempFolder();
        // This first run only leaves an experienced player's save in the folder for the later days
        // to build on.
        Sandbox.Run(folder, host => Playthrough.StartExperienced(host).SettleInShop());

        OnDay(folder, 1, host => Playthrough.Start(host).ClaimDailyGift());
        // Less than five hours after the claim the calendar still stands at day 2, where that
        // claim had moved it.
        OnDay(folder, 1.2, host => Assert.Equal(2, Playthrough.Start(host).SettleInShop().Record.CurrentGiftDay));
        OnDay(
            folder,
            2,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                DailyGiftScreen gift = game.WaitFor(game.Screens.DailyGiftScreen);
                game.Click(gift.ClaimButton);
                // Closing the advert and then declining uses up the visit without a claim, so this
                // day must not move the calendar on.
                game.CloseAdvert();
                host.RunFor(3.5f);
                game.Click(gift.NoThanksButton);
            }
        );
        OnDay(
            folder,
            5,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                // This is only the second claim after the one on day 1. It is enough for Lagoon to
                // be picked, while Bubblegum still asks for more gifts.
                game.ClaimDailyGift();
                game.OpenSlot("StoreSlot0");
                game.Click(game.ShowInCatalogue("Bubblegum").Button);
                Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "OPEN DAILY GIFTS TO UNLOCK!");
                game.PickModel("Lagoon");
            }
        );
    }

    private static void OnDay(TempFolder folder, double day, Action<HeadlessHost> play)
    {
        var options = new SandboxOptions { DataFolder = folder.Path };
        // The day is counted from the default start and may be a fraction: 1.2 means 28.8 hours
        // later.
        Sandbox.Run(options with { StartsAt = options.StartsAt.AddDays(day) }, play);
    }
}
