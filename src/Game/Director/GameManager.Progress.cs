namespace Palvane.Game;

// How far the player is from the next shoe model, and the ways into the unlock flow.
public sealed partial class GameManager
{
    /// <summary>Shoe models that the unlock flow has just found reached.</summary>
    public List<string> JustUnlockedLevelIds { get; } = [];

    private IEnumerable<NormalLevelData> RealLevels => LevelLibrary.NormalLevelData.Where(level => !level.IsFakeData);

    public void RemoveUnlockedLevel(string levelId) => JustUnlockedLevelIds.Remove(levelId);

    /// <param name="prevProgress">How much the progress has grown since it was last shown.</param>
    /// <param name="continueUnlockFlow">Show every pending pop-up, not only the progress.</param>
    public void CheckForUnlocks(float prevProgress, bool continueUnlockFlow) =>
        flowManager.SetUnlockDataAndStartFlow(
            new GameFlowManagerData
            {
                PrevProgress = prevProgress,
                NextLevelUnlock = GetNextLevelUnlock(),
                ContinueUnlockFlow = continueUnlockFlow,
            }
        );

    public void ForceShowShoeProgress() =>
        flowManager.ForceShowShoeProgress(
            new GameFlowManagerData
            {
                PrevProgress = 1f,
                NextLevelUnlock = GetNextLevelUnlock(),
                ForceShowProgress = true,
            }
        );

    public void ProgressUnlockFlow() => flowManager.ProgressUnlockFlow();

    /// <summary>A speed-up video has paid out: a share of the gap between two unlocks, never past the next.</summary>
    public void OnWatchIncreaseProgressRV(float currentProgress, bool continueUnlockFlow)
    {
        float next = GetNextLevelUnlock();
        float step =
            (next - GetLatestLevelUnlock()) * ContentManager.Instance.GameLibrary.Constants.ShoeProgressPercentage;
        float added = MathF.Min(step, next - currentProgress);
        userData.AddProgressToNextLevel(added);
        CheckForUnlocks(added, continueUnlockFlow);
    }

    /// <summary>The lowest threshold among the locked models; 0 when none is left.</summary>
    public float GetNextLevelUnlock() =>
        RealLevels.Where(level => !IsUnlocked(level)).Min(level => (int?)level.DesignsToUnlock) ?? 0;

    /// <summary>The highest threshold among the unlocked models, leaving out those unlocked ahead of time.</summary>
    public float GetLatestLevelUnlock() =>
        RealLevels
            .Where(level => IsUnlocked(level) && !userData.MarkedLevels.Contains(level.Id))
            .Max(level => (int?)level.DesignsToUnlock)
        ?? 0;

    public NormalLevelData? GetUnlockedLevelPriorTo(NormalLevelData data) =>
        data.DesignsToUnlock == 1
            ? null
            : LevelLibrary
                .NormalLevelData.Where(level => level.DesignsToUnlock < data.DesignsToUnlock)
                .MaxBy(level => level.DesignsToUnlock);

    /// <summary>The share of the way from the latest unlock to the next. A model reached but not claimed is 1.</summary>
    public float GetInBetweenLevelProgress(out float currentValue, out float maxValue)
    {
        float latest = GetLatestLevelUnlock();
        float next = GetNextLevelUnlock();
        float progress = userData.GetDesignProgress();
        bool isAwaitingClaim = FindLevelUnlockingAt(progress) is { } reached && !IsUnlocked(reached);

        currentValue = (isAwaitingClaim ? next : progress) - latest;
        maxValue = next - latest;
        return currentValue / maxValue;
    }

    public bool HasUnlockedAllLevels() => RealLevels.All(IsUnlocked);

    public bool HasUnlockedShoe(LevelData level) => level.Group == LevelGroup.MyBuilds || IsUnlocked(level);

    public bool HasOpenedLevel(string levelId) => userData.HasOpenedLevel(levelId);

    /// <summary>The real model whose threshold is the whole part of the progress.</summary>
    internal NormalLevelData? FindLevelUnlockingAt(float progress) =>
        RealLevels.FirstOrDefault(level => level.DesignsToUnlock == Maths.FloorToInt(progress));

    /// <summary>A real model that the progress has reached but the player has not claimed.</summary>
    internal NormalLevelData? FindUnclaimedLevel(float progress) =>
        FindLevelUnlockingAt(progress) is { } reached && !IsUnlocked(reached)
            ? reached
            : RealLevels.FirstOrDefault(level => level.DesignsToUnlock < progress && !IsUnlocked(level));

    private bool IsUnlocked(LevelData level) => userData.HasUnlockedLevel(level.Id);

    /// <summary>Marks the models that are unlocked although the player's progress has not reached them.</summary>
    private void CheckForDataChange()
    {
        float progress = userData.GetDesignProgress();
        IEnumerable<LevelData> early = RealLevels.Where(level => IsUnlocked(level) && level.DesignsToUnlock > progress);
        userData.UpdateMarkedLevels([.. early.Select(level => level.Id)]);
    }
}
