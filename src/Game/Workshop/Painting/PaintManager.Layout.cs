namespace Palvane.Game;

public sealed partial class PaintManager
{
    /// <summary>The manager with its section selector and both brushes. The parent must be at the world's origin.</summary>
    public static PaintManager Build(Transform parent)
    {
        var root = new SceneObject("Paint", parent);
        SelfCenteredBrush paintingBrush = SelfCenteredBrush.BuildForPainting(root.Transform);
        return root.Add(
            new PaintManager
            {
                PaintingBrush = paintingBrush,
                CleaningBrush = SelfCenteredBrush.BuildForCleaning(root.Transform).Inactive(),
                sectionSelector = SectionSelector.Build(root.Transform),
                paintBrushController = root.Add(new PaintBrushController { Brush = paintingBrush }),
                colourParent = new SceneObject("Colours", root.Transform).Transform,
            }
        );
    }
}
