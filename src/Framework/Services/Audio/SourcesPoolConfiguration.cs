/*
 * Carries what SoundManager needs to build a pool: at least one source, or the pool's constructor
 * throws.
 */
namespace Quendra.Services;

[CopiedWithOwner]
public sealed class SourcesPoolConfiguration(SceneObject sourceRoot, params AudioSource[] sources)
{
    private readonly SceneObject _sourceRoot = sourceRoot;
    private readonly AudioSource[] _sources = sources;

    /// <summary>What further sources are added to.</summary>
    public SceneObject SourceRoot => _sourceRoot;
    public AudioSource[] Sources => _sources;
}
