/*
 * Paints each sticker once as a picture on a unit square and makes both its material and its icon
 * from that picture. A design is a delegate that draws on the easel, mostly by handing an outline
 * and a colour to DieCut.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>Die-cut stickers, by id.</summary>
public static class StickerArt
{
    private const string Kind = "sticker";

    private static readonly Vector2[] Bolt =
    [
        new(0.62f, 0.88f),
        new(0.25f, 0.45f),
        new(0.46f, 0.45f),
        new(0.38f, 0.12f),
        new(0.76f, 0.57f),
        new(0.54f, 0.57f),
    ];

    /// <summary>
    /// A new entry here appears on all the shelves, which take their ids from these keys.
    /// </summary>
    private static readonly Dictionary<string, Action<Easel>> Designs = new()
    {
        ["Sticker_Star"] = easel => DieCut(easel, Star(0.5f, 0.48f, 0.39f), Sun),
        ["Sticker_Heart"] = easel => DieCut(easel, Heart(0.5f, 0.52f, 0.37f), Cherry),
        ["Sticker_Bolt"] = easel => DieCut(easel, Bolt, Sky),
        ["Sticker_Smile"] = Smile,
    };

    /// <summary>
    /// One unit at Thumbnail.Size texels per unit makes the picture as large as a default
    /// thumbnail.
    /// </summary>
    private static readonly ArtShelf<Texture2D> Pictures = new(
        Kind,
        Designs.Keys,
        id => Easel.Paint(Vector2.One, Thumbnail.Size, Designs[id])
    );

    public static ArtShelf<Material> Materials { get; } = new(Kind, Designs.Keys, id => Finishes.Decal(Pictures[id]));

    public static ArtShelf<Sprite> Icons { get; } = new(Kind, Designs.Keys, id => new Sprite(Pictures[id]));

    /// <summary>
    /// The widest outline goes first, so that each later one leaves only a ring of the one before.
    /// </summary>
    private static void DieCut(Easel easel, Vector2[] shape, Color color)
    {
        easel.Outline(shape, 0.17f, Steel);
        easel.Outline(shape, 0.14f, White);
        easel.Outline(shape, 0.04f, color.Shaded(0.25f));
        easel.Fill(shape, new Fade(color.Lit(0.35f), color));
    }

    private static void Smile(Easel easel)
    {
        DieCut(easel, Disc(0.5f, 0.5f, 0.36f, sides: 40), Leaf);
        easel.Fill(Oval(0.39f, 0.59f, 0.04f, 0.065f), Ink);
        easel.Fill(Oval(0.61f, 0.59f, 0.04f, 0.065f), Ink);
        // The mouth is eleven points at radius 0.2 about the centre, with arguments from 0.56 to
        // 0.56 + 10 * 0.038 = 0.94.
        easel.Line(
            0.045f,
            Ink,
            [.. Enumerable.Range(0, 11).Select(step => new Vector2(0.5f) + 0.2f * Around(0.56f + step * 0.038f))]
        );
    }
}
