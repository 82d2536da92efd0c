/*
 * Separates immediate playing, which returns the source, from delayed playing. A delayed clip
 * returns a task that can cancel it, while delayed music and stingers return nothing to cancel
 * them with.
 */
namespace Quendra.Services;

/// <summary>The methods that return a source return null when they start nothing.</summary>
public interface ISoundManager
{
    AudioSource? PlayClip(string? clip, bool randomize = false);
    AudioSource? PlayClipWithPan(string? clip, float pan);
    AudioSource? PlayClipWithPan(ExtendedAudioClip? clip, float pan);
    PlayClipTask PlayClip(string clip, float delay);
    PlayClipTask PlayClip(string clip, float delay, float duration);
    AudioSource? PlayClip(ExtendedAudioClip? clip);
    AudioSource? PlayStinger(string stinger);
    void PlayStinger(string stinger, float delay);
    AudioSource? PlayMusic(string music);
    void PlayMusic(string music, float delay);
    /// <summary>
    /// Must come before the first play request, since SoundManager throws while it has no settings.
    /// </summary>
    void ConnectSettings(IUserPreferences settings);
}
