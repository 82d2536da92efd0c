/// <summary>The burst of sparks when the lace reaches this eyelet.</summary>
public sealed class LaceUpParticleHelper : Component
{
    private static readonly Lazy<ParticleSystem> particlePrefab = new(() => EffectArt.Reusable(EffectArt.EyeletBurst));

    [NotCopied]
    private readonly List<SceneObject> borrowed = [];

    public string PFXPrefabPool => ContentManager.Instance.GameLibrary.Constants.PFXPrefabPool;

    public void SpawnParticles()
    {
        ParticleSystem burst = SpawnPool.Named(PFXPrefabPool).Spawn(particlePrefab.Value, Transform);
        burst.Transform.LocalPosition = Vector3.Zero;
        burst.Play();
        borrowed.Add(burst.SceneObject);
        StartRoutine(ReturnWhenOver(burst));
    }

    /// <summary>Gives the bursts back to the pool without waiting for them to end.</summary>
    public void ReturnParticles() => Array.ForEach([.. borrowed], Return);

    private IEnumerator ReturnWhenOver(ParticleSystem burst)
    {
        yield return Wait.While(() => burst.IsAlive(withChildren: false));
        Return(burst.SceneObject);
    }

    private void Return(SceneObject burst)
    {
        if (borrowed.Remove(burst))
        {
            SpawnPool.Named(PFXPrefabPool).Despawn(burst);
        }
    }
}
