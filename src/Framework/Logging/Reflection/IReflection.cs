namespace Orrindel.Utils;

/// <summary>Questions about the program's types. <see cref="ReflectionUtils"/> describes each.</summary>
public interface IReflection
{
    bool HasProperty(Type type, string path);

    T? GetPropertyValue<T>(object obj, string path);

    void SetPropertyValue<T>(object obj, string name, T value);

    IEnumerable<string> GetPropertyNames(Type type);

    bool PropertyHasAttribute(Type type, string name, Type attributeType);

    Type GetPropertyType(Type type, string path);

    T? GetPropertyAttribute<T>(Type type, string name)
        where T : Attribute;

    T? GetClassAttribute<T>(Type type)
        where T : Attribute;

    Type GetObjectType(object obj);

    IEnumerable<Type> GetTypesThatImplement<T>();

    IEnumerable<string> GetTypeNamesThatImplement<T>();

    object? InvokeMethod(object obj, string methodName, object[] args);

    object? InvokeMethod(object obj, string methodName, object?[] args, Func<object?, Type, object?> argumentConverter);

    List<Type> FindTypesMarkedByAttributes(params Type[] attributeTypes);

    IEnumerable<T> GetAttributes<T>(Type type)
        where T : Attribute;

    bool HasAttribute<T>(Type type)
        where T : Attribute;
}
