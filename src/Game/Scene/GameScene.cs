namespace Palvane.Game;

/// <summary>Assembles the game's one scene.</summary>
public static class GameScene
{
    private const int InterfaceCameraOrder = 10;

    /// <summary>Call once, on a started <see cref="GameLoop"/>. The game then runs itself.</summary>
    public static void Load()
    {
        Layers.Coarse = LayerMask.Of(GameLayers.Store, GameLayers.Stock);
        Camera interfaceCamera = Canvas.CreateCamera("Interface Camera", InterfaceCameraOrder, parent: null);
        ContentManager content = ContentManager.Build();
        UserData userData = UserData.Build();
        ShareImage shareImage = ShareImage.Build();
        StoreCamera storeCamera = StoreCamera.Build();
        WorkshopSet workshop = WorkshopSet.Build();
        StoreManager shop = StoreManager.Build(storeCamera.Camera);

        // This is the order of waking, and the reverse of the order of taking down.
        Component[] roots =
        [
            LoggingManager.Build(),
            LocalServices.Build(interfaceCamera),
            Alone(new MainThreadDispatcher()),
            Alone(new TimeManager()),
            GameManager.Build(userData, shareImage),
            content,
            SaveManager.Build(),
            userData,
            SoundManager.Build(),
            Alone(new HapticManager()),
            .. BuildOutsideConnections(ServiceSettings.Load()),
            .. BuildPools(content.GameLibrary.Constants),
            interfaceCamera,
            storeCamera,
            CameraManager.Build(interfaceCamera, storeCamera),
            LightManager.Build(),
            ShoeGestureManager.Build(),
            MessagesManager.Build(),
            ShoeSetupHelper.Build(),
            BuiltShoesManager.Build(),
            ShoeSpriteManager.Build(),
            SharingManager.Build(shareImage),
            shareImage,
            UIManager.Build(interfaceCamera),
            workshop,
            LevelManager.Build(),
            shop,
            EnvironmentManager.Build(workshop, shop.Room),
            SalesManager.Build(),
        ];
        Scene.Add([.. roots.Select(each => each.Transform.Root.SceneObject).Distinct()]);
    }

    /// <summary>
    /// <see cref="Load"/>, while spare cores make the shoes that the save names. The record is only read when the
    /// scene wakes, so this goes by its text; a shoe that it misses is simply made later.
    /// </summary>
    public static void LoadInParallel()
    {
        string save = Preferences.GetString(SaveManager.SAVE_KEY);
        SneakerArtAhead.Start(save.Contains);
        Load();
    }

    private static Component[] BuildOutsideConnections(ServiceSettings settings) =>
        [
            AnalyticsManager.Build(settings.AttributionKey, new EventReporterSettings(settings.AnalyticsKey)),
            AdsManager.Build(
                new SdkAdsMediator(settings.AdKeySets, settings.AdKeySetId) { doesSupportVisualDebugging = true }
            ),
            Alone(new PushNotificationManager(settings.PushAppId)),
        ];

    private static Component[] BuildPools(GameConstants constants)
    {
        string[] names =
        [
            constants.UIPrefabPool,
            constants.PFXPrefabPool,
            constants.WorkshopPrefabPool,
            constants.StorePrefabPool,
        ];
        return [.. names.Select(name => new SceneObject($"{name} Pool").Add(new SpawnPool(name)))];
    }

    private static Component Alone(Component component) => new SceneObject(component.GetType().Name).Add(component);
}
