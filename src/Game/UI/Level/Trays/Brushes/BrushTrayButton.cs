namespace Palvane.UI;

public sealed class BrushTrayButton : AccessoryTrayButton<BrushTrayButton, BrushAccessoryData>
{
    public string BrushId => Value.Id;

    protected override List<string> OwnedIds => UserData.GetUnlockedBrushIds();

    public static BrushTrayButton Build() =>
        Build(new BrushTrayButton { tapSound = SoundEffectIds.SFX.Painting_Tool_Select });

    public override void Unlock()
    {
        base.Unlock();
        KeepForPainting();
    }

    /// <summary>The next level starts with this brush; a cleaning brush is for the repair at hand alone.</summary>
    public void KeepForPainting()
    {
        if (ContentManager.Instance.BrushLibrary.IsPaintingBrush(Value))
        {
            UserData.SetSelectedBrush(BrushId);
        }
    }
}
