/*
 * Restyles a slider's divider and background in Apply, which runs at each value change and also on
 * enabling, so that the look is right before the first change. Wake subscribes and remembers the
 * background's colour, and OnDestroy unsubscribes.
 */
namespace Quendra.Panels;

/// <summary>Fades a slider's divider with its value, and colours its background when it is full.</summary>
public class SliderHelper : QuendraBase
{
    private Slider _slider = null!;
    private readonly CanvasGroup? _dividerGroup;
    private readonly Image? _dividerImage;
    /// <summary>
    /// Constantly 1, so the divider stays fully opaque unless another curve is given.
    /// </summary>
    private readonly AnimationCurve _opacityCurve = AnimationCurve.Constant(0f, 1f, 1f);
    private readonly Image? _backgroundImage;
    private readonly Color _filledColor;
    private readonly float _upperThreshold = 0.988f;
    private Color? _defaultColor;

    public Slider Slider
    {
        get => _slider;
        set => _slider = value;
    }

    public CanvasGroup? DividerGroup
    {
        get => _dividerGroup;
        init => _dividerGroup = value;
    }

    public Image? DividerImage
    {
        get => _dividerImage;
        init => _dividerImage = value;
    }

    public AnimationCurve OpacityCurve
    {
        get => _opacityCurve;
        init => _opacityCurve = value;
    }

    public Image? BackgroundImage
    {
        get => _backgroundImage;
        init => _backgroundImage = value;
    }

    public Color FilledColor
    {
        get => _filledColor;
        init => _filledColor = value;
    }

    public float UpperThreshold
    {
        get => _upperThreshold;
        init => _upperThreshold = value;
    }

    /// <summary>Fills in what the set-up lacks.</summary>
    public void Reset() => _slider ??= RequireComponent<Slider>();

    protected override void Wake()
    {
        _slider.ValueChanged += Apply;
        // Must be read before Apply first overwrites it, as this is the colour to return to when
        // the slider is no longer full.
        _defaultColor = _backgroundImage?.Color;
    }

    protected override void OnEnable() => Apply(_slider.Value);

    protected override void OnDestroy() => _slider.ValueChanged -= Apply;

    private void Apply(float value)
    {
        float alpha = _opacityCurve.Evaluate(value);
        _dividerGroup?.Alpha = alpha;
        _dividerImage?.Alpha = alpha;
        // The comparison is strict: with the default threshold, 0.988 keeps the default colour and
        // 0.99 gets the filled one. The raw value is compared, not its share of the slider's
        // range.
        _backgroundImage?.Color = value > _upperThreshold ? _filledColor : _defaultColor.GetValueOrDefault();
    }
}
