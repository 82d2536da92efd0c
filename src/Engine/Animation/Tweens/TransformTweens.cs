/*
 * Starts tweens that move, turn, scale or resize a transform, and kills them again. The plain ones
 * go through Tween.To, which reads the start value only when the delay is over. PunchScale builds
 * a PunchTween instead and sets a linear ease, because that class eases each swing itself.
 * Starting a tween does not stop an earlier one on the same property: both go on writing to it
 * unless one is killed.
 */
namespace Palvane.Engine;

/// <summary>Tweens of placement. Each has as its target the transform it was called on.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Finds only tweens whose target is this very object. Without complete, values stay where they
    /// are and OnComplete is not called; with it, they jump to the end first, except in endless
    /// tweens, which are just killed.
    /// </summary>
    public static void KillTweens(this EngineObject target, bool complete = false) => Tween.KillAll(target, complete);

    extension(Transform transform)
    {
        // With zero seconds and no delay, the end is set at the next update, not within this call.
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, seconds).SetTarget(transform);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds)
                .SetTarget(transform);

        // Slerp takes the short way round, so an end that is 270 degrees away is reached by
        // turning 90 degrees the other way.
        public Tween TweenRotate(Quaternion end, float seconds) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, seconds).SetTarget(transform);

        public Tween TweenLocalRotate(Quaternion end, float seconds) =>
            Tween
                .To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, seconds)
                .SetTarget(transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds)
                .SetTarget(transform);

        // Scales all three axes to the same value, so an uneven scale becomes even by the end.
        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side of its scale, 0..1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            new PunchTween(transform, punch, seconds, vibrato, elasticity).SetEase(Ease.Linear).SetTarget(transform);
    }

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).SetTarget(rect);

        public Tween TweenSizeDelta(Vector2 end, float seconds) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds).SetTarget(rect);

        // Moves this anchor alone; to shift both without changing the span between them, run
        // TweenAnchorMax beside it.
        public Tween TweenAnchorMin(Vector2 end, float seconds) =>
            Tween.To(() => rect.AnchorMin, value => rect.AnchorMin = value, end, seconds).SetTarget(rect);

        public Tween TweenAnchorMax(Vector2 end, float seconds) =>
            Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, end, seconds).SetTarget(rect);
    }
}
