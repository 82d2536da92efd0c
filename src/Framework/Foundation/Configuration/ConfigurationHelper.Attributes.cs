/*
 * Uses reflection to turn an object's marked members into ConfigurationValue entries, and to write
 * such entries back. Reading yields the name, the current value and the attribute's hints.
 * Applying pairs entries with members in Match, then passes each value through ConvertTo, because
 * a value loaded from JSON may have another type than its member.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using Quendra.Extensions;

namespace Quendra.Configuration;

// Reading and writing the members of one object that carry ConfigurableAttribute: properties first, then fields.
public sealed partial class ConfigurationHelper
{
    /// <summary>
    /// Runs lazily: members are read as the result is enumerated, so the caller gets the values of
    /// that moment.
    /// </summary>
    public static IEnumerable<ConfigurationValue> ReadValuesUsingAttributes(object target)
    {
        foreach (
            (PropertyInfo property, var hints) in target.GetType().GetPropertiesWithAttribute<ConfigurableAttribute>()
        )
        {
            yield return new ConfigurationValue(property.Name, property.GetValue(target), hints);
        }

        foreach ((FieldInfo field, var hints) in target.GetType().GetFieldsWithAttribute<ConfigurableAttribute>())
        {
            yield return new ConfigurationValue(field.Name, field.GetValue(target), hints);
        }
    }

    /// <summary>Null values, and values that name no tunable member, are skipped.</summary>
    public static void ApplyValuesUsingAttributes(object target, List<ConfigurationValue> values)
    {
        Type type = target.GetType();
        foreach (
            (PropertyInfo property, object value) in Match(
                values,
                type.GetAllPropertiesWithAttribute<ConfigurableAttribute>()
            )
        )
        {
            property.SetValue(target, ConvertTo(property.PropertyType, value));
        }

        foreach (
            (FieldInfo field, object value) in Match(values, type.GetAllFieldsWithAttribute<ConfigurableAttribute>())
        )
        {
            field.SetValue(target, ConvertTo(field.FieldType, value));
        }
    }

    /// <summary>
    /// Names must match exactly, including case. The join keeps the order of the entries, so when a
    /// name occurs twice the later value is the one that remains.
    /// </summary>
    private static IEnumerable<(TMember Member, object Value)> Match<TMember>(
        List<ConfigurationValue> values,
        IEnumerable<TMember> members
    )
        where TMember : MemberInfo =>
        from entry in values
        where entry.Value is not null
        join member in members on entry.Name equals member.Name
        select (member, entry.Value!);

    private static object? ConvertTo(Type memberType, object value)
    {
        // An int? member is treated as int, because Convert.ChangeType cannot convert to a
        // nullable type.
        Type type = Nullable.GetUnderlyingType(memberType) ?? memberType;
        try
        {
            // A whole number read from JSON is a long, so 3 for a float member becomes 3f here.
            // Text is parsed by the current culture, which ConfigurationHelper.ApplyValues sets
            // beforehand. Format and overflow errors are not caught and reach the caller.
            return type.IsInstanceOfType(value) ? value : Convert.ChangeType(value, type);
        }
        catch (InvalidCastException)
        {
            // Records, lists and enumerations come out of the file as plain JSON.
            return JToken.FromObject(value).ToObject(type);
        }
    }
}
