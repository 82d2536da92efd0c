namespace Palvane.Art;

/// <summary>What a paint puts into a shoe's metallic layer: red is metallic, green gloss and blue leather.</summary>
public static class PaintFinishes
{
    public const string DefaultId = "Matt";

    private static readonly OrderedDictionary<string, Color> Finishes = new()
    {
        [DefaultId] = Color.Black,
        ["Gloss"] = new Color(0f, 1f, 0f),
        ["Metallic"] = new Color(1f, 0f, 0f),
        ["Leather"] = new Color(0f, 0f, 1f),
    };

    public static ArtShelf<Texture2D> Shelf { get; } =
        new("paint finish", Finishes.Keys, id => Texture2D.Solid(Finishes[id]));
}
