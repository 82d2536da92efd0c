namespace Palvane.Game;

/// <summary>The animators of shoes and of their sections.</summary>
public static class ShoeAnimations
{
    public const string LacingTrigger = "Trig_Lacing";
    public const string DespawnTrigger = "Trig_Despawn";
    public const string DesignCompleteTrigger = "Trig_DesignComplete";
    public const string SpinTrigger = "Trig_Spin";
    public const string SharingTrigger = "Trig_Sharing";
    public const string StraightBool = "Bool_Straight";
    public const string ShadowVisibleBool = "Bool_ShadowVisible";
    public const string DespawnState = "Shoe_Despawn";

    private const string RestState = "Rest";
    private const float TurnSeconds = 0.5f;
    private const float GlowSeconds = 0.15f;

    // The toe swings towards the player, so that both rows of eyelets show.
    private const float LacingScale = 1.15f;
    private static readonly Vector3 LacingAngles = new(0f, 72f, -22f);
    private static readonly Vector3 LacingPosition = new(0f, 0.3f, 0.35f);

    /// <summary>A paintable shoe's way through the stages of a level, on the animator's first layer.</summary>
    public static void AddStaging(Animator animator, Transform pose)
    {
        animator.State("Spawn", 0.35f).Scale(pose, 0.7f, 1f, Ease.OutBack).Then(RestState);
        animator.State(RestState);
        animator.State("Lacing").Rotate(pose, LacingAngles).Move(pose, LacingPosition).Scale(pose, LacingScale);
        animator.State("Spin", 0.9f).Rotate(pose, Vector3.Zero, Vector3.Up * 360f, Ease.InOutCubic).Then(RestState);
        animator.State(DespawnState, 0.3f).Scale(pose, 1f, 0f, Ease.InBack);

        animator.FromAnyState(DespawnState).On(DespawnTrigger);
        animator.FromAnyState("Lacing").On(LacingTrigger).Over(TurnSeconds);
        animator.FromAnyState(RestState).On(DesignCompleteTrigger).Over(TurnSeconds);
        animator.FromAnyState(RestState).On(SharingTrigger);
        animator.FromAnyState("Spin").On(SpinTrigger);
        animator.Transition("Lacing", RestState).When(StraightBool);
    }

    /// <summary>A display model's pulse and spin. It leaves the first layer free.</summary>
    public static void AddShowingOff(Animator animator, Transform model)
    {
        animator.AddLayer();
        WhileSet(animator, DisplayShoe.Bool_Pulse, seconds: 1.2f)
            .Scale(model, progress => 1f + 0.04f * MathF.Sin(progress * MathF.Tau))
            .Loop();
        WhileSet(animator, DisplayShoe.Bool_Spin, seconds: 7f)
            .Rotate(model, progress => Vector3.Up * 360f * progress)
            .Loop();
    }

    /// <summary>Lights a section up while it is held, and dims it while another is painted.</summary>
    public static void AddHighlight(MeshRenderer renderer)
    {
        Animator animator = renderer.SceneObject.Add(new Animator());
        WhileSet(animator, ShoeSection.Bool_Highlighted)
            .Animate(renderer, AnimatedProperty.ShaderFloat(SneakerMaterials.HighlightProperty), 1f, 1f);
        WhileSet(animator, ShoeSection.Bool_Dimmed)
            .Animate(renderer, AnimatedProperty.ShaderFloat(SneakerMaterials.DimProperty), 1f, 1f);
    }

    /// <returns>The state that a new layer is in while the flag is set.</returns>
    private static AnimatorState WhileSet(Animator animator, string flag, float seconds = 0f)
    {
        AnimatorLayer layer = animator.AddLayer();
        layer.State(RestState);
        layer.Transition(RestState, flag).When(flag).Over(GlowSeconds);
        layer.Transition(flag, RestState).Unless(flag).Over(GlowSeconds);
        return layer.State(flag, seconds);
    }
}
