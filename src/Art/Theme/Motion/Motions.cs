namespace Palvane.Art;

/// <summary>The theme's ways of moving, as tweens and as layers for an animator.</summary>
public static class Motions
{
    public const string PulseBool = "Bool_Pulsing";
    public const string ShineBool = "Shine";

    public const float PopSeconds = 0.3f;
    public const float CloseSeconds = 0.15f;
    public const float SlideSeconds = 0.4f;

    private const float ShineSeconds = 0.7f;
    private const float ShinePeriod = 2.4f;

    private static readonly AnimatedProperty AnchorX = AnimatedProperty.OfFloat<RectTransform>(
        rect => rect.AnchorMin.X,
        (rect, x) => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(x, 0f), new Vector2(x, 1f))
    );

    /// <summary>Grows from nothing, and overshoots a little.</summary>
    public static Tween PopIn(this Component target, float delay = 0f)
    {
        target.Transform.KillTweens();
        target.Transform.LocalScale = Vector3.Zero;
        return target.Transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack).SetDelay(delay);
    }

    public static T Turning<T>(this T target, float degreesPerSecond)
        where T : Component => target.With(new Turner { DegreesPerSecond = degreesPerSecond });

    /// <summary>Swells and shrinks for as long as it is active.</summary>
    public static T Pulsing<T>(this T target, float scale = 1.1f)
        where T : Component
    {
        Breathe(target.AddAnimator().AddLayer().State("Pulsing", 2f), target.Transform, scale);
        return target;
    }

    /// <summary>The object's animator, which is added if it has none.</summary>
    public static Animator AddAnimator(this Component owner) =>
        owner.GetComponent<Animator>() ?? owner.SceneObject.Add(new Animator { UsesRealTime = true });

    /// <summary>A layer that eases between two poses as a bool changes. A pose left out is the one laid out.</summary>
    public static Animator AddPoses(
        this Animator animator,
        string parameter,
        Action<AnimatorState>? off = null,
        Action<AnimatorState>? on = null,
        float seconds = SlideSeconds
    )
    {
        AnimatorLayer layer = animator.AddLayer();
        AnimatorState offState = layer.State("Off");
        AnimatorState onState = layer.State("On");
        off?.Invoke(offState);
        on?.Invoke(onState);
        layer.Transition("Off", "On").When(parameter).Over(seconds);
        layer.Transition("On", "Off").Unless(parameter).Over(seconds);
        return animator;
    }

    /// <summary>The target pulses while <see cref="PulseBool"/> is set.</summary>
    public static Animator AddPulse(this Animator animator, Transform target, float scale = 1.04f) =>
        animator.AddLoop(PulseBool, 1.4f, state => Breathe(state, target, scale));

    /// <summary>A streak of light sweeps over the face now and then while <see cref="ShineBool"/> is set.</summary>
    public static Animator AddShine(this Animator animator, Component face)
    {
        Image streak = face.AddChild("Shine").Stretch(26f, 2f, 26f, 1f).AddPlate(Ornaments.Shine).DockLeft(40f, -20f);
        streak.Alpha = 0f;
        return animator.AddLoop(
            ShineBool,
            ShinePeriod,
            state =>
                state
                    .During(0f, ShineSeconds)
                    .Animate(streak.RectTransform, AnchorX, 0f, 1f)
                    .Fade(streak, progress => MathF.Sin(MathF.PI * progress))
        );
    }

    private static Animator AddLoop(this Animator animator, string parameter, float seconds, Action<AnimatorState> clip)
    {
        AnimatorLayer layer = animator.AddLayer();
        layer.State("Still");
        clip(layer.State("Playing", seconds).Loop());
        layer.Transition("Still", "Playing").When(parameter);
        layer.Transition("Playing", "Still").Unless(parameter).Over(CloseSeconds);
        return animator;
    }

    private static void Breathe(AnimatorState state, Transform target, float scale) =>
        state.Loop().Scale(target, progress => Maths.Lerp(1f, scale, (1f - MathF.Cos(MathF.Tau * progress)) / 2f));
}
