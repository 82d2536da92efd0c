/*
 * Extension methods that hang named points, sprites and colliders under a parent transform.
 * AddPoint is the base that AddSprite builds on, and each call creates a new child object.
 */
namespace Palvane.Game;

/// <summary>The small pieces from which the rooms' stages are set.</summary>
internal static class StageMarks
{
    public static Transform AddPoint(
        this Transform parent,
        string name,
        Vector3 position,
        Vector3 eulerAngles = default,
        float scale = 1f
    )
    {
        // The parent is given first, so the position, angles and scale below are relative to it.
        Transform point = new SceneObject(name, parent).Transform;
        point.LocalPosition = position;
        point.LocalEulerAngles = eulerAngles;
        point.LocalScale = new Vector3(scale);
        return point;
    }

    /// <summary>
    /// The scale is the wanted width over the sprite's own, so a sprite 4 wide asked to be 2 wide
    /// gets 0.5, and its height shrinks in proportion.
    /// </summary>
    public static SpriteRenderer AddSprite(this Transform parent, Sprite sprite, float width, Vector3 position) =>
        parent
            .AddPoint("Sprite", position, scale: width / sprite.Size.X)
            .SceneObject.Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>A collider that shoes meet but the pointer passes through.</summary>
    public static BoxCollider AddBlock(this Transform parent, string name, Bounds bounds) =>
        new SceneObject(name, parent) { Layer = Physics.IgnoreRaycastLayer }.Add(
            new BoxCollider { Center = bounds.Center, Size = bounds.Size }
        );
}
