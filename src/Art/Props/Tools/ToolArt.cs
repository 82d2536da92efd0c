/*
 * Describes every painting and cleaning tool in one table and derives its model, icon and mark
 * from that entry. Each design joins a shape, a placement, a roll, a colour, a mark and an effect.
 * Shapes, marks and effects are stored as delegates, so the table itself builds no model and
 * starts no particles; the shelves call on them by id. The helpers at the end turn a few numbers
 * into such an effect.
 */
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The tools for painting and cleaning, by id.</summary>
public static class ToolArt
{
    private const string Kind = "tool";
    /// <summary>
    /// A mark is painted on a square from -1 to 1, so this gives 128 texels a side.
    /// </summary>
    private const float MarkTexelsPerUnit = 64f;

    /// <summary>
    /// These three placements are shared by several designs, so a change to one moves every tool
    /// that uses it. They must stay above the table, which copies their values while it is being
    /// set up.
    /// </summary>
    private static readonly Vector3 AtArmsLength = new(0.52f, 1.15f, -0.9f);
    private static readonly Vector3 ToOneSide = new(0.48f, 0.72f, -0.9f);
    /// <summary>
    /// Used by the tools that drip or lather, with no offset in x or y; the spraying ones use the
    /// other two.
    /// </summary>
    private static readonly Vector3 Touching = new(0f, 0f, -0.6f);

    /// <summary>
    /// Its keys are the ids of the models, icons and marks alike, so an entry added here turns up
    /// on those shelves. It has to come before them, as their initialisers read the keys.
    /// </summary>
    private static readonly Dictionary<string, ToolDesign> Designs = new()
    {
        ["Brush_SprayCan"] = new(
            ToolShapes.SprayCan,
            AtArmsLength,
            Roll: 24f,
            Teal,
            ToolMarks.Mist,
            Spray(degrees: 13f, size: 0.045f)
        ),
        ["Brush_Paintbrush"] = new(
            ToolShapes.Paintbrush,
            Touching,
            Roll: -38f,
            Cherry,
            ToolMarks.Bristles,
            Drips(reach: 0.06f, size: 0.1f)
        ),
        ["Brush_Roller"] = new(
            ToolShapes.Roller,
            Touching,
            Roll: 20f,
            Sky,
            ToolMarks.Square,
            Drips(reach: 0.3f, size: 0.08f)
        ),
        ["Brush_Sponge"] = new(
            ToolShapes.Sponge,
            Touching,
            Roll: -22f,
            Pink,
            ToolMarks.Blotches,
            Drips(reach: 0.22f, size: 0.15f)
        ),
        ["Brush_PaintGun"] = new(
            ToolShapes.PaintGun,
            ToOneSide,
            Roll: 38f,
            Leaf,
            ToolMarks.Splatter,
            Spray(degrees: 19f, size: 0.09f)
        ),
        ["Brush_Gold"] = new(
            ToolShapes.GoldCan,
            AtArmsLength,
            Roll: 24f,
            Cherry,
            ToolMarks.Starburst,
            Spray(degrees: 16f, size: 0.16f, ParticlePictures.Twinkle)
        ),
        ["Cleaning_Scrubber"] = new(
            ToolShapes.Scrubber,
            Touching,
            Roll: -18f,
            Sky.Lit(0.5f),
            ToolMarks.Bristles,
            (tool, _) => ToolEffects.Lather(tool)
        ),
        ["Cleaning_Foamer"] = new(
            ToolShapes.Foamer,
            ToOneSide,
            Roll: 30f,
            Sky.Lit(0.2f),
            ToolMarks.Suds,
            Spray(degrees: 17f, size: 0.17f, ParticlePictures.Bubble)
        ),
    };

    /// <summary>Templates; <see cref="ToolModel.Of"/> names their pieces.</summary>
    public static ArtShelf<SceneObject> Models { get; } =
        new(Kind, Designs.Keys, id => ToolModel.Build(id, Designs[id]));

    /// <summary>
    /// Passes BuildModel itself and not its result, so the mesh is only built when the icon is
    /// first shown. The icon comes from the design and not from the template in Models.
    /// </summary>
    public static ArtShelf<Sprite> Icons { get; } =
        new(Kind, Designs.Keys, id => new Sprite(Thumbnail.Of(Designs[id].BuildModel, new ThumbnailView(Pitch: 8f))));

    /// <summary>The shape of one dab, in the alpha of a white texture.</summary>
    public static ArtShelf<Texture2D> Marks { get; } =
        new(
            Kind,
            Designs.Keys,
            id => Easel.Paint(Contours.Centred(0f, 0f, 2f, 2f), new Vector2(MarkTexelsPerUnit), Designs[id].Mark)
        );

    /// <summary>Takes the place of a tool's materials while the player needs to see what is behind it.</summary>
    public static Material SeeThrough { get; } =
        new(Material.UnlitShader)
        {
            Name = "See Through",
            Blend = BlendMode.Alpha,
            Color = White with { A = 0.3f },
        };

    /// <summary>
    /// Returns an effect that remembers these settings and gets the tool and its nozzle when it is
    /// run. Without a speck it takes the droplet, which is looked up only at that moment, whereas a
    /// given picture is fetched while the table is set up.
    /// </summary>
    private static Action<Transform, Vector3> Spray(float degrees, float size, Texture2D? speck = null) =>
        (tool, nozzle) => ToolEffects.Spray(tool, nozzle, degrees, speck ?? ParticlePictures.Droplet, size);

    /// <summary>
    /// Has the same signature as a spray so that both fit the table, but ignores the nozzle: only
    /// the tool, the reach and the size count.
    /// </summary>
    private static Action<Transform, Vector3> Drips(float reach, float size) =>
        (tool, _) => ToolEffects.Drips(tool, reach, size);
}
