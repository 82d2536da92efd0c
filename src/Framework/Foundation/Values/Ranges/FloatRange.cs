namespace Quendra.Helpers;

public struct FloatRange(float min, float max)
{
    private float _Min = min;
    private float _Max = max;

    public FloatRange(float min)
        : this(min, min) { }

    public float Min
    {
        readonly get => _Min;
        set => _Min = value;
    }

    public float Max
    {
        readonly get => _Max;
        set => _Max = value;
    }

    public readonly float Span => Max - Min;

    public static implicit operator FloatRange(float value) => new(value);

    public readonly float GetActualFromNormalized(float normalized, bool clamp) =>
        QuendraUtilities.Remap(normalized, 0f, 1f, Min, Max, clamp);

    public readonly float GetNormalizedFromActual(float actual, bool clamp) =>
        QuendraUtilities.Remap01(actual, Min, Max, clamp);

    public readonly float GetRandomValue() => Min == Max ? Min : Rng.Range(Min, Max);

    public readonly bool Contains(float value) => Min <= value && value <= Max;

    public override readonly string ToString() => $"{Min},{Max}";
}
