using System.Globalization;

namespace Palvane.Engine.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 120;
    public const int Largest = 8192;

    /// <param name="text">As in <c>540x960</c>.</param>
    /// <returns>Null unless the text is a size that a window can have.</returns>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new WindowSize(width, height)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= Smallest and <= Largest
            ? side
            : null;
}
