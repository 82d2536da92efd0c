/*
 * Draws one item's state on a tray cell and carries out its purchase. Load must come first,
 * because the refresh and both ways of buying read accessoryData. RefreshButtonState then shows
 * the item as locked, for sale or owned. Buying with cash or with a video ends in FinishPurchase,
 * which redraws the cell as owned and runs the callbacks. While enabled, the component also
 * recolours the price whenever the player's currency changes.
 */
namespace Palvane.UI;

/// <summary>The part of a tray button that shows whether its item is owned or what it costs, and that buys it.</summary>
public sealed partial class UnlockableTrayButton : Component
{
    private Image iconImage = null!;
    private Image lockIcon = null!;
    private CanvasGroup buttonCanvas = null!;
    private Label costText = null!;
    private Image costBackgroundImage = null!;
    private SceneObject ownedContainer = null!;
    private SceneObject sellContainer = null!;
    private SceneObject costObject = null!;
    private SceneObject rvIcon = null!;
    private RewardedVideoButton rvButton = null!;
    private Button button = null!;
    private bool isUnlockable;
    private AccessoryData accessoryData = null!;
    private Action? OnButtonPressCallback;

    public delegate void FailPurchaseDelegate();

    /// <summary>The player had too little cash.</summary>
    public static event FailPurchaseDelegate? OnPurchaseFailed;

    public Image Icon => iconImage;
    public Image LockedIcon => lockIcon;
    public bool IsUnlockableWithRV => accessoryData.UnlockType == AccessoryUnlockType.RV;

    /// <param name="onClickCallback">Picks the item, once it has been bought.</param>
    public void Load(AccessoryData data, bool isUnlockable, Action? onClickCallback)
    {
        accessoryData = data;
        OnButtonPressCallback = onClickCallback;
        iconImage.Sprite = data.Icon;
        costObject.SetActive(data.UnlockedWithCash);
        rvIcon.SetActive(IsUnlockableWithRV);
        // The n0 format groups thousands and drops decimals, so 1250 reads "$1,250" in an English
        // culture.
        costText.Text = string.Format("${0:n0}", data.Price);
        ShowAffordability();
        RefreshButtonState(isUnlockable);
    }

    public void RefreshButtonState(bool isUnlockable)
    {
        // Stored before anything else, because GateByVideo reads the field.
        this.isUnlockable = isUnlockable;
        bool isViewable = accessoryData.IsViewable();
        iconImage.SceneObject.SetActive(isViewable);
        lockIcon.SceneObject.SetActive(!isViewable);
        // The lock, the owned mark and the price exclude one another. An item that is not viewable
        // shows only the lock, even if isUnlockable is true; a viewable one shows the price when
        // isUnlockable is true and the owned mark when it is false.
        ownedContainer.SetActive(isViewable && !isUnlockable);
        sellContainer.SetActive(isViewable && isUnlockable);
        buttonCanvas.Interactable = isViewable;
        GateByVideo(isViewable);
    }

    public void UnlockWithCurrency(Action? OnPurchaseSuccessCallback)
    {
        if (GameManager.Instance.TryPurchaseAccessory(accessoryData))
        {
            FinishPurchase(OnPurchaseSuccessCallback);
        }
        else
        {
            // The event is static and carries no item, so a listener learns only that some
            // purchase failed.
            OnPurchaseFailed?.Invoke();
        }
    }

    public void UnlockWithRV(Action? OnPurchaseSuccessCallback)
    {
        // Blocks further presses while the video is up. The callback lifts the block whether or
        // not the reward was claimed, but only a claimed reward unlocks the item.
        buttonCanvas.Interactable = false;
        RewardedAdTrigger trigger = AnalyticsManager.GetTriggerForAccessory(accessoryData.AccessoryType);
        GameManager.Instance.ShowRewardedVideo(OnVideoClosed, trigger);

        void OnVideoClosed(bool rewardClaimed)
        {
            buttonCanvas.Interactable = true;
            if (rewardClaimed)
            {
                GameManager.Instance.UnlockAccessory(accessoryData);
                FinishPurchase(OnPurchaseSuccessCallback);
            }
        }
    }

    protected override void Wake()
    {
        this.RequireAssigned(iconImage);
        this.RequireAssigned(lockIcon);
        this.RequireAssigned(buttonCanvas);
        this.RequireAssigned(costText);
        this.RequireAssigned(ownedContainer);
        this.RequireAssigned(sellContainer);
        this.RequireAssigned(costObject);
        this.RequireAssigned(rvIcon);
        this.RequireAssigned(rvButton);
    }

    protected override void OnEnable()
    {
        UserData.OnCurrencyChanged += OnCurrencyChanged;
        // Changes of currency go unheard while the button is disabled, so the colour is brought up
        // to date here.
        ShowAffordability();
    }

    protected override void OnDisable() => UserData.OnCurrencyChanged -= OnCurrencyChanged;

    /// <summary>
    /// The amounts are ignored, because CanAfford asks the player's data directly.
    /// </summary>
    private void OnCurrencyChanged(float prevAmount, float currentAmount) => ShowAffordability();

    private void ShowAffordability()
    {
        // A button that is spawned into an open tray is enabled before it has an item.
        if (accessoryData is not null)
        {
            GameConstants constants = ContentManager.Instance.GameLibrary.Constants;
            bool isTooDear = !GameManager.Instance.UserData.CanAfford(accessoryData.Price);
            costBackgroundImage.Color = isTooDear ? constants.CantAffordColour : constants.CanAffordColour;
        }
    }

    /// <summary>Only an item that is still to be won with a video has to wait for one.</summary>
    private void GateByVideo(bool isViewable)
    {
        // A viewable item for sale by video gives true. Owned, locked and cash items give false,
        // which turns the video button off and makes the cell's button interactable again.
        bool needsVideo = isUnlockable && isViewable && !accessoryData.UnlockedWithCash;
        rvButton.SetInteractivity(needsVideo);
        rvButton.Enabled = needsVideo;
        if (!needsVideo)
        {
            button.Interactable = true;
        }
    }

    private void FinishPurchase(Action? onSuccess)
    {
        // Redraws as owned before the callbacks run. The callback from Load then picks the item,
        // and onSuccess, which is TrayButton.Unlock for a press on a tray, follows with its
        // particles.
        RefreshButtonState(isUnlockable: false);
        OnButtonPressCallback?.Invoke();
        onSuccess?.Invoke();
    }
}
