/// <summary>The marker over an eyelet: a drag starts on the current one and laces the next by entering it.</summary>
public sealed class EyeletIndicator : Component, IDragHandler, IPointerEnterHandler
{
    public const string Trig_Current = "Trig_Current";

    private const string Trig_Spawn = "Trig_Spawn";
    private const string Trig_Despawn = "Trig_Despawn";
    private const string Inactive_State = "EyeletIndicator_Inactive";
    private const float Size = 34f;
    private const float PopSeconds = 0.2f;

    private Animator animator = null!;

    [NotCopied]
    private Routine? despawnCR;

    public Animator Animator => animator;

    /// <summary>From the top left of the screen.</summary>
    public Vector2 TargetPos { get; set; }

    public bool IsSpawned { get; set; }
    public bool IsCurrent { get; set; }

    private static LaceUpScreen Screen => UIManager.Instance.LaceUpScreen;

    /// <summary>An inactive template: a ring to aim for, which gets a knob while it is the one to pull from.</summary>
    public static EyeletIndicator Build()
    {
        RectTransform root = RectTransform
            .Create(nameof(EyeletIndicator))
            .Pin(Alignment.TopLeft, Size, Size)
            .Inactive();
        root.SceneObject.Layer = Layers.Named(GameLayers.UI);
        root.SceneObject.Add<HitArea>();
        RectTransform look = root.AddChild("Look");
        look.AddPlate(Ornaments.Glow, Tone.Sun.Top).Stretch(-14f);
        look.AddPlate(Ornaments.Ring, Tone.Sun.Lip).Stretch(-1.5f);
        look.AddPlate(Ornaments.Ring, Tone.Sun.Top);
        Image knob = look.AddPlate(Ornaments.Disc).Stretch(-1f).Inactive();
        knob.AddPlate(Ornaments.Disc, Tone.Go.Bottom).Stretch(4f);

        Animator animator = root.AddAnimator();
        animator.State(Inactive_State).Scale(look, 0f);
        animator.State("Spawning", PopSeconds).Scale(look, 0f, 1f, Ease.OutBack).Then("Waiting");
        animator.State("Waiting", 0.9f).Loop().Scale(look, time => 1f + 0.18f * MathF.Sin(MathF.PI * time));
        animator.State("Current", PopSeconds).Show(knob.SceneObject, true).Scale(look, 0.6f, 0.9f, Ease.OutBack);
        animator.State("Despawning", PopSeconds).Scale(look, 0.9f, 0f, Ease.InQuad).Then(Inactive_State);
        animator.FromAnyState("Spawning").On(Trig_Spawn);
        animator.FromAnyState("Current").On(Trig_Current);
        animator.FromAnyState("Despawning").On(Trig_Despawn);
        return root.SceneObject.Add(new EyeletIndicator { animator = animator });
    }

    public void Spawn()
    {
        StopRoutine(despawnCR);
        SceneObject.SetActive(true);
        animator.SetTrigger(Trig_Spawn);
        IsSpawned = true;
    }

    public void Despawn()
    {
        animator.SetTrigger(Trig_Despawn);
        if (IsActiveAndEnabled)
        {
            despawnCR = StartRoutine(CR_Despawn());
        }
    }

    public void OnBeginDrag()
    {
        if (IsCurrent)
        {
            Screen.OnBeginDrag();
        }
    }

    public void OnEndDrag()
    {
        if (IsCurrent)
        {
            Screen.OnEndDrag();
        }
    }

    public void OnPointerEnterTarget()
    {
        // A marker that is on its way out is not a target.
        if (!IsCurrent && IsSpawned && despawnCR is not { IsRunning: true })
        {
            Screen.OnPointerEnterTarget();
        }
    }

    // The eyelets lie so close together that a drag must count from the press.
    void IDragHandler.OnDragPossible(PointerEvent pointer) => OnBeginDrag();

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnEndDrag();

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => OnPointerEnterTarget();

    private IEnumerator CR_Despawn()
    {
        yield return Wait.Until(() => animator.IsInState(Inactive_State));
        IsSpawned = false;
        SceneObject.SetActive(false);
    }
}
