namespace Palvane.Engine.Desktop;

/// <summary>GL's switches in the engine's terms.</summary>
internal static class GlState
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>For premultiplied colour. Added light leaves the coverage beneath it as it was.</summary>
    public static void Blend(this GL gl, BlendMode mode)
    {
        gl.Switch(EnableCap.Blend, mode != BlendMode.Opaque);
        if (mode == BlendMode.Additive)
        {
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    /// <summary>Limits draws, clears and copies alike.</summary>
    public static void ClipTo(this GL gl, PixelRect area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>
    /// Copies from the bound read framebuffer into the bound draw one, unclipped: a scissor would clip the copy.
    /// Stretched colour is filtered; depth, and colour at its own size, is copied as it is.
    /// </summary>
    public static void Blit(this GL gl, PixelRect from, PixelRect to, ClearBufferMask buffers)
    {
        bool isStretched = from.Width != to.Width || from.Height != to.Height;
        BlitFramebufferFilter filter =
            isStretched && buffers == ClearBufferMask.ColorBufferBit
                ? BlitFramebufferFilter.Linear
                : BlitFramebufferFilter.Nearest;
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(from.X, from.Y, from.Right, from.Top, to.X, to.Y, to.Right, to.Top, buffers, filter);
    }

    public static void Fill(this GL gl, PixelRect area, Color color)
    {
        gl.ClipTo(area);
        Vector4 fill = Alpha.Premultiply(color);
        gl.ClearColor(fill.X, fill.Y, fill.Z, fill.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
