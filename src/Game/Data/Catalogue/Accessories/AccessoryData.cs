namespace Palvane.Game;

/// <summary>Anything that the player unlocks: accessories, brushes, sneaker parts and decor.</summary>
public abstract class AccessoryData : ContentItem
{
    private readonly ArtRef<Sprite> icon = ArtRef<Sprite>.None;
    private readonly AccessoryUnlockType unlockType = AccessoryUnlockType.RV;
    private readonly float price = 0f;

    public abstract AccessoryType AccessoryType { get; }

    public Sprite? Icon => icon.Value;
    public float Price => price;
    public AccessoryUnlockType UnlockType => unlockType;
    public bool UnlockedWithCash => unlockType == AccessoryUnlockType.Cash;

    /// <summary>Gifts and placeholders stay hidden until the player owns them.</summary>
    public bool IsViewable() =>
        unlockType is not (AccessoryUnlockType.GiftOnly or AccessoryUnlockType.Fake)
        || GameManager.Instance.UserData.GetAllUnlockedItemIds().Contains(Id);
}
