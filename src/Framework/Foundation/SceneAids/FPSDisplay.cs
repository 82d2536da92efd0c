/*
 * Moves a running average a tenth of the way towards the real frame time in each Update and writes
 * it to the label.
 */
namespace Orrindel.Utils;

/// <summary>Shows the smoothed frame time and frame rate.</summary>
public sealed class FPSDisplay(Label label) : Component
{
    private const float Smoothing = 0.1f;

    public Label UIElement = label;

    private float deltaTime;

    protected override void Update()
    {
        deltaTime = Maths.Lerp(deltaTime, Time.RealDelta, Smoothing);
        UIElement.Text = $"{deltaTime * 1000f:0.0} ms ({1f / deltaTime:0.} fps)";
    }
}
