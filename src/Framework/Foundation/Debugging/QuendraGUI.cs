/*
 * Draws buttons with one shared style and one shared single-pixel texture, both created on first
 * use. ColorButton paints the pixel and hands it to TextureButton, which sets the style before it
 * draws.
 */
namespace Quendra;

/// <summary>Square swatches for the <see cref="DebugGui"/>. Each returns whether it was pressed.</summary>
public static class QuendraGUI
{
    private static Texture2D swatch = null!;
    private static DebugGuiStyle style = null!;

    public static bool ColorButton(Color color, int size)
    {
        EnsureCreated(texture: true);
        swatch[0, 0] = color;
        return TextureButton(swatch, size);
    }

    public static bool TextureButton(Texture2D texture, int size)
    {
        EnsureCreated(texture: false);
        style.Background = texture;
        style.FixedSize = new Vector2(size);
        return DebugGui.Button("", style);
    }

    /// <summary>
    /// The style is made once, but the texture is tested with Exists on each request and made anew
    /// if it has been destroyed.
    /// </summary>
    private static void EnsureCreated(bool texture)
    {
        style ??= new DebugGuiStyle();
        if (texture && !swatch.Exists())
        {
            swatch = new Texture2D(1, 1);
        }
    }
}
