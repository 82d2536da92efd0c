/*
 * Tracks how many eyelets have been laced and drives the animator parameter from which the lace is
 * drawn. SetupForModel must come first, as it shows one group and fills the eyelet lists, animator
 * and particle helpers that the rest relies on. LaceUp then advances currentEyeletOrder by one
 * step, while SetLaceProgress shows a partial pull beyond it without changing it. Both end in
 * UpdateAnimator, which eases the parameter to its new value.
 */
namespace Palvane;

/// <summary>A shoe's laces, and how far through its eyelets they have been threaded.</summary>
public sealed partial class LacesController : Component
{
    public const string LaceProgressParam = "Blend_LaceProgress";

    private const string LeftEyeletPrefix = "Laces_L";
    private const string RightEyeletPrefix = "Laces_R";
    private const string BowName = "LaceLoop";

    public float tweenDuration = 0.5f;

    private readonly LaceStyle style = new();
    private List<Transform> leftEyelets = [];
    private List<Transform> rightEyelets = [];
    private Animator? lacesAnimator;
    private List<LacesForModel> _laceGroups = [];
    private int currentEyeletOrder;
    private List<LaceUpParticleHelper> particleHelpers = [];

    /// <summary>Other laces may be picked until the first eyelet is laced.</summary>
    public bool CanChangeMaterial { get; set; }

    public int NumEyelets => leftEyelets.Count + rightEyelets.Count;

    /// <summary>The place in the lacing order that the lace has reached.</summary>
    public int CurrentEyeletOrder => currentEyeletOrder;

    /// <summary>
    /// The lace starts at order 0, already on its first eyelet, so eight eyelets take seven steps.
    /// With no eyelets LastOrder is -1 and this is true, so ask only after SetupForModel.
    /// </summary>
    public bool HasLacedUp => currentEyeletOrder >= LastOrder;
    /// <summary>
    /// The order list holds eight indices, so the chosen group needs eight eyelets in all.
    /// </summary>
    public Transform CurrentEyelet => GetEyeletByIndex(style.Eyelets[currentEyeletOrder]);
    public Transform NextEyelet => GetEyeletByIndex(style.Eyelets[NextOrder]);

    private int LastOrder => NumEyelets - 1;
    /// <summary>
    /// Stops at the last place, so NextEyelet gives the last eyelet once lacing is done instead of
    /// running past the list.
    /// </summary>
    private int NextOrder => Math.Min(currentEyeletOrder + 1, LastOrder);

    public static List<MeshRenderer> BowsUnder(Transform root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(each => each.Name.Contains(BowName, StringComparison.Ordinal));

    /// <summary>Shows the laces that belong to the body, and no others.</summary>
    public LacesForModel SetupForModel(ShoeModel model)
    {
        // Hides the groups first, so that switching models cannot leave two sets of laces showing.
        // The lacing order reached so far is left as it is.
        _laceGroups.ForEach(each => each.Root.SetActive(false));
        // Throws if no rig was built for this model.
        LacesForModel group = _laceGroups.First(each => each.Model == model);
        group.Root.SetActive(true);

        leftEyelets = EyeletsUnder(group.Root.Transform, LeftEyeletPrefix);
        rightEyelets = EyeletsUnder(group.Root.Transform, RightEyeletPrefix);
        lacesAnimator = group.Animator;
        group.BowRenderers = BowsUnder(group.Root.Transform);
        FindParticleHelpers();
        return group;
    }

    /// <summary>
    /// Left eyelets come first: with four a side, index 1 is the second on the left, and index 4,
    /// where the lacing order begins, is the first on the right.
    /// </summary>
    public Transform GetEyeletByIndex(int index) =>
        index < leftEyelets.Count ? leftEyelets[index] : rightEyelets[index - leftEyelets.Count];

    /// <summary>The lace has reached the next eyelet.</summary>
    public void LaceUp()
    {
        // Runs on the first eyelet only, closing the tray for picking laces; OnEnable sets the
        // flag again.
        if (CanChangeMaterial)
        {
            CanChangeMaterial = false;
            UIManager.Instance.InGameScreen.ToggleTray(false);
            UIManager.Instance.InGameScreen.ToggleScreenCanvas(interactable: false);
        }

        currentEyeletOrder = NextOrder;
        // The helpers are listed left then right like the eyelets, so the same index serves both.
        particleHelpers[style.Eyelets[currentEyeletOrder]].SpawnParticles();
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Success);
        UpdateAnimator(GetCurrentProgress());

        // The finished shoe is passed from screen to screen, which resets its animators and outlasts this component.
        if (HasLacedUp)
        {
            lacesAnimator?.SetDefault(LaceProgressParam, 1f);
        }
    }

    public float GetCurrentProgress() => currentEyeletOrder / (float)LastOrder;

    /// <summary>
    /// An offset of zero eases the lace back to the eyelet reached; after the last one that is 7 /
    /// 7 = 1, so the lace stays whole.
    /// </summary>
    public void CancelPull() => SetLaceProgress(0f);

    /// <param name="offset">The share of the way to the next eyelet.</param>
    public void SetLaceProgress(float offset) => UpdateAnimator((currentEyeletOrder + offset) / LastOrder);

    /// <summary>Eases the lace to a share of its whole way.</summary>
    public void UpdateAnimator(float progress)
    {
        if (lacesAnimator is not { } animator)
        {
            return;
        }

        // An older tween would go on writing the same parameter against the new one. The new tween
        // starts from the value now shown, so an interrupted pull does not jump.
        animator.KillTweens();
        Tween
            .Between(
                animator.GetFloat(LaceProgressParam),
                progress,
                tweenDuration,
                value => animator.SetFloat(LaceProgressParam, value)
            )
            .SetTarget(animator);
    }

    protected override void Wake()
    {
        if (leftEyelets.Count != rightEyelets.Count)
        {
            throw new InvalidOperationException("Left and right eyelet lists are of different lengths.");
        }

        FindParticleHelpers();
    }

    protected override void OnEnable() => CanChangeMaterial = true;

    /// <summary>
    /// Does not sort, so an eyelet's index is the place in which the search finds it. Inactive
    /// objects are included, so a hidden one cannot shift the rest.
    /// </summary>
    private static List<Transform> EyeletsUnder(Transform root, string prefix) =>
        root.GetComponentsInChildren<Transform>(includeInactive: true)
            .FindAll(each => each.Name.StartsWith(prefix, StringComparison.Ordinal));

    private void FindParticleHelpers() =>
        particleHelpers = [
            .. leftEyelets
                .Concat(rightEyelets)
                .Select(eyelet => eyelet.GetComponentInChildren<LaceUpParticleHelper>(includeInactive: true)!),
        ];

    /// <summary>The laces that fit one body.</summary>
    [CopiedWithOwner]
    public sealed class LacesForModel(
        ShoeModel _model,
        SceneObject _root,
        MeshRenderer _lacesRenderer,
        Animator _animator
    )
    {
        public ShoeModel Model => _model;
        public SceneObject Root => _root;
        public MeshRenderer LacesRenderer => _lacesRenderer;
        public Animator Animator => _animator;
        public List<MeshRenderer> BowRenderers { get; set; } = [];
    }
}
