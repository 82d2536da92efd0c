/*
 * Puts a list in random order by swapping its elements.
 */
namespace Orrindel.Utils;

public static class ListExtensions
{
    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // Next excludes its bound, so the +1 lets an element stay put.
            int picked = Random.Shared.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
