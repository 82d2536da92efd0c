/*
 * Shows either the VIP or the normal workshop and fills the workshop and the store with the chosen
 * decor. Game, shop and sharing events drive it: their handlers pick the room with
 * LoadEnvironment, clear decor with Despawn and add it with LoadUpgrades. Decor comes from one
 * spawn pool per room, while a single list, spawnedUpgrades, tracks the pieces of both. That list
 * must match what the pools have spawned, since LoadUpgrades skips whatever it already contains.
 */
using Palvane.Game.ShopUpgrades;
using static Palvane.Data.EnvironmentUpgradeScene;

namespace Palvane.Game;

/// <summary>Keeps the room that is on screen dressed in the decor that the player has chosen.</summary>
public sealed class EnvironmentManager : MonoSingleton<EnvironmentManager>
{
    private readonly List<EnvironmentUpgradeData> spawnedUpgrades = [];

    private SceneObject _vipEnvironmentGO = null!;
    private SceneObject _normalEnvironmentGO = null!;
    private Transform _workshopParent = null!;
    private Transform _storeParent = null!;
    /// <summary>
    /// Set when a level starts and cleared when it completes. GetLevelType depends on it to tell a
    /// VIP run from a later repaint of the same model.
    /// </summary>
    private bool isVipFlow;

    private static GameConstants Constants => ContentManager.Instance.GameLibrary.Constants;
    private static string WorkshopEnvironmentPool => Constants.WorkshopPrefabPool;
    private static string StoreEnvironmentPool => Constants.StorePrefabPool;

    public static EnvironmentManager Build(WorkshopSet workshop, ShopRoom shop) =>
        new SceneObject(nameof(EnvironmentManager)).Add(
            new EnvironmentManager
            {
                _vipEnvironmentGO = workshop.Vip.Root,
                _normalEnvironmentGO = workshop.Normal.Root,
                _workshopParent = workshop.Normal.DecorParent,
                _storeParent = shop.DecorParent,
            }
        );

    /// <summary>Removes from the room what is no longer chosen, and adds what is missing.</summary>
    public void LoadUpgrades(bool addVFX, EnvironmentUpgradeScene currentScene)
    {
        UserData player = GameManager.Instance.UserData;
        List<string> chosen =
            currentScene == Store ? player.SelectedEnvironmentStoreIds : player.SelectedEnvironmentWorkshopIds;
        // The test also matches decor of the other room, whose ids are not in this list; Despawn
        // leaves those pieces alone by asking the pool.
        Despawn(currentScene, upgrade => !chosen.Contains(upgrade.Id));
        // With A and B spawned and B and C chosen, A has just been removed, B stays untouched and
        // only C is spawned. The filter runs as the loop advances, so an id listed twice is
        // spawned once: its first pass has already added it to spawnedUpgrades.
        foreach (string id in chosen.Where(id => !spawnedUpgrades.Exists(upgrade => upgrade.Id == id)))
        {
            SceneObject template = ContentManager
                .Instance.EnvironmentLibrary.GetUnlockableEnvironmentDataById(id)
                .Prefab;
            SceneObject spawned = PoolOf(currentScene)
                .Spawn(template, currentScene == Store ? _storeParent : _workshopParent);
            spawned.RequireComponent<EnvironmentUpgrade>().Load(addVFX);
            spawnedUpgrades.Add(new EnvironmentUpgradeData(id, spawned));
        }
    }

    public void DespawnAllUnlockedEnvironments(EnvironmentUpgradeScene scene) => Despawn(scene, _ => true);

    /// <summary>
    /// Exactly one of the two workshops is active afterwards; every type except VIP shows the
    /// normal one.
    /// </summary>
    public void LoadEnvironment(LevelType levelType)
    {
        _vipEnvironmentGO.SetActive(levelType == LevelType.VIP);
        _normalEnvironmentGO.SetActive(levelType != LevelType.VIP);
    }

    /// <summary>A VIP's model that is painted again for the shop is made in the everyday workshop.</summary>
    public LevelType GetLevelType(LevelData levelData) =>
        levelData.IsVIP && !isVipFlow ? LevelType.Normal : levelData.LevelType;

    /// <summary>
    /// The events are static, so each subscription here needs its match in OnDisable. Otherwise a
    /// disabled manager would still react, and enabling it again would run its handlers twice.
    /// </summary>
    protected override void OnEnable()
    {
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelComplete += OnLevelComplete;
        GameManager.OnBuildStarted += OnBuildStarted;
        GameManager.OnStoreToggled += OnStoreToggled;
        EnvironmentUpgradeScreen.OnEnvironmentUpgradeSelected += OnEnvironmentUpgradeSelected;
        ShareImage.OnShoeShared += OnShoeShared;
        SharingManager.OnItemSharedComplete += OnItemSharedComplete;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelComplete -= OnLevelComplete;
        GameManager.OnBuildStarted -= OnBuildStarted;
        GameManager.OnStoreToggled -= OnStoreToggled;
        EnvironmentUpgradeScreen.OnEnvironmentUpgradeSelected -= OnEnvironmentUpgradeSelected;
        ShareImage.OnShoeShared -= OnShoeShared;
        SharingManager.OnItemSharedComplete -= OnItemSharedComplete;
    }

    /// <summary>
    /// Any scene other than Store maps to the workshop pool.
    /// </summary>
    private static SpawnPool PoolOf(EnvironmentUpgradeScene scene) =>
        SpawnPool.Named(scene == Store ? StoreEnvironmentPool : WorkshopEnvironmentPool);

    /// <summary>The list holds both rooms' decor; the other room's is left alone.</summary>
    private void Despawn(EnvironmentUpgradeScene scene, Predicate<EnvironmentUpgradeData> isUnwanted)
    {
        SpawnPool pool = PoolOf(scene);
        // FindAll returns a separate list, which allows entries to be removed from spawnedUpgrades
        // inside the loop.
        foreach (EnvironmentUpgradeData upgrade in spawnedUpgrades.FindAll(isUnwanted))
        {
            // Membership of this room's pool is what separates the rooms, as the record itself
            // does not store its scene. A piece from the other pool stays both on screen and in
            // the list.
            if (pool.IsSpawned(upgrade.SpawnedObject))
            {
                pool.Despawn(upgrade.SpawnedObject);
                spawnedUpgrades.Remove(upgrade);
            }
        }
    }

    /// <summary>
    /// Clears the room first, so even decor that is still chosen is spawned anew. LoadUpgrades
    /// alone would keep those pieces as they are.
    /// </summary>
    private void Redress(EnvironmentUpgradeScene scene)
    {
        DespawnAllUnlockedEnvironments(scene);
        LoadUpgrades(addVFX: false, scene);
    }

    private void OnEnvironmentUpgradeSelected(EnvironmentUpgradeScene scene)
    {
        if (scene is Workshop or Store)
        {
            Redress(scene);
        }
    }

    private void OnLevelStarted(LevelData level, DesignData design, bool vipFlow)
    {
        // Must come before GetLevelType, which reads the flag. A VIP level started with vipFlow
        // false then gets the normal workshop.
        isVipFlow = vipFlow;
        LoadEnvironment(GetLevelType(level));
        LoadUpgrades(addVFX: false, Workshop);
    }

    private void OnLevelComplete(LevelData level, DesignData design, int score) => isVipFlow = false;

    private void OnBuildStarted(LevelType levelType)
    {
        LoadEnvironment(levelType);
        DespawnAllUnlockedEnvironments(Store);
        LoadUpgrades(addVFX: false, Workshop);
    }

    /// <summary>
    /// Opening the store swaps the workshop's decor for the store's. Closing it only clears the
    /// store; the workshop is dressed again by a later level start, build start or share.
    /// </summary>
    private void OnStoreToggled(bool isOn)
    {
        DespawnAllUnlockedEnvironments(isOn ? Workshop : Store);
        if (isOn)
        {
            LoadUpgrades(addVFX: false, Store);
        }
    }

    private void OnShoeShared(LevelData? level)
    {
        // CustomBuild is not VIP, so this brings back the normal workshop before its decor is
        // renewed.
        LoadEnvironment(LevelType.CustomBuild);
        Redress(Workshop);
    }

    private void OnItemSharedComplete() => Redress(Workshop);

    private sealed record EnvironmentUpgradeData(string Id, SceneObject SpawnedObject);
}
