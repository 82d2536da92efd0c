namespace Quendra.Helpers;

public sealed class IntRange : RangeValue<int>
{
    public IntRange() { }

    public IntRange(int min)
        : base(min) { }

    public IntRange(int min, int max)
        : base(min, max) { }

    public int Span => Max - Min;
    public float Average => (Min + Max) * 0.5f;

    public static implicit operator IntRange(int value) => new(value);

    /// <summary>The maximum is excluded.</summary>
    public int GetRandomValue() => Rng.Range(Min, Max);
}
