namespace Palvane.Art;

/// <summary>How a mesh is painted in a picture.</summary>
/// <param name="PaintAt">The paint at a point of the atlas.</param>
internal sealed record Coat(Func<Vector2, Color> PaintAt)
{
    public static Coat White { get; } = new(_ => Color.White);
    public static Coat Unpainted { get; } = Plain(PaintPalette.Shelf[PaintPalette.UnpaintedId]);
    public static Coat Gold { get; } = Plain(new Color(1f, 0.78f, 0.26f)) with { Finish = new Color(0.8f, 0f, 0f) };
    public static Coat Silhouette { get; } = Plain(SneakerMaterials.SilhouetteColour) with { IsFlat = true };

    /// <summary>As in <see cref="PaintFinishes"/>.</summary>
    public Color Finish { get; init; } = Color.Black;

    /// <summary>Nothing but its paint shows: no light, stitches or lining.</summary>
    public bool IsFlat { get; init; }

    public static Coat Of(Colourway colourway)
    {
        Texture2D texture = colourway.CreateTexture();
        return new Coat(at => Texels.Sample(texture, at));
    }

    public Coat Under(Texture2D dirt) =>
        new(at =>
        {
            Color stain = Texels.Sample(dirt, at);
            return Color.Lerp(PaintAt(at), stain with { A = 1f }, stain.A);
        });

    private static Coat Plain(Color colour) => new(_ => colour);
}
