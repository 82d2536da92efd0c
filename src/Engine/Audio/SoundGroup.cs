namespace Palvane.Engine;

/// <summary>A sound effect that is played by name, with all its playing voices.</summary>
public sealed class SoundGroup(AudioClip clip, AudioBus bus, bool loops)
{
    /// <summary>A further voice takes the place of the oldest, so a burst of calls cannot pile up.</summary>
    private const int MostVoices = 4;

    private static readonly Dictionary<string, SoundGroup> Groups = [];

    private readonly List<Voice> voices = [];

    /// <summary>Makes the clip playable under its own name.</summary>
    public static void Define(AudioClip clip, AudioBus bus, bool loops) =>
        Groups[clip.Name] = new SoundGroup(clip, bus, loops);

    /// <summary>Null, with an error in the log, for a name that was never defined.</summary>
    public static SoundGroup? Named(string name)
    {
        if (!Groups.TryGetValue(name, out SoundGroup? group))
        {
            Log.Error($"There is no sound named \"{name}\".");
        }

        return group;
    }

    public Voice Play(float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        voices.RemoveAll(static voice => !voice.IsPlaying);
        if (voices.Count >= (loops ? 1 : MostVoices))
        {
            voices[0].Stop();
        }

        var voice = new Voice(clip, bus)
        {
            Volume = volume,
            Pitch = pitch,
            Loops = loops,
            Seconds = -delay * pitch,
        };
        voices.Add(voice);
        return AudioMixer.Play(voice);
    }

    public void Stop(float fadeSeconds = 0f)
    {
        foreach (Voice voice in voices)
        {
            voice.Stop(fadeSeconds);
        }

        voices.Clear();
    }
}
