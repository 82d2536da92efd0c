/*
 * Plays curve-driven properties as a routine on this component. Play and Rewind both start Run,
 * which waits, lets the subclass prepare in EnsureSetup, then samples the curves until the
 * duration has passed and calls the completion callback. Subclasses override Animate to write each
 * value to the target, and call the base to raise Updated. Each run has its own settings, so its
 * callback does not carry over to the next.
 */
namespace Quendra.Helpers;

/// <summary>Drives properties of a target along curves, over a fixed time.</summary>
public abstract class CurveAnimator<TTarget, TProperty>(
    CurveAnimator<TTarget, TProperty>.AnimationSettings settings,
    IEnumerable<TProperty> properties
) : CurveAnimatorBase
    where TTarget : class
    where TProperty : AnimationPropertyBase
{
    /// <summary>
    /// Copied, so later changes to the caller's collection have no effect.
    /// </summary>
    private readonly List<TProperty> _properties = [.. properties];
    private readonly AnimationSettings _settings = settings;
    private TTarget? _target;

    public TTarget? Target
    {
        get => _target;
        set => _target = value;
    }

    public override void Play() => StartRoutine(Run(_properties, CreateSettings(), isBackwards: false));

    public override void Rewind() => StartRoutine(Run(_properties, CreateSettings(), isBackwards: true));

    /// <returns>The run's settings, on which a completion callback can still be set.</returns>
    public AnimationSettings Play(float? duration, params TProperty[] animations)
    {
        // A null duration keeps the configured one; the delay is kept either way.
        AnimationSettings runSettings = CreateSettings(duration);
        StartRoutine(Run([.. animations], runSettings, isBackwards: false));
        return runSettings;
    }

    public AnimationSettings CreateSettings(float? duration = null) => _settings.Merge(duration);

    /// <summary>Takes this object's own component as the target.</summary>
    public virtual void Reset() => Target = GetComponent<TTarget>() ?? Target;

    /// <summary>
    /// Run calls this after its first wait and before the delay, so the target must be ready by
    /// then.
    /// </summary>
    protected virtual void EnsureSetup() { }

    protected virtual void Animate(TProperty property, float curveValue) => property.RaiseUpdated(curveValue);

    private IEnumerator Run(List<TProperty> animated, AnimationSettings runSettings, bool isBackwards)
    {
        // Waiting first gives the caller of Play time to set OnComplete on the returned settings,
        // even when the duration is zero.
        yield return Wait.EndOfFrame;
        EnsureSetup();
        if (runSettings.Delay > 0f)
        {
            yield return Wait.Seconds(runSettings.Delay);
        }

        float duration = runSettings.Duration;
        float start = Time.Now;
        float elapsed = 0f;
        // A zero duration skips the loop: nothing is sampled, Sample does not divide by zero, and
        // the callback still runs.
        while (elapsed < duration)
        {
            // Clamping puts the last sample exactly on the end. With a duration of 2 and 2.03
            // seconds gone, elapsed is 2: a forward run samples at 2, a backward one at 0, and the
            // loop then stops.
            elapsed = Maths.Clamp(Time.Now - start, 0f, duration);
            Sample(animated, isBackwards ? duration - elapsed : elapsed, duration);
            yield return null;
        }

        runSettings.OnCompleteAction?.Invoke();
    }

    private void Sample(List<TProperty> animated, float time, float duration)
    {
        foreach (TProperty property in animated)
        {
            // With relative time, 0.5 seconds into a duration of 2 reads the curve at 0.25;
            // otherwise it reads it at 0.5.
            Animate(property, property.Curve.Evaluate(property.UseRelativeTime ? time / duration : time));
        }
    }

    public sealed class AnimationSettings(float duration, float delay = 0f)
    {
        private readonly float _duration = duration;
        private readonly float _delay = delay;

        public float Duration => _duration;
        public float Delay => _delay;
        public Action? OnCompleteAction { get; private set; }

        /// <summary>
        /// Replaces an earlier callback; null removes it.
        /// </summary>
        public void OnComplete(Action? callback) => OnCompleteAction = callback;

        /// <summary>A copy with the given values in place of these, and without the callback.</summary>
        public AnimationSettings Merge(float? duration = null, float? delay = null) =>
            new(duration ?? _duration, delay ?? _delay);
    }
}
