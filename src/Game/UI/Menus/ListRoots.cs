namespace Palvane.UI;

public static class ListRoots
{
    /// <summary>Destroys the entries of a list, and hides them meanwhile so that new ones take their places at once.</summary>
    public static void DismissChildren(this Transform root)
    {
        foreach (Transform entry in root.Children)
        {
            entry.Inactive().SceneObject.Destroy();
        }
    }
}
