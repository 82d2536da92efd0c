namespace Quendra.Helpers;

public sealed class MinMaxColor : MinMax<Color>
{
    public override Color Lerp(float factor) => Color.Lerp(Min, Max, factor);

    public override Color RandomValue() => Lerp(Rng.Value);
}
