namespace Palvane.Engine;

public static class ComponentCopies
{
    /// <summary>Copies the component's whole object into the scene and returns the copy's counterpart.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null)
        where T : Component
    {
        int index = template.SceneObject.GetComponents<T>().IndexOf(template);
        return template.SceneObject.Instantiate(parent).GetComponents<T>()[index];
    }
}
