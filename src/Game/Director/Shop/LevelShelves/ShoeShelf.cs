/*
 * Keeps one shelf in step with the player's progress on one shoe model. One Load serves a model
 * without designs and the other a model with them; both remember the level id, spawn the model
 * when there is none yet and refresh the row of markers. While enabled, the shelf listens to two
 * static events: a tap on its own collider selects its level, and sales of that level set off the
 * sale animation. Call Load first, since taps, sales and the unlock check all go by the stored id.
 */
using System.Globalization;

namespace Palvane.Game;

/// <summary>A shelf for one shoe model, with its designs and sales. The shop floor uses slots instead.</summary>
public sealed class ShoeShelf : Component
{
    private const string TrigSale = "Trig_Sale";

    public required Collider tapCollider;
    public DisplayType displayType;
    public required Animator shelfAnimator;
    public required Label saleValue;
    public required Transform unlockPfxContainer;
    public required SceneObject shoeElementsContainer;
    public List<ShoeShelfCompletedDesignElement> shoeElements = [];
    public required SceneObject lockedIcon;
    public required SceneObject unlockPfx;

    private DisplayShoe? currentShoe;
    private string levelId = "";
    private bool isUnlocked;
    /// <summary>
    /// Drawn anew at each enabling, so that shelves which sell in the same update don't all animate
    /// at the same moment.
    /// </summary>
    private float saleRandomDelay;

    public DisplayType DisplayType => displayType;

    private static string PFXPrefabPool => ContentManager.Instance.GameLibrary.Constants.PFXPrefabPool;
    private static GameManager Director => GameManager.Instance;

    /// <summary>For a model without a design: a silhouette, or a lock.</summary>
    public void Load(string levelId, SceneObject storePrefab, bool isUnlocked)
    {
        (this.levelId, this.isUnlocked) = (levelId, isUnlocked);
        // Hides the markers of a locked shelf; for an unlocked one DisplayCompletedDesignCount
        // turns them on again below.
        shoeElementsContainer.SetActive(false);
        ToggleLockIcon(!isUnlocked);
        if (!isUnlocked)
        {
            currentShoe?.SceneObject.Destroy();
            // Cleared so that a later Load of the unlocked model spawns a new one instead of using
            // the destroyed shoe.
            currentShoe = null;
            return;
        }

        if (currentShoe is null)
        {
            SpawnModel(storePrefab).LoadAsSilhouette(isStoreShoe: true);
        }
        else if (UIManager.Instance.DebugMenuScreen.JustResetProgress)
        {
            // The shoe on the shelf may still wear a design from before the reset, so it is turned
            // back into a silhouette without being spawned again.
            currentShoe.LoadAsSilhouette(isStoreShoe: false);
        }

        DisplayCompletedDesignCount();
        // Counts designs over the whole game, not just this level: a player who has completed none
        // sees the unlocked shelf celebrate at each such Load.
        if (Director.UserData.GetCompletedDesignCount() == 0)
        {
            Celebrate();
        }

        CheckForUnlock();
    }

    /// <summary>For a model with designs: the one chosen for display.</summary>
    public void Load(string levelId, SceneObject storePrefab, UserLevelSaveData saveData, bool pulseShoe)
    {
        (this.levelId, isUnlocked, tapCollider.Enabled) = (levelId, true, true);
        ToggleLockIcon(false);
        DisplayCompletedDesignCount();
        // Valid indexes run from 0 to Count - 1: with 3 designs, a stored 3 is logged and becomes
        // 0. The correction is written into the caller's save data, but not saved here. The list
        // must hold at least one design.
        if (saveData.DisplayDesignIndex >= saveData.Designs.Count)
        {
            Log.Error(
                $"DisplayDesignIndex is out of range - Index:{saveData.DisplayDesignIndex} Design Count:{saveData.Designs.Count}. Resetting to 0."
            );
            saveData.DisplayDesignIndex = 0;
        }

        UserLevelDesignData design = saveData.Designs[saveData.DisplayDesignIndex];
        Material? laces = ContentManager
            .Instance.AccessoriesLibrary.LacesAccessoryData.WithId(design.LacesId)
            ?.LaceMaterial;
        // An existing model is reused and only dressed again, so storePrefab matters just for the
        // first Load or after the shoe was removed.
        DisplayShoe shoe = currentShoe ?? SpawnModel(storePrefab);
        shoe.Load(design.GetTexturePaths(), laces, showLaces: true);
        if (pulseShoe)
        {
            shoe.PulseShoe(true);
        }
    }

    public void ToggleLockIcon(bool isEnabled) => lockedIcon.SetActive(isEnabled);

    public void DisplayCompletedDesignCount()
    {
        shoeElementsContainer.SetActive(true);
        // A level without an entry counts as 0 completed designs. Markers fill from the front:
        // with 2 completed, indexes 0 and 1 show as completed and the rest do not. Designs beyond
        // the number of markers are not shown.
        int completed = Director.UserData.GetCompletedDesignIds(levelId)?.Count ?? 0;
        foreach ((int index, ShoeShelfCompletedDesignElement marker) in shoeElements.Index())
        {
            marker.Load(isCompleted: index < completed);
        }
    }

    public void SpawnUnlockPFX() =>
        SpawnPool.Named(PFXPrefabPool).Spawn(unlockPfx, unlockPfxContainer).Transform.ResetLocal(resetScale: true);

    public void CheckForUnlock()
    {
        // Both conditions must hold: progress has to equal the level's threshold, not just exceed
        // it, and the level has to be listed as just unlocked.
        NormalLevelData? level = Director.LevelLibrary.FindNormalLevelById(levelId);
        if (
            level?.DesignsToUnlock == Director.UserData.GetDesignProgress()
            && Director.JustUnlockedLevelIds.Contains(levelId)
        )
        {
            Celebrate();
        }
    }

    public void DespawnUnlockVFX()
    {
        // Effects go back to their pool if it exists and are destroyed otherwise. ToList takes a
        // snapshot first, because despawning can take children out of the container during the
        // loop.
        if (SpawnPool.Find(PFXPrefabPool) is { } pool)
        {
            unlockPfxContainer.Children.ToList().ForEach(effect => pool.Despawn(effect.SceneObject));
        }
        else
        {
            unlockPfxContainer.DestroyAllChildren();
        }
    }

    public void OnColliderTapped(Collider target)
    {
        MainMenuScreen menu = UIManager.Instance.MainMenuScreen;
        // The event reaches each enabled shelf whichever collider was hit, so the shelf must
        // compare the target with its own.
        if (menu.IsActiveView() && menu.CanEditUnlockedShoe && target == tapCollider && isUnlocked)
        {
            Director.RemoveUnlockedLevel(levelId);
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Button_Shoe);
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.MediumImpact);
            StoreManager.Instance.SelectLevel(levelId);
        }
    }

    public void OnSalesUpdated(List<SalesLedgerItem> ledger)
    {
        List<SalesLedgerItem> sales = ledger.FindAll(sale => sale.LevelId == levelId);
        if (sales.Count > 0)
        {
            // Adds up this level's sales in the ledger: 2 and 3.5 show as 5.50 where the culture
            // uses a decimal point.
            saleValue.Text = sales.Sum(sale => sale.SaleAmount).ToString("n2", CultureInfo.CurrentCulture);
            StartRoutine(EngineUtils.CR_Delay(this, saleRandomDelay, () => shelfAnimator.SetTrigger(TrigSale)));
        }
    }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnColliderTapped += OnColliderTapped;
        SalesManager.OnSalesUpdated += OnSalesUpdated;
        saleRandomDelay = Rng.Value;
        // Clears effects left in the container from before the shelf was disabled.
        DespawnUnlockVFX();
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnColliderTapped -= OnColliderTapped;
        SalesManager.OnSalesUpdated -= OnSalesUpdated;
    }

    protected override void OnDestroy()
    {
        currentShoe?.Destroy();
        currentShoe = null;
    }

    /// <summary>
    /// Stores the new model in currentShoe as well as returning it. Call it only when there is no
    /// current shoe, or the old model stays on the shelf with nothing referring to it.
    /// </summary>
    private DisplayShoe SpawnModel(SceneObject storePrefab)
    {
        // The model keeps the turn that its template gives it.
        SceneObject model = storePrefab.Instantiate(Transform);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalScale = Vector3.One;
        // Cameras choose what they draw by layer, so each part of the model takes the shelf's
        // layer.
        model.SetLayerRecursively(SceneObject.Layer);
        return currentShoe = model.RequireComponent<DisplayShoe>();
    }

    private void Celebrate()
    {
        SpawnUnlockPFX();
        // A locked shelf has no shoe, and then only the effect plays.
        currentShoe?.PulseShoe(true);
    }
}
