/*
 * Shows the finished pair and carries out the player's choice to shelve, sell, replay or share it.
 * Load fills the screen from its data and hands the boxed shoes to shoeSpawner, which keeps them
 * until OnDisable despawns them. Each choice first blocks the buttons through SetBusy; sharing
 * frees them again on completion, while the others end by closing the screen. Shelving goes
 * straight to the store, but selling and replaying pass through AfterAdvert. The price comes from
 * priceTagValue, which the counting half of the class maintains.
 */
namespace Palvane.UI;

/// <summary>The result of a level. From here the pair goes onto a shelf or to its customer, or is made again.</summary>
public sealed partial class LevelCompleteScreen : UIScreen<LevelCompleteScreenData>
{
    /// <summary>
    /// Caps the flying notes, not the payment: a price of 240 sends 100 notes, a price of 35 sends
    /// 35.
    /// </summary>
    private const int MostNotes = 100;

    private CanvasGroup footerButtons = null!;
    private Button replayButton = null!;
    private Button continueButton = null!;
    private Button sellToCustomerButton = null!;
    private ShareScreenshotButton shareButton = null!;
    private Header header = null!;
    private Image shoeBoxImage = null!;
    private TallyParticleHelper particleHelper = null!;
    private UIShoeSpawner shoeSpawner = null!;

    private LevelCompleteScreenData screenData = null!;
    private ShoeBoxAccessoryData? boxData;
    private DisplayShoe displayShoe = null!;

    /// <summary>Raised before the pair is sold, for the design to be recorded.</summary>
    public event Action? OnSellPressed;

    /// <summary>Raised before the pair is shelved, for the design to be recorded.</summary>
    public event Action? OnContinuePressed;

    public override bool OpenOnTopDefault => false;

    public Button ReplayButton => replayButton;

    /// <summary>"Add to shop" or "Sell", whichever is offered.</summary>
    public Button MainButton => screenData.SellForImmediateCash ? sellToCustomerButton : continueButton;

    private static UserData UserData => GameManager.Instance.UserData;
    private static SoundManager Sound => SoundManager.Instance;

    private Transform[] FooterButtons =>
        [replayButton.Transform, continueButton.Transform, sellToCustomerButton.Transform, shareButton.Transform];

    public override void Load(LevelCompleteScreenData screenData, bool openOnTop)
    {
        // Stored first, because LoadChecklist, LoadButtons and LoadDisplayShoes all read it.
        this.screenData = screenData;
        LoadBonusElements();
        LoadChecklist();
        LoadButtons();
        LoadHeader();
        List<DisplayShoe> pair = LoadDisplayShoes();
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        base.Load(screenData, openOnTop);

        // Joining the closed screen ended the shoes' despawning, and reset their laces with it.
        pair.ForEach(shoe => shoe.ShowLacesAsync());
    }

    public override void Exit()
    {
        base.Exit();
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
    }

    public void OnPressContinue()
    {
        // Raised while the screen is still open and its data in place; AddShoeToShop closes it.
        OnContinuePressed?.Invoke();
        SetBusy(true);
        AddShoeToShop();
        // Until the paint tutorial step is done, shelving does not save here. A sale saves
        // regardless, in BookSale.
        if (GameManager.Instance.HasCompletedTutorialStep(Tutorials.PaintFlow))
        {
            SaveManager.Instance.Save();
        }
    }

    public void OnPressSellToCustomer()
    {
        SetBusy(true);
        OnSellPressed?.Invoke();
        // Booked before the advert, since SellToCustomer may not run until the advert is over.
        BookSale();
        AfterAdvert(SellToCustomer);
    }

    /// <summary>
    /// Records no price and raises neither event, so this attempt is not sold or shelved.
    /// </summary>
    public void OnPressReplay()
    {
        SetBusy(true);
        AfterAdvert(Replay);
    }

    public void OnPressShare()
    {
        shareButton.SetLoadingState(true);
        SetBusy(true);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_Button_Photo);
        GameManager.Instance.ShareImage.SetDataAndShare(
            displayShoe.Instantiate(),
            screenData.LevelData,
            boxData?.Picture
        );
    }

    public void OnScreenClosed() => LevelManager.Instance.OnLevelExited();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so a closed screen does not react to a share.
        SharingManager.OnItemSharedComplete += OnItemSharedComplete;
    }

    protected override void OnDisable()
    {
        SharingManager.OnItemSharedComplete -= OnItemSharedComplete;
        // The spawner took over the boxed shoes themselves, so this destroys them and not copies.
        shoeSpawner.DespawnAllShoes();
    }

    private static DisplayShoe Strip(Shoe shoe) =>
        ShoeSetupHelper
            .Instance.GetSimplifiedPaintingPrefab(
                shoe.SceneObject,
                transferTextures: false,
                keepAdditionalComponents: true
            )
            .RequireComponent<DisplayShoe>();

    private void LoadButtons()
    {
        foreach (Transform button in FooterButtons)
        {
            // A tween left from an earlier showing could otherwise go on scaling a button that has
            // just been hidden.
            button.KillTweens();
            button.LocalScale = Vector3.Zero;
        }

        footerButtons.Interactable = true;
        // The two conditions are opposites, so exactly one of these buttons is active.
        continueButton.SceneObject.SetActive(!screenData.SellForImmediateCash);
        sellToCustomerButton.SceneObject.SetActive(screenData.SellForImmediateCash);
    }

    private void LoadHeader()
    {
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);
        header.HideLevelProgressBar();
        // BookSale switches the counter off, so a new showing must switch it back on.
        header.Cash.Enabled = true;
    }

    private List<DisplayShoe> LoadDisplayShoes()
    {
        boxData = ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData.WithId(UserData.SelectedShoeBoxId);
        shoeBoxImage.Sprite = boxData?.Picture;

        // Copied to a list so that attaching and stripping work on the same instances, even if the
        // sequence is lazy.
        List<Shoe> boxed = [.. screenData.BoxedShoeInstances];
        shoeSpawner.AttachExistingModels(isUI: true, [.. boxed]);
        List<DisplayShoe> pair = boxed.ConvertAll(Strip);
        // The left shoe, since the order is kept. At least one boxed shoe is required, or this
        // index throws.
        displayShoe = pair[0];
        return pair;
    }

    private void SetBusy(bool isBusy)
    {
        footerButtons.Interactable = !isBusy;
        // A collected bonus keeps its button off even when the screen is free again, for example
        // after a share.
        claimBonusButton.SetInteractivity(!isBusy && !bonusCollected);
    }

    /// <summary>A player who has just watched a video is spared the interstitial.</summary>
    private void AfterAdvert(Action next)
    {
        // The next step closes the screen, so on the other branch the player stays here, with the
        // buttons blocked, until TryShowAd calls it.
        if (bonusCollected)
        {
            next();
        }
        else
        {
            GameManager.Instance.TryShowAd(next);
        }
    }

    private void RecordPrice()
    {
        // Takes the full price with any collected bonus, not the label, which may still be
        // counting. With no active slot the id passed is null.
        UserData.SetDesignPrice(LevelManager.Instance.ActiveStoreSlot?.SlotId, priceTagValue);
        UserData.SetHoldSaleItem(null);
    }

    private void AddShoeToShop()
    {
        RecordPrice();
        GoToStore();
    }

    /// <summary>Pays at once, so that quitting cannot lose the cash. The counter shows it when the notes arrive.</summary>
    private void BookSale()
    {
        RecordPrice();
        // Hidden before the currency is added, so the counter does not give away the new total
        // early.
        header.Cash.Enabled = false;
        UserData.AddCurrency(priceTagValue);
        // Saved last, so that the recorded price and the cash are written together.
        SaveManager.Instance.Save();
    }

    private void SellToCustomer()
    {
        Sound.PlaySound(SoundEffectIds.SFX.SFX_VIPSell);
        int notes = Math.Min(MostNotes, Maths.FloorToInt(initialTagValue));
        particleHelper.EmitParticlesFromPosition(notes, sellToCustomerButton.RectTransform.WorldCentre());
        // BookSale has already paid, so the notes are for show and must not be added to the tally.
        particleHelper.AttractParticles(GoToStore, ShowTakings, addToTally: false);
        SettleBlueprint();
    }

    private void ShowTakings()
    {
        Sound.PlaySound(SoundEffectIds.SFX.CashRegister);
        header.Cash.Enabled = true;
    }

    private void SettleBlueprint()
    {
        // Without a newly built sneaker there is nothing to keep or drop.
        if (screenData.UnsavedBlueprint is not { } blueprint)
        {
            return;
        }

        if (screenData.LevelData is VIPLevelData vipLevel)
        {
            // A VIP's sneaker leaves with the customer, so the pending copy and the level's
            // reference are both cleared. Any other blueprint is saved for the player.
            BuiltShoesManager.Instance.ClearPendingBlueprint(blueprint);
            vipLevel.UnsavedBlueprint = null;
        }
        else
        {
            BuiltShoesManager.Instance.SaveBlueprint(blueprint);
        }
    }

    /// <summary>
    /// Shelving and selling both end here, after RecordPrice has run.
    /// </summary>
    private void GoToStore()
    {
        CloseSelf();
        GameManager.Instance.GoToStore(changesWereMade: true);
    }

    private void Replay()
    {
        CloseSelf();
        GameManager.Instance.ReloadLevel();
    }

    private void OnItemSharedComplete()
    {
        // Undoes both of the blocks that OnPressShare set.
        shareButton.SetLoadingState(false);
        SetBusy(false);
        GameManager.Instance.UserSharedItem(screenData.LevelData);
    }
}
