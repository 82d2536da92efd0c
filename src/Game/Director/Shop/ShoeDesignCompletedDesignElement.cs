namespace Palvane.UI;

/// <summary>The crowns on the front of a shelf, which sum up the five stars of its design in three steps.</summary>
public sealed class ShoeDesignCompletedDesignElement : Component
{
    private const int CrownCount = 3;
    private const float CrownWidth = 0.6f;
    private const float CrownPitch = 0.67f;

    private readonly Color completedColor = new(1f, 0.98f, 0.9f);
    private List<SpriteRenderer> completedCrowns = [];

    public int CrownsLit => completedCrowns.Count(crown => crown.Color == completedColor);

    /// <remarks>The crowns rate the slot's shoe, so they go with the shoes on the shelves.</remarks>
    public static ShoeDesignCompletedDesignElement Build(Transform row)
    {
        List<SpriteRenderer> crowns = [.. Enumerable.Range(-1, CrownCount).Select(AddCrown)];
        return row.SceneObject.Add(new ShoeDesignCompletedDesignElement { completedCrowns = crowns });

        SpriteRenderer AddCrown(int place)
        {
            SpriteRenderer crown = row.AddSprite(Icons.Shelf["crown"], CrownWidth, Vector3.Right * place * CrownPitch);
            crown.SceneObject.Layer = Layers.Named(GameLayers.Stock);
            return crown;
        }
    }

    public void Load(int rating)
    {
        int earned = rating switch
        {
            0 or 1 => rating,
            5 => CrownCount,
            _ => 2,
        };
        foreach ((int index, SpriteRenderer crown) in completedCrowns.Index())
        {
            crown.Sprite = Icons.Shelf[index < earned ? "crown" : "crown-empty"];
            crown.Color = index < earned ? completedColor : Color.White;
        }

        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
