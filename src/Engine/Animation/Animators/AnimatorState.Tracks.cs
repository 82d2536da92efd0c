/*
 * Shorthands for declaring tracks on transforms, canvas groups, graphics and scene objects. The
 * overloads narrow down to a function of progress, which the general Animate stores with the
 * window in force at that moment, so During has to be called before the tracks it should govern.
 * Progress goes from 0 to 1 across that window. Each method returns the state, so calls can be
 * chained.
 */
namespace Palvane.Engine;

// The common tracks. Each comes as a pose, as a change from one value to another, and as a function of progress.
public sealed partial class AnimatorState
{
    private const Ease Gentle = Ease.InOutSine;

    /// <summary>
    /// Unclamped, so an eased value outside 0 to 1 carries on past the ends: from 0 to 10, an eased
    /// 1.1 gives 11.
    /// </summary>
    public AnimatorState Animate(
        EngineObject target,
        AnimatedProperty property,
        float from,
        float to,
        Ease ease = Gentle
    ) => Animate(target, property, progress => new Vector4(Maths.LerpUnclamped(from, to, ease.Apply(progress))));

    /// <summary>
    /// While the layer fades from shown to hidden the blended value stays above zero, so the object
    /// goes inactive only when the fade is over. From hidden to shown it turns active as soon as
    /// the weight leaves zero.
    /// </summary>
    public AnimatorState Show(SceneObject target, bool isShown) =>
        Animate(target, AnimatedProperty.Activity, _ => isShown ? Vector4.One : Vector4.Zero);

    /// <summary>
    /// A constant track still matters: it holds the property at this value, where a state without
    /// the track would let it return to rest.
    /// </summary>
    public AnimatorState Move(Transform target, Vector3 position) => Move(target, _ => position);

    public AnimatorState Move(Transform target, Vector3 from, Vector3 to, Ease ease = Gentle) =>
        Move(target, Eased(from, to, ease));

    public AnimatorState Move(Transform target, Func<float, Vector3> position) =>
        Animate(target, AnimatedProperty.LocalPosition, progress => position(progress).AsVector4());

    public AnimatorState Slide(RectTransform target, Vector2 position) => Slide(target, _ => position);

    public AnimatorState Slide(RectTransform target, Vector2 from, Vector2 to, Ease ease = Gentle) =>
        Slide(target, progress => Vector2.Lerp(from, to, ease.Apply(progress)));

    public AnimatorState Slide(RectTransform target, Func<float, Vector2> position) =>
        Animate(target, AnimatedProperty.AnchoredPosition, progress => position(progress).AsVector4());

    public AnimatorState Rotate(Transform target, Vector3 degrees) => Rotate(target, _ => degrees);

    /// <summary>The angles themselves change, so 0 to 360 is a whole turn.</summary>
    public AnimatorState Rotate(Transform target, Vector3 from, Vector3 to, Ease ease = Gentle) =>
        Rotate(target, Eased(from, to, ease));

    /// <summary>
    /// Angles are interpolated first and turned into a quaternion afterwards, which lets one track
    /// make whole turns. A fade between states blends the finished quaternions instead, so there
    /// only the orientations count.
    /// </summary>
    public AnimatorState Rotate(Transform target, Func<float, Vector3> degrees) =>
        Animate(target, AnimatedProperty.LocalRotation, progress => Quaternion.Euler(degrees(progress)).AsVector4());

    public AnimatorState Scale(Transform target, float scale) => Scale(target, new Vector3(scale));

    /// <summary>
    /// The one number applies to all three axes.
    /// </summary>
    public AnimatorState Scale(Transform target, float from, float to, Ease ease = Gentle) =>
        Scale(target, new Vector3(from), new Vector3(to), ease);

    public AnimatorState Scale(Transform target, Func<float, float> scale) =>
        Scale(target, progress => new Vector3(scale(progress)));

    public AnimatorState Scale(Transform target, Vector3 scale) => Scale(target, _ => scale);

    public AnimatorState Scale(Transform target, Vector3 from, Vector3 to, Ease ease = Gentle) =>
        Scale(target, Eased(from, to, ease));

    public AnimatorState Scale(Transform target, Func<float, Vector3> scale) =>
        Animate(target, AnimatedProperty.LocalScale, progress => scale(progress).AsVector4());

    public AnimatorState Fade(CanvasGroup target, float alpha) => Fade(target, _ => alpha);

    public AnimatorState Fade(CanvasGroup target, float from, float to, Ease ease = Gentle) =>
        Animate(target, AnimatedProperty.GroupAlpha, from, to, ease);

    /// <summary>
    /// The function's result is written as it stands; any easing is up to the caller.
    /// </summary>
    public AnimatorState Fade(CanvasGroup target, Func<float, float> alpha) =>
        Animate(target, AnimatedProperty.GroupAlpha, progress => new Vector4(alpha(progress)));

    /// <summary>
    /// Sets the graphic's own alpha, a different property from a group's, so the two kinds of fade
    /// run on separate channels.
    /// </summary>
    public AnimatorState Fade(Graphic target, float from, float to, Ease ease = Gentle) =>
        Animate(target, AnimatedProperty.GraphicAlpha, from, to, ease);

    public AnimatorState Fade(Graphic target, Func<float, float> alpha) =>
        Animate(target, AnimatedProperty.GraphicAlpha, progress => new Vector4(alpha(progress)));

    /// <summary>
    /// Both ends are fixed when the track is declared; a position read from a transform for this
    /// call is not read again as the state plays.
    /// </summary>
    private static Func<float, Vector3> Eased(Vector3 from, Vector3 to, Ease ease) =>
        progress => Vector3.Lerp(from, to, ease.Apply(progress));
}
