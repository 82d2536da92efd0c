/*
 * Wraps interstitials and rewarded videos in a pause of time and sound, and raises the events that
 * analytics reports. Both public methods pause, hand a callback to AdMediator and finish through
 * UnpauseThen, which queues the resume and the caller's action together.
 */
namespace Palvane.Game;

// Adverts, with the game paused around them. A completion always runs exactly once: later, on the main thread,
// and after the pause is lifted.
public sealed partial class GameManager
{
    private bool IsInterstitialDue =>
        !userData.HasPurchasedNoAds && AdMediator.ShouldServeAd(userData.GetCompletedDesignCount());

    /// <summary>Shows an interstitial if one is due.</summary>
    public void TryShowAd(Action? onComplete)
    {
        // This path never pauses, so it queues the callback directly instead of using UnpauseThen.
        if (!HasCompletedMandatoryTutorials() || string.IsNullOrEmpty(currentLevelId))
        {
            MainThreadDispatcher.Instance.QueueAction(() => onComplete?.Invoke());
            return;
        }

        PauseGame();
        if (!IsInterstitialDue)
        {
            UnpauseThen(onComplete);
            return;
        }

        // Looked up before the advert, so the started and completed events name the same level.
        LevelData? level = LevelLibrary.GetLevelFromId(currentLevelId);
        OnInterstitialAdStarted?.Invoke(level);
        AdMediator.ShowInterstitialAd(result =>
        {
            OnInterstitialAdComplete?.Invoke(level, result);
            UnpauseThen(onComplete);
        });
    }

    /// <param name="onComplete">Is told whether the reward was earned.</param>
    public void ShowRewardedVideo(Action<bool>? onComplete, RewardedAdTrigger trigger)
    {
        LevelData? level = LevelLibrary.GetLevelFromId(currentLevelId);
        OnRewardedAdStarted?.Invoke(level, trigger);
        PauseGame();
        AdMediator.ShowRewardedAd(
            (result, rewardClaimed) =>
            {
                // Only a finished video raises the completed event, but the caller hears about the
                // reward after any result.
                if (result == ShowResult.Finished)
                {
                    OnRewardedAdComplete?.Invoke(level, trigger, result);
                }

                UnpauseThen(() => onComplete?.Invoke(rewardClaimed));
            }
        );
    }

    private static void PauseGame()
    {
        TimeManager.Instance.Pause();
        SoundManager.Instance.MuteAllSound();
    }

    private void UnpauseGame()
    {
        TimeManager.Instance.Resume();
        // Passing the player's settings keeps music or effects that were switched off from
        // returning.
        SoundManager.Instance.UnMuteAllSound(userData.EnableMusic, userData.EnableSFX);
    }

    private void UnpauseThen(Action? next) =>
        MainThreadDispatcher.Instance.QueueAction(() =>
        {
            UnpauseGame();
            next?.Invoke();
        });
}
