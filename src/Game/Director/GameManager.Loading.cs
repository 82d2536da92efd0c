/*
 * Starts levels from an id, from level data, from a custom build or from a repair order, and
 * nearly all of these routes meet in the LoadLevel overload that takes a context. That method
 * enters the workshop, hands over to the VIP builder or to LevelManager, and then announces the
 * level. EnterLevel must come first, because it switches the scene and stores the ids that
 * ReloadLevel uses later. The reload flag is set by ReloadLevel, read by LevelManager's load and
 * cleared by AnnounceLevel, so it covers one load.
 */
namespace Palvane.Game;

// Starting levels.
public sealed partial class GameManager
{
    // The level loaded last: both ids outlive the return to the shop floor.
    private string? currentLevelId;
    private string? currentDesignId;

    /// <summary>
    /// True only while ReloadLevel's load is under way; AnnounceLevel clears it so that the next
    /// ordinary load does not count as a reload.
    /// </summary>
    private bool didReload;

    public void LoadLevel(string levelId, string? designId)
    {
        LevelData level = RequireLevel(levelId);
        // First throws if no design of the level has this id, and a null designId matches only a
        // design whose own id is null.
        LoadLevel(level, level.Designs.First(design => design.Id == designId), context: null, isVipFlow: false);
    }

    /// <param name="isVipFlow">Begin in the VIP builder instead of with painting.</param>
    public void LoadLevel(LevelData levelData, DesignData designData, GameContext? context, bool isVipFlow)
    {
        context ??= new GameContext(levelData, designData, isVipFlow);
        EnterLevel(levelData, designData);
        if (isVipFlow)
        {
            // The builder path drops the active slot before the builder opens; the painting path
            // below leaves it set, since it may be the slot being painted.
            ForgetActiveSlot();
            // The cast yields null when the level is not a VIPLevelData, so the builder then
            // receives no VIP level.
            var build = new BuildSneakerScreenData { VIPLevel = levelData as VIPLevelData, Context = context };
            UIManager.Instance.BuildVipShoeScreen.Load(build, openOnTop: false);
        }
        else
        {
            LevelManager.Instance.LoadLevel(levelData, designData, context, didReload);
        }

        AnnounceLevel(levelData, designData, isVipFlow);
    }

    /// <summary>Paints a VIP sneaker once it is built.</summary>
    public void LoadVIPPainting(LevelData levelData, DesignData designData, GameContext? context)
    {
        context ??= new GameContext(levelData, designData, isVipFlow: true);
        EnterLevel(levelData, designData);
        LevelManager.Instance.LoadLevel(levelData, designData, context, didReload);
        AnnounceLevel(levelData, designData, isVipFlow: true);
    }

    public void LoadCustomLevel(CustomBuildLevelData customLevel)
    {
        LevelData level = LevelLibrary.CreateCustomLevelFromBlueprintId(customLevel.Id, customLevel.DesignNumber);
        LoadLevel(level, level.Designs[0], context: null, isVipFlow: false);
    }

    /// <summary>Starts a customer's order with its cleaning stage.</summary>
    public void LoadRepairOrder(RepairOrder order)
    {
        LevelData level = RequireLevel(order.LevelId);
        DesignData design = level.Designs[0];
        var context = new GameContext(level, design, isVipFlow: false) { SpecialOrder = order, IsCleaning = true };
        // Needed here because the load below runs with isVipFlow false, and that path does not
        // forget the slot.
        ForgetActiveSlot();
        LoadLevel(level, design, context, isVipFlow: false);
    }

    public void LoadFirstRepairOrder() => LoadRepairOrder(SpecialOrderLibrary.RepairOrders.First());

    /// <summary>
    /// Does nothing until a level has been loaded. It goes through the id overload, so the context
    /// is built afresh and play begins with painting, not in the VIP builder.
    /// </summary>
    public void ReloadLevel()
    {
        if (!string.IsNullOrWhiteSpace(currentLevelId))
        {
            didReload = true;
            LoadLevel(currentLevelId, currentDesignId);
        }
    }

    /// <summary>A customer's shoe must not be recorded over a slot that the player only looked at.</summary>
    private static void ForgetActiveSlot() => LevelManager.Instance.SetActiveStoreSlot(null);

    private LevelData RequireLevel(string levelId) =>
        LevelLibrary.GetLevelFromId(levelId) ?? throw new ArgumentException("Could not load level with ID " + levelId);

    private void EnterLevel(LevelData level, DesignData design)
    {
        SetSceneToGame();
        // The record is written to disk only when this call reports a change, so reopening a level
        // costs no save.
        if (userData.TrySetLevelOpened(level))
        {
            SaveManager.Instance.Save();
        }

        currentLevelId = level.Id;
        currentDesignId = design.Id;
        UIManager.Instance.InGameScreen.PrepareForLevelLoad();
    }

    private void AnnounceLevel(LevelData level, DesignData design, bool isVipFlow)
    {
        // Cleared before the event, so a listener that loads another level from its handler does
        // not pass on the old flag.
        didReload = false;
        OnLevelStarted?.Invoke(level, design, isVipFlow);
    }
}
