/*
 * Finds fields, properties and methods by attribute, type or name, and reads their values. The
 * attribute queries filter with HasAttribute, and the dictionary forms then pair each member with
 * its attribute, which is how CreateObjectFromColumns learns which column fills which member.
 * GetValue throws on a type mismatch, whereas GetFieldValue logs and returns a default.
 */
using System.ComponentModel;
using System.Reflection;

namespace Quendra.Extensions;

// Queries over a type's members. They do not see the private members of its base types.
public static partial class MiscExtensions
{
    /// <summary>
    /// Without the Instance flag a lookup by Public and NonPublic would find nothing. Static
    /// members are left out.
    /// </summary>
    public const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<FieldInfo> GetAllFieldsWithAttribute<T>(this Type type)
        where T : Attribute => type.GetFields(InstanceMembers).Where(HasAttribute<T>);

    public static IEnumerable<PropertyInfo> GetAllPropertiesWithAttribute<T>(this Type type)
        where T : Attribute => type.GetProperties(InstanceMembers).Where(HasAttribute<T>);

    /// <summary>
    /// The null-forgiving operator holds because the filter has already found an attribute of this
    /// type on each field.
    /// </summary>
    public static Dictionary<FieldInfo, T> GetFieldsWithAttribute<T>(this Type type)
        where T : Attribute =>
        type.GetAllFieldsWithAttribute<T>().ToDictionary(field => field, field => field.GetAttribute<T>()!);

    public static Dictionary<PropertyInfo, T> GetPropertiesWithAttribute<T>(this Type type)
        where T : Attribute =>
        type.GetAllPropertiesWithAttribute<T>()
            .ToDictionary(property => property, property => property.GetAttribute<T>()!);

    /// <summary>The instance fields declared as exactly <typeparamref name="T"/>.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsOfType<T>(this Type type) =>
        type.GetFields(InstanceMembers).Where(field => field.FieldType == typeof(T));

    /// <summary>The public properties, static ones too, declared as exactly <typeparamref name="T"/>.</summary>
    public static IEnumerable<PropertyInfo> GetAllPropertiesOfType<T>(this Type type) =>
        type.GetProperties().Where(property => property.PropertyType == typeof(T));

    /// <summary>
    /// Matches fields declared as T itself, as a class derived from it or as an implementation of
    /// it. The declared type decides, not the value held.
    /// </summary>
    public static IEnumerable<FieldInfo> GetAllFieldsWithInterfaceType<T>(this Type type) =>
        type.GetFields(InstanceMembers).Where(field => field.FieldType.IsOfBaseType<T>());

    public static IEnumerable<PropertyInfo> GetAllPropertiesWithInterfaceType<T>(this Type type) =>
        type.GetProperties(InstanceMembers).Where(property => property.PropertyType.IsOfBaseType<T>());

    /// <summary>The first such attribute on the field, property or type itself; inherited ones do not count.</summary>
    public static T? GetAttribute<T>(this MemberInfo member)
        where T : Attribute => member.GetCustomAttributes<T>(inherit: false).FirstOrDefault();

    public static bool HasAttribute<T>(this MemberInfo member)
        where T : Attribute => member.GetAttribute<T>() is not null;

    /// <summary>
    /// The direction matters: string is of base type object, but object is not of base type string.
    /// </summary>
    public static bool IsOfBaseType<T>(this Type type) => type.IsAssignableTo(typeof(T));

    /// <summary>
    /// Checks the declared type before reading, so a property declared as object is refused for
    /// string even while it holds one.
    /// </summary>
    public static T? GetValue<T>(this PropertyInfo property, object? obj) =>
        property.PropertyType.IsOfBaseType<T>()
            ? (T?)property.GetValue(obj)
            : throw new ArgumentException($"The property {property.Name} is not of type {typeof(T).Name}");

    /// <returns>The default, after logging an error, when the field cannot be read as a <typeparamref name="T"/>.</returns>
    public static T? GetFieldValue<T>(
        this Type type,
        string fieldName,
        object? target,
        BindingFlags flags = InstanceMembers
    )
    {
        try
        {
            // Throwing here sends a missing field down the same path as the other failures.
            FieldInfo field = type.GetField(fieldName, flags) ?? throw new MissingFieldException();
            return (T?)field.GetValue(target);
        }
        catch (Exception)
        {
            // A target of the wrong class, or a value that cannot be cast to T, also ends here
            // with the same message.
            Log.Error($"Field {fieldName} does not exist on type {type.Name}");
            return default;
        }
    }

    /// <summary>Looks through the base types too.</summary>
    public static FieldInfo? GetPrivateField(this Type t, string name) =>
        t.GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        ?? t.BaseType?.GetPrivateField(name);

    /// <summary>
    /// Searches public methods only and takes the first match, so overloads do not raise an
    /// ambiguity error. The flag separates a generic method from a plain one of the same name; null
    /// means that neither search matched.
    /// </summary>
    public static MethodInfo? GetMethod(this Type type, string name, bool generic)
    {
        ArgumentNullException.ThrowIfNull(type);
        return name.HasValue()
            ? Array.Find(type.GetMethods(), method => method.Name == name && method.IsGenericMethod == generic)
            : throw new ArgumentNullException(nameof(name));
    }

    /// <summary>
    /// Null when the value carries no description.
    /// </summary>
    public static string? GetDescription(this Enum value) =>
        Orrindel.Utils.EnumExtensions.GetAttribute<DescriptionAttribute>(value)?.Description;

    /// <summary>
    /// Relies on the order of TypeCode, where the integer, floating-point and decimal codes are
    /// adjacent. Boolean and Char come before the range and DateTime after it. An enumeration value
    /// counts as numeric, because its type code is that of its underlying type.
    /// </summary>
    public static bool IsNumericType(this object o) =>
        Type.GetTypeCode(o.GetType()) is >= TypeCode.SByte and <= TypeCode.Decimal;
}
