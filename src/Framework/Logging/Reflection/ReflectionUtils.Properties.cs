using System.Reflection;
using Quendra.Extensions;

namespace Orrindel.Utils;

// A path names a property of a property, and so on: "Owner.Address.Town".
public static partial class ReflectionUtils
{
    public static IEnumerable<string> GetPropertyNames(Type type) =>
        Required(type).GetProperties().Select(property => property.Name);

    public static bool HasProperty(Type type, string path) => FindProperty(type, path) is not null;

    public static bool HasWritableProperty(Type type, string path) =>
        FindProperty(type, path)?.GetSetMethod() is not null;

    /// <summary>A step of the path may also be a field.</summary>
    public static Type GetPropertyType(Type type, string path) =>
        StepsOf(path)
            .Aggregate(
                Required(type),
                (owner, step) =>
                    owner.GetProperty(step)?.PropertyType
                    ?? owner.GetField(step)?.FieldType
                    ?? throw new ArgumentException($"Invalid property name: {path} for type {type.Name}")
            );

    /// <summary>Null when a value along the path is.</summary>
    public static object? GetPropertyValue(object obj, string path) => Follow(Required(obj).GetType(), obj, path);

    public static object? GetStaticPropertyValue(Type type, string path) => Follow(Required(type), start: null, path);

    /// <summary>Sets a public property or field.</summary>
    public static void SetPropertyValue(object obj, string name, object? value)
    {
        Type type = Required(obj).GetType();
        PropertyInfo? property = type.GetProperty(RequiredName(name, BadPropertyName), MiscExtensions.InstanceMembers);
        FieldInfo? field = type.GetField(name, MiscExtensions.InstanceMembers);
        Type memberType =
            property?.PropertyType
            ?? field?.FieldType
            ?? throw new ArgumentException($"Failed to set property, Property {name} not found for object {type.Name}");

        try
        {
            SetPublicMember(obj, property, field, value);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Failed to set property {name} ({memberType.Name}) to the value {value} ({value?.GetType().Name})",
                failure
            );
        }
    }

    private static void SetPublicMember(object owner, PropertyInfo? property, FieldInfo? field, object? value)
    {
        if (property?.GetSetMethod() is not null)
        {
            property.SetValue(owner, value);
        }
        else if (field is { IsPublic: true })
        {
            field.SetValue(owner, value);
        }
        else
        {
            throw new MemberAccessException("It is not public.");
        }
    }

    private static string[] StepsOf(string path) => RequiredName(path, BadPropertyName).Split('.');

    private static PropertyInfo? FindProperty(Type type, string path)
    {
        Type? owner = Required(type);
        PropertyInfo? property = null;
        foreach (string step in StepsOf(path))
        {
            property = owner?.GetProperty(step);
            owner = property?.PropertyType;
        }

        return property;
    }

    private static object? Follow(Type type, object? start, string path)
    {
        object? value = start;
        foreach (string step in StepsOf(path))
        {
            PropertyInfo property =
                (value?.GetType() ?? type).GetProperty(step)
                ?? throw new ArgumentException(
                    $"Failed to get property, Property {path} not found for object {type.Name}"
                );
            value = property.GetValue(value);
            if (value is null)
            {
                break;
            }
        }

        return value;
    }
}
