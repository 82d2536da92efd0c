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
    public AudioSource? SafePlayClip(string? clipName, float pan, float volumeMultiplier) =>
        clipName is not null && TryGetValue(clipName, out ExtendedAudioClip? setup)
            ? Play(setup, pan, volumeMultiplier)
            : null;

    public AudioSource? SafePlayClip(ExtendedAudioClip? clipSetup, float pan) =>
        clipSetup is null ? null : Play(clipSetup, pan, volumeMultiplier: 1f);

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

    private AudioSource? Play(ExtendedAudioClip setup, float pan, float volumeMultiplier)
    {
        _source =
            _sourceGetter?.Invoke() ?? _source ?? throw new InvalidOperationException("No source has been given.");
        if (_source.IsPlaying && _source.Clip == setup.Clip)
        {
            return null;
        }

        LastSpecifiedVolume = setup.Volume;
        _source.Stop();
        _source.Loops = setup.Looping;
        _source.Volume = setup.Volume * volumeMultiplier;
        _source.Clip = setup.Clip;
        _source.Pan = pan;
        _source.Play();
        return _source;
    }
}
