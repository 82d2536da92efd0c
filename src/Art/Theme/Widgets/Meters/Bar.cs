namespace Palvane.Art;

/// <summary>A capsule that shows the fill amount of <see cref="Fill"/>, keeping the fill's end round.</summary>
public sealed class Bar : Component
{
    public required Image Fill { get; init; }

    /// <summary>Hands the fill over to a bar that takes a value and a maximum, and eases to them.</summary>
    public ProgressBar Eased() => SceneObject.Add(new ProgressBar { FillImage = Fill });

    protected override void LateUpdate()
    {
        Vector2 track = RectTransform.Size;
        float least = Maths.InverseLerp(0f, track.X, track.Y);
        Fill.RectTransform.AnchorMax = new Vector2(Maths.Lerp(least, 1f, Fill.FillAmount), 1f);
        Fill.Enabled = Fill.FillAmount > 0f;
    }
}
