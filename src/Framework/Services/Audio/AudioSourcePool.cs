/*
 * Hands out the first source that is not playing and adds a new one under the root when none is
 * idle. The bus and volume setters act on the sources present at the time of the call.
 */
namespace Quendra.Services;

/// <summary>A set of sources that grows when all are busy.</summary>
public sealed class AudioSourcePool
{
    private readonly SceneObject _sourceRoot;
    private readonly Dictionary<AudioSource, float> _volumes = [];
    private AudioSource[] _sourcePool;
    private AudioBus? _mixerGroup;

    public AudioSourcePool(SceneObject sourceRoot, AudioSource[] sources)
    {
        if (sources.Length == 0)
        {
            throw new InvalidOperationException("Can not create a source pool without any initial sources.");
        }

        _sourceRoot = sourceRoot;
        _sourcePool = sources;
        _mixerGroup = sources[0].Bus;
    }

    /// <summary>
    /// Nothing is reserved: two calls without a Play between them can return the same source.
    /// </summary>
    public AudioSource GetSource() => Array.Find(_sourcePool, source => !source.IsPlaying) ?? AddSource();

    /// <summary>Scales the volume that each source had when this first saw it.</summary>
    public void SetVolumeMultiplier(float multiplier)
    {
        foreach (AudioSource source in _sourcePool)
        {
            // Only the first volume seen is kept, so multipliers do not compound: 0.8 scaled by
            // 0.5 gives 0.4, and a later 1 gives 0.8 again.
            _volumes.TryAdd(source, source.Volume);
            source.Volume = _volumes[source] * multiplier;
        }
    }

    public void SetMixerGroup(AudioBus? group)
    {
        // Remembered for the sources that AddSource creates later.
        _mixerGroup = group;
        Array.ForEach(_sourcePool, source => source.Bus = group);
    }

    public void StopAll() => Array.ForEach(_sourcePool, source => source.Stop());

    private AudioSource AddSource()
    {
        AudioSource source = _sourceRoot.Add(new AudioSource { Bus = _mixerGroup, PlaysOnWake = false });
        _sourcePool = [.. _sourcePool, source];
        return source;
    }
}
