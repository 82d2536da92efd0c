/*
 * Searches the object tree below the canvas for the front graphic that a ray hits. CastInto tries
 * the last child first and the children before their parent, so the first hit is the frontmost.
 * Admits can close a whole branch before its children are looked at, and Hits tests one rectangle.
 */
namespace Palvane.Engine;

/// <summary>Lets the pointer find the graphics of the canvas beside it.</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>The frontmost graphic that catches the ray.</summary>
    internal Graphic? Cast(Ray ray) => CastInto(Transform, ray);

    private static Graphic? CastInto(Transform node, Ray ray)
    {
        // The object's own flag is enough, since the walk has already checked the ancestors below
        // the starting node.
        if (!node.SceneObject.IsActiveSelf || !Admits(node.SceneObject, ray))
        {
            return null;
        }

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (CastInto(node.GetChild(i), ray) is { } hit)
            {
                return hit;
            }
        }

        foreach (Component component in node.SceneObject.ComponentSpan)
        {
            if (
                component is Graphic { Enabled: true, IsRaycastTarget: true } graphic
                && Hits(ray, graphic.RectTransform, graphic.HitPadding)
            )
            {
                return graphic;
            }
        }

        return null;
    }

    private static bool Admits(SceneObject owner, Ray ray)
    {
        foreach (Component component in owner.ComponentSpan)
        {
            // A disabled nested canvas or raycaster closes its branch, while a disabled group or
            // mask has no effect. A mask the ray misses also shuts out children that stick out of
            // it, whatever their hit padding.
            bool isBarrier = component switch
            {
                Canvas or GraphicRaycaster => !component.Enabled,
                CanvasGroup { Enabled: true } group => !group.BlocksRaycasts,
                RectMask { Enabled: true } mask => !Hits(ray, mask.RectTransform, padding: default),
                _ => false,
            };
            if (isBarrier)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Hits(Ray ray, RectTransform rect, Margins padding) =>
        rect.RayToLocal(ray, out Vector2 point) && padding.Around(rect.Rect).Contains(point);
}
