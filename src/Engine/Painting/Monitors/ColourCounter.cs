namespace Palvane.Engine;

/// <summary>Compares the paint on a mesh with swatches.</summary>
public sealed class ColourCounter : MaskedTextureMonitor
{
    /// <summary>Colours no further apart than this count as the same.</summary>
    private const float Tolerance = 0.1f;

    [NotCopied]
    private int texelsPerSample;

    public ColourCounter() => DownsampleSteps = 4;

    /// <summary>How many texels have the swatch's colour.</summary>
    public int Count(ColourSwatch? swatch) =>
        DistancesTo(swatch).Count(distance => distance <= Tolerance) * texelsPerSample;

    /// <summary>From 0, a perfect match, to 3: the differences of red, green and blue, summed.</summary>
    public float AverageDistance(ColourSwatch? swatch) => DistancesTo(swatch).DefaultIfEmpty().Average();

    /// <summary>Counts nothing until the layer has been read again.</summary>
    public void ResetContribution() => texelsPerSample = 0;

    protected override void HandleComplete(int boost) => texelsPerSample = boost;

    private IEnumerable<float> DistancesTo(ColourSwatch? swatch)
    {
        if (swatch is null || CurrentPixels is not { } pixels || MaskPixels is not { } mask)
        {
            return [];
        }

        return pixels
            .Where((_, sample) => IsInside(mask[sample]))
            .Select(pixel => Vector3.Sum(Vector4.Abs(((Color)pixel).ToVector() - swatch.Color.ToVector()).AsVector3()));
    }
}
