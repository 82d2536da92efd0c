namespace Palvane.Game;

// OUTLINE: scaffolding for classes that are declared but not yet written. Removed with the last of them.
internal static class Outline
{
    public static T Screen<T>()
        where T : UIView, new()
    {
        SceneObject root = RectTransform.Create(typeof(T).Name).Stretch().SceneObject;
        root.Add(new Animator()).State("Idle");
        return root.Add(new T());
    }

    public static T Object<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add(new T());

    public static ArtShelf<SceneObject> Templates(IEnumerable<string> ids) =>
        new("template", ids, id => throw new NotImplementedException($"Nothing builds \"{id}\" yet."));
}
