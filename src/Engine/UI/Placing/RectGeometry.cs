namespace Palvane.Engine;

/// <summary>Where an interface rectangle lies in the world, on the screen and in other objects.</summary>
public static class RectGeometry
{
    private const int CornerCount = 4;

    extension(RectTransform rect)
    {
        public Vector3 WorldCentre() => rect.TransformPoint(new Vector3(rect.Rect.Center, 0f));

        /// <summary>Bottom left, top left, top right, bottom right.</summary>
        public Vector3[] WorldCorners() => [.. Enumerable.Range(0, CornerCount).Select(i => WorldCorner(rect, i))];

        /// <summary>In pixels, as the camera of its canvas sees it.</summary>
        public Rect ScreenRect() =>
            rect.ScreenRect(
                rect.GetComponentInParent<Canvas>()?.Camera
                    ?? throw new InvalidOperationException($"{rect.Name} is not under a canvas with a camera.")
            );

        public Rect ScreenRect(Camera camera) =>
            Enclose(rect, camera, static (viewer, corner) => viewer.WorldToScreenPoint(corner));

        /// <returns>False when the point misses the rectangle's plane.</returns>
        public bool ScreenToLocal(Vector2 screenPoint, Camera camera, out Vector2 local) =>
            rect.RayToLocal(camera.ScreenPointToRay(screenPoint), out local);

        internal bool RayToLocal(Ray ray, out Vector2 local)
        {
            // Built from x and y alone, since flat things are often scaled with no thought for z.
            Matrix4x4 toWorld = rect.LocalToWorld;
            var right = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13);
            var up = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23);
            Vector3 normal = Vector3.Cross(right, up);
            if (!ray.HitsPlane(toWorld.Translation, normal, out float distance))
            {
                local = default;
                return false;
            }

            Vector3 offset = ray.GetPoint(distance) - toWorld.Translation;
            float x = Vector3.Dot(Vector3.Cross(offset, up), normal);
            float y = Vector3.Dot(Vector3.Cross(right, offset), normal);
            local = new Vector2(x, y) / normal.LengthSquared();
            return true;
        }
    }

    private static Vector3 WorldCorner(RectTransform rect, int index)
    {
        Rect area = rect.Rect;
        float x = index < 2 ? area.Min.X : area.Max.X;
        float y = index is 1 or 2 ? area.Max.Y : area.Min.Y;
        return rect.TransformPoint(new Vector3(x, y, 0f));
    }

    private static Rect Enclose<TSpace>(RectTransform rect, TSpace space, Func<TSpace, Vector3, Vector3> project)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < CornerCount; i++)
        {
            Vector2 corner = project(space, WorldCorner(rect, i)).XY;
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }

        return Rect.FromMinMax(min, max);
    }
}
