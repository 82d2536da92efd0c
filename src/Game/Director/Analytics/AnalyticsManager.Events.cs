/*
 * Turns moments of play into named analytics events with a dictionary of parameters.
 * SubscribeToGame attaches the handlers to events of the game, level, screen and player data
 * classes, and UnsubscribeFromGame detaches the same set. A handler builds its parameters through
 * the small helpers, then passes them to ReportNow, ReportAd or ReportAnalyticsEvent itself.
 * ReportNow asks for the buffer to be sent at once; adverts and screen changes leave that to the
 * service. Everything ends in ReportAnalyticsEvent, which drops the event while reporting is not
 * allowed, so handlers need no consent check of their own.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Palvane.Analytics;

// Which moments of the game are reported, and in what words.
public sealed partial class AnalyticsManager
{
    private const string Start_Param = "start";
    private const string Complete_Param = "complete";
    /// <summary>
    /// Filled with the advert type and then the state, so "banner" and "start" give
    /// "ad_banner_start". Changing any of these words renames the reported events.
    /// </summary>
    private const string Ads_Event_Format = "ad_{0}_{1}";
    private const string Interstitial_Ads_Param = "interstitial";
    private const string Rewarded_Ads_Param = "rewarded";
    private const string Banner_Ads_Param = "banner";
    private const string Rewarded_Placement_Param = "placement";
    private const string Level_Id_Param = "level_id";
    private const string Design_Id_Param = "design_id";
    private const string Design_Type_Param = "design_type";
    private const string Progress_Level_State_Event = "progress_level_{0}";
    private const string FTUE_Event = "progress_ftue";
    private const string Progress_Level_Stage_Complete_Event = "progress_level_stage_complete";
    private const string Offer_Name_Param = "offer_name";

    private static LevelLibrary Levels => ContentManager.Instance.LevelLibrary;

    /// <summary>
    /// Skipped counts as watched just like Finished, so the reported result alone does not tell
    /// whether a rewarded video ran to its reward.
    /// </summary>
    public static string GetReportStringFromShowResult(ShowResult result) =>
        result switch
        {
            ShowResult.Failed => "cancelled",
            ShowResult.Skipped or ShowResult.Finished => "watched",
            _ => "invalid value",
        };

    /// <summary>
    /// The library index starts at zero and the reported number at one, padded to three digits:
    /// index 4 gives "Level005", or "VIPLevel005" for a VIP level. Reordering the library therefore
    /// changes the ids that are reported for existing levels.
    /// </summary>
    public static string GetAnalyticsLevelId(LevelData level) =>
        $"{(level.IsVIP ? "VIPLevel" : "Level")}{Levels.GetLevelIndex(level) + 1:D3}";

    /// <summary>
    /// One-based like the number in GetAnalyticsLevelId, so index 0 is reported as level 1.
    /// </summary>
    public static int GetLevelNumber(string levelId) => Levels.GetLevelIndex(levelId) + 1;

    public void ReportNativeAdStarted() => ReportAd("native", Start_Param, []);

    public void ReportBannerAdStarted(ShowResult result) =>
        ReportAd(
            Banner_Ads_Param,
            Start_Param,
            GetDefaultAdsParams(Banner_Ads_Param, GetReportStringFromShowResult(result))
        );

    /// <summary>
    /// Builds a new dictionary on each call, so a caller may add its own keys. The connection state
    /// is read at the moment of reporting, not when the advert was requested.
    /// </summary>
    private static Parameters GetDefaultAdsParams(string adType, string showResult) =>
        new()
        {
            ["ad_type"] = adType,
            ["result"] = showResult,
            ["connection"] = GameManager.IsNetworkPresent(),
        };

    /// <summary>
    /// The step and its state share one value: a tutorial named "X" is sent as "X start" or "X
    /// complete".
    /// </summary>
    private static Parameters GetDefaultTutorialParams(string tutorial, bool isComplete) =>
        new() { ["tutorial_id"] = $"{tutorial} {(isComplete ? Complete_Param : Start_Param)}" };

    /// <summary>
    /// Level and design may each be null. A missing one leaves its key out instead of sending a
    /// null value, so with neither of them only the state is reported.
    /// </summary>
    private static Parameters GetDefaultStateCompleteParams(LevelData? level, DesignData? design, string gameState)
    {
        Parameters parameters = level is null ? [] : LevelParams(level);
        if (design is not null)
        {
            parameters[Design_Id_Param] = design.Id;
        }

        if (gameState != "")
        {
            parameters["state"] = gameState;
        }

        return parameters;
    }

    private static Parameters LevelParams(LevelData level) => new() { [Level_Id_Param] = GetAnalyticsLevelId(level) };

    /// <summary>
    /// These are static events, which keep a reference to this object for as long as it is
    /// subscribed. Each line added here needs its counterpart in UnsubscribeFromGame, or the
    /// handler would go on running after the object is destroyed.
    /// </summary>
    private void SubscribeToGame()
    {
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelComplete += OnLevelComplete;
        // A second handler on the same event. Handlers run in the order they were added, so the
        // level's "complete" event is reported before the stage event with the score.
        GameManager.OnLevelComplete += OnDesignComplete;
        GameManager.OnBuildStarted += OnBuildStarted;
        GameManager.OnBuildComplete += OnBuildComplete;
        GameManager.OnVIPLevelOffered += OnVIPLevelOffered;
        LevelManager.OnFinishPainting += OnFinishPainting;
        LevelManager.OnFinishLacing += OnFinishLacing;
        LevelManager.OnFinishBoxing += OnFinishBoxing;
        UserData.OnLevelUnlocked += OnLevelUnlocked;
        GameManager.OnInterstitialAdStarted += OnInterstitialAdStarted;
        GameManager.OnInterstitialAdComplete += OnInterstitialAdComplete;
        GameManager.OnRewardedAdStarted += OnRewardedAdStarted;
        GameManager.OnRewardedAdComplete += OnRewardedAdComplete;
        GameManager.OnUserShare += OnUserShare;
        ScreenManager.OnScreenChanged += OnScreenChanged;
        GameManager.OnShareOfferClaimed += OnShareOfferClaimed;
    }

    private void UnsubscribeFromGame()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelComplete -= OnLevelComplete;
        GameManager.OnLevelComplete -= OnDesignComplete;
        GameManager.OnBuildStarted -= OnBuildStarted;
        GameManager.OnBuildComplete -= OnBuildComplete;
        GameManager.OnVIPLevelOffered -= OnVIPLevelOffered;
        LevelManager.OnFinishPainting -= OnFinishPainting;
        LevelManager.OnFinishLacing -= OnFinishLacing;
        LevelManager.OnFinishBoxing -= OnFinishBoxing;
        UserData.OnLevelUnlocked -= OnLevelUnlocked;
        GameManager.OnInterstitialAdStarted -= OnInterstitialAdStarted;
        GameManager.OnInterstitialAdComplete -= OnInterstitialAdComplete;
        GameManager.OnRewardedAdStarted -= OnRewardedAdStarted;
        GameManager.OnRewardedAdComplete -= OnRewardedAdComplete;
        GameManager.OnUserShare -= OnUserShare;
        ScreenManager.OnScreenChanged -= OnScreenChanged;
        GameManager.OnShareOfferClaimed -= OnShareOfferClaimed;
    }

    private void OnLevelStarted(LevelData level, DesignData design, bool vipFlow)
    {
        ReportUnfinishedTutorial(Tutorials.PaintFlow, isComplete: false);
        ReportLevelState(Start_Param, level, design);
    }

    private void OnLevelComplete(LevelData level, DesignData design, int score)
    {
        ReportUnfinishedTutorial(Tutorials.PaintFlow, isComplete: true);
        ReportLevelState(Complete_Param, level, design);
    }

    /// <summary>
    /// Shares its event name with ReportStage but carries other keys: a score, number and type
    /// here, a "state" there. The level id is the raw Id, while LevelParams sends the formatted one
    /// under the same key.
    /// </summary>
    private void OnDesignComplete(LevelData level, DesignData design, int score) =>
        ReportNow(
            Progress_Level_Stage_Complete_Event,
            new()
            {
                [Level_Id_Param] = level.Id,
                ["level_number"] = GetLevelNumber(level.Id),
                ["level_type"] = level.LevelType.ToString(),
                ["score"] = score,
            }
        );

    private void OnBuildStarted(LevelType type) => ReportUnfinishedTutorial(Tutorials.BuildFlow, isComplete: false);

    private void OnBuildComplete(LevelType type) => ReportUnfinishedTutorial(Tutorials.BuildFlow, isComplete: true);

    private void OnFinishPainting(LevelData? level, DesignData? design) => ReportStage(level, design, "painting");

    private void OnFinishLacing(LevelData? level, DesignData? design) => ReportStage(level, design, "lacing");

    private void OnFinishBoxing(LevelData? level, DesignData? design) => ReportStage(level, design, "boxing");

    private void OnLevelUnlocked(LevelData level) =>
        ReportNow(
            "progress_levelunlocked_premade",
            new(LevelParams(level)) { ["shoe"] = $"Shoe {level.Name} unlocked" }
        );

    private void OnVIPLevelOffered(VIPLevelData level) => ReportNow("progress_vip_offered", LevelParams(level));

    /// <summary>
    /// Sharing without a level reports nothing, because the event consists only of the level's id.
    /// </summary>
    private void OnUserShare(LevelData? level)
    {
        if (level is not null)
        {
            ReportNow("share_design", LevelParams(level));
        }
    }

    private void OnShareOfferClaimed(OfferData offer) =>
        ReportNow("claim_offer", new() { [Offer_Name_Param] = offer.Id });

    private void OnScreenChanged(IViewState newView, IViewState? oldView) =>
        ReportAnalyticsEvent("screen_opened", new() { ["screen_name"] = newView.Name }, sendEventsBuffer: false);

    /// <summary>
    /// No result exists yet when an advert starts, so the state word "start" also fills the result
    /// parameter.
    /// </summary>
    private void OnInterstitialAdStarted(LevelData? level) => ReportInterstitial(Start_Param, Start_Param);

    private void OnInterstitialAdComplete(LevelData? level, ShowResult result) =>
        ReportInterstitial(Complete_Param, GetReportStringFromShowResult(result));

    private void OnRewardedAdStarted(LevelData? level, RewardedAdTrigger trigger) =>
        ReportRewarded(Start_Param, Start_Param, trigger);

    /// <summary>
    /// GameManager.ShowRewardedVideo raises this event only for ShowResult.Finished, so a
    /// completion coming from there is reported as "watched".
    /// </summary>
    private void OnRewardedAdComplete(LevelData? level, RewardedAdTrigger trigger, ShowResult result) =>
        ReportRewarded(Complete_Param, GetReportStringFromShowResult(result), trigger);

    /// <summary>
    /// Asks the game whether the step is already complete and sends nothing if so. This keeps later
    /// runs of the same flow out of the first-time events.
    /// </summary>
    private void ReportUnfinishedTutorial(string tutorial, bool isComplete)
    {
        if (!GameManager.Instance.HasCompletedTutorialStep(tutorial))
        {
            ReportNow(FTUE_Event, GetDefaultTutorialParams(tutorial, isComplete));
        }
    }

    /// <summary>
    /// The state completes the event name: "start" gives "progress_level_start". Both level and
    /// design must be present, unlike in ReportStage.
    /// </summary>
    private void ReportLevelState(string state, LevelData level, DesignData design) =>
        ReportNow(
            string.Format(Progress_Level_State_Event, state),
            new(LevelParams(level)) { [Design_Id_Param] = design.Id, [Design_Type_Param] = design.DesignType }
        );

    private void ReportStage(LevelData? level, DesignData? design, string stage) =>
        ReportNow(Progress_Level_Stage_Complete_Event, GetDefaultStateCompleteParams(level, design, stage));

    private void ReportInterstitial(string state, string result) =>
        ReportAd(Interstitial_Ads_Param, state, GetDefaultAdsParams(Interstitial_Ads_Param, result));

    /// <summary>
    /// Copies the default advert parameters and adds the trigger's enum name as the placement, so
    /// renaming a RewardedAdTrigger member changes the reported data.
    /// </summary>
    private void ReportRewarded(string state, string result, RewardedAdTrigger trigger) =>
        ReportAd(
            Rewarded_Ads_Param,
            state,
            new(GetDefaultAdsParams(Rewarded_Ads_Param, result)) { [Rewarded_Placement_Param] = trigger.ToString() }
        );

    /// <summary>
    /// Leaves the event in the service's buffer instead of forcing it out.
    /// </summary>
    private void ReportAd(string adType, string state, Parameters parameters) =>
        ReportAnalyticsEvent(string.Format(Ads_Event_Format, adType, state), parameters, sendEventsBuffer: false);

    private void ReportNow(string name, Parameters parameters) =>
        ReportAnalyticsEvent(name, parameters, sendEventsBuffer: true);
}
