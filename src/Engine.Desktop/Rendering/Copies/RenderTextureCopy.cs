/*
 * Gives a render texture its picture on the device, sized from the original and disposed with the
 * copy.
 */
namespace Palvane.Engine.Desktop;

internal sealed class RenderTextureCopy(GL gl, RenderTexture original) : DeviceCopy(original)
{
    public Picture Picture { get; } = new(gl, original.Width, original.Height);

    public void Bind(Texture texture) => Picture.Texture.Bind(texture.Repeats, texture.HasMipmaps);

    protected override void Delete() => Picture.Dispose();
}
