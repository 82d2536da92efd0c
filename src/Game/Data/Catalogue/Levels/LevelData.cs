namespace Palvane.Data;

/// <summary>One shoe model, with the designs to paint on it and what they sell for.</summary>
public abstract class LevelData : ContentItem
{
    private int designsToUnlock;
    private bool isFakeData;
    private MinMaxFloat _actualPaintRange = new(0f, 0f);
    private bool useExtraRotation;
    private string name = "";
    private List<int> ratingValues = [];
    protected ArtRef<SceneObject> paintingPrefab = ArtRef<SceneObject>.None;
    protected ArtRef<SceneObject> shopPrefab = ArtRef<SceneObject>.None;
    private readonly ArtRef<SceneObject> copyrightPaintingPrefab = ArtRef<SceneObject>.None;
    private readonly ArtRef<SceneObject> copyrightShopPrefab = ArtRef<SceneObject>.None;
    private List<DesignData> designs = [];

    public abstract LevelType LevelType { get; }
    public abstract LevelGroup Group { get; }

    /// <summary>The paintable shoe of the workshop.</summary>
    public virtual SceneObject? PaintingPrefab
    {
        get => AlternativeArt.Choose(paintingPrefab, copyrightPaintingPrefab);
        set => paintingPrefab = ArtRef<SceneObject>.To(value);
    }

    /// <summary>The model on the shop's shelves.</summary>
    public virtual SceneObject? ShopPrefab
    {
        get => AlternativeArt.Choose(shopPrefab, copyrightShopPrefab);
        set => shopPrefab = ArtRef<SceneObject>.To(value);
    }

    /// <summary>The model that screens show. Each read may make a new object.</summary>
    public virtual SceneObject? DisplayPrefab
    {
        get =>
            PaintingPrefab is { } template
                ? ShoeSetupHelper.Instance.GetSimplifiedPaintingPrefab(
                    template,
                    transferTextures: false,
                    keepAdditionalComponents: false
                )
                : null;
        set => throw new NotImplementedException("The display model is derived from the painting template.");
    }

    /// <summary>Whether the shoe is built from parts.</summary>
    public virtual bool IsCustomBuild => LevelType == LevelType.CustomBuild;

    public virtual bool ShowAssetSlots => true;
    public bool IsVIP => LevelType == LevelType.VIP;
    public bool IsGift => Group == LevelGroup.Gift;

    /// <summary>When it has a maximum, the painted share is stretched from this range to 0..1.</summary>
    public MinMaxFloat ActualPaintingRange
    {
        get => _actualPaintRange;
        set => _actualPaintRange = value;
    }

    public bool UseExtraRotation
    {
        get => useExtraRotation;
        set => useExtraRotation = value;
    }

    /// <summary>A placeholder, which is never played.</summary>
    public bool IsFakeData
    {
        get => isFakeData;
        set => isFakeData = value;
    }

    public string Name
    {
        get => name;
        set => name = value;
    }

    /// <summary>The count of completed designs at which the level unlocks.</summary>
    public int DesignsToUnlock
    {
        get => designsToUnlock;
        set => designsToUnlock = value;
    }

    public List<DesignData> Designs
    {
        get => designs;
        set => designs = value;
    }

    /// <summary>The sale values for one to five stars.</summary>
    public List<int> RatingValues
    {
        get => ratingValues;
        set => ratingValues = value;
    }

    /// <summary>The price of a design with that many stars; 0 for a rating out of range.</summary>
    public virtual int GetRatingValue(int rating, bool isVipFlow) => GetRatingValue(ratingValues, rating);

    protected static int GetRatingValue(List<int> values, int rating) => values.ElementAtOrDefault(rating - 1);
}
