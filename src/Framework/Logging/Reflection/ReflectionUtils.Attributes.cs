using System.Reflection;

namespace Orrindel.Utils;

// Properties and methods inherit attributes from what they override; types count only their own.
public static partial class ReflectionUtils
{
    public static IEnumerable<Attribute> MatchingAttributes(MemberInfo member, Type attributeType) =>
        Attribute.GetCustomAttributes(Required(member), Required(attributeType), inherit: member is not Type);

    public static IEnumerable<T> GetAttributes<T>(Type type)
        where T : Attribute => MatchingAttributes(Required(type), typeof(T)).Cast<T>();

    public static T? GetAttribute<T>(MemberInfo member)
        where T : Attribute => (T?)MatchingAttributes(member, typeof(T)).FirstOrDefault();

    public static T? GetClassAttribute<T>(Type type)
        where T : Attribute => GetAttributes<T>(type).FirstOrDefault();

    public static bool HasAttribute<T>(Type type)
        where T : Attribute => TypeHasAttribute(type, typeof(T));

    public static bool TypeHasAttribute(Type type, Type attributeType) =>
        MatchingAttributes(Required(type), attributeType).Any();

    public static T? GetPropertyAttribute<T>(Type type, string name)
        where T : Attribute => FindProperty(type, name) is { } property ? GetAttribute<T>(property) : null;

    public static bool PropertyHasAttribute(Type type, string name, Type attributeType) =>
        FindProperty(type, name) is { } property && MatchingAttributes(property, attributeType).Any();

    public static T? GetMethodAttribute<T>(Type type, string name)
        where T : Attribute =>
        MethodsNamed(type, name).Select(GetAttribute<T>).FirstOrDefault(found => found is not null);

    public static bool MethodHasAttribute(Type type, string name, Type attributeType) =>
        MethodsNamed(type, name).Any(method => MatchingAttributes(method, attributeType).Any());
}
