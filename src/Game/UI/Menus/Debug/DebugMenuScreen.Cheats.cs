/*
 * Holds the cheat buttons' handlers, which act on the player record through UserData or hand over
 * to the game's managers. UnlockableKinds is the shared table for accessories, brushes, sneaker
 * parts and environment parts: one property compares its counts to see whether everything is
 * owned, and one handler walks it to unlock everything. A further kind needs only a new row there.
 */
namespace Palvane.UI;

// Cheats. They change the player record as play would, and are saved like it.
public sealed partial class DebugMenuScreen
{
    private readonly float cashToAdd = 1000f;
    /// <summary>
    /// Ids of the VIP levels offered in the current round.
    /// </summary>
    private readonly List<string> debugOfferedVipLevelIds = [];
    /// <summary>
    /// Presses of the cumulative days button since the menu was last opened. Load sets it back to
    /// zero, and RefreshLabels adds it to the recorded days.
    /// </summary>
    private int addedCumulativeDays;

    private static UserData UserData => GameManager.Instance.UserData;
    private static ContentManager Catalogue => ContentManager.Instance;

    /// <summary>The normal levels include one placeholder, which is never unlocked.</summary>
    private static bool AreAllShoesUnlocked =>
        Catalogue.LevelLibrary.NormalLevelData.Count == UserData.GetUnlockedLevelIds(excludeVIPShoes: true).Count + 1;

    /// <summary>
    /// Counts are compared, not ids, and a single kind that falls short makes the result false.
    /// </summary>
    private static bool AreAllAccessoriesUnlocked =>
        UnlockableKinds.All(kind => kind.Items.Count() == kind.Owned.Count);

    /// <summary>
    /// The rows are built anew on each read, so the owned lists are fetched again after an unlock.
    /// </summary>
    private static (IEnumerable<AccessoryData> Items, List<string> Owned, Action<string> Unlock)[] UnlockableKinds =>
        [
            (
                Catalogue.AccessoriesLibrary.GetAllUnlockableAccessoryData(),
                UserData.GetUnlockedAccessoryIds(),
                UserData.UnlockAccessory
            ),
            (Catalogue.BrushLibrary.GetAllUnlockableBrushData(), UserData.GetUnlockedBrushIds(), UserData.UnlockBrush),
            (
                Catalogue.SneakerPartsLibrary.GetAllUnlockableShoePartData(),
                UserData.GetUnlockedSneakerPartIds(),
                UserData.UnlockSneakerPart
            ),
            (
                Catalogue.EnvironmentLibrary.GetAllUnlockableEnvironmentData(),
                UserData.GetUnlockedEnvironmentPartIds(),
                UserData.UnlockEnvironmentPart
            ),
        ];

    public void OnPressUnlockAllShoes()
    {
        // The daily gifts have their own unlock call and are handled apart from the normal levels
        // below.
        Catalogue.DailyGiftLibrary.Content.ForEach(gift => gift.UnlockFromDebug());
        foreach (NormalLevelData level in Catalogue.LevelLibrary.NormalLevelData.Where(each => !each.IsFakeData))
        {
            UserData.SetLevelUnlocked(level);
        }
    }

    public void OnPressUnlockAllAccessories()
    {
        foreach ((IEnumerable<AccessoryData> items, _, Action<string> unlock) in UnlockableKinds)
        {
            foreach (AccessoryData item in items)
            {
                unlock(item.Id);
            }
        }
    }

    public void OnPressAddCash() => UserData.AddCurrency(cashToAdd);

    public void OnPressResetOffers() => UserData.ClearClaimedOffers();

    public void OnPressResetProgress()
    {
        // The flag is raised before the reset starts, so code that runs during the reset can
        // already see it.
        JustResetProgress = true;
        GameManager.Instance.ResetProgress();
    }

    public void OnPressSkipLevel() => LevelManager.Instance.SkipLevel();

    public void OnPressNextRepairOrder() => MessagesManager.Instance.ShowNextRepairOrder();

    /// <summary>Offers the VIP levels in turn, starting over after the last.</summary>
    public void OnPressNextVIPLevel()
    {
        List<VIPLevelData> levels = Catalogue.LevelLibrary.VIPLevelData;
        // With levels A, B and C, three presses offer them in that order. The third makes the
        // counts equal and clears the list, so the fourth press offers A again.
        if (levels.Find(level => !debugOfferedVipLevelIds.Contains(level.Id)) is { } next)
        {
            UIManager.Instance.VIPLevelScreen.Load(new VIPLevelScreenData { LevelData = next });
            debugOfferedVipLevelIds.Add(next.Id);
        }

        if (debugOfferedVipLevelIds.Count == levels.Count)
        {
            debugOfferedVipLevelIds.Clear();
        }
    }

    public void OnPressCumulativeDaysButton()
    {
        addedCumulativeDays++;
        UserData.ForceIncreaseCumulativeDays();
    }

    public void OnPressIncreaseDesignCount() => UserData.ForceIncreaseDesignCount();
}
