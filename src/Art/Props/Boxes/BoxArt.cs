/*
 * Holds the table of box prints and offers each one as a material, a small icon and a larger
 * picture under the same id. Materials come straight from the print, while both kinds of sprite
 * are drawn by Thumbnail from a closed box that wears that material.
 */
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The prints that a <see cref="BoxModel"/> can wear, by id.</summary>
public static class BoxArt
{
    /// <summary>
    /// BoxModel dresses new boxes in this print, so it must stay a key of the table.
    /// </summary>
    public const string DefaultId = "Box_Coral";
    private const string Kind = "shoe box";
    private const int PictureSize = 400;

    private static readonly Color Kraft = Color.Hex(0xDDA56A);
    private static readonly Color Midnight = Color.Hex(0x43309C);

    /// <summary>
    /// Has to stay above the shelves, whose initialisers read its keys, and below the colours it
    /// uses, since static fields are set in textual order.
    /// </summary>
    private static readonly Dictionary<string, BoxPrint> Prints = new()
    {
        [DefaultId] = new(Motifs.Plain(Coral), Coral),
        ["Box_Stripes"] = new(Motifs.Stripes(Sky, Sky.Lit(0.75f)), Sky),
        ["Box_Dots"] = new(Motifs.Dots(Grape, Cream, Cream), Gold),
        ["Box_Candy"] = new(Motifs.Stripes(Pink, Cream), Teal, TileSize: 0.45f),
        ["Box_Kraft"] = new(Motifs.Grain(Kraft, contrast: 0.2f), Walnut, Top: Motifs.Plain(Kraft), TileSize: 1.5f),
        ["Box_Checks"] = Allover(Motifs.Checks(Cream, Ink), Cherry, tileSize: 0.78f),
        ["Box_Waves"] = Allover(Motifs.Waves(Teal, Cream), Color.Hex(0x1C7FD6), tileSize: 0.78f),
        ["Box_Starry"] = Allover(Motifs.Stars(Midnight, Sun), Grape, tileSize: 1f),
        ["Box_Flames"] = new(Motifs.Flames(Ink, Coral, Sun), Orange, Top: Motifs.Weave(Ink), TileSize: 1.34f),
        ["Box_Gold"] = Allover(Motifs.Quilt(Sun, White), Color.Hex(0xE59A17), tileSize: 0.78f),
    };

    public static ArtShelf<Material> Materials { get; } = new(Kind, Prints.Keys, id => Prints[id].ToMaterial());

    public static ArtShelf<Sprite> Icons { get; } = new(Kind, Prints.Keys, id => Portray(id, Thumbnail.Size));

    /// <summary>The icons again, sharp enough to fill half the screen.</summary>
    public static ArtShelf<Sprite> Pictures { get; } = new(Kind, Prints.Keys, id => Portray(id, PictureSize));

    /// <summary>
    /// The box is built inside the delegate, so making the sprite does not yet need the material.
    /// </summary>
    private static Sprite Portray(string id, int size) =>
        new(Thumbnail.Of(() => BoxModel.Closed(Materials[id]), new ThumbnailView(Pitch: 27f, Yaw: -14f), size));

    /// <summary>
    /// Gives the lid's top the same motif as the sides, where a print without a top gets a plain
    /// lid.
    /// </summary>
    private static BoxPrint Allover(Motif motif, Color lid, float tileSize) => new(motif, lid, motif, tileSize);
}
