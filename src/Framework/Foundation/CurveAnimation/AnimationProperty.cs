/*
 * Adds the key of what is animated, and the two end values, to a curve-driven property. The key
 * can be replaced later; the end values are fixed at construction, and subclasses decide how to
 * use them.
 */
namespace Quendra.Helpers;

public abstract class AnimationProperty<TKey, TType>(
    TKey property,
    TType start,
    TType end,
    AnimationCurve curve,
    bool useRelativeTime,
    bool useRelativeValues
) : AnimationPropertyBase(curve, useRelativeTime, useRelativeValues)
{
    private readonly TType _start = start;
    private readonly TType _end = end;

    [AnimationProperty]
    private TKey _property = property;

    /// <summary>Names what is animated.</summary>
    public TKey Property
    {
        get => _property;
        set => _property = value;
    }

    public TType Start => _start;
    public TType End => _end;
}
