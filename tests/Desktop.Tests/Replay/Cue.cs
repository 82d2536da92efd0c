namespace Palvane.Desktop.Tests;

/// <summary>
/// A block of the window's picture as the rehearsal saw it just before a step, so that the replay can wait until the
/// real window shows the same. Blocks are in window pixels from the top left, and the colours are three bytes a pixel.
/// </summary>
internal sealed record Cue(int X, int Y, int Width, int Height, byte[] Colours)
{
    /// <summary>How far a channel may stray and the pixel still count as the same: the two renderers smooth edges apart.</summary>
    private const int ChannelTolerance = 48;

    /// <summary>The share of the block's pixels that must be the same, unless the cue asks for more.</summary>
    private const float UsualAgreementNeeded = 0.9f;

    /// <summary>How far above a picture that must not pass for the cue the agreement is asked to be.</summary>
    private const float AgreementMargin = 0.02f;

    /// <summary>The share of the block's pixels that must be the same.</summary>
    public float AgreementNeeded { get; private init; } = UsualAgreementNeeded;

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

    public bool IsSeenIn(float agreement) => agreement >= AgreementNeeded;

    /// <summary>
    /// The same cue, asked to agree more closely than <paramref name="lookalike"/> does: a picture in which the step
    /// would still fail, such as the last frame of a screen that fades out and takes presses until it has gone.
    /// </summary>
    /// <exception cref="InvalidOperationException">The look-alike is too close to tell apart.</exception>
    public Cue Unlike(byte[] lookalike)
    {
        float needed = Math.Max(AgreementNeeded, Agreement(lookalike) + AgreementMargin);
        if (needed > 1f)
        {
            throw new InvalidOperationException(
                $"The cue {this} cannot be told apart from a picture that must not pass."
            );
        }

        return this with
        {
            AgreementNeeded = needed,
        };
    }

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
