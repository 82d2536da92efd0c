namespace Palvane.Engine;

/// <summary>Shows text. What does not fit overflows, unless the label wraps, shrinks or ends in an ellipsis.</summary>
public sealed class Label : Graphic, IContentSize
{
    private readonly TextLayout layout = new();
    private readonly TextPainter textPainter = new();

    public Label() => IsRaycastTarget = false;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font
    {
        get => field ?? Font.Default;
        set;
    }

    public float FontSize { get; set; } = 15f;

    /// <summary>When set, text that does not fit shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;
    public bool Wraps { get; set; }
    public bool HasEllipsis { get; set; }

    /// <summary>Whether colour and link tags are obeyed. See <see cref="RichText"/>.</summary>
    public bool IsRichText { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The outline is drawn again this many ems lower, which gives the letters a lip.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>Curves the text: how far a letter is lifted, by its place from 0 to 1 across the text.</summary>
    public Func<float, float>? Bend { get; set; }

    /// <summary>At the full font size: the width without wrapping, and the height at the present width.</summary>
    public Vector2 PreferredSize => LaidOut.PreferredSize;

    /// <summary>The size shown, after any shrinking.</summary>
    public float FittedFontSize => LaidOut.FontSize;

    public int LineCount => LaidOut.LineCount;

    internal TextLayout LaidOut
    {
        get
        {
            layout.Update(
                new TextRequest(
                    Text,
                    IsRichText,
                    Font,
                    FontSize,
                    MinFontSize,
                    LineSpacing,
                    Wraps,
                    HasEllipsis,
                    Alignment,
                    RectTransform.Rect
                )
            );
            return layout;
        }
    }

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        if (
            GetComponentInParent<Canvas>()?.Camera is not { } camera
            || !RectTransform.ScreenToLocal(screenPoint, camera, out Vector2 point)
        )
        {
            return null;
        }

        foreach (Letter letter in LaidOut.Letters)
        {
            if (BoxOf(letter).Contains(point))
            {
                return letter.Link;
            }
        }

        return null;
    }

    float IContentSize.Measure(Axis axis) => PreferredSize.Along(axis);

    internal override void Paint(CanvasPainter painter) => textPainter.Paint(painter, this, LaidOut);

    private Rect BoxOf(Letter letter)
    {
        float height = layout.FontSize * LineSpacing;
        float middle = letter.Pen.Y + Font.CapHeight * layout.FontSize / 2f;
        return new Rect(letter.Pen.X, middle - height / 2f, letter.Width, height);
    }
}
