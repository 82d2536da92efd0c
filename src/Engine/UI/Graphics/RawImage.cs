namespace Palvane.Engine;

/// <summary>Shows a texture, such as a camera's picture, as it is.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = Rect.Unit;

    internal override void Paint(CanvasPainter painter)
    {
        if (Texture.Exists())
        {
            painter.AddRect(Texture, RectTransform.Rect, UvRect, SolidColor);
        }
    }
}
