/*
 * Presents the result of a level and records it when the player continues or sells. LevelComplete
 * fills the shared result screen and attaches a Record handler to both buttons. Record calls
 * SetLevelCompleted, which updates the counters and player data and then announces the completion.
 * Hiding the screen detaches the handlers, so a result closed without either button leaves no
 * record.
 */
namespace Palvane.Game;

// Showing and recording a finished level.
public sealed partial class GameManager
{
    /// <summary>
    /// Record captures the arguments of one LevelComplete call, so its delegate is kept here;
    /// removing it from the screen's events later needs that same delegate.
    /// </summary>
    private Action? LevelCompleteScreen_ContinuePressedHandler;
    private Action? LevelCompleteScreen_SellPressedHandler;

    /// <summary>Since the game was started.</summary>
    public int LevelsCompleted { get; private set; }

    private static LevelCompleteScreen ResultScreen => UIManager.Instance.LevelCompleteScreen;

    /// <summary>Shows the result. The design is recorded only if the player shelves or sells it there.</summary>
    public void LevelComplete(
        LevelData levelData,
        DesignData designData,
        int rating,
        float percentagePainted,
        SavedShoeTexturePaths texturePaths,
        bool usedPremiumPaints,
        StoreItemData? storeSlotData,
        IEnumerable<Shoe> boxedShoeInstances,
        SpecialOrder? specialOrder
    )
    {
        // Null for an ordinary level, which then has no unsaved blueprint and is not recorded as a
        // VIP run.
        var vipLevel = levelData as VIPLevelData;
        ResultScreen.Load(
            new LevelCompleteScreenData
            {
                LevelData = levelData,
                DesignData = designData,
                PercentagePainted = percentagePainted,
                Rating = rating,
                UsedPremiumPaint = usedPremiumPaints,
                UnsavedBlueprint = vipLevel?.UnsavedBlueprint,
                BoxedShoeInstances = boxedShoeInstances,
                SpecialOrder = specialOrder,
            }
        );

        LevelCompleteScreen_ContinuePressedHandler = Record;
        LevelCompleteScreen_SellPressedHandler = Record;
        ResultScreen.OnHide += UnsubscribeLevelCompleteScreenEvents;
        ResultScreen.OnContinuePressed += LevelCompleteScreen_ContinuePressedHandler;
        ResultScreen.OnSellPressed += LevelCompleteScreen_SellPressedHandler;

        void Record()
        {
            bool isVipFlow = vipLevel?.UnsavedBlueprint is not null;
            SetLevelCompleted(levelData, designData, rating, texturePaths, usedPremiumPaints, storeSlotData, isVipFlow);
        }
    }

    /// <summary>Records the design in the player record; saving is left to the caller.</summary>
    public void SetLevelCompleted(
        LevelData levelData,
        DesignData designData,
        int rating,
        SavedShoeTexturePaths texturePaths,
        bool usedPremiumPaints,
        StoreItemData? storeSlotData,
        bool isVipFlow
    )
    {
        // Detached before recording, so another press of Continue cannot record the level again.
        // If no result screen was loaded, the handler is null and removing it does nothing.
        ResultScreen.OnContinuePressed -= LevelCompleteScreen_ContinuePressedHandler;
        LevelsCompleted++;
        // A VIP run leaves the store slot unmarked, and without a slot there is nothing to mark.
        if (!isVipFlow)
        {
            storeSlotData?.MarkAsDirty();
        }

        CompleteTutorialStepOnce(Tutorials.PaintFlow);
        userData.SetLevelCompleted(
            new LevelCompleteData
            {
                LevelId = levelData.Id,
                DesignId = designData.Id,
                TexturePaths = texturePaths,
                Rating = rating,
                UsedPremiumPaints = usedPremiumPaints,
                SlotId = storeSlotData?.SlotId,
                IsVIPFlow = isVipFlow,
            }
        );
        // Raised after the player data is updated, so listeners already see the finished design
        // there.
        OnLevelComplete?.Invoke(levelData, designData, rating);
    }

    private void UnsubscribeLevelCompleteScreenEvents()
    {
        // Removes itself as well, because the screen is reused and handlers would otherwise pile
        // up with each level.
        ResultScreen.OnHide -= UnsubscribeLevelCompleteScreenEvents;
        ResultScreen.OnSellPressed -= LevelCompleteScreen_SellPressedHandler;
        ResultScreen.OnContinuePressed -= LevelCompleteScreen_ContinuePressedHandler;
    }
}
