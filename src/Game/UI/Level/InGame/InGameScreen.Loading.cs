/*
 * Prepares the screen for each stage of a level. Load stores the screen data first, because
 * Context and the helpers read it, then turns Controls off and sets up the customer, reference
 * picture, buttons and trays. WaitUntilOpen finishes the job once the opening has ended: it shows
 * the tray, subscribes to paint updates, opens the first tray and gives Controls back. Flags on
 * the debug screen can hide single pieces along the way.
 */
using static Palvane.UI.ReferenceDesignImage;

namespace Palvane.UI;

public sealed partial class InGameScreen
{
    /// <summary>
    /// Used together with the size below. Around a centred pivot, losing 90 of height and moving up
    /// 45 lifts the foot by 90 and leaves the top in place.
    /// </summary>
    private static readonly Vector2 RaisedTrayOffset = new(0f, 45f);
    private static readonly Vector2 RaisedTraySizeDelta = new(0f, -90f);

    /// <summary>Runs for every level, and twice for a repair order: to clean the shoe, and then to paint it.</summary>
    public override void Load(InGameScreenData screenData, bool openOnTop)
    {
        this.screenData = screenData;
        inventoryButton.SetSeeAllState();
        // Both cases are written, so a load with the flag off undoes an earlier raise.
        screenCanvas.RectTransform.AnchoredPosition = DebugScreen.RaiseTray ? RaisedTrayOffset : Vector2.Zero;
        screenCanvas.RectTransform.SizeDelta = DebugScreen.RaiseTray ? RaisedTraySizeDelta : Vector2.Zero;
        if (!Context.InitiatedAsVIP)
        {
            SoundManager.Instance.StartPlayListClip(SoundManager.Instance.GetRandomInGameLoop());
        }

        ToggleScreenCanvas(false);
        LoadSpecialOrder();
        LoadReference();
        header.ToggleHeader(isHidden: DebugScreen.HideHeader);
        header.HideLevelProgressBar();
        LoadButtons();
        LoadTrays();
        base.Load(screenData, openOnTop);
        tabController.Load(
            colorTray,
            premiumPaintTray,
            brushTray,
            boxTray,
            lacesTray,
            stickersTray,
            patternsTray,
            Context.IsCleaning
        );
        StartRoutine(WaitUntilOpen());
    }

    /// <summary>
    /// Changes only the graphic's alpha; the object stays active and Interactable is untouched. A
    /// button without a target graphic is skipped.
    /// </summary>
    private static void SetInvisible(Button button, bool isInvisible) =>
        button.TargetGraphic?.Alpha = isInvisible ? 0f : 1f;

    private void LoadSpecialOrder()
    {
        if (Context.SpecialOrder is { } order)
        {
            specialOrderAvatar.Load(order);
            referenceDesignImage.SetupForSpecialOrder(order);
        }
        else
        {
            specialOrderAvatar.ToggleVisible(visible: false, immediate: true);
        }
    }

    /// <summary>
    /// The cases run from the strongest down: the debug flag, then an order's painting reference,
    /// then the design's own image. A repair order that is still being cleaned therefore gets the
    /// design's image.
    /// </summary>
    private void LoadReference()
    {
        if (DebugScreen.HideReferenceImage)
        {
            referenceDesignImage.Hide();
        }
        else if (Context is { IsCleaning: false, SpecialOrder: { HasPaintingReference: true } order })
        {
            referenceDesignImage.Load(ReferenceDesignType.GuidedPaint, order.PaintingReference);
        }
        else
        {
            referenceDesignImage.Load(
                Context.InitiatedAsVIP ? ReferenceDesignType.GuidedPaint : ReferenceDesignType.FreePaint,
                screenData.DesignData.ReferenceImage
            );
        }
    }

    private void LoadButtons()
    {
        // Scales back up what SubmitPainting, OnStartLacing or StartBoxing shrank away.
        ToggleButton(environmentButton.Transform, isOn: !Context.InitiatedAsVIP);
        ToggleButton(submitButton.Transform, isOn: true);
        ToggleButton(discardButton.Transform, isOn: true);
        ToggleButton(optionButton.Transform, isOn: true);
        // Both wait for paint: WaitUntilOpen or OnPaintUpdated enables Submit, and OnPaintUpdated
        // enables Discard.
        submitButton.Interactable = false;
        discardButton.Interactable = false;
        environmentButton.Interactable = true;

        SetInvisible(submitButton, DebugScreen.HideSubmit);
        SetInvisible(discardButton, DebugScreen.HideDiscard || Workshop.IsActiveState(LevelManager.GameState.Cleaning));
        SetInvisible(optionButton, DebugScreen.HideSettings);
        SetInvisible(environmentButton, DebugScreen.HideEnvUpgrade);
    }

    /// <summary>No stage unlocks the stickers' tab, so their tray stays empty.</summary>
    private void LoadTrays()
    {
        colorTray.Load();
        premiumPaintTray.Load();
        boxTray.Load();
        lacesTray.Load();
        brushTray.Load();
        patternsTray.Load();
    }

    private IEnumerator WaitUntilOpen()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        referenceDesignImage.ToggleReference(true);
        ShowTrayUnlessHidden();
        if (!GameManager.Instance.HasCompletedTutorialStep(Tutorials.PaintFlow))
        {
            paintingTutorial.TriggerTutorial();
        }

        ToggleTrayInput(true);
        // Measured here as well, since OnPaintUpdated only hears of later changes.
        submitButton.Interactable = IsPaintedEnough(CurrentShare);
        // Removing first keeps a single subscription when Load runs again; removing an absent
        // handler does nothing.
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
        LevelManager.OnPaintUpdated += OnPaintUpdated;

        ITabItem firstTray = Context.IsCleaning ? brushTray : colorTray;
        firstTray.Open(immediate: false);
        inventoryButton.SceneObject.SetActive(false);
        ToggleScreenCanvas(true);
    }
}
