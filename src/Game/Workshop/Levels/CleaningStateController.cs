namespace Palvane.Game;

/// <summary>The cleaning stage of a repair order, which is played like painting but with a brush of its own.</summary>
public sealed class CleaningStateController : PaintingStateController
{
    public required SelfCenteredBrush CleaningBrush { get; init; }
    public BrushAccessoryData? CleaningBrushSetup { get; init; }
}
