/*
 * Builds the shoe progress pop-up and adds the closing motion for a claimed model to its animator.
 * Build creates the root and the screen first, fills in the screen's fields as it adds the
 * widgets, and leaves the three buttons to AddButtons. The claimed state defined here is the one
 * that the claim handler triggers and then waits for.
 */
namespace Palvane.UI;

public sealed partial class ShoeProgressScreen
{
    private const float ClaimSeconds = 0.45f;

    public static ShoeProgressScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(ShoeProgressScreen)).Stretch();
        ShoeProgressScreen screen = root.SceneObject.Add<ShoeProgressScreen>();
        PopUp popUp = root.AddPopUp("ShoeProgress/Title", height: 440, canClose: false);
        RectTransform content = popUp.Content;

        screen.titleLabel = content.AddLabel(default, TextStyle.BigButton).DockTop(36);
        Image well = content.AddWell(Color.Hex(0x7DBDFF)).Place(0, 40, 295, 190);
        screen.unlockPFX = well.AddRays(290, strength: 0.7f).SceneObject;
        screen.shoePairSpawner = UIShoeSpawner.Build(well, shoeLength: 215).Centre(0, 0, dy: 8).Swaying();
        screen.progressBar = content.AddBar(height: 20).Place(0, 242, 295, 20).Eased();
        screen.AddButtons(content);
        screen.confetti = root.AddConfettiRain().SceneObject;

        Animator animator = root.AnimateAsPopUp(popUp.Card);
        // The state lasts 0.45 s, and the During span is its second half, from 0.225 s. The move
        // on to "Closed" matters: CloseThrough runs CloseSelf only once the animator has left this
        // state.
        animator
            .State(ClaimedState, ClaimSeconds)
            .Scale(screen.shoePairSpawner.Transform, 1f, 1.5f, Ease.OutBack)
            .During(ClaimSeconds / 2f, ClaimSeconds)
            .Fade(root.RequireComponent<CanvasGroup>(), 1f, 0f)
            .Then("Closed");
        animator.FromAnyState(ClaimedState).On(Trig_ShoeMovement);
        return screen;
    }

    private void AddButtons(RectTransform content)
    {
        // Claim covers y 292 to 354 and overlaps the other two buttons, at 272 to 324 and 331 to
        // 377. That works because the screen grows either this one or that pair.
        claimButton = content.AddButton(Tone.Go, "ShoeProgress/Claim", "check").Place(28, 292, 239, 62);
        claimButton.OnClick = OnClickClaim;
        speedUpButton = RewardedVideoButton.Build(
            content.AddVideoButton("ShoeProgress/SpeedUp").Place(18, 272, 259, 52)
        );
        speedUpButton.Button.OnClick = OnPressSpeedUp;
        continueButton = content.AddButton(Tone.Go, "LevelCompleteScreen/ButtonContinue").Place(18, 331, 259, 46);
        continueButton.OnClick = OnClickNextOrder;
    }
}
