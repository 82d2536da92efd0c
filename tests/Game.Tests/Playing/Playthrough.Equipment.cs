namespace Palvane.Game.Tests;

// A player who owns more than the starting kit.
public sealed partial class Playthrough
{
    private static AccessoryData PremiumPaint =>
        ContentManager.Instance.AccessoriesLibrary.PremiumPaintAccessoryData[^1];

    /// <summary>Starts with every model unlocked and a premium paint in the tray.</summary>
    public static Playthrough StartWellEquipped(HeadlessHost host) =>
        StartExperienced(
                host,
                record =>
                {
                    ContentManager.Instance.LevelLibrary.Content.ForEach(record.SetLevelUnlocked);
                    record.UnlockAccessory(PremiumPaint.Id);
                }
            )
            .SettleInShop();

    public void PickPremiumPaint()
    {
        WaitForTrays();
        PickItem(InGameTabType.PremiumPaints, PremiumPaint.Id);
    }
}
