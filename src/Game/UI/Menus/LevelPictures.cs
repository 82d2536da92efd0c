namespace Palvane.UI;

/// <summary>Pictures of shoe models, for the cells of lists.</summary>
public static class LevelPictures
{
    /// <summary>Answers at once when the model has been pictured before, and otherwise a few frames later.</summary>
    /// <param name="holder">An inactive object under which the model waits for its turn.</param>
    public static void Request(LevelData level, Transform holder, Action<Sprite> onReady)
    {
        if (ShoeSpriteManager.Instance.TryGetCachedSprite(level.Name, out Sprite? cached))
        {
            onReady(cached);
            return;
        }

        SceneObject model = GameManager.MoveOrCopy(level.ShopPrefab!, holder);
        model.Transform.ResetLocal();
        ShoeSpriteManager.Instance.GetSpriteForModel(
            level.Name,
            model.RequireComponent<DisplayShoe>(),
            (picture, _) =>
            {
                onReady(picture);
                model.Destroy();
            },
            renderRoot: null
        );
    }
}
