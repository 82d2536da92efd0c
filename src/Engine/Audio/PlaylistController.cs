/*
 * Keeps one current music voice in AudioMixer and replaces it through Begin, which StartPlaylist,
 * StartSong and Update call. Update moves Volume towards the fade's target, copies it to the
 * voice, and begins the next song once the voice has ended. The queue steers the voice: while a
 * song waits there, the present one stops looping, so that it can end.
 */
namespace Palvane.Engine;

/// <summary>Plays the music. A song repeats until another is started, or ends and gives way to a queued one.</summary>
public sealed class PlaylistController : Component
{
    private const float CrossfadeSeconds = 0.5f;

    private readonly Queue<AudioClip> queued = [];
    private readonly Dictionary<AudioClip, float> lastPositions = [];
    private Voice? voice;
    private float targetVolume;
    /// <summary>
    /// Zero until FadeToVolume is called, so that till then Update leaves Volume as it was set.
    /// </summary>
    private float volumePerSecond;

    /// <summary>Carries the song that has just begun.</summary>
    public event Action<AudioClip>? SongChanged;

    /// <summary>The bus of every playlist.</summary>
    public static AudioBus Bus { get; } = AudioBus.Named("Music");

    public required IReadOnlyList<Playlist> Playlists { get; init; }
    public float Volume { get; set; } = 1f;

    public Playlist CurrentPlaylist
    {
        get => field ?? Playlists[0];
        private set;
    }

    public void StartPlaylist(string name)
    {
        if (Playlists.FirstOrDefault(playlist => playlist.Name == name) is not { } playlist)
        {
            Log.Error($"There is no playlist named \"{name}\".");
            return;
        }

        CurrentPlaylist = playlist;
        ClearQueue();
        Begin(playlist.Songs[0]);
    }

    public void StartSong(string name)
    {
        if (FindSong(name) is { } song)
        {
            Begin(song);
        }
    }

    public void QueueSong(string name)
    {
        if (FindSong(name) is { } song)
        {
            queued.Enqueue(song);
        }
    }

    public void ClearQueue() => queued.Clear();

    public void Stop()
    {
        ClearQueue();
        voice?.Stop();
        // With no voice, Update returns early instead of starting the song again.
        voice = null;
    }

    public void FadeToVolume(float volume, float seconds)
    {
        targetVolume = volume;
        // From 1 to 0 in 2 seconds gives 0.5 a second. The floor of PhysicsDelta keeps a fade of
        // zero seconds from dividing by zero.
        volumePerSecond = MathF.Abs(volume - Volume) / MathF.Max(seconds, Time.PhysicsDelta);
    }

    protected override void Update()
    {
        Volume = Maths.MoveTowards(Volume, targetVolume, volumePerSecond * Time.RealDelta);
        if (voice is null)
        {
            return;
        }

        voice.Volume = Volume;
        if (voice.IsPlaying)
        {
            voice.Loops = queued.Count == 0;
        }
        else
        {
            // The voice's own clip serves when the queue was emptied after looping had been turned
            // off.
            Begin(queued.TryDequeue(out AudioClip? next) ? next : voice.Clip);
        }
    }

    protected override void OnDestroy() => voice?.Stop();

    private AudioClip? FindSong(string name)
    {
        AudioClip? found = CurrentPlaylist.Songs.FirstOrDefault(song => song.Name == name);
        if (found is null)
        {
            Log.Error($"The playlist \"{CurrentPlaylist.Name}\" has no song named \"{name}\".");
        }

        return found;
    }

    private void Begin(AudioClip song)
    {
        if (voice is not null)
        {
            // Read before Stop, which makes IsPlaying false. A song that ran to its end is kept as
            // 0, to begin afresh.
            lastPositions[voice.Clip] = voice.IsPlaying ? voice.Seconds : 0f;
            voice.Stop(CrossfadeSeconds);
        }

        bool resumes = CurrentPlaylist.SongStart == SongStart.FromLastKnownPosition;
        voice = AudioMixer.Play(
            new Voice(song, Bus)
            {
                Volume = Volume,
                Loops = true,
                Seconds = resumes ? lastPositions.GetValueOrDefault(song) : 0f,
            }
        );
        SongChanged?.Invoke(song);
    }
}
