namespace Palvane.Engine.Desktop;

/// <summary>
/// Finds the parts of a picture that need drawing again. Each draw stamps a fingerprint of all its inputs on the
/// tiles it touches; a tile whose stamps match the last frame's still shows the right pixels.
/// </summary>
internal sealed class ChangeMap(int width, int height)
{
    private const int Columns = 18;
    private const int Rows = 32;

    // A model is sent once for each region that it crosses, so near neighbours are cheaper as one.
    private const int LongestBridgedGap = 4;

    private const ulong MixingPrime = 0x100000001B3;

    private readonly int tileWidth = (width + Columns - 1) / Columns;
    private readonly int tileHeight = (height + Rows - 1) / Rows;
    private readonly ulong[] stamped = new ulong[Columns * Rows];
    private readonly ulong[] shown = new ulong[Columns * Rows];
    private readonly List<PixelRect> regions = [];
    private bool isShownKnown;

    /// <summary>Ends a frame whose stamps do not tell the whole story: all of the next one counts as changed.</summary>
    public void Invalidate()
    {
        Array.Clear(stamped);
        isShownKnown = false;
    }

    /// <param name="area">Within the picture.</param>
    public void Stamp(PixelRect area, int fingerprint)
    {
        for (int row = area.Y / tileHeight; row * tileHeight < area.Top; row++)
        {
            for (int column = area.X / tileWidth; column * tileWidth < area.Right; column++)
            {
                ref ulong tile = ref stamped[row * Columns + column];
                tile = (tile ^ (uint)fingerprint) * MixingPrime;
            }
        }
    }

    /// <summary>Ends the frame.</summary>
    /// <returns>Bands, from the bottom up, that hold every changed pixel.</returns>
    public List<PixelRect> TakeChangedRegions()
    {
        regions.Clear();
        for (int row = 0; row < Rows; row++)
        {
            Include(ChangedPartOf(row));
        }

        stamped.CopyTo(shown);
        Array.Clear(stamped);
        isShownKnown = true;
        return regions;
    }

    private PixelRect ChangedPartOf(int row)
    {
        PixelRect part = default;
        for (int column = 0; column < Columns; column++)
        {
            int tile = row * Columns + column;
            if (!isShownKnown || stamped[tile] != shown[tile])
            {
                part = part.Union(new PixelRect(column * tileWidth, row * tileHeight, tileWidth, tileHeight));
            }
        }

        return part.Intersection(new PixelRect(0, 0, width, height));
    }

    private void Include(PixelRect part)
    {
        if (part.IsEmpty)
        {
            return;
        }

        if (regions.Count > 0 && part.Y - regions[^1].Top <= LongestBridgedGap * tileHeight)
        {
            regions[^1] = regions[^1].Union(part);
        }
        else
        {
            regions.Add(part);
        }
    }
}
