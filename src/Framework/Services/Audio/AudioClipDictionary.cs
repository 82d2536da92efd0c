using Quendra.Extensions;
using Quendra.Helpers;

namespace Quendra.Services;

/// <summary>Plays clips by name, and never restarts one that its source is playing already.</summary>
public sealed class AudioClipDictionary : FieldDictionary<ExtendedAudioClip, string>
{
    private readonly Dictionary<string, List<ExtendedAudioClip>> _cachedGroups = [];
    private AudioSource? _source;
    private Func<AudioSource>? _sourceGetter;

    /// <summary>The volume of the clip last played, before any multiplier.</summary>
    public float LastSpecifiedVolume { get; private set; }

    public void Init(AudioSource source) => _source = source;

    /// <param name="sourceGetter">Is asked before every play.</param>
    public void Init(Func<AudioSource> sourceGetter) => _sourceGetter = sourceGetter;

    /// <returns>The source, or null when nothing was started.</returns>
    public AudioSource? SafePlayClip(string? clipName, float pan, float volumeMultiplier)
    {
        if (clipName is null)
        {
            return null;
        }

        AudioSource source = NextSource();
        return TryGetValue(clipName, out ExtendedAudioClip? setup) ? Play(source, setup, pan, volumeMultiplier) : null;
    }

    public AudioSource? SafePlayClip(ExtendedAudioClip? clipSetup, float pan) =>
        clipSetup is null ? null : Play(NextSource(), clipSetup, pan, volumeMultiplier: 1f);

    /// <summary>The clips whose names, without their digits, begin with the base name.</summary>
    public List<ExtendedAudioClip> GetVariations(string baseName)
    {
        if (!_cachedGroups.TryGetValue(baseName, out List<ExtendedAudioClip>? group))
        {
            group =
            [
                .. Values.Where(clip => clip.Name.ReplaceNumbers().StartsWith(baseName, StringComparison.Ordinal)),
            ];
            _cachedGroups[baseName] = group;
        }

        return group;
    }

    /// <summary>The getter's answer, when there is a getter, replaces the source for good.</summary>
    private AudioSource NextSource() =>
        _source =
            _sourceGetter?.Invoke() ?? _source ?? throw new InvalidOperationException("No source has been given.");

    private AudioSource? Play(AudioSource source, ExtendedAudioClip setup, float pan, float volumeMultiplier)
    {
        if (source.IsPlaying && source.Clip == setup.Clip)
        {
            return null;
        }

        source.Loops = setup.Looping;
        LastSpecifiedVolume = setup.Volume;
        source.Volume = setup.Volume * volumeMultiplier;
        source.Clip = setup.Clip;
        source.Pan = pan;
        source.Play();
        return source;
    }
}
