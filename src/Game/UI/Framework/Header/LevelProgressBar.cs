/*
 * Fills a meter and its label from the game's counts of completed and total designs.
 * ShowLevelProgression always redraws, and also answers a change of language.
 * ReloadLevelProgression answers changes of the player's data and redraws only when the count
 * differs from the one last drawn.
 */
namespace Palvane.UI;

/// <summary>Completed designs out of the shop's slots.</summary>
public sealed class LevelProgressBar : Component
{
    private const string ProgressKey = "AccessoryLabels/LabelShoeDesignProgress";

    private Image levelProgressImage = null!;
    private Label levelLabel = null!;
    /// <summary>
    /// Null after each enable: it differs from every count, so the next data change redraws.
    /// </summary>
    private int? shownDesignCount;

    public GameManager GameManager => GameManager.Instance;

    public static LevelProgressBar Build(Component parent)
    {
        Meter meter = parent.AddHeaderMeter().Place(70f, 12.5f, 168f, 35f);
        return meter.SceneObject.Add(
            new LevelProgressBar { levelProgressImage = meter.Fill, levelLabel = meter.Label }
        );
    }

    public void ShowLevelProgression()
    {
        // The uncapped count is kept, because ReloadLevelProgression compares it with the uncapped
        // one.
        shownDesignCount = GameManager.TotalCompletedDesigns;
        int total = GameManager.TotalDesigns;
        // With 12 completed of 10, the label gets 10 and 10 and the fill is 1.
        int completed = Math.Min(GameManager.TotalCompletedDesigns, total);
        levelProgressImage.FillAmount = Maths.InverseLerp(0f, total, completed);
        levelLabel.Text = string.Format(GameLibrary.GetLocalizedString(ProgressKey), completed, total);
    }

    public void ReloadLevelProgression()
    {
        // Every sale changes the record, but seldom the count.
        if (SceneObject.IsActiveSelf && shownDesignCount != GameManager.TotalCompletedDesigns)
        {
            ShowLevelProgression();
        }
    }

    protected override void OnEnable()
    {
        // The language may have changed meanwhile.
        shownDesignCount = null;
        SettingsScreen.OnLanguageChanged += ShowLevelProgression;
        if (GameManager.Exists())
        {
            GameManager.UserData.OnDataChanged += ReloadLevelProgression;
        }
    }

    protected override void OnDisable()
    {
        SettingsScreen.OnLanguageChanged -= ShowLevelProgression;
        if (GameManager.Exists())
        {
            GameManager.UserData.OnDataChanged -= ReloadLevelProgression;
        }
    }
}
