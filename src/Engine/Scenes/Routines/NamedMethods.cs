using System.Reflection;

namespace Palvane.Engine;

/// <summary>Calls components' methods, of any visibility, by name.</summary>
internal static class NamedMethods
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <returns>What the method returned; null, after logging why, when it is missing or threw.</returns>
    public static object? Call(Component target, string name, object?[] arguments)
    {
        if (Find(target.GetType(), name, arguments.Length) is { } method)
        {
            return Invoke(method, target, arguments);
        }

        Log.Error($"{target} has no method {name} that takes {arguments.Length} arguments.");
        return null;
    }

    public static void Broadcast(SceneObject root, string name, bool requireReceiver, object?[] arguments)
    {
        bool wasReceived = false;
        foreach (Component component in root.GetComponentsInChildren<Component>())
        {
            if (Find(component.GetType(), name, arguments.Length) is { } method)
            {
                wasReceived = true;
                Invoke(method, component, arguments);
            }
        }

        if (requireReceiver && !wasReceived)
        {
            Log.Error($"The message {name} has no receiver under {root.Name}.");
        }
    }

    private static MethodInfo? Find(Type? type, string name, int parameterCount) =>
        type is null
            ? null
            : Array.Find(
                type.GetMethods(OwnMethods),
                method => method.Name == name && method.GetParameters().Length == parameterCount
            ) ?? Find(type.BaseType, name, parameterCount);

    private static object? Invoke(MethodInfo method, Component target, object?[] arguments)
    {
        try
        {
            return method.Invoke(target, arguments);
        }
        catch (TargetInvocationException failure) when (!DamagedInstallationException.IsCauseOf(failure))
        {
            Log.Exception(failure.InnerException ?? failure);
            return null;
        }
    }
}
