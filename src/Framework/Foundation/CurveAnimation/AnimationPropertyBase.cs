using Quendra.Extensions;

namespace Quendra.Helpers;

/// <summary>One value that a curve animator drives.</summary>
[CopiedWithOwner]
public abstract class AnimationPropertyBase(AnimationCurve curve, bool useRelativeTime, bool useRelativeValues)
{
    private readonly AnimationCurve _curve = curve;
    private readonly bool _useRelativeTime = useRelativeTime;
    private readonly bool _useRelativeValues = useRelativeValues;

    /// <summary>Raised at every sample, with the curve's value.</summary>
    public event Action<AnimationPropertyBase, float>? Updated;

    public AnimationCurve Curve => _curve;

    /// <summary>Whether the curve runs over 0..1, rather than over seconds.</summary>
    public bool UseRelativeTime => _useRelativeTime;

    /// <summary>Whether the curve blends from the start value to the end value, rather than giving the value.</summary>
    public bool UseRelativeValues => _useRelativeValues;

    internal void RaiseUpdated(float curveValue) => Updated.SafeInvoke(this, curveValue);
}
