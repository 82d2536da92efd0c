namespace Palvane.Art;

/// <summary>What a paint puts into a shoe's normal layer: a flat normal, whose blue is lower in the grain's creases.</summary>
public static class PaintGrains
{
    public const string DefaultId = "Smooth";

    private const int Size = 128;

    private static readonly OrderedDictionary<string, Func<Vector2, float>> Brightness = new()
    {
        [DefaultId] = _ => 1f,
        ["Leather"] = at => Maths.Lerp(0.84f, 1f, Maths.SmoothStep(0f, 0.3f, TileNoise.Nearest(at, 20, seed: 1).Gap)),
        ["Brushed"] = at => Maths.Lerp(0.86f, 1f, TileNoise.Smooth(at with { X = 0f }, 56, seed: 4)),
        ["Glitter"] = at => Maths.Lerp(0.68f, 1f, 1.3f * TileNoise.Nearest(at, 40, seed: 7).Lot),
    };

    public static ArtShelf<Texture2D> Shelf { get; } =
        new(
            "paint grain",
            Brightness.Keys,
            id => Texels.Paint(Size, samples: 1, at => new Color(0.5f, 0.5f, Brightness[id](at)))
        );
}
