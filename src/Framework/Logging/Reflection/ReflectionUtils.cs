using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orrindel.Utils;

/// <summary>Questions about types and their members, one file for each topic. This one finds types.</summary>
public static partial class ReflectionUtils
{
    private const string RuntimePrefix = "System.";
    private const string BadPropertyName = "Bad property name.";
    private const string BadMethodName = "Bad method name.";
    private const string BadFunctionName = "Bad function name.";

    private static readonly string EnginePrefix = typeof(Component).Namespace!;

    /// <summary>The types of every loaded assembly but the engine's, in load order.</summary>
    public static IEnumerable<Type> GetAllTypes() => ProgramAssemblies().SelectMany(assembly => TypesOf(assembly));

    /// <summary>The types that themselves carry one of the attributes, or one derived from them.</summary>
    public static List<Type> FindTypesMarkedByAttributes(params Type[] attributeTypes)
    {
        ArgumentNullException.ThrowIfNull(attributeTypes);
        if (attributeTypes.Length == 0)
        {
            throw new ArgumentException("Empty array.", nameof(attributeTypes));
        }

        // An assembly that does not know a marker cannot carry it, and loading all its types would slow the start.
        Assembly[] assemblies = [.. ProgramAssemblies()];
        HashSet<Assembly> searched = [.. attributeTypes.SelectMany(marker => AssembliesThatKnow(marker, assemblies))];
        return
        [
            .. assemblies
                .Where(searched.Contains)
                .SelectMany(assembly => TypesOf(assembly))
                .Where(type => IsMarked(type, attributeTypes)),
        ];
    }

    public static bool ClassImplements(Type classType, Type interfaceType) =>
        Required(classType).IsAssignableTo(Required(interfaceType));

    public static IEnumerable<Type> GetTypesThatImplement<T>() =>
        GetAllTypes().Where(type => !type.IsInterface && ClassImplements(type, typeof(T)));

    public static IEnumerable<string> GetTypeNamesThatImplement<T>() =>
        GetTypesThatImplement<T>().Select(type => type.Name);

    public static Type GetObjectType(object obj) => Required(obj).GetType();

    /// <summary>None when the assembly's types cannot be listed.</summary>
    internal static Type[] TypesOf(Assembly assembly, Action<Exception>? onFailure = null)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            onFailure?.Invoke(failure);
            return [];
        }
    }

    private static IEnumerable<Assembly> ProgramAssemblies() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !NameStartsWith(assembly, EnginePrefix));

    private static bool IsRuntime(Assembly assembly) => NameStartsWith(assembly, RuntimePrefix);

    private static bool NameStartsWith(Assembly assembly, string prefix) =>
        assembly.FullName?.StartsWith(prefix, StringComparison.Ordinal) ?? false;

    private static bool IsMarked(Type type, Type[] markers)
    {
        try
        {
            return markers.Any(marker => type.IsDefined(marker, inherit: false));
        }
        catch (Exception)
        {
            // An attribute from an assembly that is missing must not hide the other types.
            return false;
        }
    }

    private static T Required<T>(T? argument, [CallerArgumentExpression(nameof(argument))] string? name = null)
        where T : class => argument ?? throw new ArgumentNullException(name);

    /// <param name="complaint">The message when the name is empty.</param>
    private static string RequiredName(
        string? argument,
        string complaint,
        [CallerArgumentExpression(nameof(argument))] string? name = null
    ) => Required(argument, name).Length > 0 ? argument! : throw new ArgumentException(complaint, name);

    /// <summary>
    /// The marker's own assembly, those that refer to it, and those that refer to one of these: a marker may be
    /// derived in a library and used where only that library is referred to. The runtime refers to none of ours.
    /// </summary>
    private static HashSet<Assembly> AssembliesThatKnow(Type marker, Assembly[] assemblies)
    {
        if (IsRuntime(marker.Assembly))
        {
            return [.. assemblies];
        }

        HashSet<Assembly> knowing = [marker.Assembly];
        HashSet<string?> knownNames = [marker.Assembly.FullName];
        var candidates = assemblies
            .Where(assembly => !IsRuntime(assembly) && assembly != marker.Assembly)
            .Select(assembly => (Assembly: assembly, References: assembly.GetReferencedAssemblies()))
            .ToList();
        bool isGrowing = true;
        while (isGrowing)
        {
            isGrowing = false;
            foreach ((Assembly assembly, AssemblyName[] references) in candidates)
            {
                if (!knowing.Contains(assembly) && references.Any(reference => knownNames.Contains(reference.FullName)))
                {
                    knowing.Add(assembly);
                    knownNames.Add(assembly.FullName);
                    isGrowing = true;
                }
            }
        }

        return knowing;
    }
}
