namespace Palvane.Game;

// OUTLINE (shoes)
public class ShoeSpriteManager : MonoSingleton<ShoeSpriteManager>
{
    public static ShoeSpriteManager Build() => Outline.Object<ShoeSpriteManager>();

    public void GetSpriteForRepairOrder(RepairOrder repairOrder, Action<Sprite>? doneCallback) { }

    public bool TryGetCachedSprite(
        string modelName,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Sprite? sprite
    ) => (sprite = null) is not null;

    public void GetSpriteForModel(
        string modelName,
        DisplayShoe model,
        Action<Sprite, DisplayShoe>? doneCallback,
        Transform? renderRoot
    ) { }
}
