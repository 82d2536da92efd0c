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

    public static void Fill(this GL gl, PixelRect area, Color color)
    {
        gl.ClipTo(area);
        Vector4 fill = Alpha.Premultiply(color);
        gl.ClearColor(fill.X, fill.Y, fill.Z, fill.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
