using System.Reflection;

namespace Palvane.Game;

public static class ComponentExtensions
{
    private const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Gives the component the other's values, leaving out the members that their class inherits.</summary>
    /// <returns>The component, or null if the two are not of the very same class.</returns>
    public static T? GetCopyOf<T>(this Component comp, T other)
        where T : Component
    {
        Type kind = comp.GetType();
        if (kind != other.GetType())
        {
            return null;
        }

        foreach (PropertyInfo property in kind.GetProperties(OwnMembers).Where(each => each.CanWrite))
        {
            TryCopy(property, other, comp);
        }

        foreach (FieldInfo field in kind.GetFields(OwnMembers))
        {
            field.SetValue(comp, field.GetValue(other));
        }

        return comp as T;
    }

    public static T? AddComponent<T>(this SceneObject go, T toAdd)
        where T : Component, new() => go.Add<T>().GetCopyOf(toAdd);

    private static void TryCopy(PropertyInfo property, Component from, Component to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (Exception failure)
            when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException)
        {
            // Accessors that refuse, indexers and properties without a getter are passed over.
        }
    }
}
