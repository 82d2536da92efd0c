namespace Palvane.Art;

/// <summary>The glossy button. Its sprite, icon and caption fit themselves to whatever size it is given.</summary>
public class CandyButton : SpringButton
{
    private const float IconGap = 5f;
    private const float LoneIconShare = 0.72f;
    private const float IconShare = 0.66f;

    [NotCopied]
    private Fit? shown;

    public required Image Face { get; init; }

    /// <summary>Covers the face above the lip, and sinks with it. It fades along with <see cref="Face"/>.</summary>
    public required CanvasGroup Content { get; init; }

    public required Label Label { get; init; }
    public required Image Icon { get; init; }

    public Tone Tone { get; set; } = Tone.Go;
    public string? IconId { get; set; }
    public bool IsRound { get; set; }

    /// <summary>The largest the caption gets; when not set, that follows the button's height.</summary>
    public float? FontSize { get; set; }

    /// <summary>Width at the right that the icon and the caption keep clear of.</summary>
    public float ReservedWidth { get; set; }

    /// <summary>False when the owner places the icon and the caption.</summary>
    public bool ArrangesContent { get; set; } = true;

    protected override float PressedScale => 1f;

    // A screen that locks its input for a moment should not turn grey, so only the button's own switch counts.
    private CandyState Look =>
        State switch
        {
            _ when !Interactable => CandyState.Disabled,
            ControlState.Pressed => CandyState.Pressed,
            ControlState.Highlighted => CandyState.Hovered,
            _ => CandyState.Normal,
        };

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        Content.Alpha = Face.Alpha;
        var fit = new Fit(Vector2.Round(RectTransform.Size), Look, Tone, IconId, Label.Text);
        if (fit != shown && fit.Size.Y > Candy.Lip)
        {
            Dress(fit);
            shown = fit;
        }
    }

    private void Dress(Fit fit)
    {
        Tone tone = fit.Look == CandyState.Disabled ? Tone.Off : Tone;
        Face.Sprite = IsRound
            ? Candy.RoundButton(tone, fit.Size.X, fit.Look)
            : Candy.Button(tone, fit.Size.Y, fit.Look);
        float sink = fit.Look == CandyState.Pressed ? Candy.PressDepth : 0f;
        Content.Stretch(0f, sink, 0f, Candy.Lip - 1f - sink);
        if (IconId is not null)
        {
            Icon.Sprite = Icons.On(tone, IconId);
        }

        if (ArrangesContent)
        {
            TextStyle.Button.At(FontSize ?? FontSizeFor(fit.Size.Y)).On(tone).ApplyTo(Label);
            Arrange(Content.RectTransform.Size);
        }
        else if (Tone != Tone.Cream)
        {
            Label.OutlineColor = tone.Lip;
        }
    }

    private static float FontSizeFor(float height) => MathF.Min(TextStyle.BigButton.Size, MathF.Round(0.4f * height));

    private void Arrange(Vector2 room)
    {
        if (Label.Text.Length == 0)
        {
            float size = LoneIconShare * MathF.Min(room.X, room.Y);
            Icon.Centre(size, size, -ReservedWidth / 2f);
            return;
        }

        float iconSize = Icon.Sprite is null ? 0f : IconShare * room.Y;
        float lead = iconSize > 0f ? iconSize + IconGap : 0f;
        float padding = MathF.Min(11f, room.Y / 4f);
        float width = MathF.Min(Label.PreferredSize.X + 2f, room.X - ReservedWidth - lead - 2f * padding);
        Icon.Centre(iconSize, iconSize, (-ReservedWidth - width - IconGap) / 2f);
        Label.Centre(width, room.Y, (lead - ReservedWidth) / 2f, -0.5f);
    }

    private readonly record struct Fit(Vector2 Size, CandyState Look, Tone Tone, string? IconId, string Text);
}
