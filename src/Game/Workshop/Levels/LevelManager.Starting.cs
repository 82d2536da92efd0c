/*
 * Gets the workshop ready for building, cleaning or painting. LoadLevel keeps the level and
 * design, settles which context counts and picks the stage: an ordinary level goes straight to
 * StartPainting, while a special order passes through TryLoadSpecialOrder, which reads the
 * context's IsCleaning flag. FinishCleaning clears that flag and has the level loaded again, which
 * then leads to StartPainting. Cleaning and painting both use SpawnPaintableShoe, which clears the
 * stand and sets currentShoe. ResetSpecialOrderContext drops the kept context and the order
 * together.
 */
namespace Palvane.Game;

// Starting a level. A repair order is loaded twice, for cleaning and then for painting, and is kept in between.
public sealed partial class LevelManager
{
    private const float CleaningFadeSeconds = 1f;

    private static readonly Vector3 ExtraRotation = new(-5f, 0f, 0f);

    /// <summary>
    /// Set when cleaning starts and kept through painting, until ResetSpecialOrderContext drops it.
    /// </summary>
    private RepairOrder? _currentRepairOrder;
    private GameContext? currentSpecialGameContext;

    public void LoadLevel(LevelData levelData, DesignData designData, GameContext gameContext, bool didReload)
    {
        (currentLevelData, currentDesignData) = (levelData, designData);
        if (CanSetSpecialGameContext(gameContext))
        {
            currentSpecialGameContext = gameContext;
        }

        // A kept context wins over the one passed in, even for an ordinary level, so
        // ResetSpecialOrderContext has to be called before another order or an ordinary level can
        // start.
        GameContext context = currentSpecialGameContext ?? gameContext;
        if (context.SpecialOrder is not null)
        {
            TryLoadSpecialOrder(context, didReload);
        }
        else
        {
            ResetSpecialOrderContext();
            StartPainting();
        }

        var screenData = new InGameScreenData
        {
            DesignData = designData,
            LevelData = levelData,
            Context = context,
        };
        Screens.InGameScreen.Load(screenData, openOnTop: false);
    }

    public bool CanSetSpecialGameContext(GameContext? context) =>
        context?.SpecialOrder is not null && currentSpecialGameContext is null;

    public void ResetSpecialOrderContext() => (currentSpecialGameContext, _currentRepairOrder) = (null, null);

    public void LoadBuilder() => StartBuilding();

    /// <summary>For a shoe built from parts that has just been made the current one.</summary>
    public void SetupCurrentShoeForPainting()
    {
        // The pair for the box is assembled the same way, and fresh paint layers would hide its design.
        if (IsActiveState(GameState.Boxing))
        {
            return;
        }

        string? slotId = _currentRepairOrder is null ? _storeSlotData?.SlotId : "";
        Shoe.LoadForPainting(Level, paintManager.GetColourById, UserData.GetCompletedDesign(slotId));
        sectionSelector.Load(Shoe);
        _brush.SetActive(true);
    }

    /// <summary>Hides the scene, and loads the same level again for painting.</summary>
    public void FinishCleaning(GameContext currentContext, Action? onFadedOut) =>
        Screens.FadeCover(
            1f,
            CleaningFadeSeconds,
            () =>
            {
                onFadedOut?.Invoke();
                // Has to precede LoadLevel: with the flag still set, TryLoadSpecialOrder would
                // choose cleaning again.
                currentContext.SetIsCleaning(false);
                GameManager.Instance.LoadLevel(
                    currentContext.Level,
                    currentContext.Design,
                    currentContext,
                    isVipFlow: false
                );
            }
        );

    private void TryLoadSpecialOrder(GameContext context, bool didReload)
    {
        if (context.SpecialOrder is { Type: not SpecialOrderType.RepairOrder and var type })
        {
            throw new NotImplementedException($"The flow for special orders of type {type} is not implemented.");
        }

        if (didReload)
        {
            // A reload starts the order over from cleaning, even if it had already reached
            // painting.
            context.SetIsCleaning(true);
        }

        if (context.IsCleaning && (_currentRepairOrder ?? context.SpecialOrder) is RepairOrder order)
        {
            StartCleaning(order);
        }
        else
        {
            StartPainting();
        }
    }

    private void StartBuilding()
    {
        OnStartBuilding?.Invoke();
        _brush.SetActive(false);
        ToggleRays(isOn: false, fade: false);
        ShoeBox.ToggleVisible(false);
        paintManager.Load();
        SetStateController(null);
    }

    private void StartCleaning(RepairOrder order)
    {
        _currentRepairOrder = order;

        // A level that was abandoned has left the selector running.
        sectionSelector.Unload();
        SetStateController(cleaningStateController.SceneObject);
        BrushAccessoryData settings = ContentManager.Instance.BrushLibrary.CleaningBrushes[0];
        paintManager.SetBrush(cleaningStateController.CleaningBrush, settings);
        OnStartCleaning?.Invoke();
        paintManager.Load();
        SpawnPaintableShoe(Level);
        // Needs the spawned shoe, and is skipped if the spawn gave none.
        CurrentShoe?.SetupForRepairOrder(order);
        Screens.SectionSelectWidget.FadeOut();
    }

    private void StartPainting()
    {
        // Switching the stage first lets the old controller's OnDisable release the brush that is
        // still current, before SetBrush puts in another.
        SetStateController(paintingStateController.SceneObject);
        paintManager.SetBrush(paintingStateController.PaintingBrush, null);
        OnStartPainting?.Invoke();
        _brush.SetActive(true);
        ToggleRays(isOn: false, fade: false);
        paintManager.Load();
        SpawnPaintableShoe(Level);
        if (CurrentShoe is { } shoe)
        {
            sectionSelector.Load(shoe);
        }

        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Shoe_Spawn);
    }

    private void SpawnPaintableShoe(LevelData level)
    {
        DestroyLeftoverShoes();
        // Null if the level has no prefab or its root has no Shoe; the stage then goes on without
        // a shoe, and its later steps test CurrentShoe.
        currentShoe = PlaceOnStand(level)?.GetComponent<Shoe>();
        if (currentShoe is null)
        {
            Log.Error($"Level {level.Id} has a PaintingPrefab with no Shoe script on the root");
            return;
        }

        UserLevelDesignData? saved = UserData.GetCompletedDesign(_storeSlotData?.SlotId);
        currentShoe.LoadForPainting(level, paintManager.GetColourById, saved);
        // Starts from the saved design: if it names a metallic or normal file, premium paint
        // counts as used before the first stroke. OnShoePaintUpdated can then only raise the flag;
        // DiscardAllPaint lowers it.
        hasUsedPremiumPaint =
            !string.IsNullOrEmpty(saved?.SavedMetallicTexturePath)
            || !string.IsNullOrEmpty(saved?.SavedNormalTexturePath);
    }

    private void DestroyLeftoverShoes()
    {
        // When currentShoe is unset or gone, the director's children are searched instead,
        // inactive ones too, so that no earlier shoe stays beside the next one.
        List<Shoe> leftovers = CurrentShoe is { } shoe ? [shoe] : GetComponentsInChildren<Shoe>(includeInactive: true);
        leftovers.ForEach(each => each.SceneObject.Destroy());
    }

    private SceneObject? PlaceOnStand(LevelData level)
    {
        // A custom build is assembled as it is asked for, and is no template.
        SceneObject? shoe = level.IsCustomBuild
            ? level.PaintingPrefab
            : level.PaintingPrefab?.Instantiate(paintableShoeContainer);
        shoe?.Transform.SetParent(paintableShoeContainer, keepWorldPlacement: false);
        shoe?.Transform.ResetLocal(resetScale: true);
        if (level.UseExtraRotation)
        {
            // Follows ResetLocal, which would wipe it, and sets the world angles, so the stand's
            // tilt is not added.
            shoe?.Transform.EulerAngles = ExtraRotation;
        }

        return shoe;
    }
}
