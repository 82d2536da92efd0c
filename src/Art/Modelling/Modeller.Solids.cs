/*
 * Builds solids from rings of lit corners joined by strips. Slab pushes a contour back, Frame runs
 * a half-round along one, and Lathe spins a profile; blocks, cylinders, bands, balls and wires are
 * reduced to Slab or Lathe. Light is baked from the placement in force when a corner is added, so
 * scopes must be entered before the shape is drawn.
 */
using Corner = Palvane.Art.MeshDraft.Corner;

namespace Palvane.Art;

public sealed partial class Modeller
{
    private const int RoundSides = 12;
    private const int ThinSides = 6;

    /// <summary>The contour given thickness behind <paramref name="z"/>, with a rounded front edge and no back.</summary>
    public void Slab(Vector2[] contour, float z, float depth, Fade fade, float bevel = 0.03f, Material? material = null)
    {
        Rect extent = Contours.Extent(contour);
        // Colour is taken from the contour before the inset, so the face's edge and the side
        // behind it match. The contour needs some height, since the fade divides by it.
        Corner[] Ring(float inset, float ringZ, bool facesOut) =>
            [
                .. contour.Select(
                    (point, i) =>
                    {
                        Vector2 outward = Contours.Outward(contour, i);
                        Vector3 normal = facesOut ? new Vector3(outward, 0f) : Front;
                        Color color = fade.At((point.Y - extent.Y) / extent.Height);
                        return LitCorner(new Vector3(point - outward * inset, ringZ), normal, color);
                    }
                ),
            ];

        // The face looks forward and the shoulder outward, so shading blends across the bevel
        // between them and it looks round. The fan wraps by itself, but strips need the first
        // corner repeated. Depth should exceed bevel, or no side is left behind the shoulder.
        Corner[] face = Ring(bevel, z, facesOut: false);
        Corner[] shoulder = Closed(Ring(0f, z + bevel, facesOut: true));
        MeshDraft draft = DraftOf(material);
        draft.AddFan(LitCorner(new Vector3(extent.Center, z), Front, fade.At(0.5f)), face);
        draft.AddStrip(Closed(face), shoulder);
        draft.AddStrip(shoulder, Closed(Ring(0f, z + depth, facesOut: true)));
    }

    /// <summary>A box with softened edges, by its front face.</summary>
    public void Block(Rect face, float z, float depth, Fade fade, float bevel = 0.03f) =>
        Slab(Contours.Rounded(face, bevel, steps: 1), z, depth, fade, bevel);

    /// <summary>A box that stands on the y axis.</summary>
    public void Block(float width, float depth, float bottom, float top, Fade fade) =>
        Block(new Rect(-width / 2f, bottom, width, top - bottom), -depth / 2f, depth, fade);

    /// <summary>A rounded moulding that runs along a contour, like a picture frame.</summary>
    public void Frame(Vector2[] contour, float z, float radius, Color color)
    {
        Corner[] Ring(Vector2 section) =>
            Closed([
                .. contour.Select(
                    (point, i) =>
                    {
                        // Section X leans along the contour's outward direction and section Y
                        // towards the front, which is -z.
                        var normal = new Vector3(Contours.Outward(contour, i) * section.X, -section.Y);
                        return LitCorner(new Vector3(point, z) + normal * radius, normal, color);
                    }
                ),
            ]);

        const int Facets = 4;
        // Half a turn in 4 facets of 45 degrees: from the outer side (1, 0), over the front (0,
        // 1), to the inner side (-1, 0). The back stays open.
        for (int facet = 0; facet < Facets; facet++)
        {
            DraftOf(null)
                .AddStrip(
                    Ring(Contours.Around(0.5f * facet / Facets)),
                    Ring(Contours.Around(0.5f * (facet + 1) / Facets))
                );
        }
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public void Lathe(Vector2[] profile, Color color, int sides = RoundSides, Material? material = null)
    {
        Corner[] Ring(Vector2 point, int index)
        {
            // At either end the missing neighbour is replaced by the point itself, so the normal
            // follows the one edge there. A profile listed from the top down would turn its
            // normals, and with them its triangles, inward.
            Vector2 slope = Contours.Outward(
                profile[Math.Max(index - 1, 0)],
                profile[Math.Min(index + 1, profile.Length - 1)]
            );
            return Closed([
                .. Contours
                    .Disc(0f, 0f, 1f, sides)
                    .Select(spoke =>
                        LitCorner(
                            new Vector3(spoke.X * point.X, point.Y, spoke.Y * point.X),
                            new Vector3(spoke.X * slope.X, slope.Y, spoke.Y * slope.X),
                            color
                        )
                    ),
            ]);
        }

        Corner[][] rings = [.. profile.Select(Ring)];
        for (int i = 1; i < rings.Length; i++)
        {
            DraftOf(material).AddStrip(rings[i - 1], rings[i]);
        }
    }

    public void Cylinder(float radius, float bottom, float top, Color color, Material? material = null)
    {
        // A quarter of the smaller measure leaves at least half the height straight. Radius 0.2
        // and height 1 give a bevel of 0.05, so the flat ends reach 0.15.
        float bevel = 0.25f * MathF.Min(radius, top - bottom);
        Vector2[] profile =
        [
            new(0f, bottom),
            new(radius - bevel, bottom),
            new(radius, bottom + bevel),
            new(radius, top - bevel),
            new(radius - bevel, top),
            new(0f, top),
        ];
        Lathe(profile, color, material: material);
    }

    /// <summary>An open cylinder, such as a label.</summary>
    public void Band(float radius, float bottom, float top, Color color, Material? material = null) =>
        Lathe([new(radius, bottom), new(radius, top)], color, material: material);

    public void Ball(float x, float y, float z, float radius, Color color, int sides = 10)
    {
        // The profile climbs half a circle from the bottom pole to the top. Ten sides give 5 rows
        // of 36 degrees, the same angle as between spokes. Fewer than 4 sides leave no ring
        // between the poles.
        int rows = sides / 2;
        using (At(x, y, z))
        {
            Lathe(
                [.. Enumerable.Range(0, rows + 1).Select(row => radius * Contours.Around(0.5f * row / rows - 0.25f))],
                color,
                sides
            );
        }
    }

    /// <summary>Thin, open-ended pieces from each point to the next.</summary>
    public void Wire(float radius, Color color, params Vector3[] path)
    {
        // Pairs each point with the next, so a single point draws nothing. Neighbouring points
        // must differ, because their difference gives the direction.
        foreach ((Vector3 from, Vector3 to) in path.Zip(path.Skip(1)))
        {
            // The pitch of 90 degrees lays the lathe's y axis along z, LookAlong then aims z at
            // the next point, and the translation comes last.
            Matrix4x4 alongPiece =
                Matrix4x4.CreateFromQuaternion(Quaternion.LookAlong(to - from) * Quaternion.Euler(90f, 0f, 0f))
                * Matrix4x4.CreateTranslation(from);
            using (Enter(alongPiece))
            {
                // Each end runs on by half the radius so that pieces overlap at bends: radius 0.02
                // over a length of 1 spans -0.01 to 1.01.
                Lathe(
                    [new(radius, -radius / 2f), new(radius, Vector3.Distance(from, to) + radius / 2f)],
                    color,
                    ThinSides
                );
            }
        }
    }
}
