namespace Quendra;

/// <summary>Square swatches for the <see cref="DebugGui"/>. Each returns whether it was pressed.</summary>
public static class QuendraGUI
{
    private static Texture2D Swatch => field ??= new Texture2D(1, 1);
    private static DebugGuiStyle Style => field ??= new DebugGuiStyle();

    public static bool ColorButton(Color color, int size)
    {
        Swatch[0, 0] = color;
        return TextureButton(Swatch, size);
    }

    public static bool TextureButton(Texture2D texture, int size)
    {
        Style.Background = texture;
        Style.FixedSize = new Vector2(size);
        return DebugGui.Button("", Style);
    }
}
