/*
 * Finds result codes by number or by identifier. Reflection fills the map once from the public
 * static ResultCode properties, and AddOrUpdate then changes it whenever a deserialized code
 * registers itself.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quendra.Data;

/// <summary>The known result codes. A property makes a new record each time; the lookups share theirs.</summary>
public static partial class Errors
{
    /// <summary>
    /// Codes must be unique among the properties: ToDictionary throws on a duplicate, and the class
    /// then fails to initialize.
    /// </summary>
    public static Dictionary<int, ResultCode> CodeMap { get; } =
        typeof(Errors)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(ResultCode))
            .Select(property => (ResultCode)property.GetValue(null)!)
            .ToDictionary(resultCode => resultCode.Code);

    /// <summary>
    /// An unlisted number is not kept, because the caller gets UnknownStatus with its own code.
    /// </summary>
    public static ResultCode ToResultCode(this int responseCode) =>
        CodeMap.GetValueOrDefault(responseCode) ?? UnknownStatus;

    public static ResultCode? ToResultCodeFromString(this string? responseCode) =>
        CodeMap.Values.FirstOrDefault(resultCode => resultCode.Identifier == responseCode);

    public static void AddOrUpdate(ResultCode resultCode) => CodeMap[resultCode.Code] = resultCode;

    /// <summary>
    /// Called without an identifier from a property named BadRequest, this yields the identifier
    /// "BadRequest", so renaming a property changes what ToResultCodeFromString matches.
    /// </summary>
    private static ResultCode Entry(
        int code,
        bool canBeRetried = false,
        bool requiresRestart = false,
        [CallerMemberName] string identifier = ""
    ) => new(code, identifier, canBeRetried, message: null, requiresRestart);
}
