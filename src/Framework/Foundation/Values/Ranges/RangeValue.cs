namespace Quendra.Helpers;

[CopiedWithOwner]
public class RangeValue<T>(T min, T max)
    where T : struct
{
    private T _min = min;
    private T _max = max;

    public RangeValue()
        : this(default(T)) { }

    public RangeValue(T min)
        : this(min, min) { }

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
}
