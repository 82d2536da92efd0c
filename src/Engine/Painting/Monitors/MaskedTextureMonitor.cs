namespace Palvane.Engine;

/// <summary>Reads a layer back whenever it has changed, and knows which of the samples belong to a mesh.</summary>
public abstract class MaskedTextureMonitor : Component
{
    private const byte LeastInsideMask = 128;

    [NotCopied]
    private readonly TextureReadback reader = new();

    [NotCopied]
    private byte[]? maskPixels;

    [NotCopied]
    private int? readVersion;

    protected MaskedTextureMonitor() => reader.Completed += HandleCompleteCurrent;

    public PaintableLayer? Layer
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    }

    public Mesh? MaskMesh
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    }

    public int DownsampleSteps { get; init; }
    public bool IsAsynchronous { get; init; }

    /// <summary>
    /// The way the painter looks, in the model's space. When set, the mask leaves out whatever this surface or
    /// another piece of the model hides.
    /// </summary>
    public Vector3? ViewDirection { get; init; }

    /// <summary>How many texels the mask holds.</summary>
    [field: NotCopied]
    public int Total { get; protected set; }

    /// <summary>Report after the frame's other monitors have.</summary>
    protected bool ReadsLast { get; init; }

    [field: NotCopied]
    protected Color32[]? CurrentPixels { get; private set; }

    /// <summary>One byte for each sample: see <see cref="IsInside"/>.</summary>
    protected byte[]? MaskPixels =>
        maskPixels ??=
            Layer is { IsActivated: true } && MaskMesh is not null
                ? SampleMask.Of(MaskMesh, Layer, DownsampleSteps, ViewDirection)
                : null;

    protected static bool IsInside(byte mask) => mask >= LeastInsideMask;

    /// <param name="boost">How many texels each sample stands for.</param>
    protected abstract void HandleComplete(int boost);

    protected override void Update()
    {
        if (!ReadsLast)
        {
            Poll();
        }
    }

    protected override void LateUpdate()
    {
        if (ReadsLast)
        {
            Poll();
        }
    }

    protected override void OnDestroy() => Forget();

    private void Poll()
    {
        reader.Advance();
        if (!reader.IsRequested && Layer.Exists() && Layer.IsActivated && Layer.Version != readVersion)
        {
            readVersion = Layer.Version;
            reader.Request(Layer.CurrentTexture, DownsampleSteps, IsAsynchronous);
            reader.Advance();
        }
    }

    private void HandleCompleteCurrent(Color32[] pixels)
    {
        CurrentPixels = pixels;
        HandleComplete(reader.Boost);
    }

    private void Forget()
    {
        reader.Release();
        CurrentPixels = null;
        maskPixels = null;
        readVersion = null;
    }
}
