namespace Palvane.Engine;

/// <summary>Moves its content within a viewport, by dragging, coasting and the wheel.</summary>
public partial class ScrollView : Component
{
    /// <summary>Rates of exponential decay, per second.</summary>
    private const float CoastingDrag = 2.4f;
    private const float OvershootDrag = 28f;
    private const float SpringRate = 14f;
    private const float WheelRate = 20f;

    /// <summary>In canvas units a second.</summary>
    private const float SlowestCoast = 8f;

    /// <summary>A glide or a spring this close to its end, in canvas units, is finished.</summary>
    private const float SettledDistance = 0.1f;

    [NotCopied]
    private Vector2 wheelTravel;

    private Vector2 lastPosition;

    /// <summary>The content has moved; gives the normalised position.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>The view's own rectangle unless one is set.</summary>
    public RectTransform Viewport
    {
        get => field ?? RectTransform;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool HasInertia { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsMoving => Velocity != Vector2.Zero || wheelTravel != Vector2.Zero || Overshoot != Vector2.Zero;

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(Axis.Horizontal, whenAllIsShown: 0f);
        set => SetNormalized(Axis.Horizontal, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(Axis.Vertical, whenAllIsShown: 1f);
        set => SetNormalized(Axis.Vertical, value);
    }

    /// <summary>1 on the axes that scroll, 0 on the others.</summary>
    private Vector2 Freedom => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>How much of the content does not fit in the viewport.</summary>
    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the viewport's bottom left is past the content's: within the range, unless stretched.</summary>
    private Vector2 Offset
    {
        get
        {
            // Content that is smaller than the viewport rests where its pivot points.
            Vector2 slack = Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot;
            return Viewport.Rect.Min + slack - (Content.LocalPosition.XY + Content.Rect.Min);
        }
    }

    /// <summary>How far the content has moved beyond where it may rest.</summary>
    private Vector2 Overshoot
    {
        get
        {
            Vector2 offset = Offset;
            Vector2 beyond = (Vector2.Clamp(offset, Vector2.Zero, Range) - offset) * Freedom;
            return Movement == ScrollMovement.Unrestricted || beyond.Length() < SettledDistance / 2f ? default : beyond;
        }
    }

    /// <summary>A masked view that fills its parent, with empty content that starts at its top or its left.</summary>
    public static ScrollView Create(Component parent, string name, Axis axis) =>
        Create(parent, name, axis, new ScrollView());

    public static T Create<T>(Component parent, string name, Axis axis, T view)
        where T : ScrollView
    {
        RectTransform viewport = parent.AddChild(name).With(new RectMask()).With(new HitArea());
        RectTransform content = viewport.AddChild("Content").WithPivot(0f, 1f);
        view.Horizontal = axis == Axis.Horizontal;
        view.Vertical = axis == Axis.Vertical;
        view.Content = view.Vertical ? content.DockTop(0f) : content.DockLeft(0f);
        return viewport.SceneObject.Add(view);
    }

    public void StopMovement() => (Velocity, wheelTravel) = (Vector2.Zero, Vector2.Zero);

    protected override void LateUpdate()
    {
        float seconds = Time.RealDelta;
        if (IsDragging)
        {
            MeasureDragSpeed(seconds);
        }
        else if (IsMoving)
        {
            FollowWheel(seconds);
            Coast(seconds);
            ReturnToBounds(seconds);
        }

        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable()
    {
        (IsDragging, borrower) = (false, null);
        StopMovement();
    }

    /// <summary>The share of something that decays at this rate which goes in this time.</summary>
    private static float Decay(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    private static Vector2 Approach(Vector2 distance, float rate, float seconds) =>
        distance.Length() < SettledDistance ? distance : distance * Decay(rate, seconds);

    private void FollowWheel(float seconds)
    {
        Vector2 step = Approach(wheelTravel, WheelRate, seconds);
        wheelTravel -= step;
        Content.AnchoredPosition += step;
    }

    private void Coast(float seconds)
    {
        Velocity *= Freedom * (1f - Decay(Overshoot == Vector2.Zero ? CoastingDrag : OvershootDrag, seconds));
        if (!HasInertia || Velocity.Length() < SlowestCoast)
        {
            Velocity = Vector2.Zero;
        }

        Content.AnchoredPosition += Velocity * seconds;
    }

    private void ReturnToBounds(float seconds) => Content.AnchoredPosition -= Approach(Overshoot, SpringRate, seconds);

    private float GetNormalized(Axis axis, float whenAllIsShown) =>
        Range.Along(axis) > 0f ? Offset.Along(axis) / Range.Along(axis) : whenAllIsShown;

    private void SetNormalized(Axis axis, float value)
    {
        if (Freedom.Along(axis) > 0f && float.IsFinite(value))
        {
            // The content has often been filled in this very frame.
            Layout.Refresh(Transform);
            StopMovement();
            Content.AnchoredPosition += Vector2.Zero.With(axis, (Offset - Range * value).Along(axis));
        }
    }
}
