namespace Palvane.UI;

public sealed class LacesTrayButton : AccessoryTrayButton<LacesTrayButton, LacesAccessoryData>
{
    public string LaceId => Value.Id;

    public static LacesTrayButton Build() => Build(new LacesTrayButton { tapSound = SoundEffectIds.SFX.Lace_Select });

    public override void Unlock()
    {
        base.Unlock();
        UserData.SetSelectedLaces(LaceId);
    }

    public override void OnPressInvokeCallback()
    {
        UserData.SetSelectedLaces(LaceId);
        base.OnPressInvokeCallback();
    }
}
