/*
 * Joins both rooms' lists into one dictionary and serves room templates and two shapes of icon
 * from it under the same ids. Both icon shelves draw on one shelf of thumbnails and differ only in
 * the plate behind the picture. Static fields are set from top to bottom, so the dictionary must
 * stay above the shelves that read its keys.
 */
namespace Palvane.Art;

/// <summary>Every piece of decor for the workshop and the shop, by id.</summary>
public static class DecorArt
{
    private const string Kind = "decor item";

    /// <summary>
    /// ToDictionary throws on a repeated id, which would make the whole class fail to initialise,
    /// so ids must be unique across both rooms.
    /// </summary>
    private static readonly Dictionary<string, DecorItem> Items = WorkshopDecor
        .Items.Concat(ShopDecor.Items)
        .ToDictionary(item => item.Id);

    private static readonly ArtShelf<Texture2D> Pictures = new(
        Kind,
        Items.Keys,
        id => Thumbnail.Of(Items[id].Sample, Items[id].View)
    );

    private static readonly Plate Card = new(Contours.Rounded(Contours.Inset(Rect.Unit, 0.03f), 0.17f, steps: 8));
    private static readonly Plate Hexagon = new(Contours.Disc(0.5f, 0.5f, 0.47f, sides: 6));

    /// <summary>Templates that sit in place when they are at the origin of their room.</summary>
    public static ArtShelf<SceneObject> Models { get; } = new(Kind, Items.Keys, id => Items[id].Place(id));

    public static ArtShelf<Sprite> Icons { get; } = new(Kind, Items.Keys, id => Card.Showing(Pictures[id]));

    public static ArtShelf<Sprite> HexagonIcons { get; } = new(Kind, Items.Keys, id => Hexagon.Showing(Pictures[id]));

    private sealed class Plate(Vector2[] contour)
    {
        private const float RimWidth = 0.045f;

        private readonly Texture2D ground = Easel.Paint(
            Vector2.One,
            Thumbnail.Size,
            easel =>
            {
                easel.Fill(contour, Fade.Between(0xC9B6FF, 0xA88BF5));
                easel.Outline(contour, RimWidth, Hues.White);
            }
        );

        /// <summary>
        /// Drawn from the same contour and width as the rim in the ground, so the two line up when
        /// the picture goes between them.
        /// </summary>
        private readonly Texture2D rim = Easel.Paint(
            Vector2.One,
            Thumbnail.Size,
            easel => easel.Outline(contour, RimWidth, Hues.White)
        );

        public Sprite Showing(Texture2D picture) => new(Thumbnail.OnPlate(picture, ground, rim));
    }
}
