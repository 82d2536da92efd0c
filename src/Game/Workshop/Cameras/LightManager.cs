namespace Palvane.Managers;

/// <summary>
/// The ambient light of the shop and of the workshop, what shiny paint reflects in each, and the light in the open shoe
/// box.
/// </summary>
public sealed class LightManager : MonoSingleton<LightManager>
{
    private const float BoxLightHeight = 0.08f;
    private const float BoxLightWidth = 3.6f;

    private static readonly Color BoxLightColour = new(1f, 0.96f, 0.8f, 0.6f);

    private readonly Color _gameColor = new(0.71f, 0.68f, 0.68f);
    private readonly Color _skyStoreColor = new(0.78f, 0.76f, 0.74f);
    private readonly Color _equatorStoreColor = new(0.72f, 0.68f, 0.68f);
    private readonly Color _groundStoreColor = new(0.58f, 0.52f, 0.56f);
    private Renderer _placeShoeInBoxLight = null!;

    public static LightManager Build()
    {
        var root = new SceneObject(nameof(LightManager));
        Lighting.Surroundings = RoomReflections.Workshop;
        return root.Add(new LightManager { _placeShoeInBoxLight = BuildBoxLight(root.Transform) });
    }

    public void SetLightingToStore()
    {
        TogglePlaceShoeInBoxLight(false);
        Lighting.EquatorColor = _equatorStoreColor;
        Lighting.GroundColor = _groundStoreColor;
        Lighting.SkyColor = _skyStoreColor;
        Lighting.Surroundings = RoomReflections.Shop;
    }

    public void SetLightningToGame()
    {
        Lighting.EquatorColor = Lighting.GroundColor = Lighting.SkyColor = _gameColor;
        Lighting.Surroundings = RoomReflections.Workshop;
    }

    public void TogglePlaceShoeInBoxLight(bool enabled) => _placeShoeInBoxLight.Enabled = enabled;

    /// <summary>The box's light is baked into it, so a lamp over it is a pool of light on its floor.</summary>
    private static SpriteRenderer BuildBoxLight(Transform parent)
    {
        var pool = new SceneObject("Box Light", parent);
        pool.Transform.LocalPosition = WorkshopLayout.BoxStand + Vector3.Up * BoxLightHeight;
        pool.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        pool.Transform.LocalScale = new Vector3(BoxLightWidth / Ornaments.Glow.Size.X);
        return pool.Add(
            new SpriteRenderer
            {
                Sprite = Ornaments.Glow,
                Color = BoxLightColour,
                Enabled = false,
            }
        );
    }
}
