namespace Quendra.Helpers;

/// <summary>Two bounds that can be blended between or picked from.</summary>
[CopiedWithOwner]
public abstract class MinMax<T>
    where T : struct
{
    private T _min;
    private T _max;

    public T Min
    {
        get => _min;
        set => _min = value;
    }

    public T Max
    {
        get => _max;
        set => _max = value;
    }

    /// <param name="factor">Clamped to 0..1.</param>
    public abstract T Lerp(float factor);

    public abstract T RandomValue();
}
