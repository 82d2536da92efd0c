namespace Palvane.Engine.Desktop;

/// <summary>Copies assets to the device when they are drawn, and frees the copies that are no longer needed.</summary>
internal sealed class DeviceCopies(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = 120;
    private const int FramesKeptUnused = 60 * 60;

    private readonly List<DeviceCopy> copies = [];
    private long frame;

    public void Draw(Mesh mesh) => Use(mesh, static (gl, mesh) => new MeshCopy(gl, mesh)).Draw(mesh);

    /// <summary>Binds to the active texture unit. What a camera drew is always premultiplied.</summary>
    public void Bind(Texture texture, bool premultiplied)
    {
        if (texture is Texture2D texels)
        {
            Use(texels, static (gl, texels) => new TextureCopy(gl, texels)).Bind(texels, premultiplied);
        }
        else
        {
            Of((RenderTexture)texture).Bind(texture);
        }
    }

    public RenderTextureCopy Of(RenderTexture texture) =>
        Use(texture, static (gl, texture) => new RenderTextureCopy(gl, texture));

    /// <summary>Changes whenever sampling the texture would give something else.</summary>
    public int Fingerprint(Texture texture)
    {
        if (texture is Texture2D texels)
        {
            return HashCode.Combine(texels, texels.Version, texels.Repeats, texels.HasMipmaps);
        }

        Picture picture = Of((RenderTexture)texture).Picture;
        return HashCode.Combine(picture, picture.Version);
    }

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (DeviceCopy copy in copies)
        {
            if (!IsWorthKeeping(copy))
            {
                copy.Dispose();
            }
        }

        copies.RemoveAll(static copy => copy.IsDisposed);
    }

    public void Dispose() => copies.ForEach(copy => copy.Dispose());

    // A render texture's copy is the only one there is, so it stays for as long as the texture does.
    private bool IsWorthKeeping(DeviceCopy copy) =>
        copy.Original.TryGetTarget(out Asset? original)
        && (original is RenderTexture || frame - copy.LastUsedFrame < FramesKeptUnused);

    private TCopy Use<TAsset, TCopy>(TAsset asset, Func<GL, TAsset, TCopy> create)
        where TAsset : Asset
        where TCopy : DeviceCopy
    {
        if (asset.DeviceCopy is not TCopy { IsDisposed: false } copy)
        {
            asset.DeviceCopy = copy = create(gl, asset);
            copies.Add(copy);
        }

        copy.LastUsedFrame = frame;
        return copy;
    }
}
