/*
 * Builds the build result screen from code and fills the fields that its Load and bonus routine
 * use. The component is added to the root first, and the helper methods then attach the bonus
 * panel and the footer to it.
 */
namespace Palvane.UI;

public sealed partial class BuildCompleteScreen
{
    public static BuildCompleteScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(BuildCompleteScreen)).Stretch();
        BuildCompleteScreen screen = root.SceneObject.Add<BuildCompleteScreen>();
        root.AddRewardBackdrop();
        screen.titleImage = root.AddPicture().PlaceCentre(312, 186, 70, 70).Tilt(-12f);
        screen._titleSprites = [Icons.Shelf["trophy"], Icons.Shelf["party"], Icons.Shelf["tools"]];
        screen.shoeSpawner = UIShoeSpawner.Build(root, shoeLength: 250).PlaceCentre(180, 270, 0, 0);
        root.AddRibbon("Builder/Complete");
        screen.AddBonusPanel(root.AddPanel().Place(16, 388, 343, 152));
        screen.AddFooter(root);
        root.AddConfettiBurst();
        screen.header = Header.Build(root);
        // The header must exist by now, because the notes are built around its cash counter.
        screen.particleHelper = TallyParticleHelper.Build(root, screen.header.Cash);

        root.AnimateAsFade();
        // This group spans the whole screen, so sharing can block everything at once, while the
        // footer has a group of its own.
        screen.canvasGroup = root.RequireComponent<CanvasGroup>();
        return screen;
    }

    private void AddBonusPanel(Image panel)
    {
        // These are the two types that the bonus routine ticks. A type ticked without a row here
        // would only log an error.
        checklistItems =
        [
            LevelCompleteChecklistItem.Build(panel, RatingBonusType.UsedFiveOrMoreParts).Place(46, 12, 251, 27),
            LevelCompleteChecklistItem.Build(panel, RatingBonusType.UsedUnlockedPart).Place(46, 44, 251, 27),
        ];

        VideoButton claim = panel.AddVideoButton("LevelCompleteScreen/PriceBonusLabel").Place(20, 82, 303, 55);
        claim.OnClick = OnPressBonus;
        bonusText = claim.AddAmount();
        // Lets the claim button be dimmed alone after the payout.
        bonusButtonCanvasGroup = claim.SceneObject.Add<CanvasGroup>();
        claimBonusButton = RewardedVideoButton.Build(claim);
    }

    private void AddFooter(RectTransform root)
    {
        footerButtons = root.AddChild("Footer", new CanvasGroup());
        // Replay and save get their handlers in LoadButtons, not here.
        replayDesignButton = footerButtons.AddIconButton(Tone.Cream, "replay").Place(15, 555, 58, 58);
        saveDesignButton = footerButtons.AddButton(Tone.Go, "Builder/Save").Place(84, 554, 207, 60);
        shareButton = ShareScreenshotButton.Build(footerButtons, OnPressShare).Place(302, 555, 58, 58);
    }
}
