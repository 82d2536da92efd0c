/*
 * Loops a hand between two eyelets until the laces are touched. StartLacing fades the group in and
 * starts the loop, unless the player's data already lists the tutorial; LacesTouched fades it out
 * again. The fades belong to the group and the movement to the hand, so each can be killed without
 * the other.
 */
namespace Palvane.UI;

/// <summary>The hand that shows, once in a player's life, how to drag a lace from one eyelet to the next.</summary>
public sealed class LacingTutorialController : Component
{
    public const string TutorialId = "LacingTutorial";

    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1f;
    private const float MoveSeconds = 1.5f;
    private const float RestSeconds = 1f;

    private CanvasGroup lacingGroup = null!;
    private RectTransform lacingHandImage = null!;
    private bool isActive;

    public static LacingTutorialController Build(Component parent)
    {
        CanvasGroup group = parent.AddChild("Lacing Hint", new CanvasGroup { BlocksRaycasts = false });
        return group.SceneObject.Add(
            new LacingTutorialController { lacingGroup = group, lacingHandImage = group.AddHand().RectTransform }
        );
    }

    /// <summary>The eyelets are measured from the middle of the hint's parent.</summary>
    public void StartLacing(Vector2 eyeletA, Vector2 eyeletB)
    {
        UserData userData = GameManager.Instance.UserData;
        if (userData.GetCompletedTutorialIds().Contains(TutorialId))
        {
            return;
        }

        lacingGroup.TweenFade(1f, FadeInSeconds);
        // The tween below is given only its end point, so the hand has to stand on eyeletA first.
        lacingHandImage.AnchoredPosition = eyeletA;
        // Each round is 1.5 seconds of movement and 1 of rest. The loop is endless, and SetTarget
        // is what lets KillTweens on the hand stop it.
        new TweenSequence()
            .Append(lacingHandImage.TweenAnchoredPosition(eyeletB, MoveSeconds))
            .AppendInterval(RestSeconds)
            .SetEase(Ease.InOutCubic)
            .SetLoops(Tween.Endless, LoopType.Restart)
            .SetTarget(lacingHandImage);
        isActive = true;
        userData.SetTutorialCompleted(TutorialId);
    }

    public void LacesTouched()
    {
        if (isActive)
        {
            // Cleared first, so that further touches do not restart the fade-out.
            isActive = false;
            lacingGroup.KillTweens();
            // The hand keeps moving while it fades, and its loop is killed only once it is out of
            // sight.
            lacingGroup.TweenFade(0f, FadeOutSeconds).OnComplete(() => lacingHandImage.KillTweens());
        }
    }

    protected override void OnEnable() => lacingGroup.Alpha = 0f;
}
