namespace Palvane.Game;

// OUTLINE (paint)
public class PaintManager : Component
{
    public void SetBrushControls(bool isEnabled) { }

    public static PaintManager Build(Transform parent)
    {
        var root = new SceneObject("Paint", parent);
        SelfCenteredBrush brush = new SceneObject("Brush", parent).Add<SelfCenteredBrush>();
        return root.Add(new PaintManager { SectionSelector = root.Add<SectionSelector>(), PaintingBrush = brush });
    }

    public required SectionSelector SectionSelector { get; init; }
    public required SelfCenteredBrush PaintingBrush { get; init; }
    public SelfCenteredBrush CleaningBrush => PaintingBrush;
    public SelfCenteredBrush Brush => PaintingBrush;
    public bool UsingPremiumPaint { get; set; }

    public void Load() { }

    public void SetBrush(SelfCenteredBrush brush, BrushAccessoryData? setup) { }

    public object? GetColourById(string id) => null;
}
