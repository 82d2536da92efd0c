namespace Palvane.Art;

/// <summary>One day's gift. It looks like today's while its face is <see cref="Today"/>, and claimed while ticked.</summary>
public sealed class GiftCard : Component
{
    public static readonly Sprite Today = Plates.Gift(Tone.Sun);
    public static readonly Sprite OtherDay = Plates.Gift(Tone.Off);

    private static readonly TextStyle TodayText = TextStyle.Price.On(Tone.Sun);
    private static readonly TextStyle ClaimedText = TextStyle.Price.On(Tone.Go);
    private static readonly TextStyle OtherDayText = TextStyle.Price.In(Color.Hex(0x5F5080));

    public required Image Face { get; init; }
    public required Label Heading { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }

    /// <summary>Starts inactive.</summary>
    public required SceneObject Tick { get; init; }

    /// <summary>The green face of a claimed gift. The wide prize card has none, and never changes its look.</summary>
    public Image? ClaimedFace { get; init; }

    protected override void LateUpdate()
    {
        if (ClaimedFace is not null)
        {
            ClaimedFace.Enabled = Tick.IsActiveSelf;
            (
                Tick.IsActiveSelf ? ClaimedText
                : Face.Sprite == Today ? TodayText
                : OtherDayText
            ).ApplyTo(Heading);
        }
    }
}
