namespace Orrindel.UI.Utils;

/// <summary>Gives its rectangle the main camera's proportions, by changing its width.</summary>
public sealed class CanvasAspectScaler : Component
{
    /// <summary>Zero stands for the rectangle's own size.</summary>
    public Vector2 designSize;

    protected override void OnEnable()
    {
        if (Camera.Main is not { } camera)
        {
            Log.Warning("[CanvasAspectScaler]::No main camera found!");
            return;
        }

        float height = designSize == Vector2.Zero ? RectTransform.Size.Y : designSize.Y;
        RectTransform.Size = new Vector2(height * camera.Aspect, height);
    }
}
