/*
 * Prepares decor templates and sets up each spawned copy. BuildTemplate gives a model its layer
 * and a sparkle effect; Load then places the copy at its parent's origin and, on request, spawns
 * the effect from a pool. A routine returns the effect to that pool once its particles have died.
 */
namespace Palvane.Game.ShopUpgrades;

/// <summary>One piece of decor. It is modelled in its room's space, so it belongs at its parent's origin.</summary>
public sealed class EnvironmentUpgrade : Component
{
    private const string ShopIdPrefix = "Store_";

    private SceneObject? spawnVFXPrefab;
    private Transform? particleParent;
    private ParticleSystem? spawnParticles;

    public static ArtShelf<SceneObject> Templates { get; } = new("decor", DecorArt.Models.Ids, BuildTemplate);

    private static SpawnPool EffectPool => SpawnPool.Named(ContentManager.Instance.GameLibrary.Constants.PFXPrefabPool);

    public void Load(bool spawnWithVFX)
    {
        Transform.ResetLocal(resetScale: true);
        if (spawnWithVFX && spawnVFXPrefab.Exists())
        {
            particleParent = EffectPool.Spawn(spawnVFXPrefab, Transform).Transform;
            particleParent.ResetLocal(resetScale: true);
            spawnParticles = particleParent.GetComponentInChildren<ParticleSystem>();
            StartRoutine(CR_ReturnEffect(particleParent.SceneObject));
        }
    }

    private static SceneObject BuildTemplate(string id)
    {
        // The id's prefix chooses the layer: an id beginning with "Store_" goes to the store
        // layer, any other to the room layer. The effect gets the same layer as its model.
        int layer = Layers.Named(
            id.StartsWith(ShopIdPrefix, StringComparison.Ordinal) ? GameLayers.Store : GameLayers.Room
        );
        ParticleSystem effect = EffectArt.Reusable(EffectArt.Sparkles);
        effect.PlaysOnEnable = true;
        effect.SceneObject.SetLayerRecursively(layer);

        SceneObject template = DecorArt.Models[id].CopyAsTemplate();
        template.SetLayerRecursively(layer);
        template.Add(new EnvironmentUpgrade { spawnVFXPrefab = effect.SceneObject });
        return template;
    }

    private IEnumerator CR_ReturnEffect(SceneObject effect)
    {
        // If no particle system was found, the wait ends at once and the effect is still returned.
        yield return Wait.While(() => spawnParticles.Exists() && spawnParticles.IsAlive());
        EffectPool.Despawn(effect);
    }
}
