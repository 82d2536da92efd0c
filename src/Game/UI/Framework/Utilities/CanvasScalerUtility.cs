namespace Orrindel.UI;

/// <summary>Makes the scaler beside it fit the whole reference size onto the screen.</summary>
public sealed class CanvasScalerUtility : Component
{
    protected override void Start()
    {
        var scaler = RequireComponent<CanvasScaler>();
        bool isNarrower = Display.Size.X / Display.Size.Y < scaler.ReferenceSize.X / scaler.ReferenceSize.Y;
        scaler.MatchWidthOrHeight = isNarrower ? 0f : 1f;
    }
}
