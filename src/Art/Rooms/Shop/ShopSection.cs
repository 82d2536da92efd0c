using static Palvane.Art.ShopLayout;

namespace Palvane.Art;

/// <summary>One screen's width of the shop, with a cabinet of three rows.</summary>
/// <param name="Rows">From the top down.</param>
public sealed record ShopSection(int Index, IReadOnlyList<ShopSection.Row> Rows)
{
    private const float CameraHeight = 5.7f;
    private const float CameraDistance = 27.5f;
    private const float Lens = 43.98f;
    private const float OuterReach = 3f * SectionWidth;

    public float CentreX => Index * SectionWidth;

    public CameraShot Shot => new(new Vector3(CentreX, CameraHeight, -CameraDistance), Pitch: 0f, Lens);

    /// <summary>Row after row from the top left.</summary>
    public IEnumerable<ShopSlot> Slots =>
        from row in Enumerable.Range(0, Rows.Count)
        from column in Enumerable.Range(0, Columns)
        select SlotAt(row, column);

    /// <summary>
    /// Where its wall and floor begin, from its centre. The outer sections run on past the picture, as far as the sides
    /// of a wide window see.
    /// </summary>
    internal float Left => Index == 0 ? -OuterReach : -SectionWidth / 2f;

    internal float Right => Index == Sections.Count - 1 ? OuterReach : SectionWidth / 2f;

    /// <summary>The section's whole width between two heights, or two depths.</summary>
    internal Rect Across(float from, float to) => Rect.FromMinMax(new Vector2(Left, from), new Vector2(Right, to));

    private ShopSlot SlotAt(int row, int column)
    {
        (bool isForBuilds, int firstNumber) = Rows[row];
        Rect opening = Opening(row, column);
        return new ShopSlot(
            $"{(isForBuilds ? "BuildSlot" : "StoreSlot")}{firstNumber + column}",
            isForBuilds,
            new Vector3(CentreX + opening.Center.X, opening.Y, 0f) + ShoeOnShelf
        );
    }

    public sealed record Row(bool IsForBuilds, int FirstNumber);
}
