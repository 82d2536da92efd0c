namespace Palvane.UI;

public sealed class BoxTrayButton : AccessoryTrayButton<BoxTrayButton, ShoeBoxAccessoryData>
{
    public string BoxId => Value.Id;

    public static BoxTrayButton Build() => Build(new BoxTrayButton { tapSound = SoundEffectIds.SFX.Box_Select });

    public override void Unlock()
    {
        base.Unlock();
        UserData.SetSelectedShoeBox(BoxId);
    }

    public override void OnPressInvokeCallback()
    {
        UserData.SetSelectedShoeBox(BoxId);
        base.OnPressInvokeCallback();
    }
}
