/*
 * Shows one level as a catalogue cell. Load works out whether the model is unlocked and whether it
 * is revealed, and sets texts, progress, tint and hint from that; earnings are then polled by a
 * coroutine, and the picture arrives through a callback. The next model in line, VIP models and
 * gifts are revealed while still locked, so their name and full picture show. The presses and the
 * layout read the same _level.
 */
namespace Palvane.UI;

/// <summary>A shoe model in the catalogue. This file holds what it shows.</summary>
public sealed partial class ShoeCatalogueGridItem : QuendraBase
{
    private const string Rejected_Message = "Catalogue/Rejected";
    private const string EarningsFormat = "${0:F2}";
    private const string ProgressFormat = "{0:P0}";
    private const float FadedAlpha = 0.12f;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.6f;
    private const float PulseDelay = 0.3f;

    private SceneObject _lockGO = null!;
    private SceneObject _unlockedGO = null!;
    private Button _proceedButton = null!;
    private Button _lockedButton = null!;
    private Transform _modelHolder = null!;
    private Image _filledLockProgessImage = null!;
    private Label _percentageLabel = null!;
    private List<Image> _shoeIcons = [];
    private Label _totalEarningsLabel = null!;
    private Label _numberOfDesigns = null!;
    private Label _shoeNameLabel = null!;
    private SceneObject _loadingObject = null!;
    private SceneObject _newSymbol = null!;
    private SceneObject _tutorialTappingHand = null!;
    private Transform _container = null!;
    private LevelData _level = null!;
    private bool _isDestroyed;

    public LevelData Level => _level;

    /// <summary>Whichever side is showing.</summary>
    public Button Button => _unlockedGO.IsActiveSelf ? _proceedButton : _lockedButton;

    private static GameManager Director => GameManager.Instance;
    private static UserData UserData => Director.UserData;
    private static bool IsInTutorial => !Director.HasCompletedTutorialStep(Tutorials.PaintFlow);

    private bool IsPlayerBuild => _level.Group == LevelGroup.MyBuilds;
    private bool IsNext => Director.FindLevelUnlockingAt(Director.GetNextLevelUnlock()) == _level;
    /// <summary>
    /// The library must have an entry for the level, so this is read only where IsGift holds.
    /// </summary>
    private int GiftDay => ContentManager.Instance.DailyGiftLibrary.FindGiftByLevelId(_level.Id)!.DayUnlocked;
    /// <summary>
    /// A gift opens only after its day has passed: one for day 3 is still locked while
    /// CurrentGiftDay is 3 and opens at 4.
    /// </summary>
    private bool IsUnlocked => _level.IsGift ? UserData.CurrentGiftDay > GiftDay : Director.HasUnlockedShoe(_level);

    public void Load(LevelData level)
    {
        // Comes first, because the properties and helpers used below all read it.
        _level = level;
        Name = level.Name;
        bool isUnlocked = IsUnlocked;
        bool isRevealed = isUnlocked || IsNext || level.IsVIP || level.IsGift;

        _lockGO.SetActive(!isUnlocked);
        _unlockedGO.SetActive(isUnlocked);
        _newSymbol.SetActive(isUnlocked && !UserData.HasOpenedLevel(level.Id));
        // A player's build is named by its blueprint; without one the name is left empty.
        _shoeNameLabel.Text = IsPlayerBuild
            ? BuiltShoesManager.Instance.GetBlueprintById(level.Id)?.DisplayName ?? ""
            : level.Name;
        _shoeNameLabel.Alpha = isRevealed ? 1f : 0f;
        _numberOfDesigns.Text = $"{UserData.CountShoeModelUsages(level.Id)}";
        ShowProgress();
        TintWell();
        ShowTutorialHint(IsPlayerBuild && IsInTutorial);
        StartRoutine(CR_ShowEarnings());
        UpdateIcon(isRevealed);
    }

    /// <summary>
    /// The pulse is endless, so it has to be killed when the cell is hidden.
    /// </summary>
    protected override void OnDisable() => ShowTutorialHint(false);

    protected override void OnDestroy() => _isDestroyed = true;

    private void ShowProgress()
    {
        // Only the next model has progress to show; the fill of the others is 0.
        float share = IsNext ? Director.GetInBetweenLevelProgress(out _, out _) : 0f;
        // A VIP model counts as passed up once the completed designs reach its number: with 10
        // needed, it does at 10 but not at 9.
        bool wasPassedUp = _level.IsVIP && _level.DesignsToUnlock <= UserData.GetCompletedDesignCount();
        _filledLockProgessImage.FillAmount = share;
        // The first matching arm wins, so a gift shows its day even if it is also next, and a
        // passed-up VIP model shows the message instead of a percentage. A share of 0.42 reads as
        // 42 percent.
        _percentageLabel.Text = _level switch
        {
            { IsGift: true } => Localization.Translate("DailyGift/Day", GiftDay),
            _ when wasPassedUp => Localization.Translate(Rejected_Message),
            _ when IsNext => string.Format(ProgressFormat, share),
            _ => "",
        };
        // The ring carries the label, so it goes whenever there is nothing to say.
        ring.SetActive(_percentageLabel.Text != "");
    }

    private void ShowTutorialHint(bool isShown)
    {
        _tutorialTappingHand.SetActive(isShown);
        // Killed on every call, so that loading the cell again does not lay a second endless pulse
        // over the first.
        _container.KillTweens();
        if (isShown)
        {
            _container
                .TweenScale(PulseScale, PulseSeconds)
                .SetDelay(PulseDelay)
                .SetEase(Ease.InOutQuad)
                .SetLoops(Tween.Endless, LoopType.Yoyo);
        }
    }

    private IEnumerator CR_ShowEarnings()
    {
        // NaN is unequal to every number, so the first pass writes the text even when the earnings
        // are 0.
        float shown = float.NaN;
        while (true)
        {
            // Read again each frame, so sales made while the catalogue is open show up; the text
            // is rebuilt only on a change. Earnings of 12.5 are written with two decimals, as
            // 12.50.
            float earned = UserData.GetTotalLifetimeValueForModel(_level.Id);
            if (earned != shown)
            {
                shown = earned;
                _totalEarningsLabel.Text = string.Format(EarningsFormat, earned);
            }

            yield return null;
        }
    }

    private void UpdateIcon(bool isRevealed)
    {
        // Shown before the request: if the picture came back at once, the reverse order would
        // leave the loading sign on.
        _loadingObject.SetActive(true);
        LevelPictures.Request(_level, _modelHolder, picture => ShowPicture(picture, isRevealed));
    }

    private void ShowPicture(Sprite picture, bool isRevealed)
    {
        // The tab dismisses its cells on each rebuild, so a picture may arrive after its cell is
        // gone.
        if (_isDestroyed)
        {
            return;
        }

        foreach (Image icon in _shoeIcons)
        {
            icon.Sprite = picture;
            // An unrevealed model keeps its tint and drops to an alpha of 0.12, so only a faint
            // shape is seen. Both the picture and the silhouette are treated so.
            icon.Color = isRevealed ? Color.White : icon.Color with { A = FadedAlpha };
        }

        _loadingObject.SetActive(false);
    }
}
