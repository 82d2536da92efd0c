namespace Palvane.Engine;

/// <summary>A rectangle anchored in its parent's rectangle. Anchors and pivot are shares, from the bottom left.</summary>
public sealed class RectTransform : Transform
{
    private float depth;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point about which the rectangle is placed, scaled and turned.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger than the span of its anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The bottom-left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>A new interface object.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var transform = new RectTransform();
        _ = new SceneObject(name, parent, transform);
        return transform;
    }

    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));

    internal override Transform CopyPlacement() =>
        new RectTransform
        {
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            AnchoredPosition = AnchoredPosition,
            SizeDelta = SizeDelta,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
            depth = depth,
        };

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
