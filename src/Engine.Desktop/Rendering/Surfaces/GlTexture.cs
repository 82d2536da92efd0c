/*
 * Wraps one GL texture of 8 bits a channel and remembers what was last set on it, so that repeated
 * binds do little work. The constructor allocates storage without filling it, Write or drawing
 * through a framebuffer supplies the texels, and Bind readies them for sampling. Every change of
 * texels has to reach MarkChanged, as Write sees to itself and Picture does after drawing, or Bind
 * would keep using old mipmaps.
 */
namespace Palvane.Engine.Desktop;

/// <summary>An RGBA texture object. Its methods leave it bound to the active unit.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    /// <summary>
    /// Null until the first Bind, which therefore sets the parameters: GL's default minifying
    /// filter expects mipmaps that a new texture lacks.
    /// </summary>
    private (bool Repeats, bool HasMipmaps)? sampling;
    private bool areMipmapsCurrent;

    public GlTexture(GL gl, int width, int height)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Target, Handle);
        gl.TexImage2D(
            Target,
            level: 0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            border: 0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
    }

    public uint Handle { get; }

    /// <param name="texels">Starts at the region's first texel.</param>
    /// <param name="rowLength">From one row of <paramref name="texels"/> to the next.</param>
    public void Write(PixelRect region, ReadOnlySpan<Color32> texels, int rowLength)
    {
        gl.BindTexture(Target, Handle);
        // Lets the region come out of a wider image: for a region 10 wide and a rowLength of 64,
        // GL skips 54 texels after each row.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D(
            Target,
            level: 0,
            region.X,
            region.Y,
            (uint)region.Width,
            (uint)region.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texels
        );
        MarkChanged();
    }

    public void MarkChanged() => areMipmapsCurrent = false;

    public void Bind(bool repeats, bool hasMipmaps)
    {
        gl.BindTexture(Target, Handle);
        if (sampling != (repeats, hasMipmaps))
        {
            sampling = (repeats, hasMipmaps);
            int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
            int filter = (int)(hasMipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear);
            gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
            gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        }

        // Rebuilt only when a mipmapped bind finds them stale, so several writes between binds
        // cost one rebuild.
        if (hasMipmaps && !areMipmapsCurrent)
        {
            gl.GenerateMipmap(Target);
            areMipmapsCurrent = true;
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
