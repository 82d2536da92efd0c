/*
 * Names, by id, the starting item for ten of the thirteen decor places, and the picture for an
 * empty category. An id can be read from its own property or through DefaultIdFor, which picks the
 * field for a given place. The ids are plain text here, and nothing in this class checks that an
 * item with such an id exists.
 */
namespace Palvane.Data;

/// <summary>The decor that every player starts with. The workshop's side items and accessories start empty.</summary>
public sealed class EnvironmentConstants
{
    /// <summary>
    /// An id that the file leaves out stays empty, and DefaultIdFor then answers just as it does
    /// for a place without a default. These field names are the file's keys, so renaming one means
    /// changing the file with it.
    /// </summary>
    private readonly string defaultUnlockedWorkShopWallId = "";
    private readonly string defaultUnlockedWorkShopBenchId = "";
    private readonly string defaultUnlockedWorkShopMatId = "";
    private readonly string defaultUnlockedStoreWallId = "";
    private readonly string defaultUnlockedStoreWallTrimId = "";
    private readonly string defaultUnlockedStorePinboardId = "";
    private readonly string defaultUnlockedStoreDisplayId = "";
    private readonly string defaultUnlockedStoreBoxId = "";
    private readonly string defaultUnlockedStoreFloorId = "";
    /// <summary>
    /// Belongs to the place called StoreSignage in EnvironmentUpgradeType.
    /// </summary>
    private readonly string defaultUnlockedStoreSignId = "";
    /// <summary>
    /// Optional, so EmptyCategorySprite can be null. The file key is "emptyCategorySprite", without
    /// the underscore.
    /// </summary>
    private readonly ArtRef<Sprite> _emptyCategorySprite = ArtRef<Sprite>.None;

    /// <summary>
    /// Each id property returns the same field as one case of DefaultIdFor, so a new default needs
    /// a field, a property and a case there.
    /// </summary>
    public string DefaultUnlockedWorkShopWallId => defaultUnlockedWorkShopWallId;
    public string DefaultUnlockedWorkShopBenchId => defaultUnlockedWorkShopBenchId;
    public string DefaultUnlockedWorkShopMatId => defaultUnlockedWorkShopMatId;
    public string DefaultUnlockedStoreWallId => defaultUnlockedStoreWallId;
    public string DefaultUnlockedStoreWallTrimId => defaultUnlockedStoreWallTrimId;
    public string DefaultUnlockedStorePinboardId => defaultUnlockedStorePinboardId;
    public string DefaultUnlockedStoreDisplayId => defaultUnlockedStoreDisplayId;
    public string DefaultUnlockedStoreBoxId => defaultUnlockedStoreBoxId;
    public string DefaultUnlockedStoreFloorId => defaultUnlockedStoreFloorId;
    public string DefaultUnlockedStoreSignId => defaultUnlockedStoreSignId;
    public Sprite? EmptyCategorySprite => _emptyCategorySprite.Value;

    /// <summary>Empty for a place that has no default.</summary>
    public string DefaultIdFor(EnvironmentUpgradeType type) =>
        type switch
        {
            EnvironmentUpgradeType.WorkshopWall => defaultUnlockedWorkShopWallId,
            EnvironmentUpgradeType.WorkshopBench => defaultUnlockedWorkShopBenchId,
            EnvironmentUpgradeType.WorkshopMat => defaultUnlockedWorkShopMatId,
            EnvironmentUpgradeType.StoreWall => defaultUnlockedStoreWallId,
            EnvironmentUpgradeType.StoreWallTrim => defaultUnlockedStoreWallTrimId,
            EnvironmentUpgradeType.StorePinboard => defaultUnlockedStorePinboardId,
            EnvironmentUpgradeType.StoreDisplay => defaultUnlockedStoreDisplayId,
            EnvironmentUpgradeType.StoreBox => defaultUnlockedStoreBoxId,
            EnvironmentUpgradeType.StoreFloor => defaultUnlockedStoreFloorId,
            EnvironmentUpgradeType.StoreSignage => defaultUnlockedStoreSignId,
            _ => "",
        };
}
