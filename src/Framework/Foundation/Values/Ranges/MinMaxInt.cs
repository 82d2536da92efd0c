namespace Quendra.Helpers;

public sealed class MinMaxInt : MinMax<int>
{
    public override int Lerp(float factor) => Maths.RoundToInt(Maths.Lerp(Min, Max, factor));

    /// <summary>The maximum is excluded.</summary>
    public override int RandomValue() => Rng.Range(Min, Max);
}
