namespace Palvane.Engine;

public static class ComponentCopies
{
    /// <summary>Copies the component's whole object into the scene and returns the copy's counterpart.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null)
        where T : Component => template.CounterpartIn(template.SceneObject.Instantiate(parent));

    /// <param name="copy">A copy of the component's object.</param>
    internal static T CounterpartIn<T>(this T template, SceneObject copy)
        where T : Component => copy.GetComponents<T>()[template.SceneObject.GetComponents<T>().IndexOf(template)];
}
