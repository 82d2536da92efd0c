/*
 * Holds a Texture2D's texels in up to two GL textures, each made when its form is first asked for.
 * Bind first writes the changed region into the forms that exist, then makes a missing one whole
 * from the current pixels, and binds the one requested.
 */
using System.Buffers;

namespace Palvane.Engine.Desktop;

/// <summary>
/// A texture on the device, as stored or premultiplied or both. Pictures are premultiplied so that filtering does
/// not drag in the colour of invisible texels; where alpha is data, that would spoil the other channels.
/// </summary>
internal sealed class TextureCopy(GL gl, Texture2D original) : DeviceCopy(original)
{
    private GlTexture? stored;
    private GlTexture? premultiplied;

    public void Bind(Texture2D texture, bool isPremultiplied)
    {
        // The region is taken once for both forms, so each existing one is updated now, even the
        // one not being bound.
        PixelRect changed = texture.TakeChangedRegion();
        if (!changed.IsEmpty)
        {
            // The span starts at the region's first texel, and rows stay a texture width apart. In
            // a texture 100 wide, a region at X 10, Y 2 starts at 210.
            stored?.Write(changed, texture.Pixels.AsSpan(changed.Y * texture.Width + changed.X), texture.Width);
            WritePremultiplied(texture, changed);
        }

        var whole = new PixelRect(0, 0, texture.Width, texture.Height);
        if (isPremultiplied && premultiplied is null)
        {
            premultiplied = new GlTexture(gl, texture.Width, texture.Height);
            WritePremultiplied(texture, whole);
        }
        else if (!isPremultiplied && stored is null)
        {
            stored = new GlTexture(gl, texture.Width, texture.Height);
            stored.Write(whole, texture.Pixels, texture.Width);
        }

        (isPremultiplied ? premultiplied : stored)!.Bind(texture.Repeats, texture.HasMipmaps);
    }

    protected override void Delete()
    {
        stored?.Dispose();
        premultiplied?.Dispose();
    }

    private void WritePremultiplied(Texture2D texture, PixelRect region)
    {
        if (premultiplied is null)
        {
            return;
        }

        Color32[] texels = ArrayPool<Color32>.Shared.Rent(region.Width * region.Height);
        for (int row = 0; row < region.Height; row++)
        {
            // Rows are packed together on the way. For that region at width 4, row 1 is read from
            // 310 and written at 4.
            Alpha.Premultiply(
                texture.Pixels.AsSpan((region.Y + row) * texture.Width + region.X, region.Width),
                texels.AsSpan(row * region.Width)
            );
        }

        premultiplied.Write(region, texels, region.Width);
        ArrayPool<Color32>.Shared.Return(texels);
    }
}
