namespace Palvane.Art;

/// <summary>
/// The one texture layout of all sneakers. Each kind of section has its own area, so any mix of parts paints without
/// overlap. The two halves of a shoe share their texels.
/// </summary>
public static class SneakerAtlas
{
    public const int Size = 1024;

    private const float TexelsPerLastUnit = 5.5f;
    private const float PanelMargin = 12f;
    private const float StretchMargin = 8f;

    internal static PixelRect Body => new(0, 0, 664, 352);
    internal static PixelRect Side => new(664, 0, 360, 256);
    internal static PixelRect Collar => new(664, 256, 360, 96);
    internal static PixelRect SubHeel => new(704, 352, 320, 224);
    internal static PixelRect Pad => new(704, 576, 320, 112);
    internal static PixelRect Tongue => new(336, 688, 352, 96);
    internal static PixelRect TongueRoll => new(336, 784, 192, 80);
    internal static PixelRect Label => new(528, 784, 160, 80);
    internal static PixelRect Logo => new(688, 688, 336, 128);
    internal static PixelRect LogoEcho => new(688, 816, 336, 80);
    internal static PixelRect Tab => new(688, 896, 168, 128);
    internal static PixelRect PullLoop => new(856, 896, 168, 128);

    /// <summary>In texels. The side panel's area lies within the body's, whose own panels keep clear of it.</summary>
    public static PixelRect AreaOf(SectionKind kind) =>
        kind switch
        {
            SectionKind.Body => Body.Union(Collar),
            SectionKind.Sole => new PixelRect(0, 352, 704, 336),
            SectionKind.SubHeel => SubHeel.Union(Pad),
            SectionKind.Heel => new PixelRect(336, 864, 352, 160),
            SectionKind.Tab => Tab.Union(PullLoop),
            SectionKind.Cage => new PixelRect(0, 864, 336, 160),
            SectionKind.Toe => new PixelRect(0, 688, 336, 176),
            SectionKind.Tongue => Tongue.Union(Label),
            SectionKind.Logo => Logo.Union(LogoEcho),
            _ => Side,
        };

    /// <summary>Band 0 is the outsole.</summary>
    internal static PixelRect SoleBand(int band) => new(0, 352 + 72 * band, 704, 72);

    /// <summary>Where a point of a flat panel lies. A panel too large for its slot is shrunk to fit.</summary>
    internal static Vector2 Place(PixelRect slot, Vector2 point, Vector2 panelSize)
    {
        Vector2 room = new Vector2(slot.Width, slot.Height) - new Vector2(2f * PanelMargin);
        Vector2 density = Vector2.Min(room / panelSize, new Vector2(TexelsPerLastUnit));
        return (new Vector2(slot.X, slot.Y) + new Vector2(PanelMargin) + point * density) / Size;
    }

    /// <summary>Where a point of a unit square lies when that is stretched over a slot.</summary>
    internal static Vector2 Stretch(PixelRect slot, Vector2 shares)
    {
        Vector2 room = new Vector2(slot.Width, slot.Height) - new Vector2(2f * StretchMargin);
        return (new Vector2(slot.X, slot.Y) + new Vector2(StretchMargin) + shares * room) / Size;
    }
}
