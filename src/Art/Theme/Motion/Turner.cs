namespace Palvane.Art;

/// <summary>Turns its object clockwise for as long as it is active.</summary>
internal sealed class Turner : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void Update() => this.Tilt(-Time.RealNow * DegreesPerSecond % 360f);
}
