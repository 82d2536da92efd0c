/*
 * Keeps a count and a total of texels for one section, from which Ratio gives the progress. The
 * base class supplies the layer's pixels and the mask; a second readback here supplies the layer
 * filled with the untouched colour, and its arrival also triggers a recount. HandleComplete does
 * the counting and leaves the verdict on each texel to the subclass's IsFinished.
 */
using Palvane.Art;

namespace Palvane.Game;

/// <summary>Counts the finished texels of one section, among those that the painting camera sees.</summary>
public abstract class PaintingProgressCounter : MaskedTextureMonitor
{
    private Color color = Color.White;

    [NotCopied]
    private int count;

    [NotCopied]
    private bool changeDirty;

    [NotCopied]
    private TextureReadback? changeReader;

    /// <summary>What the layer would read as if it were untouched.</summary>
    [NotCopied]
    private Color32[]? changePixels;

    protected PaintingProgressCounter()
    {
        IsAsynchronous = true;
        DownsampleSteps = 3;
        ViewDirection = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(-WorkshopLayout.ShoeTilt));
    }

    public int Count
    {
        get => count;
        set => count = value;
    }

    public float Ratio => Total > 0 ? count / (float)Total : 0f;

    /// <summary>The colour of the untouched layer.</summary>
    public Color Color
    {
        get => color;
        set
        {
            color = value;
            changeDirty = true;
        }
    }

    public void Clear() => count = 0;

    protected abstract bool IsFinished(Color32 texel, Color32 untouched);

    protected override void HandleComplete(int boost)
    {
        // Until both readbacks and the mask are present with equal lengths, the previous figures
        // stand.
        if (
            CurrentPixels is not { } pixels
            || changePixels?.Length != pixels.Length
            || MaskPixels is not { } mask
            || mask.Length != pixels.Length
        )
        {
            return;
        }

        var untouched = new Color32(ToByte(color.R), ToByte(color.G), ToByte(color.B));
        (int inside, int finished) = (0, 0);
        for (int sample = 0; sample < pixels.Length; sample++)
        {
            if (IsInside(mask[sample]))
            {
                inside++;
                finished += IsFinished(pixels[sample], untouched) ? 1 : 0;
            }
        }

        // Both figures are scaled alike, so Ratio is unaffected: 300 of 400 with a boost of 4
        // gives 1200 of 1600, still 0.75.
        Total = inside * boost;
        count = finished * boost;
    }

    /// <summary>
    /// Before the first Update there is no reader to subscribe to; Update subscribes when it
    /// creates one, and this does so after a disable.
    /// </summary>
    protected override void OnEnable() => changeReader?.Completed += HandleCompleteChange;

    protected override void Update()
    {
        base.Update();
        if (changeReader is null)
        {
            changeReader = new TextureReadback();
            changeReader.Completed += HandleCompleteChange;
        }

        if (
            !changeReader.IsRequested
            && Layer is { IsActivated: true }
            && (changeDirty || TextureReadback.NeedsUpdating(changePixels, Layer.CurrentTexture, DownsampleSteps))
        )
        {
            // Cleared before the request, so that a colour set while it is under way asks for
            // another.
            changeDirty = false;
            changeReader.RequestFilled(Layer.CurrentTexture, color, DownsampleSteps, IsAsynchronous);
        }

        changeReader.Advance();
    }

    protected override void OnDisable() => changeReader?.Completed -= HandleCompleteChange;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        changeReader?.Release();
        changePixels = null;
    }

    /// <summary>
    /// Rounds instead of truncating: 0.5 gives 127.5 and so 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);

    private void HandleCompleteChange(Color32[] pixels)
    {
        Array.Resize(ref changePixels, pixels.Length);
        pixels.CopyTo(changePixels, 0);
        HandleComplete(changeReader!.Boost);
    }
}
