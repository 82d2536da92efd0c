using System.Reflection;
using Orrindel.Utils;
using Quendra.Extensions;

namespace Quendra;

public static partial class QuendraUtilities
{
    public static List<FieldInfo> GetAllFieldsOfType<T>(Type type) => [.. type.GetAllFieldsOfType<T>()];

    /// <summary>The fields that a scene can set: the public ones and those marked for editing tools.</summary>
    public static List<FieldInfo> GetAllFieldsOfType<T>(Component[] objects) =>
        [
            .. objects
                .SelectMany(component => component.GetType().GetAllFieldsOfType<T>())
                .Where(field => field.IsPublic || field.HasAttribute<Helpers.InspectorAttribute>()),
        ];

    public static List<FieldInfo> GetAllFieldsWithAttribute<T>(
        object target,
        BindingFlags flags = MiscExtensions.InstanceMembers
    )
        where T : Attribute => [.. target.GetType().GetFields(flags).Where(field => field.HasAttribute<T>())];

    public static List<PropertyInfo> GetAllPropertiesOfType<T>(Type type) => [.. type.GetAllPropertiesOfType<T>()];

    public static List<PropertyInfo> GetAllPropertiesWithAttribute<T>(
        object target,
        BindingFlags flags = MiscExtensions.InstanceMembers
    )
        where T : Attribute => [.. target.GetType().GetProperties(flags).Where(property => property.HasAttribute<T>())];

    public static IEnumerable<Type> GetAllTypesWithAttribute<T>()
        where T : Attribute => LoadedTypes().Where(type => type.IsDefined(typeof(T), inherit: false));

    /// <summary>In the order they are declared.</summary>
    public static string[] GetEnumNames<T>()
        where T : struct, Enum =>
        [
            .. typeof(T)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .OrderBy(member => member.MetadataToken)
                .Select(member => member.Name),
        ];

    /// <summary>In the order they are declared.</summary>
    public static IEnumerable<T> GetEnumValues<T>(params T[] excluded)
        where T : struct, Enum => GetEnumNames<T>().Select(Enum.Parse<T>).Where(value => !excluded.Contains(value));

    public static T GetEnumMaxValue<T>()
        where T : struct, Enum => Enum.GetValues<T>().Max();

    public static T GetRandomEnum<T>(params T[] excludedValues)
        where T : struct, Enum => GetEnumValues(excludedValues).GetRandomElement();

    /// <summary>Looks in the assembly that the name starts with, if there is one, and then in all loaded ones.</summary>
    public static Type? GetType(string typeName) =>
        Type.GetType(typeName)
        ?? AssemblyNamedBy(typeName)?.GetType(typeName)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(typeName))
            .FirstOrDefault(type => type is not null);

    /// <summary>Follows one line of derivation through the loaded types, in their order.</summary>
    public static void GetMostDerivedType(ref Type baseType)
    {
        foreach (Type type in LoadedTypes())
        {
            if (type.IsAssignableTo(baseType) && !type.ContainsGenericParameters)
            {
                baseType = type;
            }
        }
    }

    private static IEnumerable<Type> LoadedTypes() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .SelectMany(assembly =>
                ReflectionUtils.TypesOf(
                    assembly,
                    failure => Log.Error($"Failed loading assembly {assembly.FullName}: {failure.Message}")
                )
            );

    private static Assembly? AssemblyNamedBy(string typeName)
    {
        try
        {
            return typeName.Split('.') is [string first, _, ..] ? Assembly.Load(first) : null;
        }
        catch (Exception failure) when (failure is IOException or ArgumentException)
        {
            return null;
        }
    }
}
