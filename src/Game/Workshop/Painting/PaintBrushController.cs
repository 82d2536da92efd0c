namespace Palvane.Game;

/// <summary>Holds the active brush and passes the player's picks on to it.</summary>
public sealed class PaintBrushController : Component
{
    /// <summary>A dab reaches three times as far into the shoe as across it, so that it wraps round curves.</summary>
    private static readonly Vector3 DabProportions = new(1f, 1f, 3f);

    private SelfCenteredBrush brushControl = null!;

    public required SelfCenteredBrush Brush
    {
        get => brushControl;
        set => brushControl = value;
    }

    public void OnColourChanged(ColorSetup colorSetup) => Brush.ApplyColor(colorSetup.Color);

    public void OnBrushChanged(BrushAccessoryData brushSetup)
    {
        Brush.ApplyConfig(brushSetup);
        Brush.ApplySizeChange(brushSetup.Radius, DabProportions);
    }

    public void OnPremiumPaintChanged(PremiumPaintAccessoryData paintData) => Brush.ApplyPremiumPaint(paintData);

    public void OnPatternPaintChanged(PatternPaintAccessoryData paintData) => Brush.ApplyPatternPaint(paintData);

    public void SetDefaultPaintSettings() => Brush.SetDefaultPaintSettings();
}
