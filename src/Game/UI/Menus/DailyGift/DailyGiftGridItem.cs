/*
 * Shows one day of the calendar in a state worked out from two numbers, the current day and the
 * day the cell stands for. Load sets the texts, background, tick and pulse, then asks for the
 * shoe's picture, which ShowPicture receives through a callback. Disabling the cell stops its
 * pulse and removes its sparkles, so the next Load starts from a resting state.
 */
namespace Palvane.UI;

/// <summary>One day of the gift calendar: ticked when past, pulsing today, grey when still to come.</summary>
public sealed partial class DailyGiftGridItem : Component
{
    private const string Day_Format = "DailyGift/Day";
    private const float TodayScale = 1.05f;
    private const float TodayPulseSeconds = 1f;

    private Sprite inactiveDayBg = null!;
    private Sprite activeDayBg = null!;
    private List<Image> _shoeIcons = [];
    private Transform _modelHolder = null!;
    private Label shoeNameLabel = null!;
    private Label dayLabel = null!;
    private Image bgImage = null!;
    private SceneObject specialInactiveDayBg = null!;
    private SceneObject specialActiveDayBg = null!;
    private SceneObject tickImage = null!;
    private SceneObject? specialParticlesPrefab;
    private SceneObject _loadingObject = null!;
    private Button button = null!;
    private Button _notAvailableButton = null!;
    private SceneObject? particles;

    public Color futureDayGiftColour = Color.White;

    /// <summary>Swells the transform and lets it down again, without end.</summary>
    public static void Pulse(Transform target, float scale, float seconds)
    {
        // The loop swings between the scale it starts from and the target, so it must start from
        // one. Starting on a half-swollen transform would make that size the low point.
        Rest(target);
        target.TweenScale(scale, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// With currentDay 3, days 1 and 2 are claimed, day 3 is today and day 4 is still to come. Only
    /// today's cell has its main button enabled and the "Not Available" one switched off.
    /// </summary>
    public void Load(int currentDay, int dayUnlocked, bool isSpecial, LevelData? level)
    {
        bool isToday = dayUnlocked == currentDay;
        _notAvailableButton.SceneObject.SetActive(!isToday);
        button.Interactable = isToday;
        bool isClaimed = dayUnlocked < currentDay;
        dayLabel.Text = Localization.Translate(Day_Format, dayUnlocked);

        // A claimed gift's tick sits where its name would be.
        shoeNameLabel.Text = isClaimed ? "" : level?.Name ?? "";
        ShowBackground(isToday, isSpecial);
        tickImage.SetActive(isClaimed);

        Rest(Transform);
        if (isToday)
        {
            Pulse(Transform, TodayScale, TodayPulseSeconds);
        }

        // A special gift sparkles while it can still be won: one on day 7 does so from day 1
        // through day 7, and no longer on day 8.
        if (isSpecial && dayUnlocked >= currentDay)
        {
            SpawnParticles();
        }

        if (level is not null)
        {
            LevelPictures.Request(level, _modelHolder, ShowPicture);
        }
    }

    protected override void OnDisable()
    {
        Rest(Transform);
        RemoveParticles();
    }

    private static void Rest(Transform target)
    {
        // Killing a tween leaves the scale wherever it had got to, hence the reset that follows.
        target.KillTweens();
        target.LocalScale = Vector3.One;
    }

    private void ShowBackground(bool isToday, bool isSpecial)
    {
        bgImage.Sprite = isToday ? activeDayBg : inactiveDayBg;
        // The ordinary face is made transparent, not switched off, when a special plate takes its
        // place.
        bgImage.Alpha = isSpecial ? 0f : 1f;
        specialActiveDayBg.SetActive(isSpecial && isToday);
        specialInactiveDayBg.SetActive(isSpecial && !isToday);
    }

    private void ShowPicture(Sprite picture)
    {
        foreach (Image icon in _shoeIcons)
        {
            icon.Sprite = picture;
            icon.Alpha = 1f;
        }

        _loadingObject.SetActive(false);
    }

    private void SpawnParticles()
    {
        // Loading a cell twice without disabling it would otherwise leave two sets of sparkles.
        RemoveParticles();
        specialParticlesPrefab ??= EffectArt.Templates[EffectArt.InterfaceSparkles];
        particles = specialParticlesPrefab.Instantiate(Transform);
        particles.Transform.LocalPosition = Vector3.Zero;
    }

    private void RemoveParticles()
    {
        if (particles.Exists())
        {
            particles.Destroy();
        }
    }
}
