/*
 * Tests whether an enumeration value is in a list or shares bits with a flag. The generic flag
 * test first has CheckIsEnum throw for types that are not flags enumerations, since the struct
 * constraint alone admits any value type.
 */
namespace Quendra.Extensions;

public static class EnumExtensions
{
    public static bool IsAnyOf<T>(this T value, params ReadOnlySpan<T> values)
        where T : struct
    {
        foreach (T candidate in values)
        {
            if (EqualityComparer<T>.Default.Equals(value, candidate))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the value has any bit of the flag. <typeparamref name="T"/> must be a flags enumeration.</summary>
    public static bool IsFlagSet<T>(this T value, T flag)
        where T : struct
    {
        CheckIsEnum<T>(withFlags: true);
        // One shared bit is enough: 0b011 against 0b110 leaves 0b010 and gives true. A flag of
        // zero gives false for every value.
        return (Convert.ToInt64(value) & Convert.ToInt64(flag)) != 0;
    }

    public static bool IsFlagSet(this int value, int flag) => (value & flag) != 0;

    public static void CheckIsEnum<T>(bool withFlags)
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException($"Type '{typeof(T).FullName}' is not an enum");
        }

        if (withFlags && !typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false))
        {
            throw new ArgumentException($"Type '{typeof(T).FullName}' doesn't have the 'Flags' attribute");
        }
    }
}
