/*
 * Stores which items the player owns and which one is chosen for each place. Owned ids lie in four
 * lists, for accessories, brushes, sneaker parts and decor, and the unlock methods add to them
 * through AddAndReport. Each selection is a string field, written here through SetValue;
 * SelectionFor turns a decor place into a reference to its field. Selections are compared with the
 * catalogue when the record loads, not when they are set.
 */
namespace Palvane.Game;

// What the player owns and has selected. Callers decide what may be unlocked; the record only stores it.
public sealed partial class UserData
{
    public string SelectedLacesId => selectedLacesId;
    public string SelectedShoeBoxId => selectedShoeBoxId;
    public string SelectedBrushTypeId => selectedBrushTypeId;
    public string SelectedWorkshopWallId => selectedWorkshopWallId;
    public string SelectedWorkshopBenchId => selectedWorkshopBenchId;
    public string SelectedWorkshopMatId => selectedWorkshopMatId;
    public string SelectedWorkshopLeftId => selectedWorkshopLeftId;
    public string SelectedWorkshopRightId => selectedWorkshopRightId;
    public string SelectedWorkshopAccessoriesId => selectedWorkshopAccessoriesId;
    public string SelectedStoreWallId => selectedStoreWallId;
    public string SelectedStoreWallTrimId => selectedStoreWallTrimId;
    public string SelectedStorePinboardId => selectedStorePinboardId;
    public string SelectedStoreDisplayId => selectedStoreDisplayId;
    public string SelectedStoreBoxId => selectedStoreBoxId;
    public string SelectedStoreFloorId => selectedStoreFloorId;
    public string SelectedStoreSignageId => selectedStoreSignageId;

    /// <summary>
    /// Builds a new list on each read, without the places left empty. The bounds are enum values,
    /// so a place numbered between them counts as workshop decor too.
    /// </summary>
    public List<string> SelectedEnvironmentWorkshopIds =>
        SelectedDecor(EnvironmentUpgradeType.WorkshopWall, EnvironmentUpgradeType.WorkshopAccessories);

    public List<string> SelectedEnvironmentStoreIds =>
        SelectedDecor(EnvironmentUpgradeType.StoreWall, EnvironmentUpgradeType.StoreSignage);

    /// <summary>
    /// An empty id gives false even while some place is empty, since both lists leave empty
    /// selections out.
    /// </summary>
    public bool IsSelectedEnvironment(string environmentId) =>
        SelectedEnvironmentWorkshopIds.Contains(environmentId) || SelectedEnvironmentStoreIds.Contains(environmentId);

    public void UnlockAccessory(string accessoryId) => AddAndReport(unlockedAccessoryIds, accessoryId);

    public void UnlockBrush(string brushId) => AddAndReport(unlockedBrushIds, brushId);

    public void UnlockSneakerPart(string sneakerPartId) => AddAndReport(unlockedSneakerPartIds, sneakerPartId);

    public void UnlockEnvironmentPart(string partId) => AddAndReport(unlockedEnvironmentPartIds, partId);

    /// <summary>Unlocks the accessory, and selects it if it is a box or laces.</summary>
    public void UnlockAndSetAccessory(string accessoryId)
    {
        // An id that the library lacks gives null, which matches no case below: it is still passed
        // on for unlocking, but nothing is selected.
        AccessoryData? accessory = ContentManager.AccessoriesLibrary.GetAllAccessoryData().WithId(accessoryId);
        UnlockAccessory(accessoryId);
        switch (accessory?.AccessoryType)
        {
            case AccessoryType.ShoeBox:
                SetSelectedShoeBox(accessoryId);
                break;
            case AccessoryType.Laces:
                SetSelectedLaces(accessoryId);
                break;
        }
    }

    /// <summary>
    /// This getter and the three after it hand out the record's own lists. Loading may put new
    /// lists in their place, so a reference should not be kept across a load.
    /// </summary>
    public List<string> GetUnlockedAccessoryIds() => unlockedAccessoryIds;

    public List<string> GetUnlockedBrushIds() => unlockedBrushIds;

    public List<string> GetUnlockedSneakerPartIds() => unlockedSneakerPartIds;

    public List<string> GetUnlockedEnvironmentPartIds() => unlockedEnvironmentPartIds;

    /// <summary>
    /// A new list, in which an id held by several of the four lists stands once. Unlocked levels
    /// are not part of it.
    /// </summary>
    public List<string> GetAllUnlockedItemIds() =>
        [
            .. unlockedAccessoryIds
                .Union(unlockedBrushIds)
                .Union(unlockedSneakerPartIds)
                .Union(unlockedEnvironmentPartIds),
        ];

    /// <summary>
    /// Read from the catalogue alone, not from what the record holds. ValidateUnlocks adds these
    /// same parts to unlockedSneakerPartIds on loading.
    /// </summary>
    public List<SneakerPart> GetFreeSneakerParts() =>
        ContentManager.SneakerPartsLibrary.Content.FindAll(part =>
            part.UnlockType == AccessoryUnlockType.UnlockedByDefault
        );

    public void SetSelectedLaces(string lacesId) => SetValue(value => selectedLacesId = value, lacesId);

    public void SetSelectedShoeBox(string shoeBoxId) => SetValue(value => selectedShoeBoxId = value, shoeBoxId);

    public void SetSelectedBrush(string brushId) => SetValue(value => selectedBrushTypeId = value, brushId);

    /// <summary>
    /// The assignment goes through the reference into the field itself. A place without a case in
    /// SelectionFor throws.
    /// </summary>
    public void SetSelectedEnvironmentId(EnvironmentUpgradeType type, string environmentId) =>
        SetValue(value => SelectionFor(type) = value, environmentId);

    /// <summary>
    /// Both bounds are included, and the ids come in the order of the enum's values. The lambda
    /// around SelectionFor is needed to read the id, since a method that returns by reference
    /// cannot itself be passed as this delegate.
    /// </summary>
    private List<string> SelectedDecor(EnvironmentUpgradeType first, EnvironmentUpgradeType last) =>
        [
            .. Enum.GetValues<EnvironmentUpgradeType>()
                .Where(place => place >= first && place <= last)
                .Select(place => SelectionFor(place))
                .Where(id => !string.IsNullOrEmpty(id)),
        ];

    /// <summary>
    /// One switch serves both reading and writing: used as a value it gives the id, and on the left
    /// of an assignment it stores one. A new enum value needs a case here, because ResetSelections
    /// and ValidateSelections walk through all values and would meet the exception.
    /// </summary>
    private ref string SelectionFor(EnvironmentUpgradeType type)
    {
        switch (type)
        {
            case EnvironmentUpgradeType.WorkshopWall:
                return ref selectedWorkshopWallId;
            case EnvironmentUpgradeType.WorkshopBench:
                return ref selectedWorkshopBenchId;
            case EnvironmentUpgradeType.WorkshopMat:
                return ref selectedWorkshopMatId;
            case EnvironmentUpgradeType.WorkshopLeftItem:
                return ref selectedWorkshopLeftId;
            case EnvironmentUpgradeType.WorkshopRightItem:
                return ref selectedWorkshopRightId;
            case EnvironmentUpgradeType.WorkshopAccessories:
                return ref selectedWorkshopAccessoriesId;
            case EnvironmentUpgradeType.StoreWall:
                return ref selectedStoreWallId;
            case EnvironmentUpgradeType.StoreWallTrim:
                return ref selectedStoreWallTrimId;
            case EnvironmentUpgradeType.StorePinboard:
                return ref selectedStorePinboardId;
            case EnvironmentUpgradeType.StoreDisplay:
                return ref selectedStoreDisplayId;
            case EnvironmentUpgradeType.StoreBox:
                return ref selectedStoreBoxId;
            case EnvironmentUpgradeType.StoreFloor:
                return ref selectedStoreFloorId;
            case EnvironmentUpgradeType.StoreSignage:
                return ref selectedStoreSignageId;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }
}
