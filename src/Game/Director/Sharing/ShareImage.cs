namespace Palvane.Sharing;

// OUTLINE (results)
public class ShareImage : Component
{
    public static ShareImage Build() => Outline.Object<ShareImage>();

    public static event Action<LevelData?>? OnShoeShared
    {
        add { }
        remove { }
    }

    public void SetDataAndShare(UIShoeSpawner otherSpawner, LevelData? levelData, Sprite? boxSprite) { }

    public void SetDataAndShare(DisplayShoe existingShoe, LevelData? levelData, Sprite? boxSprite) { }
}
