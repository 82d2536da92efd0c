/*
 * Builds a sticker's button with its tap sound, leaving ownership to AccessoryTrayButton.
 */
namespace Palvane.UI;

public sealed class StickersTrayButton : AccessoryTrayButton<StickersTrayButton, StickersAccessoryData>
{
    public static StickersTrayButton Build() =>
        Build(new StickersTrayButton { tapSound = SoundEffectIds.SFX.Button_Tap });
}
