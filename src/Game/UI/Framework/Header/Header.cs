namespace Palvane.UI;

/// <summary>A screen's top bar: the player's cash and, on the shop floor, how full the shelves are.</summary>
public sealed class Header : Component
{
    private const float NotchHeight = 24f;

    private RectTransform rectTransform = null!;
    private CanvasGroup canvasGroup = null!;
    private LevelProgressBar levelProgressBar = null!;
    private float yOffset;

    public GameConstants GameConstants => ContentManager.Instance.GameLibrary.Constants;
    public LevelProgressBar LevelProgressBar => levelProgressBar;
    public required CurrencyCounter Cash { get; init; }

    /// <summary>The progress bar starts inactive.</summary>
    public static Header Build(Component parent)
    {
        CanvasGroup bar = parent.AddChild("Header", new CanvasGroup());
        return bar.SceneObject.Add(
            new Header
            {
                rectTransform = bar.RectTransform,
                canvasGroup = bar,
                levelProgressBar = LevelProgressBar.Build(bar).Inactive(),
                yOffset = -NotchHeight,
                Cash = CurrencyCounter.Build(bar),
            }
        );
    }

    public void ToggleHeader(bool isHidden)
    {
        canvasGroup.Interactable = !isHidden;
        canvasGroup.Alpha = isHidden ? 0f : 1f;
    }

    public void HideLevelProgressBar() => levelProgressBar.SceneObject.SetActive(false);

    /// <summary>Moves the bar clear of the notch, on a screen that has one.</summary>
    public void SetOffSet()
    {
        if (GameConstants.IsScreenTallAndNotched)
        {
            rectTransform.AnchoredPosition = new Vector2(0f, yOffset);
        }
    }

    protected override void Wake()
    {
        this.RequireAssigned(rectTransform);
        this.RequireAssigned(canvasGroup);
    }

    protected override void Start() => SetOffSet();
}
