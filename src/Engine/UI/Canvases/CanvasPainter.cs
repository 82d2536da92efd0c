/*
 * Paints one canvas per call of Paint, which stores the camera, the list and the world-to-clip
 * matrix, then walks the tree with parents before children. At each node Enter applies groups and
 * masks, PaintObject handles the object's graphics and models, and the children follow.
 * PaintGraphic sets toWorld and tint before it hands this painter to the graphic; ToScreen,
 * Opacity, AddRect and AddWedge read them, so they are meant for use within that call.
 */
namespace Palvane.Engine;

/// <summary>Walks a canvas in drawing order and turns its graphics' local quads into a draw list.</summary>
internal sealed class CanvasPainter
{
    private DrawList list = null!;
    private Camera camera = null!;
    private Matrix4x4 toWorld;
    private Matrix4x4 worldToClip;
    private Color tint;

    /// <summary>Pixels to a unit of the canvas, before any scaling inside it; none for a world canvas.</summary>
    public float? CanvasScale { get; private set; }

    /// <summary>Of the graphic being painted, with its groups.</summary>
    public float Opacity => tint.A;

    public void Paint(Canvas canvas, Camera viewer, DrawList target)
    {
        (camera, list) = (viewer, target);
        // Vectors are multiplied from the left, so the view has to come before the projection.
        worldToClip = viewer.View * viewer.Projection;
        CanvasScale = canvas.IsWorldSpace ? null : canvas.ScaleFactor;
        PaintTree(canvas.Transform, alpha: 1f);
    }

    /// <summary>Where a point of the graphic being painted falls on the screen.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        Vector4 clip = Vector4.Transform(ToWorld(local), worldToClip);
        // Division by W gives -1 to 1 across the view: at a width of 1920 pixels, 0.5 becomes (0.5
        // + 1) / 2 * 1920 = 1440.
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f * camera.PixelSize;
    }

    public void AddRect(Texture texture, Rect area, Rect uv, Color color) =>
        AddRect(texture, area, uv, color, Matrix3x2.Identity);

    /// <param name="warp">Moves the rectangle within the graphic.</param>
    public void AddRect(Texture texture, Rect area, Rect uv, Color color, in Matrix3x2 warp)
    {
        Color32 shade = color * tint;
        var (topLeft, bottomRight) = (new Vector2(area.X, area.Max.Y), new Vector2(area.Max.X, area.Y));
        list.AddQuad(
            texture,
            new(ToWorld(Vector2.Transform(area.Min, warp)), uv.Min, shade),
            new(ToWorld(Vector2.Transform(topLeft, warp)), new Vector2(uv.X, uv.Max.Y), shade),
            new(ToWorld(Vector2.Transform(area.Max, warp)), uv.Max, shade),
            new(ToWorld(Vector2.Transform(bottomRight, warp)), new Vector2(uv.Max.X, uv.Y), shade)
        );
    }

    /// <summary>The triangle from a rectangle's centre to two points, which are given as shares of it.</summary>
    public void AddWedge(Texture texture, Rect area, Rect uv, Color color, Vector2 from, Vector2 to)
    {
        DrawList.Vertex centre = VertexAt(new Vector2(0.5f));
        // The centre is given twice, so the quad collapses to a single triangle.
        list.AddQuad(texture, centre, VertexAt(from), VertexAt(to), centre);

        DrawList.Vertex VertexAt(Vector2 share) =>
            new(ToWorld(area.Min + area.Size * share), uv.Min + uv.Size * share, color * tint);
    }

    private Vector3 ToWorld(Vector2 local) => Vector3.Transform(new Vector3(local, 0f), toWorld);

    private void PaintTree(Transform node, float alpha)
    {
        // Masks narrow the list's clip, so it is put back on leaving, even when Enter refuses;
        // otherwise they would cut later siblings too. Alpha is a copy in each call and needs no
        // restoring.
        Rect? outerClip = list.Clip;
        if (Enter(node, ref alpha))
        {
            PaintObject(node.SceneObject, alpha);
            for (int i = 0; i < node.ChildCount; i++)
            {
                if (node.GetChild(i).SceneObject.IsActiveSelf)
                {
                    PaintTree(node.GetChild(i), alpha);
                }
            }
        }

        list.Clip = outerClip;
    }

    /// <summary>Applies the object's group and mask.</summary>
    /// <returns>Whether anything on or under it can be seen.</returns>
    private bool Enter(Transform node, ref float alpha)
    {
        foreach (Component component in node.SceneObject.ComponentSpan)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return false;
                case CanvasGroup { Enabled: true } group:
                    // Nested groups multiply: 0.5 inside 0.5 leaves 0.25.
                    alpha *= group.Alpha;
                    break;
                case RectMask { Enabled: true } mask:
                    Rect window = mask.RectTransform.ScreenRect(camera);
                    // A mask inside another shows only their overlap; with no clip yet, its whole
                    // window is taken.
                    list.Clip = list.Clip?.Intersect(window) ?? window;
                    break;
            }
        }

        return alpha > 0f && list.Clip is not { IsEmpty: true };
    }

    private void PaintObject(SceneObject owner, float alpha)
    {
        foreach (Component component in owner.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                PaintGraphic(graphic, alpha);
            }
            else if (component is Renderer { Enabled: true } model)
            {
                list.AddModel(model);
            }
        }
    }

    private void PaintGraphic(Graphic graphic, float alpha)
    {
        toWorld = graphic.Transform.LocalToWorld;
        tint = graphic.Tint * new Color(1f, 1f, 1f, alpha * graphic.Alpha);
        if (graphic.ReachesPastPicture)
        {
            // Comes before the sight test, so it happens even for a graphic that is then skipped.
            // The colour's own alpha is replaced by 1.
            list.ShadeSides(graphic.Color with { A = 1f } * tint);
        }
        if (tint.A > 0f && !IsOutOfSight(graphic.RectTransform.Rect))
        {
            graphic.Paint(this);
        }
    }

    private bool IsOutOfSight(Rect area)
    {
        // Shadows, outlines and overflowing text reach beyond their rectangles.
        const float Overhang = 48f;

        Vector4 centreInClip = Vector4.Transform(ToWorld(area.Center), worldToClip);
        // ToScreen divides by W, which gives no usable point at or behind the camera.
        if (centreInClip.W <= 0f)
        {
            return true;
        }

        Vector2 centre = ToScreen(area.Center);
        // A radius from the centre holds at any rotation. Unscaled, a 100 by 100 graphic reaches
        // 98 each way, about 139 pixels diagonally, so it is skipped once its centre is farther
        // than that outside the visible area.
        float reach = Vector2.Distance(centre, ToScreen(area.Max + new Vector2(Overhang)));
        Rect visible = list.Clip ?? new Rect(Vector2.Zero, camera.PixelSize);
        return reach == 0f || !new Margins(reach).Around(visible).Contains(centre);
    }
}
