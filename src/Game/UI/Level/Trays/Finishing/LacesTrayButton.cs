namespace Palvane.UI;

/// <summary>Its tray keeps the laces once it has taken the pick.</summary>
public sealed class LacesTrayButton : AccessoryTrayButton<LacesTrayButton, LacesAccessoryData>
{
    public string LaceId => Value.Id;

    public static LacesTrayButton Build() => Build(new LacesTrayButton { tapSound = SoundEffectIds.SFX.Lace_Select });
}
