namespace Quendra.Extensions;

public static class TransformExtensions
{
    public static void ResetLocal(this Transform transform, bool resetScale = false)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        if (resetScale)
        {
            transform.LocalScale = Vector3.One;
        }
    }

    /// <param name="immediate">Otherwise the children of a running game stay until the end of the frame.</param>
    public static void DestroyAllChildren(this Transform transform, bool immediate = false)
    {
        foreach (Transform child in transform.Children.ToList())
        {
            if (immediate || !Application.IsPlaying)
            {
                child.SceneObject.DestroyNow();
            }
            else
            {
                child.SceneObject.Destroy();
            }
        }
    }

    /// <summary>A direct child (or path) of that name, else the first descendant that has one, depth first.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name) =>
        parent.Find(name)
        ?? parent.Children.Select(child => child.FindDeepChild(name)).FirstOrDefault(found => found is not null);

    /// <summary>Searches under the parent, then under its parent, and so on.</summary>
    public static Transform? FindInParentHierarchy(this Transform transform, string name) =>
        transform.Parent?.FindDeepChild(name) ?? transform.Parent?.FindInParentHierarchy(name);

    public static Transform GetRootParent(this Transform transform) => transform.Root;

    /// <summary>The direct children only.</summary>
    public static IEnumerable<Transform> GetAllChildren(this Transform root) => root.Children;

    public static void PlaceInScreenSpace(this Transform transform, float x, float y, Camera camera) =>
        transform.PlaceInScreenSpace(new Vector2(x, y), camera);

    public static void PlaceInScreenSpace(this Transform transform, Vector2 point, Camera camera) =>
        transform.Position = transform.GetScreenSpacePosition(point, camera);

    /// <summary>The world point at the transform's depth that the camera sees at a viewport point.</summary>
    public static Vector3 GetScreenSpacePosition(this Transform transform, Vector2 point, Camera camera) =>
        camera.ViewportToWorldPoint(new Vector3(point, transform.Position.Z - camera.Transform.Position.Z));

    /// <summary>Sets the local scale while the point of the target that lies at the pivot stays there.</summary>
    public static void ScaleAround(this Transform target, Transform pivot, Vector3 scale)
    {
        Transform? pivotParent = pivot.Parent;
        Vector3 pivotPosition = pivot.Position;
        pivot.SetParent(target);
        target.LocalScale = scale;
        target.Position += pivotPosition - pivot.Position;
        pivot.SetParent(pivotParent);
    }

    public static void ScaleY(this Transform target, float scale, bool relative) =>
        target.LocalScale = target.LocalScale.ReplaceY(relative ? target.LocalScale.Y * scale : scale);

    public static Vector3 ToLocalSpace(this Transform transform, Transform other) =>
        transform.ToLocalSpace(other.Position, scale: true);

    /// <param name="scale">Multiply the result by the local scale.</param>
    public static Vector3 ToLocalSpace(this Transform transform, Vector3 point, bool scale) =>
        transform.InverseTransformPoint(point) * (scale ? transform.LocalScale : Vector3.One);

    /// <param name="scale">Multiply the result by the local scale.</param>
    public static Vector3 ToWorldSpace(this Transform transform, Vector3 point, bool scale) =>
        transform.TransformPoint(point) * (scale ? transform.LocalScale : Vector3.One);

    /// <summary>Degrees between the two forward directions; negative when the other points to the left.</summary>
    public static float AngleTo(this Transform transform, Transform other)
    {
        float angle = MathF.Acos(Maths.Clamp(transform.DotTo(other), -1f, 1f)) * Maths.RadiansToDegrees;
        return Vector3.Cross(transform.Forward, other.Forward).Y < 0f ? -angle : angle;
    }

    public static float DotTo(this Transform transform, Transform other) =>
        Vector3.Dot(transform.Forward, other.Forward);
}
