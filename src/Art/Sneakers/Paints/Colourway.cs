namespace Palvane.Art;

/// <summary>A design: a paint for each section of a shoe, and perhaps others for the outsole and the sole's stripe.</summary>
public sealed class Colourway
{
    private const int AtlasTexelsPerTexel = 4;
    private const int TextureSize = SneakerAtlas.Size / AtlasTexelsPerTexel;

    private readonly Dictionary<string, string> paints;

    internal Colourway(Dictionary<string, string> paints) => this.paints = paints;

    /// <summary>A section that the design does not name is painted like the body.</summary>
    public string ColourIdOf(SectionKind kind) =>
        paints.GetValueOrDefault(kind.ToString()) ?? paints[nameof(SectionKind.Body)];

    /// <summary>The design as a small albedo texture, which suits any shoe.</summary>
    public Texture2D CreateTexture() => new(TextureSize, TextureSize, Paint);

    private Color32[] Paint()
    {
        var texture = new Texture2D(TextureSize, TextureSize);
        foreach (SectionKind kind in Enum.GetValues<SectionKind>())
        {
            Fill(texture, SneakerAtlas.AreaOf(kind), ColourIdOf(kind));
        }

        Fill(texture, SneakerAtlas.SoleBand(0), paints.GetValueOrDefault("Outsole"));
        Fill(texture, SneakerAtlas.SoleBand(1), paints.GetValueOrDefault("Stripe"));
        Fill(texture, SneakerAtlas.SoleBand(2), paints.GetValueOrDefault("Piping"));
        Fill(texture, SneakerAtlas.Label, paints.GetValueOrDefault("Label"));
        return texture.Pixels;
    }

    private static void Fill(Texture2D texture, PixelRect area, string? colourId)
    {
        if (colourId is null)
        {
            return;
        }

        for (int y = area.Y / AtlasTexelsPerTexel; y < area.Top / AtlasTexelsPerTexel; y++)
        {
            int start = y * texture.Width + area.X / AtlasTexelsPerTexel;
            texture.Pixels.AsSpan(start, area.Width / AtlasTexelsPerTexel).Fill(PaintPalette.Shelf[colourId]);
        }
    }
}
