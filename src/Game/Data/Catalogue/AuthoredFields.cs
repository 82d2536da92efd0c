using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Palvane.Data;

/// <summary>
/// The fields that a catalogue file may set: every declared instance field that is not marked
/// <see cref="JsonIgnoreAttribute"/>. Their initialisers are the defaults.
/// </summary>
public static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> Of(Type? type) =>
        type is null ? [] : Of(type.BaseType).Concat(type.GetFields(Declared).Where(IsAuthored));

    /// <summary>The field's name in a file, which has no leading underscore.</summary>
    public static string KeyOf(FieldInfo field) => field.Name.TrimStart('_');

    private static bool IsAuthored(FieldInfo field) =>
        !field.IsDefined(typeof(JsonIgnoreAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute));
}
