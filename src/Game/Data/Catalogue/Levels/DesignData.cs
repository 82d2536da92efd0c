namespace Palvane.Data;

/// <summary>One look to paint on a level's shoe. Its id is unique within the level.</summary>
public sealed class DesignData : ContentItem
{
    private DesignType designType;
    private ArtRef<Sprite> referenceImage = ArtRef<Sprite>.None;
    private readonly ArtRef<Sprite> copyrightReferenceImage = ArtRef<Sprite>.None;

    public DesignType DesignType
    {
        get => designType;
        set => designType = value;
    }

    public Sprite? ReferenceImage
    {
        get => AlternativeArt.Choose(referenceImage, copyrightReferenceImage);
        set => referenceImage = ArtRef<Sprite>.To(value);
    }
}
