/*
 * A shelf slot that rebuilds its view from the player record. RefreshContent looks the slot up by
 * Id, settles the mode, then shows a saved design, a built sneaker or the plus button. Start waits
 * for the user data, creates the state machine and makes the first refresh; later ones come from
 * enabling the slot, from a deleted shoe model or through a StoreItemData handle. That handle also
 * sets IsDirty, and a refresh that finds it set on an active slot starts the celebration. While
 * enabled, the slot listens for sales as well and shows its own takings.
 */
using System.Globalization;

namespace Palvane.Game;

/// <summary>
/// One slot of the shop's shelves. The name of its object is its id in the player record, from which it takes its
/// content each time the shop is shown.
/// </summary>
public sealed partial class StoreItem : QuendraBase, ISelectable
{
    private const string TrigSale = "Trig_Sale";
    private const string Stock_Layer = GameLayers.Stock;
    private const int Left_Of_Store_Index = 7;
    private const int FirstBuildIndex = 1;
    private const float Highlight_Sprite_Fade_Duration = 0.3f;
    private const float CelebrationDelay = 1f;

    private SceneObject _plusButton = null!;
    private Transform _plusButtonHolder = null!;
    private Transform _shoeHolder = null!;
    /// <summary>
    /// SetMode gives the starting value, and ReadRecord then corrects it on each refresh. Whether
    /// an empty slot belongs to the store or the custom shelves is known only from here, as the
    /// record holds nothing for it.
    /// </summary>
    private StoreItemMode _mode;
    private Collider _collider = null!;
    private Animator shelfAnimator = null!;
    private Label saleValue = null!;
    private ShoeDesignCompletedDesignElement shoeDesignCompletedDesignElement = null!;
    private SpriteRenderer? _highlightSprite;

    private SneakerBlueprint? _existingBlueprint;
    private UserLevelSaveData? _existingItem;
    private float saleRandomDelay;
    /// <summary>
    /// Parsed once from the name, so "StoreSlot7" gives 7, and kept even if Id changes later. A
    /// name that leaves no whole number once the prefixes are removed makes int.Parse throw.
    /// </summary>
    private int? _index;
    private Routine? triggerSalesCoroutine;

    public string Id
    {
        get => Name;
        set => Name = value;
    }

    public StoreItemMode Mode => _mode;

    /// <summary>It has new content, and has not celebrated that yet.</summary>
    public bool IsDirty { get; set; }

    public bool IsInStoreSection => _mode is StoreItemMode.EmptyStoreSlot or StoreItemMode.UsedStoreSlot;
    public bool ContainsShoe => _mode is StoreItemMode.UsedStoreSlot or StoreItemMode.UsedCustomSlot;
    public Transform Visual => _shoeHolder;

    /// <summary>The number in the name that the slot had when this was first asked.</summary>
    public int Index =>
        _index ??= int.Parse(Id.Replace("StoreSlot", "").Replace("BuildSlot", ""), CultureInfo.InvariantCulture);

    /// <summary>During the guided start only the slot of the current step responds.</summary>
    public bool IsUnlocked
    {
        get
        {
            // Until BuildFlow is completed only the empty custom slot 1 responds, and from then
            // until PaintFlow is completed only the empty store slot 7. Both tests ask for an
            // empty mode, so the slot stops responding once it is filled, until the next step is
            // completed.
            if (!GameManager.Instance.HasCompletedTutorialStep(Tutorials.BuildFlow))
            {
                return _mode == StoreItemMode.EmptyCustomSlot && Index == FirstBuildIndex;
            }

            return GameManager.Instance.HasCompletedTutorialStep(Tutorials.PaintFlow)
                || (_mode == StoreItemMode.EmptyStoreSlot && Index == Left_Of_Store_Index);
        }
    }

    public bool IsSelectable => IsUnlocked;

    /// <summary>A new handle. Making one clears <see cref="IsDirty"/>.</summary>
    public StoreItemData Data => new(this) { CurrentBlueprint = _existingBlueprint, LevelId = _existingItem?.LevelID };

    private static UserData UserData => GameManager.Instance.UserData;

    public override string ToString() => Id;

    public void SetMode(StoreItemMode mode) => _mode = mode;

    public void RefreshContent()
    {
        // Nothing is lost by leaving early: CR_WaitForRecord refreshes the slot as soon as the
        // data is loaded.
        if (!UserData.IsDataLoaded)
        {
            return;
        }

        // Must come before the switch. It sets a used mode only together with the field that the
        // matching branch takes as not null.
        ReadRecord();
        switch (_mode)
        {
            case StoreItemMode.UsedStoreSlot:
                ShowDesign(_existingItem!);
                break;
            case StoreItemMode.UsedCustomSlot:
                ShowBuild(_existingBlueprint!);
                break;
            case StoreItemMode.EmptyStoreSlot or StoreItemMode.EmptyCustomSlot:
                ShowEmpty();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Mode), _mode, message: null);
        }

        _localOffset = _shoeHolder.LocalPosition;
        // A slot that is refreshed while inactive keeps its flag, and so celebrates at a later
        // refresh.
        if (IsDirty && IsActiveAndEnabled)
        {
            StartRoutine(CR_Celebrate());
        }
    }

    public void ToggleHighlight(bool isOn, bool immediate)
    {
        float alpha = isOn ? 1f : 0f;
        // A fade still running would go on changing the alpha that is set below.
        _highlightSprite?.KillTweens();
        // The sprite must be enabled before it can fade in. On a fade out this leaves it enabled,
        // so that the fade can be seen.
        _highlightSprite?.Enabled |= isOn;
        if (immediate)
        {
            _highlightSprite?.Color = _highlightSprite.Color with { A = alpha };
            _highlightSprite?.Enabled = isOn;
        }
        else
        {
            _highlightSprite?.TweenFade(alpha, Highlight_Sprite_Fade_Duration);
        }
    }

    public void OnSalesUpdated(List<SalesLedgerItem> ledger)
    {
        // Null means that the ledger has no sale for this slot, in which case the label and the
        // shelf are left alone. Sales of 2.5 and 4 add up to 6.5, shown with two decimals.
        float? takings = null;
        foreach (SalesLedgerItem sale in ledger)
        {
            if (sale.SlotId == Id)
            {
                takings = takings.GetValueOrDefault() + sale.DisplayAmount;
            }
        }

        if (takings is { } amount)
        {
            saleValue.Text = amount.ToString("n2", CultureInfo.CurrentCulture);
            // The handle is kept so that ShowEmpty can stop a trigger that is still waiting.
            triggerSalesCoroutine = StartRoutine(CR_TriggerSale());
        }
    }

    protected override void OnEnable()
    {
        // The first refresh waits for the start, when the builds are there to be asked for.
        if (_state is not null)
        {
            RefreshContent();
        }

        SalesManager.OnSalesUpdated += OnSalesUpdated;
        // Drawn anew at each enabling and waited out before the shelf moves, so that slots sold in
        // the same ledger do not all move in step.
        saleRandomDelay = Rng.Value;
    }

    protected override void Start() => StartRoutine(CR_WaitForRecord());

    protected override void OnDisable()
    {
        // Pairs with OnEnable; without it each new enabling would add another subscription and
        // handle every ledger once more.
        SalesManager.OnSalesUpdated -= OnSalesUpdated;
        ToggleHighlight(isOn: false, immediate: true);
    }

    /// <summary>
    /// A completed design wins over a blueprint in the same slot, but counts only if the library
    /// still knows its level. At most one of the two fields is set afterwards.
    /// </summary>
    private void ReadRecord()
    {
        _existingBlueprint = null;
        _existingItem = UserData.GetCompletedLevelInSlot(Id);
        if (
            _existingItem is not null
            && StoreManager.Instance.LevelLibrary.GetLevelFromId(_existingItem.LevelID) is not null
        )
        {
            _mode = StoreItemMode.UsedStoreSlot;
            return;
        }

        _existingItem = null;
        _existingBlueprint = UserData.BluePrints.Find(blueprint => blueprint.SlotId == Id);
        // A blueprint makes this a used custom slot whatever it was before. With nothing found, a
        // used mode falls back to the empty mode of its own kind, so a custom slot whose build was
        // deleted becomes EmptyCustomSlot.
        _mode = _mode switch
        {
            _ when _existingBlueprint is not null => StoreItemMode.UsedCustomSlot,
            StoreItemMode.UsedCustomSlot => StoreItemMode.EmptyCustomSlot,
            StoreItemMode.UsedStoreSlot => StoreItemMode.EmptyStoreSlot,
            _ => _mode,
        };
    }

    private void ShowDesign(UserLevelSaveData entry)
    {
        // ReadRecord has already checked that the library finds this level. The entry must also
        // hold at least one design, as the first one supplies the rating.
        SceneObject template = StoreManager.Instance.LevelLibrary.GetLevelFromId(entry.LevelID)!.ShopPrefab!;
        CreateModel(GameManager.Instance.SpawnShoeWithDesign(template, Transform, Id, spawnedFromStore: false));
        shoeDesignCompletedDesignElement.Load(entry.Designs[0].Rating);
    }

    private void ShowBuild(SneakerBlueprint blueprint)
    {
        CreateModel(BuiltShoesManager.Instance.CreateDisplayPrefabForBlueprint(blueprint.Id, GameLayers.Shoe, null)!);
        shoeDesignCompletedDesignElement.Hide();
    }

    private void ShowEmpty()
    {
        _shoeHolder.DestroyAllChildren();
        _plusButton.SetActive(true);
        shoeDesignCompletedDesignElement.Hide();
        StopRoutine(triggerSalesCoroutine);
    }

    private void CreateModel(SceneObject instance)
    {
        // Each refresh creates a new model, so the old one has to go first or they would pile up
        // in the holder.
        _shoeHolder.DestroyAllChildren();
        instance.Transform.SetParent(_shoeHolder, keepWorldPlacement: false);
        instance.Transform.ResetLocal();
        // Inactive parts are included so that they are on the right layer if they are switched on
        // later. A build arrives on the Shoe layer and is moved to the stock layer here.
        foreach (Renderer renderer in instance.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.SceneObject.Layer = Layers.Named(Stock_Layer);
        }

        _plusButton.SetActive(false);
    }

    private IEnumerator CR_WaitForRecord()
    {
        while (!UserData.IsDataLoaded)
        {
            yield return null;
        }

        GameManager.Instance.ShoeModelDeleted += _ => RefreshContent();
        // OnEnable takes a state that is not null as the sign that it may refresh, so this is set
        // only once the data is loaded.
        _state = new StateMachine<StoreItemState>(StoreItemState.Idle, callback: null);
        RefreshContent();
    }

    private IEnumerator CR_Celebrate()
    {
        yield return Wait.Seconds(CelebrationDelay);
        // Cleared after the delay but before the wait for the main menu. A routine cut short
        // during the delay leaves the flag set, and the next refresh celebrates instead.
        IsDirty = false;
        yield return Wait.Until(UIManager.Instance.MainMenuScreen.IsActiveView);
        StoreManager.Instance.UnlockParticlePrefab.Instantiate(Transform);
    }

    private IEnumerator CR_TriggerSale()
    {
        yield return Wait.Seconds(saleRandomDelay);
        shelfAnimator.SetTrigger(TrigSale);
    }
}
