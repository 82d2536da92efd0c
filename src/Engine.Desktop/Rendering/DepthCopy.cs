namespace Palvane.Engine.Desktop;

/// <summary>
/// Keeps the depth that a camera's world leaves behind, which later draws would clear, and writes it into the
/// camera's depth texture as colour, where shaders and the engine can read it.
/// </summary>
internal sealed unsafe class DepthCopy(GL gl, ShaderLibrary shaders)
{
    private const string ShaderName = "DepthCopy";

    private readonly uint vertexArray = gl.GenVertexArray();
    private uint framebuffer;
    private uint texture;
    private PixelRect whole;

    /// <summary>Keeps what the depth buffer of the picture being drawn holds in the region.</summary>
    public void Keep(PixelRect region, PixelRect picture)
    {
        MakeRoom(picture);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.Blit(region, region, ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Writes the depth kept in the region into the picture, and goes back to the picture being drawn.</summary>
    public void WriteInto(Picture picture, PixelRect region)
    {
        gl.GetInteger(GetPName.ReadFramebufferBinding, out int drawn);
        picture.BeginDrawing();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ClipTo(region);
        shaders.Plain(ShaderName).Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        picture.EndDrawing(region);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)drawn);
    }

    private void MakeRoom(PixelRect picture)
    {
        if (picture == whole)
        {
            return;
        }

        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(texture);
        }

        whole = picture;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level: 0,
            InternalFormat.DepthComponent24,
            (uint)picture.Width,
            (uint)picture.Height,
            border: 0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
    }
}
