namespace Orrindel.Utils;

public static class TransformExtensions
{
    /// <summary>The transforms of the tree that have one of the tags, each before its children.</summary>
    public static List<Transform> FindChildrenByTag(this Transform? trans, bool includeSelf, params string[] tags) =>
        trans.Exists()
            ? trans
                .GetComponentsInChildren<Transform>(includeInactive: true)
                .FindAll(each => (includeSelf || each != trans) && tags.Contains(each.SceneObject.Tag))
            : [];

    public static List<Transform> FindChildrenByTag(this Transform? trans, params string[] tags) =>
        trans.FindChildrenByTag(includeSelf: true, tags);
}
