/*
 * Keeps the state and widgets that shop cells share. Build wires the widgets; a subclass then sets
 * accessoryData and isUnlocked and calls Reload, which derives the other flags and shows the lock,
 * the offer or the owned label. TryUnlock picks cash or video and leaves the payment to the
 * subclass, which calls BecomeOwned when it succeeds.
 */
namespace Palvane.UI;

/// <summary>A cell of a shop: locked, for sale for cash or a video, or owned.</summary>
public abstract class ShopListItem<TData> : Component
    where TData : AccessoryData
{
    /// <summary>
    /// A price of 250 reads "$250".
    /// </summary>
    private const string PriceFormat = "${0}";

    protected Image icon = null!;
    protected Button unlockButton = null!;
    protected RewardedVideoButton rvButton = null!;
    /// <summary>
    /// Set by the subclass on loading and by BecomeOwned; the two flags below are worked out from
    /// the item in Reload, so setting them elsewhere does not last.
    /// </summary>
    protected bool isUnlocked;
    protected bool isUnlockable;
    protected bool isUnlockedViaRV;

    private SceneObject lockedContainer = null!;
    private SceneObject unlockedContainer = null!;
    private SceneObject ownedObject = null!;
    private SceneObject unlockTypeObject = null!;
    private SceneObject rvIcon = null!;
    private SceneObject priceObject = null!;
    private Label costLabel = null!;
    private Image costBackgroundImage = null!;
    private SceneObject? newItemEffect;

    public TData accessoryData { get; protected set; } = null!;
    public Button Button => unlockButton;

    /// <summary>Shows the item as it now stands.</summary>
    public virtual void Reload()
    {
        // Ownership outweighs IsViewable, so an owned item is never shown as locked. Not owned but
        // viewable gives isShown and isUnlockable both true, for sale; neither owned nor viewable
        // gives both false, and the lock appears.
        bool isShown = isUnlocked || accessoryData.IsViewable();
        isUnlockable = isShown && !isUnlocked;
        isUnlockedViaRV = accessoryData.UnlockType == AccessoryUnlockType.RV;
        lockedContainer.SetActive(!isShown);
        unlockedContainer.SetActive(isShown);
        ownedObject.SetActive(isUnlocked);
        unlockTypeObject.SetActive(isUnlockable);
        rvIcon.SetActive(isUnlockedViaRV);
        priceObject.SetActive(!isUnlockedViaRV);
        SetCostBackground();
        SetButtonState();
    }

    public void SetButtonState()
    {
        costLabel.Text = string.Format(PriceFormat, accessoryData.Price);
        // The video button serves only items that are not yet owned, and it is dead while the item
        // is locked. In all other cases the cell's own button is switched on, so that an owned
        // item can still be pressed.
        rvButton.Enabled = isUnlockedViaRV && !isUnlocked;
        if (rvButton.Enabled)
        {
            rvButton.SetInteractivity(isUnlockable);
        }
        else
        {
            unlockButton.Interactable = true;
        }
    }

    public void SetCostBackground()
    {
        // The colour depends on the player's cash as well as on the price, so it is set again on
        // each currency change and not only in Reload.
        GameConstants constants = ContentManager.Instance.GameLibrary.Constants;
        bool canAfford = GameManager.Instance.UserData.CanAfford(accessoryData.Price);
        costBackgroundImage.Color = canAfford ? constants.CanAffordColour : constants.CantAffordColour;
    }

    public abstract void UnlockWithCurrency();

    public abstract void UnlockWithRV();

    /// <summary>Makes the item the behaviour of one of the theme's cells.</summary>
    protected static T Build<T>(TrayCell cell, T item)
        where T : ShopListItem<TData>
    {
        item.icon = cell.Icon;
        item.unlockButton = cell;
        item.rvButton = RewardedVideoButton.Build(cell, cell.Loading);
        item.lockedContainer = cell.Lock.SceneObject;
        item.unlockedContainer = cell.Icon.SceneObject;
        item.ownedObject = cell
            .Body.AddLabel("Shops/Owned", TextStyle.Tab.In(Palette.SoftInk))
            .DockBottom(14, 4, 4)
            .SceneObject;
        item.unlockTypeObject = cell.ForSale;
        item.rvIcon = cell.Video.SceneObject;
        item.priceObject = cell.Price.SceneObject;
        item.costLabel = cell.Price.Label;
        item.costBackgroundImage = cell.Price.Face;
        return cell.SceneObject.Add(item);
    }

    protected void TryUnlock()
    {
        // A press on a video item is ignored while its video is still loading.
        if (!isUnlockedViaRV)
        {
            UnlockWithCurrency();
        }
        else if (!rvButton.IsLoading)
        {
            UnlockWithRV();
        }
    }

    /// <summary>
    /// The callback's argument tells whether the reward was claimed; it is false when the video
    /// ends without one.
    /// </summary>
    protected void ShowVideo(Action<bool> onEnded) =>
        GameManager.Instance.ShowRewardedVideo(
            onEnded,
            AnalyticsManager.GetTriggerForAccessory(accessoryData.AccessoryType)
        );

    protected void BecomeOwned()
    {
        // The flag has to change before Reload, which derives the cell's whole look from it.
        isUnlocked = true;
        newItemEffect = StoreManager.Instance.NewItemParticlePrefab.Instantiate(Transform);
        Reload();
    }

    /// <summary>
    /// The subscription lasts only while the cell is enabled, so hidden cells do not react to cash
    /// and the event does not hold on to them.
    /// </summary>
    protected override void OnEnable() => UserData.OnCurrencyChanged += OnCurrencyChanged;

    protected override void OnDisable()
    {
        UserData.OnCurrencyChanged -= OnCurrencyChanged;
        // The effect exists only after a purchase in this cell. Destroying it here keeps it from
        // showing again when the cell is next enabled.
        if (newItemEffect.Exists())
        {
            newItemEffect.Destroy();
        }
    }

    private void OnCurrencyChanged(float prevAmount, float currentAmount) => SetCostBackground();
}
