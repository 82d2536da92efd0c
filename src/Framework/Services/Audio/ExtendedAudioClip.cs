/*
 * Ties a clip to its playback settings, which AudioClipDictionary copies to a source at each play.
 */
using Quendra.Helpers;

namespace Quendra.Services;

/// <summary>A clip with its name and the way to play it.</summary>
public sealed class ExtendedAudioClip(string clipType, AudioClip clip, bool shouldLoop, float volume)
    : IFieldDictionaryItem<string>
{
    private readonly string _name = clipType;
    private readonly AudioClip _clip = clip;
    private readonly bool _looping = shouldLoop;
    private float _volume = volume;

    public string Name => _name;
    /// <summary>
    /// The name doubles as the lookup key, so PlayClip can pick a variation and then find it by
    /// Name.
    /// </summary>
    public string Key => _name;
    public AudioClip Clip => _clip;
    public bool Looping => _looping;

    /// <summary>
    /// A change is heard from the next play on, not on a source already playing.
    /// </summary>
    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }
}
