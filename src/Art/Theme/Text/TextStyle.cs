namespace Palvane.Art;

/// <summary>A size and a look for text. Styles are plain ink, for cream, until they are put <see cref="On"/> a tone.</summary>
public sealed record TextStyle(float Size)
{
    private const string BodyFont = "Fonts/Nunito-Bold.ttf";
    private const float SmallestShare = 0.55f;
    private const float OutlineEms = 0.1f;
    private const float DropEms = 0.08f;

    public static readonly TextStyle Title = new(26f);
    public static readonly TextStyle BigButton = new(24f);
    public static readonly TextStyle Button = new(20f);
    public static readonly TextStyle Cash = new(17f);
    public static readonly TextStyle Name = new(15f);
    public static readonly TextStyle Price = new(13f);
    public static readonly TextStyle Tab = new(11.5f);
    public static readonly TextStyle Body = new(14.5f) { IsProse = true };
    public static readonly TextStyle Note = new(12.5f) { IsProse = true, Color = Palette.SoftInk };

    public Color Color { get; init; } = Palette.Ink;
    public Color? Outline { get; init; }
    public Alignment Alignment { get; init; } = Alignment.Centre;

    /// <summary>Set in the lighter weight, and wrapped.</summary>
    public bool IsProse { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };
    public TextStyle Right => this with { Alignment = Alignment.Right };

    /// <summary>White in an ink outline, which reads over any scene.</summary>
    public TextStyle OnScene => this with { Color = Color.White, Outline = Palette.Ink };

    public TextStyle On(Tone tone) =>
        tone == Tone.Cream ? In(Palette.Ink) with { Outline = null } : In(Color.White) with { Outline = tone.Lip };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle At(float size) => this with { Size = size };

    /// <summary>Text that is too long for the label will shrink.</summary>
    public void ApplyTo(Label label)
    {
        label.Font = IsProse ? Font.Load(BodyFont) : Font.Default;
        label.FontSize = Size;
        label.MinFontSize = Size * SmallestShare;
        label.Wraps = IsProse;
        label.LineSpacing = IsProse ? 19.5f / 14.5f : 1.1f;
        label.Alignment = Alignment;
        label.Color = Color;
        label.OutlineColor = Outline ?? Color.Clear;
        label.OutlineWidth = Outline is null ? 0f : OutlineEms;
        label.OutlineDrop = Outline is null ? 0f : DropEms;
    }
}
