namespace Palvane.Engine;

/// <summary>Draws nothing, for running without a window. Everything reads back transparent.</summary>
public sealed class NullRenderDevice : IRenderDevice
{
    public void RenderFrame() { }

    public void Render(Camera camera) { }

    public Texture2D ReadPixels(RenderTexture? source) =>
        new(source?.Width ?? Display.Width, source?.Height ?? Display.Height);
}
