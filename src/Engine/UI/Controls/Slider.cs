/*
 * Turns a pointer position along a track into a value, and shows the value by moving the anchors
 * of the fill and the handle. A press and each drag step both run OnDrag, which sets Value through
 * NormalizedValue. The raw request stays in wanted and is rounded and clamped on reading, so later
 * changes to the limits apply to it as well.
 */
namespace Palvane.Engine;

/// <summary>Picks a value by dragging from left to right. The fill and the handle span their parents.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float wanted;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        get => Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, MinValue, MaxValue);
        set
        {
            float before = Value;
            SetValueSilently(value);
            // Compares values as read: with whole numbers, going from 2.1 to 2.4 stays at 2 and
            // raises nothing.
            if (Value != before)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueSilently(float value) => wanted = value;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        RectTransform track = (HandleRect ?? FillRect)?.Parent as RectTransform ?? RectTransform;
        if (IsInteractable && pointer.PositionIn(track) is { } point)
        {
            NormalizedValue = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, point.X);
        }
    }

    protected override void LateUpdate()
    {
        float share = NormalizedValue;
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = share };
        // Both anchors move together, so the handle travels without stretching.
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = share };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = share };
    }
}
