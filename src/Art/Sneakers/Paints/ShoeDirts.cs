/*
 * Paints one atlas-wide texture for each kind of dirt, with the colour running from thin to thick
 * and the amount of dirt in alpha. Make passes Dirt.ColourAt to Texels.Paint, which calls it for
 * each texel. Dirts must stay above Shelf, whose initialiser reads its keys.
 */
namespace Palvane.Art;

/// <summary>Dirt over the whole atlas. Between the stains lies a film, so that every uncleaned spot shows.</summary>
public static class ShoeDirts
{
    private const int Size = 512;
    private const float Film = 0.3f;

    private static readonly OrderedDictionary<string, Dirt> Dirts = new()
    {
        ["Mud"] = new(Color.Hex(0x8A5A33), Color.Hex(0x54341D), Stains: 13, Softness: 0.015f),
        ["Grass"] = new(Color.Hex(0x86A63C), Color.Hex(0x47661F), Stains: 20, Softness: 0.07f),
        ["Soot"] = new(Color.Hex(0x615C66), Color.Hex(0x252329), Stains: 9, Softness: 0.16f),
    };

    public static ArtShelf<Texture2D> Shelf { get; } = new("dirt", Dirts.Keys, Make);

    private static Texture2D Make(string id)
    {
        Dirt dirt = Dirts[id];
        return Texels.Paint(Size, samples: 1, dirt.ColourAt);
    }

    /// <param name="Stains">About how many fit across the atlas.</param>
    private sealed record Dirt(Color Thin, Color Thick, int Stains, float Softness)
    {
        private const float StainEdge = 0.53f;
        private const int SpecksAcross = 44;

        public Color ColourAt(Vector2 at)
        {
            float depth = TileNoise.Ragged(at, Stains, seed: Stains);
            // Softness is half the width of the edge: Mud fades in between depths 0.515 and 0.545.
            float stain = Maths.SmoothStep(StainEdge - Softness, StainEdge + Softness, depth);
            TileNoise.Spot speck = TileNoise.Nearest(at, SpecksAcross, seed: 1);
            // Squared, so a lot of 0.5 gives a radius of 0.1 rather than 0.2, and a lot of 0 gives
            // no speck.
            float speckRadius = 0.4f * speck.Lot * speck.Lot;
            float specks = 1f - Maths.SmoothStep(speckRadius - 0.1f - Softness, speckRadius, speck.Offset.Length());
            Color colour = Color.Lerp(Thin, Thick, Maths.InverseLerp(StainEdge, 0.75f, depth));
            return colour with { A = Maths.Lerp(Film, 0.96f, stain + specks) };
        }
    }
}
