/*
 * Catalogue record of a designer. The name is returned as written, without a translation lookup;
 * the background picture may be null, and both background colours default to white.
 */
namespace Palvane.Data;

public sealed class DesignerData : ContentItem
{
    private readonly string designerName = "";
    private readonly ArtRef<Sprite> designerBackground = ArtRef<Sprite>.None;
    private readonly Color backgroundTopColour = Color.White;
    private readonly Color backgroundBottomColour = Color.White;

    public string DesignerName => designerName;
    public Sprite? DesignerBackground => designerBackground.Value;
    public Color BackgroundTopColour => backgroundTopColour;
    public Color BackgroundBottomColour => backgroundBottomColour;
}
