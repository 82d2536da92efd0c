/*
 * Fills the tray with the stickers on each Load and selects the one at defaultSelectedIndex, as no
 * earlier choice is stored.
 */
namespace Palvane.UI;

public sealed class StickersTray : ToolTray<StickersTrayButton, StickersAccessoryData>
{
    public static StickersTray Build(Component parent) => Build(parent, new StickersTray(), StickersTrayButton.Build());

    public override void Load()
    {
        base.Load();
        Setup(ContentManager.Instance.AccessoriesLibrary.StickersAccessoryData, selectFirst: true, clearItems: true);
    }
}
