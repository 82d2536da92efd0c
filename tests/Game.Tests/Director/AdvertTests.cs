/*
 * Checks how the game behaves around adverts and outside services: silence until consent, one
 * advert at a time, and a shop that opens even when the advert service never starts. Each test
 * drives a game in its own sandbox and reads the outcome from the service journal, the reward
 * callbacks or the time scale.
 */
namespace Palvane.Game.Tests;

public class AdvertTests
{
    [Fact]
    public void Nothing_reaches_an_outside_service_before_consent_and_all_of_them_start_after_it() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);
            // Losing and regaining focus, pressing Escape and letting time pass must all leave the
            // journal empty while consent is still open.
            game.Player.SetFocus(false);
            game.Player.SetFocus(true);
            game.Player.PressKey(Key.Escape);
            host.RunFor(2f);
            Assert.Empty(ServiceJournalReader.Lines());

            game.AcceptConsent();
            game.ReadTutorialCard(Tutorials.BuildFlow);
            game.WaitForShop();

            // Distinct and sorted, so this checks which services wrote to the journal, not the
            // order in which they started or how often they wrote.
            Assert.Equal(
                ["analytics", "attribution", "push", "social"],
                ServiceJournalReader.Lines().Select(line => (string?)line["service"]).Distinct().Order()
            );
            Assert.Single(
                ServiceJournalReader.Events("screen_opened"),
                opened => (string?)opened["screen_name"] == nameof(TutorialScreen)
            );
        });

    [Fact]
    public void A_second_show_during_an_advert_fails_and_leaves_no_pause_standing() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            List<bool> rewards = [];

            GameManager.Instance.ShowRewardedVideo(rewards.Add, RewardedAdTrigger.BonusReward);
            // Asked for while the first advert is up, so it is refused at once. Its false
            // therefore comes before the true that the first request earns once the video has been
            // watched.
            GameManager.Instance.ShowRewardedVideo(rewards.Add, RewardedAdTrigger.BonusReward);
            host.RunFor(1f);
            Assert.Equal(0f, Time.Scale);
            game.WatchVideo();

            Assert.Equal([false, true], rewards);
            Assert.False(TimeManager.Instance.Paused);
        });

    [Fact]
    public void The_shop_opens_without_adverts_when_their_service_never_starts() =>
        Sandbox.Run(host =>
        {
            GameScene.Load();
            // Swapped in before the game is run on to the menu, wrapping the service that was
            // already provided.
            Services.Provide<IAdService>(new MuteAdService(Services.Get<IAdService>()));
            host.RunUntil(() => UIManager.Instance.MainMenuScreen.IsActiveOrCovered());
            // Null stands for a callback that never came. Assert.False fails on null as well, so
            // the request has to be answered with false within the two steps.
            bool? wasRewarded = null;

            GameManager.Instance.ShowRewardedVideo(reward => wasRewarded = reward, RewardedAdTrigger.BonusReward);
            host.Step(2);

            Assert.False(wasRewarded);
            Assert.Equal(1f, Time.Scale);
        });

    /// <summary>
    /// Never reports itself as started: IsInitialized stays false and Start drops its callback. The
    /// advert units are still those of the wrapped service.
    /// </summary>
    private sealed class MuteAdService(IAdService units) : IAdService
    {
        public bool IsInitialized => false;
        public bool HasUserConsent { private get; set; }
        public bool LogsVerbosely { private get; set; }
        public IBannerAds Banner => units.Banner;
        public IFullScreenAds Interstitial => units.Interstitial;
        public IFullScreenAds Rewarded => units.Rewarded;

        public void Start(string sdkKey, Action<AdServiceReport> onStarted) { }

        public void ShowDebugger() { }
    }
}
