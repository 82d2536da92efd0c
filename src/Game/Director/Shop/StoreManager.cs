/*
 * Keeps the slots of the shop and turns a click on one into a screen. The tap handler passes the
 * slot's mode and a new handle to SelectStoreItem, which ignores the click if the camera is
 * panning or the press has lifted a shoe; otherwise it makes the handle the active slot and opens
 * the screen for that mode. The slot lists are filled while the shop is built, and the lookups by
 * name, by dirty flag and by section all read them.
 */
namespace Palvane.Game;

/// <summary>The shop floor: it knows the slots, and opens the right screen for the one that is clicked.</summary>
public sealed partial class StoreManager : MonoSingleton<StoreManager>
{
    private readonly List<StoreItem> _mainShelves = [];
    private readonly List<StoreItem> _customBuildShelves = [];
    private readonly List<StoreItemSection> _sections = [];
    private SceneObject? _unlockParticlePrefab;
    private SceneObject? _newItemParticlePrefab;

    public ShopRoom Room { get; private set; } = null!;
    public int StoreSlotCount => _mainShelves.Count;
    public IEnumerable<StoreItem> AllStoreItems => _mainShelves.Concat(_customBuildShelves);
    /// <summary>
    /// The first dirty slot in shelf order, main shelves before custom ones, not the latest by
    /// time. It is null when no slot is dirty, and a slot drops out once it celebrates or a new
    /// handle is made for it.
    /// </summary>
    public StoreItem? LastEditedItem => AllStoreItems.FirstOrDefault(slot => slot.IsDirty);
    public StoreItemSection CurrentSection => _sections[CameraManager.Instance.CurrentSectionIndex];
    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;

    /// <summary>For a slot with new content.</summary>
    public SceneObject UnlockParticlePrefab => _unlockParticlePrefab ??= BuildUnlockEffect();

    /// <summary>For a cell of the interface whose item has just been unlocked.</summary>
    public SceneObject NewItemParticlePrefab =>
        _newItemParticlePrefab ??= EffectArt.Templates[EffectArt.InterfaceSparkles];

    private static UIManager Screens => UIManager.Instance;

    /// <summary>
    /// Throws if no slot has this id.
    /// </summary>
    public StoreItem SlotNamed(string slotId) => AllStoreItems.First(slot => slot.Id == slotId);

    public void Toggle(bool isOn) => SceneObject.SetActive(isOn);

    public void SelectLevel(string levelId) =>
        Screens.ShoeCatalogueScreen.Load(new ShoeCatalogueScreenData { LevelId = levelId });

    public void SelectStoreItem(StoreItemMode mode, StoreItemData itemData)
    {
        // A hold that lifts a shoe sets the flag, so the tap reported for the same press does not
        // also open a screen. It is used up here, and a new press clears it too.
        if (CameraManager.Instance.IsPanningInStore || _shoeWasSelectedBeforeTap)
        {
            _shoeWasSelectedBeforeTap = false;
            return;
        }

        LevelManager.Instance.SetActiveStoreSlot(itemData);
        switch (mode)
        {
            case StoreItemMode.EmptyStoreSlot:
                Screens.ShoeCatalogueScreen.Load(
                    new ShoeCatalogueScreenData { LevelId = itemData.LevelId, StoreItemData = itemData }
                );
                break;
            case StoreItemMode.UsedStoreSlot:
                OpenDesign(itemData);
                break;
            case StoreItemMode.EmptyCustomSlot:
                // In this case the builder opens only when TryShowAd runs the callback, whereas
                // the other modes load their screen directly.
                GameManager.Instance.TryShowAd(() => OpenBuilder(itemData));
                break;
            case StoreItemMode.UsedCustomSlot:
                Screens.EditShoeBuildScreen.Load(new EditShoeBuildScreenData { StoreData = itemData }, openOnTop: true);
                break;
        }
    }

    private static void OpenBuilder(StoreItemData slot)
    {
        Screens.BuildSneakerScreen.Load(new BuildSneakerScreenData { StoreData = slot }, openOnTop: false);
        GameManager.Instance.PrepareForBuild();
    }

    private void OpenDesign(StoreItemData slot)
    {
        // Reached only for a used store slot, a mode that is set when the record has a completed
        // level there. The handle's LevelId comes from that same entry.
        UserLevelSaveData saved = GameManager.Instance.UserData.GetCompletedLevelInSlot(slot.SlotId)!;
        Screens.EditShoeScreen.Load(
            new EditShoeScreenData
            {
                LevelData = LevelLibrary.FindNormalLevelById(slot.LevelId!, includeVIP: true, includeGift: true)!,
                UserLevelDesignData = saved.Designs[0],
                UserLevelSaveData = saved,
                StoreItemData = slot,
            }
        );
    }
}
