/*
 * Supplies the colour for a pixel address of a square texture from a picture of any size, by the
 * cheapest way that fits: one ready colour, a direct read, or nearest-texel lookup with tint.
 */
namespace Palvane.Engine;

/// <summary>A tinted picture, read as if it were a square of the given size.</summary>
internal readonly struct StretchedPicture(Texture2D picture, Color tint, int size)
{
    private readonly Color32[] pixels = picture.Pixels;
    private readonly bool isExact = picture.Width == size && picture.Height == size && tint == Color.White;
    private readonly Color32? solid = picture.Pixels.Length == 1 ? (Color)picture.Pixels[0] * tint : null;

    public Color32 this[int address] => solid ?? (isExact ? pixels[address] : Resample(address));

    public void CopyTo(Span<Color32> square)
    {
        if (solid is { } colour)
        {
            square.Fill(colour);
            return;
        }

        for (int address = 0; address < square.Length; address++)
        {
            square[address] = this[address];
        }
    }

    private Color32 Resample(int address)
    {
        (int y, int x) = Math.DivRem(address, size);
        // Multiplying before dividing keeps the fraction: a picture 2 wide read at size 4 gives
        // columns 0, 0, 1, 1.
        return (Color)picture[x * picture.Width / size, y * picture.Height / size] * tint;
    }
}
