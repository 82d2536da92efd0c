namespace Palvane.Game;

// Which shoe models the player has unlocked, opened and been offered, and the progress towards the next.
public sealed partial class UserData
{
    public delegate void OnLevelUnlockedDelegate(LevelData levelData);

    public static event OnLevelUnlockedDelegate? OnLevelUnlocked;

    /// <summary>Unlocked levels that need more designs than the player has made. Not saved.</summary>
    public List<string> MarkedLevels { get; set; } = [];

    public float AddedProgressToNextLevel => addedProgressToNextLevel;
    public float PreviouslyShownProgress => previouslyShownProgress;

    public void SetLevelUnlocked(LevelData levelData)
    {
        if (TryAdd(unlockedLevelIds, levelData.Id))
        {
            OnLevelUnlocked?.Invoke(levelData);
        }
    }

    public bool HasUnlockedLevel(string levelId) => unlockedLevelIds.Contains(levelId);

    public bool HasUnlockedVIPDesign(string vipLevelId) => HasUnlockedLevel(vipLevelId);

    /// <summary>In the order of unlocking. With the VIP shoes, this is the record's own list.</summary>
    public List<string> GetUnlockedLevelIds(bool excludeVIPShoes = false) =>
        excludeVIPShoes
            ? unlockedLevelIds.FindAll(id => ContentManager.LevelLibrary.FindVIPLevelById(id) is null)
            : unlockedLevelIds;

    /// <summary>The index of the first normal level that stands on no slot, or of the last when all do.</summary>
    public int GetHighestUnlockedLevelIndex()
    {
        List<NormalLevelData> levels = ContentManager.LevelLibrary.NormalLevelData;
        int firstMissing = levels.FindIndex(level => !HasCompletedLevel(level.Id));
        return firstMissing >= 0 ? firstMissing : Math.Max(levels.Count - 1, 0);
    }

    /// <returns>Whether this is the first time.</returns>
    public bool TrySetLevelOpened(LevelData levelData) => TryAdd(_openedLevelIds, levelData.Id);

    public bool HasOpenedLevel(string levelId) => _openedLevelIds.Contains(levelId);

    public void AddOfferedVIPLevel(string id) => TryAdd(offeredVIPLevels, id);

    public bool HasOfferedVIPLevel(string id) => offeredVIPLevels.Contains(id);

    public void UpdateMarkedLevels(List<string> markedLevels) => MarkedLevels = markedLevels;

    public void AddProgressToNextLevel(float addedAmount) =>
        SetValue(value => addedProgressToNextLevel = value, Math.Max(0f, addedProgressToNextLevel + addedAmount));

    public void SetPreviouslyShownProgress(float progress) =>
        SetValue(value => previouslyShownProgress = value, progress);

    /// <summary>What is measured against a level's <see cref="LevelData.DesignsToUnlock"/>.</summary>
    public float GetDesignProgress() => addedProgressToNextLevel + _actualDesignCount;
}
