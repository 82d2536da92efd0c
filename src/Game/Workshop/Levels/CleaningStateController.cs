namespace Palvane.Game;

/// <summary>The cleaning stage of a repair order, which is played like painting but with a brush of its own.</summary>
public sealed class CleaningStateController(
    PaintManager paintManager,
    SelfCenteredBrush _cleaningBrush,
    BrushAccessoryData? _cleaningBrushSetup = null
) : PaintingStateController(paintManager, paintManager.PaintingBrush)
{
    public SelfCenteredBrush CleaningBrush => _cleaningBrush;
    public BrushAccessoryData? CleaningBrushSetup => _cleaningBrushSetup;
}
