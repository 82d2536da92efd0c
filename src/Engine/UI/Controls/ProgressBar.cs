namespace Palvane.Engine;

/// <summary>Shows a value against a maximum, easing to each new one.</summary>
public sealed class ProgressBar : Component
{
    private float startShare;
    private float elapsed = float.PositiveInfinity;

    public float Value
    {
        get;
        set => Retarget(ref field, value);
    }

    public float MaxValue
    {
        get;
        set => Retarget(ref field, value);
    } = 1f;

    /// <summary>When false, the bar jumps to the values it is given.</summary>
    public bool Animates { get; set; } = true;

    public float Duration { get; set; } = 0.5f;

    /// <summary>Stretched from the left across the share of its parent that is done.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>The width of a fill that has only just begun, so that its round ends fit.</summary>
    public float MinFillWidth { get; set; }

    /// <summary>Gets the share that is done as its fill amount.</summary>
    public Image? FillImage { get; set; }

    public bool IsAnimating => elapsed < Duration;

    /// <summary>How full the bar looks now, from 0 to 1.</summary>
    public float ShownShare =>
        IsAnimating ? Maths.Lerp(startShare, TargetShare, 1f - MathF.Pow(1f - elapsed / Duration, 3f)) : TargetShare;

    private float TargetShare => Maths.InverseLerp(0f, MaxValue, Value);

    protected override void OnEnable() => Show();

    protected override void LateUpdate()
    {
        elapsed += Time.Delta;
        Show();
    }

    private void Retarget(ref float stored, float value)
    {
        if (stored != value || !Animates)
        {
            startShare = ShownShare;
            stored = value;
            elapsed = Animates && startShare != TargetShare ? 0f : float.PositiveInfinity;
        }
    }

    private void Show()
    {
        float share = ShownShare;
        FillImage?.FillAmount = share;
        if (FillRect?.Parent is RectTransform track)
        {
            float leastShare = Maths.InverseLerp(0f, track.Size.X, MinFillWidth - FillRect.SizeDelta.X);
            FillRect.AnchorMax = FillRect.AnchorMax with { X = Maths.Lerp(leastShare, 1f, share) };
            FillRect.SceneObject.SetActive(share > 0f);
        }
    }
}
