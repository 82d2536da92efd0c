/*
 * Lets a float be remapped between ranges in a call chain, by forwarding to
 * QuendraUtilities.RemapRange.
 */
using Quendra;

namespace Orrindel.Utils;

public static class FloatExtensions
{
    /// <inheritdoc cref="QuendraUtilities.RemapRange"/>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        QuendraUtilities.RemapRange(value, from1, to1, from2, to2);
}
