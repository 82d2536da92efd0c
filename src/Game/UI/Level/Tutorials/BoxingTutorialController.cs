/*
 * Walks the player through boxing in three steps: a tap hint, a drag hint and a fade-out.
 * StartBoxing runs the first step itself, and each NextStep call runs the following one while
 * isActive is true. The hint hides at once when the accessories screen shows and returns when that
 * hides.
 */
namespace Palvane.UI;

/// <summary>The hint, shown once in a player's life, to open the box and drag the shoes into it.</summary>
public sealed partial class BoxingTutorialController : Component
{
    public const string TutorialId = "BoxingTutorial";

    private const float FadeSeconds = 0.66f;

    private CanvasGroup tutorialCanvas = null!;
    private Label tutorialText = null!;
    private SceneObject tutorialTextContainer = null!;
    private SceneObject tapHint = null!;
    private bool isActive;
    private int stepIndex;
    private List<Action> steps = [];
    private AccessoriesScreen accessoriesScreen = null!;

    /// <summary>The point between the two shoes, as they appeared.</summary>
    public Vector3 ShoePosition { get; private set; }

    public void StartBoxing()
    {
        // Must precede the rest, because OnEnable zeroes the alpha and clears isActive; activating
        // later would cancel the hint.
        SceneObject.SetActive(true);
        UserData userData = GameManager.Instance.UserData;
        if (userData.GetCompletedTutorialIds().Contains(TutorialId))
        {
            return;
        }

        steps = [Step1, Step2, Step3];
        stepIndex = 0;
        Step1();
        isActive = true;
        // Recorded at the start, so a player who leaves halfway does not get the hint again.
        userData.SetTutorialCompleted(TutorialId);
    }

    /// <summary>Asked for when the shoes appear, and when one is picked up.</summary>
    public void NextStep()
    {
        if (isActive)
        {
            // The index goes up first, so the first call runs Step2. Past the end,
            // ElementAtOrDefault gives null and nothing runs.
            steps.ElementAtOrDefault(++stepIndex)?.Invoke();
        }
    }

    public void SetShoePosition(Vector3 focusPos) => ShoePosition = focusPos;

    protected override void OnEnable()
    {
        tutorialCanvas.Interactable = false;
        tutorialCanvas.Alpha = 0f;
        isActive = false;
        // Kept in a field so that OnDisable unsubscribes from the very screen subscribed to here.
        accessoriesScreen = UIManager.Instance.AccessoriesScreen;
        accessoriesScreen.OnShowing += GiveWay;
        accessoriesScreen.OnHide += ComeBack;
    }

    protected override void OnDisable()
    {
        accessoriesScreen.OnShowing -= GiveWay;
        accessoriesScreen.OnHide -= ComeBack;
    }

    private void Step1()
    {
        tutorialTextContainer.SetActive(false);
        tapHint.SetActive(true);
        tutorialCanvas.Interactable = false;
        FadeTo(1f);
    }

    private void Step2()
    {
        tutorialTextContainer.SetActive(true);
        tapHint.SetActive(false);
        tutorialText.Text = Localization.Translate("Tutorial/BoxingTutorial");
    }

    private void Step3()
    {
        FadeTo(0f);
        // Once this is false, closing the accessories screen can no longer bring the hint back.
        isActive = false;
    }

    private void FadeTo(float alpha)
    {
        tutorialCanvas.KillTweens();
        tutorialCanvas.TweenFade(alpha, FadeSeconds);
    }

    private void GiveWay() => SnapWhileActive(0f);

    private void ComeBack() => SnapWhileActive(1f);

    private void SnapWhileActive(float alpha)
    {
        if (isActive)
        {
            // A fade still running would go on writing the alpha and undo the snap.
            tutorialCanvas.KillTweens();
            tutorialCanvas.Alpha = alpha;
        }
    }
}
