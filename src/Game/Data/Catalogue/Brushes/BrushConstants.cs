namespace Palvane.Data;

public sealed class BrushConstants
{
    private readonly string defaultSetBrushId = "";
    private readonly SectionDeselectionMode deselectionMode = SectionDeselectionMode.OnRelease;
    private readonly float selectionPressDuration = 0.3f;
    private readonly float brushDeltaMultiplier = 1.3f;

    /// <summary>The brush that a new player holds.</summary>
    public string DefaultSetBrushId => defaultSetBrushId;

    public SectionDeselectionMode DeselectionMode => deselectionMode;

    /// <summary>Seconds of press that select a section of the shoe.</summary>
    public float SelectionPressDuration => selectionPressDuration;

    /// <summary>How far the brush moves for each unit that the finger does.</summary>
    public float BrushDeltaMultiplier => brushDeltaMultiplier;
}
