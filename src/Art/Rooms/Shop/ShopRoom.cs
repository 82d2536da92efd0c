/*
 * Builds the part of the shop that does not depend on the chosen decor. Build calls the
 * constructor, which has PlaceSections make one model per section and then adds an empty parent
 * for decor beneath the same root. The callback given to PlaceSections works around its own
 * section's centre; only the placed object is moved along the shop.
 */
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>
/// The shop, as a template: its plants and the backs of its build slots. Everything else is decor, of which one item
/// of each type is always chosen.
/// </summary>
public sealed class ShopRoom
{
    private ShopRoom(Transform? parent)
    {
        // Made once, outside the callback, so that all build rows in all sections share it.
        Material blueprint = NicheBacks.Blueprint();
        Root = PlaceSections(
            "Shop",
            (m, section) =>
            {
                // Null makes Line skip the row, which leaves the other boards to the decor.
                NicheBacks.Line(m, section, row => section.Rows[row].IsForBuilds ? blueprint : null);
                Plant(m, pot: section.Index % 2 == 0 ? Coral.Lit(0.2f) : Sky.Lit(0.25f));
            },
            parent
        );
        DecorParent = new SceneObject("Decor", Root.Transform).Transform;
    }

    public SceneObject Root { get; }
    public Transform DecorParent { get; }

    public static ShopRoom Build(Transform? parent = null) => new(parent);

    /// <summary>Each section gets meshes of its own, so that those out of the picture cost nothing.</summary>
    internal static SceneObject PlaceSections(
        string name,
        Action<Modeller, ShopSection> build,
        Transform? parent = null
    )
    {
        var root = new SceneObject(name, parent);
        foreach (ShopSection section in ShopLayout.Sections)
        {
            SceneObject part = Model.Build(m => build(m, section)).Place($"Section {section.Index}", root.Transform);
            // A local position, so the sections stay together when the root is moved. Section 3,
            // for example, stands at 3 × 13 = 39.
            part.Transform.LocalPosition = Vector3.Right * section.CentreX;
        }

        return root;
    }

    private static void Plant(Modeller m, Color pot)
    {
        using Modeller.Scope spot = m.At(-3.85f, 0f, -8.6f, scale: 0.92f);
        m.GroundShadow(0.8f, 0.8f);
        m.Lathe([new(0.33f, 0f), new(0.45f, 0.66f)], pot.Shaded(0.12f));
        m.Cylinder(0.52f, 0.62f, 0.84f, pot);
        // Starts at 0.845, just clear of the rim's top at 0.84, so the soil is not hidden by the
        // pot.
        m.Lathe([new(0.42f, 0.845f), new(0f, 0.87f)], Walnut.Shaded(0.7f));
        // From the outermost pair to the middle leaf, which is also from back to front: z goes
        // from 0.06 at a spread of 3 to -0.15 at 0, and the camera looks from negative z.
        foreach (int leaf in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            // The spread, alike on both sides, sets depth, size and shade, while the signed leaf
            // sets the lean. Leaf -3 leans 57 degrees, is 0.67 of full size and takes the darker
            // green of odd spreads. The narrowing comes inside the leaning scope, so it acts
            // across the leaf and does not skew it.
            int spread = Math.Abs(leaf);
            Color green = Color.Hex(0x35BD6E).Shaded(spread % 2 * 0.35f);
            using Modeller.Scope stem = m.At(
                0f,
                0.78f,
                spread * 0.07f - 0.15f,
                roll: leaf * 19f,
                scale: 1f - spread * 0.11f
            );
            using Modeller.Scope slender = m.Stretched(0.6f, 1f, 1f);
            m.Slab(Contours.Drop(0f, 0.85f, 0.72f), 0f, 0.06f, new Fade(green.Lit(0.2f), green.Shaded(0.3f)));
            m.Panel(new Rect(-0.03f, 0f, 0.06f, 1.25f), -0.01f, green.Lit(0.3f));
        }
    }
}
