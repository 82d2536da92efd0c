namespace Palvane.Art;

/// <summary>A button whose body swells under the pointer and gives when pressed. Its root is left free to be tweened.</summary>
public class SpringButton : Button
{
    private const float HoverScale = 1.04f;
    private const float HoverSeconds = 0.1f;
    private const float PressSeconds = 0.06f;
    private const float ReleaseSeconds = 0.18f;

    [NotCopied]
    private bool wasPressed;

    /// <summary>Holds all that is seen of the button.</summary>
    public required RectTransform Body { get; init; }

    protected virtual float PressedScale => 0.95f;

    protected override void OnStateChanged(ControlState state, bool isInstant)
    {
        bool isPressed = state == ControlState.Pressed;
        float scale =
            isPressed ? PressedScale
            : state == ControlState.Highlighted ? HoverScale
            : 1f;
        Body.KillTweens();
        if (isInstant)
        {
            Body.LocalScale = new Vector3(scale);
        }
        else if (wasPressed)
        {
            Body.TweenScale(scale, ReleaseSeconds).SetEase(Ease.OutBack).InRealTime();
        }
        else if (Body.LocalScale.X != scale)
        {
            Body.TweenScale(scale, isPressed ? PressSeconds : HoverSeconds).InRealTime();
        }

        wasPressed = isPressed;
    }
}
