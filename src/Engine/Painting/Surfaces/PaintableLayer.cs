namespace Palvane.Engine;

/// <summary>
/// One texture of the <see cref="PaintableSurface"/> beside it. Layers of several surfaces may share a texture:
/// each changes only the texels of its own mesh.
/// </summary>
public sealed class PaintableLayer : Component
{
    [NotCopied]
    private Texture2D? texture;

    [NotCopied]
    private Task<TexelMap>? texels;

    /// <summary>The shader property that shows the texture.</summary>
    public string Slot { get; set; } = Material.MainTextureProperty;

    public PaintChannelGroup Group { get; set; }

    /// <summary>The texture's width and height.</summary>
    public int Size { get; set; } = 1024;

    /// <summary>Unpainted, the layer is <see cref="BaseTexture"/>, if there is one, times this colour.</summary>
    public Color BaseColor { get; set; } = Color.White;

    public Texture2D? BaseTexture { get; set; }

    public bool IsActivated => texture.Exists();

    /// <summary>Made when first asked for, unless another layer's has been given. The caller destroys it.</summary>
    public Texture2D CurrentTexture
    {
        get
        {
            Activate();
            return texture!;
        }
        set
        {
            texture = value;
            Version++;
            PaintableSurface surface = RequireComponent<PaintableSurface>();
            texels = TexelMaps.Bake(surface.Mesh ?? new Mesh(), value.Width);
            surface.Show(this);
        }
    }

    /// <summary>Rises whenever this layer's own texels change.</summary>
    [field: NotCopied]
    public int Version { get; private set; }

    internal TexelMap Texels => texels!.Result;

    public void Activate()
    {
        if (!IsActivated)
        {
            CurrentTexture = new Texture2D(Size, Size, BasePixels()) { Name = $"{Name} {Slot}" };
        }
    }

    public void Clear() => Clear(BaseTexture ?? Texture2D.White, BaseColor);

    public void Clear(Texture2D picture, Color tint)
    {
        Color32[] pixels = CurrentTexture.Pixels;
        var source = new StretchedPicture(picture, tint, CurrentTexture.Width);
        foreach (int address in Texels.Addresses)
        {
            pixels[address] = source[address];
        }

        MarkChanged(Texels.Area);
    }

    internal void MarkChanged(PixelRect region)
    {
        CurrentTexture.MarkChanged(region);
        Version++;
    }

    protected override void OnDestroy() => GetComponent<PaintableSurface>()?.Hide(this);

    private Color32[] BasePixels()
    {
        Color32[] pixels = GC.AllocateUninitializedArray<Color32>(Size * Size);
        new StretchedPicture(BaseTexture ?? Texture2D.White, BaseColor, Size).CopyTo(pixels);
        return pixels;
    }
}
