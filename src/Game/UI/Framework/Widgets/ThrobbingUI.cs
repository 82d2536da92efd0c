/*
 * Runs an endless punch of the scale from OnEnable to OnDisable, and puts the scale back to one at
 * both ends.
 */
namespace Palvane.UI;

/// <summary>Throbs for as long as it is enabled.</summary>
public sealed class ThrobbingUI : Component
{
    public TweenSetup _punchTween = new(duration: 1f, Ease.OutQuad, loops: Tween.Endless);
    public float punch = 0.1f;

    protected override void OnEnable()
    {
        Settle();
        Transform
            .PunchScale(new Vector3(punch), _punchTween.Duration, _punchTween.Vibrato, elasticity: 1f)
            .ApplySettings(_punchTween);
    }

    protected override void OnDisable() => Settle();

    /// <summary>
    /// The resting scale is taken to be one, so any other scale set on the element is lost here.
    /// </summary>
    private void Settle()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }
}
