using Quendra.Extensions;

namespace Orrindel.Utils;

public static class EnumExtensions
{
    /// <summary>The attribute on the member that the value names; null when there is none, or no such member.</summary>
    public static T? GetAttribute<T>(this Enum value)
        where T : Attribute => value.GetType().GetField(value.ToString())?.GetAttribute<T>();
}
