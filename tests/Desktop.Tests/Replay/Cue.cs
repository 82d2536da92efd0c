namespace Palvane.Desktop.Tests;

/// <summary>
/// A block of the window's picture as the rehearsal saw it just before a step, so that the replay can wait until the
/// real window shows the same. Blocks are in window pixels from the top left, and the colours are three bytes a pixel.
/// </summary>
internal sealed record Cue(int X, int Y, int Width, int Height, byte[] Colours)
{
    /// <summary>How far a channel may stray and the pixel still count as the same: the two renderers smooth edges apart.</summary>
    private const int ChannelTolerance = 48;

    /// <summary>The share of the block's pixels that must be the same.</summary>
    private const float AgreementNeeded = 0.9f;

    /// <summary>Copies the block out of a frame whose first row is its bottom.</summary>
    public static Cue Of(Texture2D frame, int x, int y, int width, int height)
    {
        x = Math.Clamp(x, 0, frame.Width - 1);
        y = Math.Clamp(y, 0, frame.Height - 1);
        width = Math.Clamp(width, 1, frame.Width - x);
        height = Math.Clamp(height, 1, frame.Height - y);
        byte[] colours = new byte[width * height * 3];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                Color32 pixel = frame[x + column, frame.Height - 1 - (y + row)];
                int at = (row * width + column) * 3;
                (colours[at], colours[at + 1], colours[at + 2]) = (pixel.R, pixel.G, pixel.B);
            }
        }

        return new Cue(x, y, width, height, colours);
    }

    /// <param name="shown">The same block of the real window, in the same layout.</param>
    public bool IsSeenIn(float agreement) => agreement >= AgreementNeeded;

    public float Agreement(byte[] shown)
    {
        int same = 0;
        for (int at = 0; at < Colours.Length; at += 3)
        {
            bool isSame = true;
            for (int channel = 0; channel < 3; channel++)
            {
                isSame &= Math.Abs(Colours[at + channel] - shown[at + channel]) <= ChannelTolerance;
            }

            same += isSame ? 1 : 0;
        }

        return same / (Colours.Length / 3f);
    }

    /// <summary>Colours in the layout of a cue, top row first, as a PNG file.</summary>
    public static byte[] Encode(int width, int height, byte[] colours)
    {
        var picture = new Texture2D(width, height);
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                int at = (row * width + column) * 3;
                picture[column, height - 1 - row] = new Color32(colours[at], colours[at + 1], colours[at + 2]);
            }
        }

        return Png.Encode(picture);
    }

    public override string ToString() => $"{Width}x{Height} at {X},{Y}";
}
