/*
 * Wraps one property of a graphic, group, sprite, image or scroll view in a getter and a setter
 * for Tween.To. The getter is read once, when the tween begins after its delay, so changes made
 * during the delay count as the start. The setter then runs at each step until the tween ends, is
 * killed, or loses its target.
 */
namespace Palvane.Engine;

/// <summary>Tweens of colour, opacity, fill and scrolling. Each has as its target the thing it was called on.</summary>
public static class AppearanceTweens
{
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).SetTarget(graphic);

    public static Tween TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).SetTarget(group);

    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).SetTarget(graphic);

    /// <summary>
    /// The colour is read afresh at each step and only its alpha replaced, so red, green and blue
    /// may change during the fade without being set back.
    /// </summary>
    public static Tween TweenFade(this SpriteRenderer sprite, float alpha, float seconds) =>
        Tween
            .To(() => sprite.Color.A, value => sprite.Color = sprite.Color with { A = value }, alpha, seconds)
            .SetTarget(sprite);

    /// <summary>
    /// An ease that overshoots passes the setter amounts beyond the end: from 0 to 1, Ease.OutBack
    /// peaks near 1.1.
    /// </summary>
    public static Tween TweenFill(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).SetTarget(image);

    public static Tween TweenNormalizedPosition(this ScrollView view, Vector2 end, float seconds) =>
        Tween.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, end, seconds).SetTarget(view);

    public static Tween TweenVerticalNormalizedPosition(this ScrollView view, float end, float seconds) =>
        Tween
            .To(() => view.VerticalNormalizedPosition, value => view.VerticalNormalizedPosition = value, end, seconds)
            .SetTarget(view);
}
