using System.Collections.Concurrent;

namespace Palvane.Art;

/// <summary>The blank that a sprite is painted on. Sprites are kept by name, and painted when first drawn.</summary>
internal readonly record struct Sheet(float Width, float Height, float Radius = 0f)
{
    private static readonly ConcurrentDictionary<string, Sprite> Painted = [];

    /// <summary>Room on every side for shadows and glows, which hang over the image's rectangle.</summary>
    public float Bleed { get; init; } = 0f;

    /// <summary>The edges that do not stretch: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; } = Vector4.Zero;

    /// <summary>Texels to a canvas unit. Three is sharp in a window 1080 pixels wide.</summary>
    public float Density { get; init; } = 3f;

    /// <summary>A rounded box of any size, with a lip of the given depth under it.</summary>
    public static Sheet Sliced(float radius, float bleed = 2f, float lip = 0f, float middle = 12f)
    {
        float corner = MathF.Ceiling(radius);
        return new Sheet(2f * corner + middle, 2f * corner + lip + middle, radius)
        {
            Bleed = bleed,
            Border = new Vector4(corner, corner + lip, corner, corner),
        };
    }

    /// <summary>A rounded box of one height and any width.</summary>
    public static Sheet Strip(float height, float radius, float bleed = 2f)
    {
        float end = MathF.Ceiling(radius);
        return new Sheet(2f * end + 12f, height, radius) { Bleed = bleed, Border = new Vector4(end, 0f, end, 0f) };
    }

    /// <param name="paint">Is given the box that will match the image's rectangle.</param>
    public Sprite Paint(string name, Action<Sketch, RoundBox> paint) =>
        Painted.GetOrAdd(
            name,
            static (key, job) => job.Sheet.CreateSprite(key, job.Paint),
            (Sheet: this, Paint: paint)
        );

    public Texture2D CreateTexture(Action<Sketch, RoundBox> paint)
    {
        Sheet sheet = this;
        Vector2 units = new Vector2(Width, Height) + new Vector2(2f * Bleed);
        Vector2 texels = Vector2.Round(units * Density);
        return SkiaTexture.Draw(
            (int)texels.X,
            (int)texels.Y,
            canvas =>
            {
                canvas.Scale(texels.X / units.X, texels.Y / units.Y);
                canvas.Translate(sheet.Bleed, sheet.Bleed);
                paint(new Sketch(canvas), new RoundBox(0f, 0f, sheet.Width, sheet.Height, sheet.Radius));
            }
        );
    }

    private Sprite CreateSprite(string name, Action<Sketch, RoundBox> paint)
    {
        Texture2D texture = CreateTexture(paint);
        texture.Name = name;
        texture.HasMipmaps = true;
        return new Sprite(texture)
        {
            Name = name,
            TexelsPerUnit = Density,
            Bleed = Bleed,
            Border = Border == Vector4.Zero ? Border : (Border + new Vector4(Bleed)) * Density,
        };
    }
}
