/*
 * Builds the level result screen: shoe and box, price tag, two checklists, bonus button and
 * footer. Build creates the root and its component first, then passes the root to helpers that add
 * each part and fill its fields. The price tag also extends the screen's animator, with a state
 * that a trigger enters and a second layer that pops the tag while that state is on. The static
 * import lets the checklists name their bonus types directly.
 */
using static Palvane.Data.RatingBonusType;

namespace Palvane.UI;

public sealed partial class LevelCompleteScreen
{
    private const float TagPopSeconds = 0.3f;

    public static LevelCompleteScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(LevelCompleteScreen)).Stretch();
        LevelCompleteScreen screen = root.SceneObject.Add<LevelCompleteScreen>();
        root.AddRewardBackdrop();
        screen.shoeBoxImage = root.AddPicture().PlaceCentre(190, 225, 250, 250).Tilt(-6f);
        screen.shoeSpawner = UIShoeSpawner.Build(root, shoeLength: 225).PlaceCentre(150, 268, 0, 0);
        root.AddRibbon("LevelCompleteScreen/Title");
        // The fade's animator is handed on because the price tag adds states to it.
        screen.AddPriceTag(root, root.AnimateAsFade());
        screen.AddBonusPanel(root.AddPanel().Place(16, 358, 343, 182));
        screen.AddFooter(root);
        root.AddConfettiBurst();
        screen.header = Header.Build(root);
        // Needs the header's cash counter, so it follows the header.
        screen.particleHelper = TallyParticleHelper.Build(root, screen.header.Cash);
        screen.OnHide += screen.OnScreenClosed;
        return screen;
    }

    /// <summary>Two to a line; a last one on its own takes the middle.</summary>
    private static List<LevelCompleteChecklistItem> AddChecklist(Component list, params RatingBonusType[] rows) =>
        [
            .. rows.Select(
                (type, index) =>
                {
                    // Column 0 is left, 1 is right, and 0.5 centres a last row that has no
                    // partner. With five rows, index 3 goes to x 174, y 43, and index 4 to x 92.5,
                    // y 75. The division of the index in the y position is a whole-number one,
                    // which keeps both rows of a pair on one line.
                    float column = index == rows.Length - 1 && index % 2 == 0 ? 0.5f : index % 2;
                    return LevelCompleteChecklistItem
                        .Build(list, type)
                        .Place(11 + column * 163, 11 + index / 2 * 32, 158, 27);
                }
            ),
        ];

    private void AddPriceTag(RectTransform root, Animator screenAnimator)
    {
        RectTransform holder = root.AddChild("Price").Place(243, 280, 118, 60);
        Plaque tag = holder.AddPriceTag();
        (costLabelContainer, costLabel) = (tag.Transform, tag.Label);

        // A state of the fade's own layer, reached from Open when the trigger is set.
        screenAnimator.State(Price_Showing_State);
        screenAnimator.Transition("Open", Price_Showing_State).On(Trig_ShowPrice);
        // Once the price is showing the layer is no longer in Open, so this state needs its own
        // way to Closing or the screen could not fade out.
        screenAnimator.Transition(Price_Showing_State, "Closing").Unless(ScreenMotions.OpenBool);

        // The pop has its own layer, so scaling the tag leaves the fade alone.
        AnimatorLayer pop = screenAnimator.AddLayer();
        // Holds the tag at zero size until the price state is reached.
        pop.State("Hidden").Scale(holder, 0f);
        pop.State("Shown", TagPopSeconds).Scale(holder, 0f, 1f, Ease.OutBack);
        // Watches the state of the other layer, so the one trigger both moves the screen on and
        // pops the tag.
        pop.Transition("Hidden", "Shown").When(each => each.IsInState(Price_Showing_State));
    }

    /// <summary>
    /// Both checklists are laid out over the same area of the panel, each under its own parent, so
    /// one parent has to be inactive for the other to be readable.
    /// </summary>
    private void AddBonusPanel(Image panel)
    {
        RectTransform normal = panel.AddChild("Checklist");
        RectTransform vip = panel.AddChild("VIP Checklist");
        (_normalChecklistParent, _vipChecklistItem) = (normal.SceneObject, vip.SceneObject);
        // Five rows make two full lines and one centred row, which ends at y 102, just above the
        // bonus button at 112.
        normalLevelChecklistItems = AddChecklist(
            normal,
            PaintedWholeShoe,
            UsedPremiumPaint,
            PerfectLace,
            UsedUnlockedLaces,
            UsedUnlockedShoeBox
        );
        // Differs from the normal list in having BuildMatch and no UsedPremiumPaint. Ticking a
        // type that a list lacks logs an error, so the caller must pick types to suit the list.
        vipLevelChecklistItems = AddChecklist(
            vip,
            BuildMatch,
            PaintedWholeShoe,
            PerfectLace,
            UsedUnlockedLaces,
            UsedUnlockedShoeBox
        );

        VideoButton claim = panel.AddVideoButton("LevelCompleteScreen/PriceBonusLabel").Place(20, 112, 303, 55);
        claim.OnClick = OnPressBonus;
        bonusText = claim.AddAmount();
        // A group on the button alone, so it can be faded or blocked without touching the
        // checklists.
        bonusButtonCanvas = claim.SceneObject.Add<CanvasGroup>();
        claimBonusButton = RewardedVideoButton.Build(claim);
    }

    private void AddFooter(RectTransform root)
    {
        // One group holds all the footer buttons, so they can be switched on and off together.
        footerButtons = root.AddChild("Footer", new CanvasGroup());
        replayButton = footerButtons.AddIconButton(Tone.Cream, "replay").Place(15, 555, 58, 58);
        replayButton.OnClick = OnPressReplay;
        continueButton = footerButtons.AddButton(Tone.Go, "LevelCompleteScreen/ButtonAdd").Place(84, 554, 207, 60);
        continueButton.OnClick = OnPressContinue;
        // Has the same place and size as the continue button, so the two are alternatives and only
        // one should be active at a time.
        sellToCustomerButton = footerButtons
            .AddButton(Tone.Go, "LevelCompleteScreen/ButtonSellToCustomer", "cash")
            .Place(84, 554, 207, 60);
        sellToCustomerButton.OnClick = OnPressSellToCustomer;
        shareButton = ShareScreenshotButton.Build(footerButtons, OnPressShare).Place(302, 555, 58, 58);
    }
}
