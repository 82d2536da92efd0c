/*
 * Builds the director's object tree in code and fills the fields that the stages rely on. Build
 * adds the director first, then the shoe stand, the painting tools and the boxing area beneath it,
 * with a child object for each stage's controller. Init throws if one of the fields it checks is
 * null, so Build's work has to be done before Init runs.
 */
namespace Palvane.Game;

// The workshop's working parts. The rooms around them are the WorkshopSet.
public sealed partial class LevelManager
{
    private const float RaysWidth = 9f;

    /// <summary>The x and y between which the brush stays in the picture.</summary>
    private static readonly Rect BrushArea = Rect.FromMinMax(new Vector2(-2.1f, -0.1f), new Vector2(2.1f, 3f));

    private static readonly Vector3 RaysOffset = new(0f, 0.8f, 2.5f);

    public static LevelManager Build()
    {
        var root = new SceneObject(nameof(LevelManager));
        LevelManager director = root.Add(new LevelManager());
        director.BuildShoeStand();
        director.BuildPainting();
        director.lacingStateController = director.NewStage("Lacing").Add<LacingStateController>();
        director.BuildBoxing();
        return director;
    }

    private SceneObject NewStage(string name)
    {
        var stage = new SceneObject(name, Transform);
        // A stage starts switched off, so its controller gets no input until SetStateController
        // turns it on.
        stage.SetActive(false);
        return stage;
    }

    private void BuildShoeStand()
    {
        var stand = new SceneObject("Shoe Stand", Transform) { Layer = Layers.Named(GameLayers.Shoe) };
        paintableShoeContainer = stand.Transform;
        paintableShoeContainer.LocalPosition = WorkshopLayout.ShoeStand;
        paintableShoeContainer.LocalEulerAngles = WorkshopLayout.ShoeTilt;

        rays = Transform.AddSprite(Backdrops.Rays, RaysWidth, WorkshopLayout.ShoeStand + RaysOffset);
        ToggleRays(isOn: false, fade: false);
    }

    private void BuildPainting()
    {
        // Built first, as the selector, both brushes and the two controllers below come from it or
        // need it.
        paintManager = PaintManager.Build(Transform);
        sectionSelector = paintManager.SectionSelector;
        _brush = paintManager.PaintingBrush.SceneObject;
        brushBounds = XYBounds.Build(BrushArea, Transform);
        paintingStateController = NewStage("Painting")
            .Add(new PaintingStateController(paintManager, paintManager.PaintingBrush));
        cleaningStateController = NewStage("Cleaning")
            .Add(new CleaningStateController(paintManager, paintManager.CleaningBrush));
        // Beneath the stage object, this brush appears and vanishes with the cleaning stage; the
        // painting brush is switched separately through _brush.
        paintManager.CleaningBrush.Transform.SetParent(cleaningStateController.Transform);
    }

    private void BuildBoxing()
    {
        SceneObject stage = NewStage("Boxing");
        boxingStateController = stage.Add<BoxingStateController>();
        boxingBounds = XZBounds.Build(WorkshopLayout.DragArea, stage.Transform);
        boxingController = BoxingController.Build(Transform, stage.Transform);
    }
}
