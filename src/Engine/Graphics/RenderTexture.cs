namespace Palvane.Engine;

/// <summary>A texture that a camera draws into. Its texels live on the render device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public Texture2D ReadPixels() => GameLoop.RenderDevice.ReadPixels(this);

    /// <summary>Frees the device's memory; drawing into the texture again takes it anew.</summary>
    public void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
