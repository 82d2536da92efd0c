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
    private static readonly AnimationCurve NoChange = AnimationCurve.Constant(0f, 1f, 1f);

    private readonly float _delay = delay;
    private readonly float _intervalDelay = intervalDelay;
    private float _duration = duration;
    private float? _curveValue;

    public float Duration
    {
        get => _duration * GetMultiplier(DurationCurve);
        set => _duration = value;
    }

    public float Delay => _delay * GetMultiplier(DelayCurve);

    /// <summary>The pause between the items of a staggered group.</summary>
    public float IntervalDelay => _intervalDelay * GetMultiplier(IntervalDelayCurve);

    /// <summary>The duration and the delay, without their multipliers.</summary>
    public float TotalDuration => _duration + _delay;

    public Ease Ease { get; } = ease;

    /// <summary>Used when <see cref="Ease"/> is <see cref="Ease.Curve"/>.</summary>
    public AnimationCurve? EaseCurve { get; init; }

    public bool HasEaseCurve => Ease == Ease.Curve && EaseCurve is { Keys: [_, ..] };

    public int Vibrato { get; init; } = 10;
    public int LoopCount { get; } = loops;
    public LoopType Loop { get; init; } = LoopType.Yoyo;

    public float FloatValue { get; private set; }
    public Vector2 Vector2Value { get; private set; }
    public Vector3 Vector3Value { get; private set; }

    public AnimationCurve? DurationCurve { get; init; } = NoChange;
    public AnimationCurve? DelayCurve { get; init; } = NoChange;
    public AnimationCurve? IntervalDelayCurve { get; init; } = NoChange;

    public TweenSetup SetFloat(float value)
    {
        FloatValue = value;
        return this;
    }

    public TweenSetup SetVector2(Vector2 value)
    {
        Vector2Value = value;
        return this;
    }

    public TweenSetup SetVector3(Vector3 value)
    {
        Vector3Value = value;
        return this;
    }

    /// <summary>Sets the point at which the three multiplier curves are read. Until then they count as 1.</summary>
    public void UpdateCurve(float value) => _curveValue = value;

    public float GetMultiplier(AnimationCurve? curve) =>
        curve is not null && _curveValue is { } point ? curve.Evaluate(point) : 1f;
}
