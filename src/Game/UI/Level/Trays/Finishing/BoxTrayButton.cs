namespace Palvane.UI;

/// <summary>Its tray keeps the box once it has taken the pick.</summary>
public sealed class BoxTrayButton : AccessoryTrayButton<BoxTrayButton, ShoeBoxAccessoryData>
{
    public string BoxId => Value.Id;

    public static BoxTrayButton Build() => Build(new BoxTrayButton { tapSound = SoundEffectIds.SFX.Box_Select });
}
