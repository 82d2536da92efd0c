using Corner = Palvane.Art.MeshDraft.Corner;

namespace Palvane.Art;

public sealed partial class Modeller
{
    private const float ShadowLift = 0.02f;

    private static readonly Color Shadow = Color.Hex(0x4A1230, alpha: 0.28f);

    /// <summary>Any four-cornered face, with its corners named as they are seen from its front.</summary>
    public void Sheet(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Fade fade,
        Material? material = null,
        Rect? uv = null
    )
    {
        Vector3 normal = Vector3.Cross(topLeft - bottomLeft, bottomRight - bottomLeft);
        Rect region = uv ?? Rect.Unit;
        Corner[] Row(Vector3 left, Vector3 right, Color color, float v) =>
            [
                PlainCorner(left, normal, color, new Vector2(region.X, v)),
                PlainCorner(right, normal, color, new Vector2(region.Max.X, v)),
            ];

        DraftOf(material)
            .AddStrip(
                Row(bottomLeft, bottomRight, fade.Bottom, region.Y),
                Row(topLeft, topRight, fade.Top, region.Max.Y)
            );
    }

    public void Panel(Rect area, float z, Fade fade, Material? material = null, Rect? uv = null) =>
        Sheet(
            new Vector3(area.Min, z),
            new Vector3(area.X, area.Max.Y, z),
            new Vector3(area.Max, z),
            new Vector3(area.Max.X, area.Y, z),
            fade,
            material,
            uv
        );

    /// <summary>A panel whose tiles line up with those of any other panel in its plane.</summary>
    /// <param name="partOf">The larger surface across which the covering's light falls.</param>
    public void Tiles(Rect area, float z, Covering covering, Rect? partOf = null)
    {
        Rect whole = partOf ?? area;
        Color LightAt(float y) => covering.Light.At((y - whole.Y) / whole.Height);

        var uv = new Rect(area.Min / covering.TileSize, area.Size / covering.TileSize);
        Panel(area, z, new Fade(LightAt(area.Max.Y), LightAt(area.Y)), covering.Material, uv);
    }

    public void Patch(Vector2[] contour, float z, Fade fade, Material? material = null)
    {
        Rect extent = Contours.Extent(contour);
        Corner CornerAt(Vector2 point) =>
            PlainCorner(new Vector3(point, z), Front, fade.At((point.Y - extent.Y) / extent.Height));

        DraftOf(material).AddFan(CornerAt(extent.Center), [.. contour.Select(CornerAt)]);
    }

    /// <summary>A patch that fades to nothing over <paramref name="feather"/> beyond its edge.</summary>
    public void Glow(Vector2[] contour, float z, Color color, float feather)
    {
        Patch(contour, z, color, Finishes.Haze);
        Halo(contour, z, color, feather);
    }

    /// <summary>Only the fading edge of a <see cref="Glow"/>, for when something covers the middle.</summary>
    public void Halo(Vector2[] contour, float z, Color color, float feather)
    {
        Corner[] Ring(float spread, Color tint) =>
            Closed([
                .. contour.Select(
                    (point, i) =>
                        PlainCorner(new Vector3(point + Contours.Outward(contour, i) * spread, z), Front, tint)
                ),
            ]);

        DraftOf(Finishes.Haze).AddStrip(Ring(0f, color), Ring(feather, color with { A = 0f }));
    }

    /// <summary>What something that hangs on the wall at <paramref name="z"/> casts on it.</summary>
    public void WallShadow(Vector2[] contour, float z, float softness = 0.12f)
    {
        using (At(0.25f * softness, -0.7f * softness, 0f))
        {
            Glow(contour, z - ShadowLift, Shadow with { A = 0.2f }, softness);
        }
    }

    /// <summary>A soft rim of shade around something large that lies against the plane at <paramref name="z"/>.</summary>
    public void EdgeShadow(Vector2[] contour, float z, float softness) =>
        Halo(contour, z - ShadowLift, Shadow, softness);

    /// <summary>A blob under something that stands at the origin.</summary>
    public void GroundShadow(float radiusX, float radiusZ)
    {
        float feather = 0.7f * MathF.Min(radiusX, radiusZ);
        using (Lying(ShadowLift))
        {
            Glow(Contours.Oval(0f, 0f, radiusX - feather, radiusZ - feather, sides: 20), 0f, Shadow, feather);
        }
    }
}
