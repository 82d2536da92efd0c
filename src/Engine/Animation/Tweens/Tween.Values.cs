/*
 * Builds value tweens from a getter, a setter and an end. The To overloads differ only in the
 * interpolation they give ValueTween, while Between and After are reduced to the float overload.
 */
namespace Palvane.Engine;

// Tweens of plain values. They have no target until they are given one.
public abstract partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, Maths.LerpUnclamped);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp);

    /// <summary>Turns the short way round.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(get, set, end, seconds, Quaternion.Slerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, Color.Lerp);

    public static Tween Between(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    /// <summary>
    /// Tweens a share from 0 to 1 and interpolates in double, because a float cannot hold every int
    /// above 16,777,216. Math.Round takes halves to the even number: halfway from 0 to 5 gives 2.
    /// </summary>
    public static Tween Between(int from, int to, float seconds, Action<int> set) =>
        Between(0f, 1f, seconds, share => set((int)Math.Round(double.Lerp(from, to, share))));

    /// <summary>
    /// The callback takes the tween's single OnComplete slot, so chaining another OnComplete
    /// replaces it. Killing the tween without completing it drops the call.
    /// </summary>
    public static Tween After(float seconds, Action callback) =>
        Between(0f, 1f, seconds, static _ => { }).OnComplete(callback);
}
