namespace Palvane.Art;

/// <summary>A switch's track and knob. It shows the toggle beside it or, with none, whatever it is told.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.15f;
    private const float Travel = 12f;

    [NotCopied]
    private float position;

    public required Image OnTrack { get; init; }
    public required RectTransform Knob { get; init; }

    public bool IsOn
    {
        get => GetComponent<Toggle>()?.IsOn ?? field;
        set;
    }

    protected override void OnEnable() => position = IsOn ? 1f : 0f;

    protected override void LateUpdate()
    {
        position = Maths.Clamp01(position + (IsOn ? 1f : -1f) * Time.RealDelta / SlideSeconds);
        OnTrack.Alpha = position;
        Knob.AnchoredPosition = new Vector2(Maths.Lerp(-Travel, Travel, Ease.InOutSine.Apply(position)), 0f);
    }
}
