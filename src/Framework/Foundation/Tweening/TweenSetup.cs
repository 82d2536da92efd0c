/*
 * Holds the timing, easing, looping and target values of a tween. Duration, Delay and
 * IntervalDelay are each a base number times a multiplier read from a curve. UpdateCurve picks the
 * point on those curves, so it has to run before the owner reads the three values for them to
 * reflect it.
 */
namespace Quendra.UI;

/// <summary>Settings for a tween. The owner makes the tween with <see cref="Duration"/>, then applies the rest.</summary>
[CopiedWithOwner]
public sealed class TweenSetup(
    float duration = 1f,
    Ease ease = Ease.Linear,
    float delay = 0f,
    int loops = 1,
    float intervalDelay = 0f
)
{
    /// <summary>
    /// Evaluates to 1 everywhere, so a setup whose curves were not replaced keeps its base numbers.
    /// The instance is shared by all setups and must not be altered.
    /// </summary>
    private static readonly AnimationCurve NoChange = AnimationCurve.Constant(0f, 1f, 1f);

    private readonly float _delay = delay;
    private readonly float _intervalDelay = intervalDelay;
    private readonly Ease _ease = ease;
    private readonly AnimationCurve? _easeCurve;
    private readonly int _vibrato = 10;
    private readonly int _loopCount = loops;
    private readonly LoopType _loop = LoopType.Yoyo;
    private readonly AnimationCurve? _durationCurve = NoChange;
    private readonly AnimationCurve? _delayCurve = NoChange;
    private readonly AnimationCurve? _intervalDelayCurve = NoChange;
    /// <summary>
    /// The three values are independent: setting one does not clear the others, and nothing here
    /// records which was set.
    /// </summary>
    private float _floatValue;
    private Vector2 _vector2Value;
    private Vector3 _vector3Value;
    private float _duration = duration;
    /// <summary>
    /// Null means that no point was chosen, which differs from 0, a valid point on a curve.
    /// </summary>
    private float? _curveValue;

    public float Duration
    {
        // Reading scales but writing does not: with a base of 3 and a multiplier of 2 this returns
        // 6, and assigning that 6 back would make the next read 12.
        get => _duration * GetMultiplier(DurationCurve);
        set => _duration = value;
    }

    public float Delay => _delay * GetMultiplier(DelayCurve);

    /// <summary>The pause between the items of a staggered group.</summary>
    public float IntervalDelay => _intervalDelay * GetMultiplier(IntervalDelayCurve);

    /// <summary>The duration and the delay, without their multipliers.</summary>
    public float TotalDuration => _duration + _delay;

    public Ease Ease => _ease;

    /// <summary>Used when <see cref="Ease"/> is <see cref="Ease.Curve"/>.</summary>
    public AnimationCurve? EaseCurve
    {
        get => _easeCurve;
        init => _easeCurve = value;
    }

    /// <summary>
    /// Needs the Curve ease and a curve with at least one key; a null or empty curve gives false.
    /// </summary>
    public bool HasEaseCurve => Ease == Ease.Curve && EaseCurve is { Keys: [_, ..] };

    public int Vibrato
    {
        get => _vibrato;
        init => _vibrato = value;
    }

    public int LoopCount => _loopCount;
    public LoopType Loop
    {
        get => _loop;
        init => _loop = value;
    }

    public float FloatValue => _floatValue;
    public Vector2 Vector2Value => _vector2Value;
    public Vector3 Vector3Value => _vector3Value;

    public AnimationCurve? DurationCurve
    {
        get => _durationCurve;
        init => _durationCurve = value;
    }

    public AnimationCurve? DelayCurve
    {
        get => _delayCurve;
        init => _delayCurve = value;
    }

    public AnimationCurve? IntervalDelayCurve
    {
        get => _intervalDelayCurve;
        init => _intervalDelayCurve = value;
    }

    /// <summary>
    /// Changes this setup and returns the same instance, so calls can be chained; it does not make
    /// a copy.
    /// </summary>
    public TweenSetup SetFloat(float value)
    {
        _floatValue = value;
        return this;
    }

    public TweenSetup SetVector2(Vector2 value)
    {
        _vector2Value = value;
        return this;
    }

    public TweenSetup SetVector3(Vector3 value)
    {
        _vector3Value = value;
        return this;
    }

    /// <summary>Sets the point at which the three multiplier curves are read. Until then they count as 1.</summary>
    public void UpdateCurve(float value) => _curveValue = value;

    /// <summary>
    /// A null curve counts as 1 as well, so clearing a curve turns its scaling off. With a base
    /// delay of 0.5 and a curve that is 3 at the chosen point, Delay is 1.5.
    /// </summary>
    public float GetMultiplier(AnimationCurve? curve) =>
        curve is not null && _curveValue is { } point ? curve.Evaluate(point) : 1f;
}
