namespace Palvane.Engine;

public interface IRenderDevice
{
    GraphicsInfo Info => GraphicsInfo.None;

    /// <summary>Draws every running camera, in order.</summary>
    void RenderFrame();

    void Render(Camera camera);

    /// <param name="source">With none, the frame last drawn to the window.</param>
    Texture2D ReadPixels(RenderTexture? source);
}
