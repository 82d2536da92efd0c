namespace Palvane.Game;

// OUTLINE (shoes)
public class ShoeSpriteManager : MonoSingleton<ShoeSpriteManager>
{
    public static ShoeSpriteManager Build() => Outline.Object<ShoeSpriteManager>();

    public void GetSpriteForRepairOrder(RepairOrder repairOrder, Action<Sprite>? doneCallback) { }
}
