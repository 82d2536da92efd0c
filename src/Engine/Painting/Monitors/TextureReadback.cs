using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>Takes a small copy of a texture: the middle texel of each block, halving the size at every step.</summary>
public sealed class TextureReadback
{
    private Color32[] samples = [];
    private long dueFrame;

    /// <summary>The samples are overwritten by the next request.</summary>
    public event Action<Color32[]>? Completed;

    public bool IsRequested { get; private set; }

    /// <summary>How many texels each sample stands for.</summary>
    public int Boost { get; private set; } = 1;

    /// <summary>Whether samples kept from an earlier request no longer fit the texture.</summary>
    public static bool NeedsUpdating(Color32[]? kept, Texture texture, int steps) =>
        kept?.Length != SampleCount(texture, steps);

    /// <param name="isAsynchronous">Completes in the next frame, not in this one.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Request(Texture2D texture, int steps, bool isAsynchronous)
    {
        Begin(texture, steps, isAsynchronous);
        Color32[] pixels = texture.Pixels;
        int block = 1 << steps;
        int columns = texture.Width >> steps;
        for (int row = 0; row < texture.Height >> steps; row++)
        {
            int rowStart = (row * block + block / 2) * texture.Width + block / 2;
            for (int column = 0; column < columns; column++)
            {
                samples[row * columns + column] = pixels[rowStart + column * block];
            }
        }
    }

    /// <summary>Reads what a texture of that size would hold if it were filled with the colour.</summary>
    public void RequestFilled(Texture like, Color colour, int steps, bool isAsynchronous)
    {
        Begin(like, steps, isAsynchronous);
        Array.Fill(samples, colour);
    }

    public void Advance()
    {
        if (IsRequested && Time.FrameCount >= dueFrame)
        {
            IsRequested = false;
            Completed?.Invoke(samples);
        }
    }

    public void Release()
    {
        IsRequested = false;
        samples = [];
    }

    private static int SampleCount(Texture texture, int steps) => (texture.Width >> steps) * (texture.Height >> steps);

    private void Begin(Texture texture, int steps, bool isAsynchronous)
    {
        Array.Resize(ref samples, SampleCount(texture, steps));
        Boost = 1 << (2 * steps);
        IsRequested = true;
        dueFrame = Time.FrameCount + (isAsynchronous ? 1 : 0);
    }
}
