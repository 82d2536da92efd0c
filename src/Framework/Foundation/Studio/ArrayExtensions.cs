using Quendra.Extensions;

namespace Orrindel.Utils;

public static class ArrayExtensions
{
    /// <summary>Any element, or the default when there is none.</summary>
    public static T? Random<T>(this T[] array) => array.Length > 0 ? array.GetRandomElement() : default;
}
