/*
 * Plays sound effects by name and music from a playlist, each kind on an audio bus of its own
 * whose mute flag carries the player's choice. Build defines a sound group for each effect clip on
 * the SFX bus and hands the controller its playlist; Start then copies the saved settings onto the
 * two buses and listens for song changes. Playing a sound needs no check of the settings, because
 * a muted bus silences it. The Set methods write both the setting and the bus, while the Mute
 * methods touch only the bus.
 */
namespace Palvane.Managers;

/// <summary>Sound effects and music. It applies the player's settings, so callers never check them.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    public const string Main_1_Alias = "Main1";
    public const string Main_2_Alias = "Main2";
    public const string In_Game = "InGame";

    private const int InGameLoopCount = 13;
    private const float MusicVolume = 0.55f;

    private readonly AudioBus sfxBus = AudioBus.Named("SFX");
    private PlaylistController _controller = null!;
    private float originalMusicVolume = MusicVolume;

    /// <summary>The volume to fade back to.</summary>
    public float OriginalMusicVolume => originalMusicVolume;

    /// <summary>
    /// The names run from InGame1 to InGame13, so position 0 in the list holds number 1.
    /// </summary>
    public IReadOnlyList<string> _ingameLoopAliases { get; } =
    [.. Enumerable.Range(1, InGameLoopCount).Select(number => In_Game + number)];

    private static UserData UserData => GameManager.Instance.UserData;

    public static SoundManager Build()
    {
        var root = new SceneObject(nameof(SoundManager));
        var songs = new Playlist("Music", [.. Music.Songs.Ids.Select(id => Music.Songs[id])]);
        PlaylistController controller = root.Add(new PlaylistController { Playlists = [songs], Volume = MusicVolume });
        SoundManager manager = root.Add(new SoundManager { _controller = controller });
        foreach (string id in SoundEffects.Clips.Ids)
        {
            SoundGroup.Define(SoundEffects.Clips[id], manager.sfxBus, SoundEffects.Loops(id));
        }

        return manager;
    }

    /// <summary>
    /// Gives null when no sound group has this name, so a caller that keeps the voice must allow
    /// for none.
    /// </summary>
    public Voice? PlaySound(string soundName, float pitch = 1f, float delay = 0f) =>
        SoundGroup.Named(soundName)?.Play(pitch: pitch, delay: delay);

    public Voice? PlaySoundAtVolume(string soundName, float volume) => SoundGroup.Named(soundName)?.Play(volume);

    public void FadeOutSound(string soundName, float fadeTime) => SoundGroup.Named(soundName)?.Stop(fadeTime);

    public void StopSound(string soundName) => SoundGroup.Named(soundName)?.Stop();

    public void SetSFXEnabled(bool enabled)
    {
        UserData.SetSFXEnabled(enabled);
        sfxBus.IsMuted = !enabled;
    }

    public void SetMusicEnabled(bool enabled)
    {
        UserData.SetMusicEnabled(enabled);
        PlaylistController.Bus.IsMuted = !enabled;
    }

    public void MuteSFX() => sfxBus.IsMuted = true;

    public void MutePlaylist() => PlaylistController.Bus.IsMuted = true;

    /// <summary>For a while only: the player's settings stay as they are.</summary>
    public void MuteAllSound()
    {
        MutePlaylist();
        MuteSFX();
    }

    /// <summary>
    /// Goes through the Set methods, so both arguments are also stored as the player's settings;
    /// pass the stored values to end a mute without changing them.
    /// </summary>
    public void UnMuteAllSound(bool enableMusic, bool enableSFX)
    {
        SetMusicEnabled(enableMusic);
        SetSFXEnabled(enableSFX);
    }

    public void FadeMusic(float vol, float duration) => _controller.FadeToVolume(vol, duration);

    public void StartPlayListClip(string clipName)
    {
        // A shop theme leaves its partner in the queue, which would otherwise follow the clip
        // asked for here.
        _controller.ClearQueue();
        _controller.StartSong(clipName);
    }

    public void StartPlaylist(string name) => _controller.StartPlaylist(name);

    public void SetPlayMode(SongStart transition) => _controller.CurrentPlaylist.SongStart = transition;

    public string GetRandomInGameLoop() => _ingameLoopAliases[Rng.Range(0, InGameLoopCount)];

    protected override void Start()
    {
        sfxBus.IsMuted = !UserData.EnableSFX;
        PlaylistController.Bus.IsMuted = !UserData.EnableMusic;
        originalMusicVolume = _controller.Volume;
        _controller.SongChanged += OnSongChanged;
    }

    /// <summary>The two shop themes take turns.</summary>
    private void OnSongChanged(AudioClip song)
    {
        if (song.Name is Main_1_Alias or Main_2_Alias)
        {
            SetPlayMode(SongStart.FromBeginning);
            // Main1 queues Main2, and the start of Main2 queues Main1 again, so the pair
            // alternates until the queue is cleared.
            _controller.QueueSong(song.Name == Main_1_Alias ? Main_2_Alias : Main_1_Alias);
        }
    }
}
