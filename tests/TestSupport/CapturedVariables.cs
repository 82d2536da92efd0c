/*
 * Turns a closure's fields into JSON and writes them back into a closure of the same shape. Pack
 * and Unpack both walk the fields that FieldsOf selects and recurse through links to enclosing
 * scopes, so the two sides must agree on field names and types.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Palvane.TestSupport;

/// <summary>Carries the fields of a lambda's closure between processes.</summary>
internal static class CapturedVariables
{
    /// <summary>
    /// Keeps Json.NET from turning text that looks like a date into a date where the target type is
    /// open, such as object.
    /// </summary>
    private static readonly JsonSerializerSettings KeepStrings = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>
    /// Each value is JSON text inside the outer JSON, so it can be read later with its own field's
    /// type. A null closure packs to an empty object.
    /// </summary>
    public static string Pack(object? closure) =>
        JsonConvert.SerializeObject(FieldsOf(closure).ToDictionary(field => field.Name, field => Pack(field, closure)));

    public static void Unpack(string packed, object? closure)
    {
        var values = JsonConvert.DeserializeObject<Dictionary<string, string>>(packed, KeepStrings)!;
        foreach (FieldInfo field in FieldsOf(closure))
        {
            if (IsOuterScope(field))
            {
                // A missing scope is created without running its constructor, so fields that are
                // not carried stay at their defaults.
                object scope = field.GetValue(closure) ?? RuntimeHelpers.GetUninitializedObject(field.FieldType);
                Unpack(values[field.Name], scope);
                field.SetValue(closure, scope);
            }
            else
            {
                field.SetValue(
                    closure,
                    JsonConvert.DeserializeObject(values[field.Name], field.FieldType, KeepStrings)
                );
            }
        }
    }

    private static string Pack(FieldInfo field, object? closure) =>
        IsOuterScope(field) ? Pack(field.GetValue(closure)) : JsonConvert.SerializeObject(field.GetValue(closure));

    /// <summary>The compiler's links to an enclosing closure or to the test class.</summary>
    private static bool IsOuterScope(FieldInfo field) => field.Name.Contains("<>8__") || field.Name.Contains("<>4__");

    /// <summary>
    /// Delegates and interface-typed fields are left out on both sides, so unpacking keeps whatever
    /// the closure already holds there.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(object? closure) =>
        (
            closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) ?? []
        ).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.FieldType.IsInterface);
}
