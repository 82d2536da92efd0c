namespace Palvane.Game;

// OUTLINE (shop)
public class StoreManager : MonoSingleton<StoreManager>
{
    public static StoreManager Build() => Outline.Object<StoreManager>();

    public int StoreSlotCount => 27;
    public bool IsMovingItems { get; set; } = default!;

    public void Toggle(bool isOn) { }

    public StoreItem? LastEditedItem { get; set; }
    public SceneObject newItemParticlePrefab => EffectArt.Templates[EffectArt.InterfaceSparkles];
}
