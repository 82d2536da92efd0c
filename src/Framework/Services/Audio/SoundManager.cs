/*
 * Checks the user's preferences on each request and passes the clip to a dictionary, which finds a
 * source and plays it. Start gives the dictionaries their sources, and ConnectSettings supplies
 * the preferences; playing needs both to have happened. Clips and SpecialClips draw idle sources
 * from pools, so the same clip can overlap itself. Music and stingers have one fixed source each,
 * so asking for a clip that is already playing there returns null and lets it run on.
 */
using Quendra.Extensions;

namespace Quendra.Services;

/// <summary>Plays named clips, music and stingers, as far as the user's preferences allow.</summary>
public class SoundManager : Singleton<SoundManager>, ISoundManager
{
    public const string SfxVolume = "SfxVolume";
    public const string UIVolume = "UIVolume";
    public const string MusicVolume = "MusicVolume";
    public const string StingerVolume = "StingerVolume";
    public const string EndSectionSfxVolume = "EndSectionSfxVolume";
    public const string RandomizeSuffix = "Randomized";
    /// <summary>
    /// In decibels, where 0 leaves the level of the bus unchanged.
    /// </summary>
    public const float DefaultVolume = 0f;
    public const float MutedValue = -80f;

    private const float FadeSeconds = 1f;

    private readonly AudioClipDictionary _specialClips = [];
    /// <summary>
    /// The sources and pool configurations have no usable default. They must be set in the object
    /// initializer, before Start reads them.
    /// </summary>
    private readonly AudioSource _musicSource = null!;
    private readonly AudioSource _stingerSource = null!;
    private readonly Dictionary<string, AudioBus> _mixer = [];
    private readonly SourcesPoolConfiguration _sourcePoolUI = null!;
    private readonly SourcesPoolConfiguration _sourcePoolSFX = null!;
    private readonly AudioClipDictionary _clips = [];
    private readonly AudioClipDictionary _musicClips = [];
    private readonly AudioClipDictionary _stingerClips = [];
    private AudioSourcePool _sourcesUI = null!;
    private AudioSourcePool _sourcesSFX = null!;
    private IUserPreferences? _settings;
    private string? _currentStageMusic;

    public AudioSource MusicSource
    {
        get => _musicSource;
        init => _musicSource = value;
    }

    public AudioSource StingerSource
    {
        get => _stingerSource;
        init => _stingerSource = value;
    }

    /// <summary>The bus whose decibels each parameter sets.</summary>
    public Dictionary<string, AudioBus> Mixer
    {
        get => _mixer;
        init => _mixer = value;
    }

    public SourcesPoolConfiguration SourcePoolUI
    {
        get => _sourcePoolUI;
        init => _sourcePoolUI = value;
    }

    public SourcesPoolConfiguration SourcePoolSFX
    {
        get => _sourcePoolSFX;
        init => _sourcePoolSFX = value;
    }

    public AudioClipDictionary Clips
    {
        get => _clips;
        init => _clips = value;
    }

    public AudioClipDictionary MusicClips
    {
        get => _musicClips;
        init => _musicClips = value;
    }

    public AudioClipDictionary StingerClips
    {
        get => _stingerClips;
        init => _stingerClips = value;
    }

    /// <summary>
    /// Throws instead of assuming a default, so playing before ConnectSettings fails at once.
    /// </summary>
    public IUserPreferences Settings => _settings ?? throw new InvalidOperationException("No settings are connected.");
    public bool UseMusic => Settings.UseMusic;
    public bool UseSfx => Settings.UseSfx;
    public bool IsMuted => !UseMusic && !UseSfx;
    /// <summary>
    /// One enabled preference is enough: with music off and effects on, stingers still play.
    /// </summary>
    public bool UseStinger => !IsMuted;

    /// <summary>For a subclass that keeps one tune going through a stage.</summary>
    protected string? CurrentStageMusic
    {
        get => _currentStageMusic;
        set => _currentStageMusic = value;
    }

    /// <summary>Clips added while the app runs. They play on the effects pool.</summary>
    protected AudioClipDictionary SpecialClips => _specialClips;

    public AudioSource? PlayClip(string? clip, bool randomize = false)
    {
        // Either the flag or the suffix asks for a random variation: "StepRandomized" becomes
        // "Step" and may pick "Step1" or "Step2". A base name must hold no digits, because they
        // are removed from the clip names before comparing, so "Step1" with the flag matches
        // nothing.
        if (clip is not null && (randomize || clip.EndsWith(RandomizeSuffix, StringComparison.Ordinal)))
        {
            // The dictionary caches each group at its first request, so clips added later do not
            // join the variations.
            List<ExtendedAudioClip> variations = _clips.GetVariations(clip.Replace(RandomizeSuffix, ""));
            // With no match the name becomes null, which plays nothing.
            clip = variations.Count > 0 ? variations.GetRandomElement().Name : null;
        }

        return PlayClipWithPan(clip, pan: 0f);
    }

    public AudioSource? PlayClipWithPan(string? clip, float pan) => UseSfx ? _clips.SafePlayClip(clip, pan, 1f) : null;

    public AudioSource? PlayClipWithPan(ExtendedAudioClip? clip, float pan) =>
        UseSfx ? _clips.SafePlayClip(clip, pan) : null;

    public PlayClipTask PlayClip(string clip, float delay) => new(this, clip, delay);

    public PlayClipTask PlayClip(string clip, float delay, float duration) => new(this, clip, delay, duration);

    public AudioSource? PlayClip(ExtendedAudioClip? clip) => PlayClipWithPan(clip, pan: 0f);

    public AudioSource? PlayStinger(string stinger)
    {
        // The music stops even if the stinger is then not played, and nothing here starts it
        // again.
        StopMusic();
        return UseStinger ? _stingerClips.SafePlayClip(stinger, 0f, 1f) : null;
    }

    public void PlayStinger(string stinger, float delay) => Delay(delay, () => PlayStinger(stinger));

    public AudioSource? PlayMusic(string music) => UseMusic ? _musicClips.SafePlayClip(music, 0f, 1f) : null;

    /// <summary>
    /// The preference is checked when the delay ends, so music switched off in the meantime stays
    /// silent.
    /// </summary>
    public void PlayMusic(string music, float delay) => Delay(delay, () => PlayMusic(music));

    /// <summary>
    /// Keeps the object itself, so later changes to its switches count from the next request
    /// without reconnecting.
    /// </summary>
    public void ConnectSettings(IUserPreferences settings) => _settings = settings;

    public void StopMusic() => _musicSource.Stop();

    public void StopSfx() => _sourcesSFX.StopAll();

    public void FadeOutSfx() => FadeSfxTo(MutedValue);

    /// <summary>
    /// With effects switched off this fades to the muted level, so a fade-in cannot override the
    /// preference.
    /// </summary>
    public void FadeInSfx() => FadeSfxTo(UseSfx ? DefaultVolume : MutedValue);

    protected override void Start()
    {
        _sourcesUI = new AudioSourcePool(_sourcePoolUI.SourceRoot, _sourcePoolUI.Sources);
        _sourcesSFX = new AudioSourcePool(_sourcePoolSFX.SourceRoot, _sourcePoolSFX.Sources);
        // The getter is passed, not a source, so that each play asks the pool for an idle one.
        _clips.Init(_sourcesUI.GetSource);
        _specialClips.Init(_sourcesSFX.GetSource);
        _musicClips.Init(_musicSource);
        _stingerClips.Init(_stingerSource);
    }

    private void FadeSfxTo(float decibels)
    {
        // Throws if Mixer has no entry for SfxVolume, before any running fade is touched.
        AudioBus bus = _mixer[SfxVolume];
        // Ends the previous fade, which SetTarget tied to this manager. Otherwise a fade-out and a
        // fade-in would both write to the bus.
        this.KillTweens();
        Tween.To(() => bus.Decibels, value => bus.Decibels = value, decibels, FadeSeconds).SetTarget(this);
    }
}
