namespace Orrindel.Utils;

/// <summary>Answers from <see cref="ReflectionUtils"/>.</summary>
public sealed class Reflection(Predicate<string>? assemblyIgnoreFilter = null) : IReflection
{
    /// <summary>Kept for the caller; the searches here do not consult it.</summary>
    public readonly Predicate<string>? assemblyIgnoreFilter = assemblyIgnoreFilter;

    public bool HasProperty(Type type, string path) => ReflectionUtils.HasProperty(type, path);

    public T? GetPropertyValue<T>(object obj, string path) =>
        ReflectionUtils.GetPropertyValue(obj, path) is { } value ? (T)value : default;

    public void SetPropertyValue<T>(object obj, string name, T value) =>
        ReflectionUtils.SetPropertyValue(obj, name, value);

    public IEnumerable<string> GetPropertyNames(Type type) => ReflectionUtils.GetPropertyNames(type);

    public bool PropertyHasAttribute(Type type, string name, Type attributeType) =>
        ReflectionUtils.PropertyHasAttribute(type, name, attributeType);

    public Type GetPropertyType(Type type, string path) => ReflectionUtils.GetPropertyType(type, path);

    public T? GetPropertyAttribute<T>(Type type, string name)
        where T : Attribute => ReflectionUtils.GetPropertyAttribute<T>(type, name);

    public T? GetClassAttribute<T>(Type type)
        where T : Attribute => ReflectionUtils.GetClassAttribute<T>(type);

    public Type GetObjectType(object obj) => ReflectionUtils.GetObjectType(obj);

    public IEnumerable<Type> GetTypesThatImplement<T>() => ReflectionUtils.GetTypesThatImplement<T>();

    public IEnumerable<string> GetTypeNamesThatImplement<T>() => ReflectionUtils.GetTypeNamesThatImplement<T>();

    public object? InvokeMethod(object obj, string methodName, object[] args) =>
        ReflectionUtils.InvokeMethod(obj, methodName, args);

    public object? InvokeMethod(
        object obj,
        string methodName,
        object?[] args,
        Func<object?, Type, object?> argumentConverter
    ) => ReflectionUtils.InvokeMethod(obj, methodName, args, argumentConverter);

    public List<Type> FindTypesMarkedByAttributes(params Type[] attributeTypes) =>
        ReflectionUtils.FindTypesMarkedByAttributes(attributeTypes);

    public IEnumerable<T> GetAttributes<T>(Type type)
        where T : Attribute => ReflectionUtils.GetAttributes<T>(type);

    public bool HasAttribute<T>(Type type)
        where T : Attribute => ReflectionUtils.HasAttribute<T>(type);
}
