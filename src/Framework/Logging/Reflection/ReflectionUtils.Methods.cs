using System.Reflection;

namespace Orrindel.Utils;

// Public methods by name. An error inside a called method reaches the caller as it is.
public static partial class ReflectionUtils
{
    private static readonly Type[] noArgs = [];

    public static bool HasMethod(Type type, string name) => MethodsNamed(type, name).Any();

    /// <summary>The only method of that name with that many parameters, or null when there is none.</summary>
    public static MethodInfo? GetMethod(Type type, string name, int count) =>
        MethodsNamed(type, name).Where(method => method.GetParameters().Length == count).ToList() switch
        {
            [] => null,
            [MethodInfo only] => only,
            _ => throw new AmbiguousMatchException($"Found multiple methods with name {name} and {count} arguments."),
        };

    /// <summary>Picks the overload by the types of the arguments.</summary>
    public static object? InvokeMethod(object obj, string methodName, object[] args)
    {
        Type[] argumentTypes = Required(args).Length == 0 ? noArgs : Type.GetTypeArray(args);
        MethodInfo method =
            Required(obj).GetType().GetMethod(RequiredName(methodName, BadFunctionName), argumentTypes)
            ?? throw new MissingMethodException(obj.GetType().Name, methodName);
        return InvokeMethod(obj, method, args);
    }

    /// <summary>Picks the overload by the number of arguments, and converts each to its parameter's type.</summary>
    public static object? InvokeMethod(
        object obj,
        string methodName,
        object?[] args,
        Func<object?, Type, object?> argumentConverter
    )
    {
        ArgumentNullException.ThrowIfNull(argumentConverter);
        MethodInfo method =
            GetMethod(Required(obj).GetType(), RequiredName(methodName, BadFunctionName), Required(args).Length)
            ?? throw new MissingMethodException(obj.GetType().Name, methodName);
        object?[] converted =
        [
            .. args.Zip(method.GetParameters(), (arg, parameter) => argumentConverter(arg, parameter.ParameterType)),
        ];
        return InvokeMethod(obj, method, converted);
    }

    public static object? InvokeMethod(object obj, MethodInfo method, object?[] args) =>
        Required(method).Invoke(Required(obj), BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);

    private static IEnumerable<MethodInfo> MethodsNamed(Type type, string name)
    {
        RequiredName(name, BadMethodName);
        return Required(type).GetMethods().Where(method => method.Name == name);
    }
}
