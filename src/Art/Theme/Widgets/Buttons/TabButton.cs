namespace Palvane.Art;

/// <summary>
/// One tab. It looks selected while <see cref="Selected"/> is active or its face is <see cref="Candy.TabSelected"/>,
/// and locked while its face is <see cref="Candy.TabLocked"/>; the icon and the label follow by themselves.
/// </summary>
public sealed class TabButton : Button
{
    private const float RiseSeconds = 0.15f;

    private static readonly TextStyle NormalText = TextStyle.Tab.On(Tone.Grape);
    private static readonly TextStyle LockedText = TextStyle.Tab.In(Color.Hex(0x5F5080));

    [NotCopied]
    private float rise;

    public required Image Face { get; init; }

    /// <summary>The cream face, laid over the other. Starts inactive.</summary>
    public required SceneObject Selected { get; init; }

    public required Image Icon { get; init; }
    public required Image Padlock { get; init; }
    public required Label Label { get; init; }

    private bool LooksSelected => Selected.IsActiveSelf || Face.Sprite == Candy.TabSelected;

    protected override void OnEnable()
    {
        base.OnEnable();
        rise = LooksSelected ? 1f : 0f;
    }

    protected override void OnStateChanged(ControlState state, bool isInstant) { }

    protected override void LateUpdate()
    {
        bool isLocked = !LooksSelected && Face.Sprite == Candy.TabLocked;
        Icon.Enabled = !isLocked;
        Padlock.Enabled = isLocked;
        (
            LooksSelected ? TextStyle.Tab
            : isLocked ? LockedText
            : NormalText
        ).ApplyTo(Label);

        float goal =
            LooksSelected ? 1f
            : State == ControlState.Highlighted ? 0.15f
            : 0f;
        float step = Time.RealDelta / RiseSeconds;
        rise += Maths.Clamp(goal - rise, -step, step);
        float lift = Ease.OutCubic.Apply(rise);
        Icon.RectTransform.AnchoredPosition = new Vector2(0f, 7f + 5f * lift);
        Icon.Transform.LocalScale = new Vector3(1f + 0.16f * lift);
    }
}
