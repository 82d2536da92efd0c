/*
 * Draws one star, blank or earned. Load gives it the blank sprite tinted black, and ShowRating
 * swaps in the earned sprite and scales the star up and back. Build uses the image's own object as
 * the container, so the star itself swells.
 */
namespace Palvane.UI;

/// <summary>One star of a rating, which swells as it is earned.</summary>
public sealed class RatingElement : Component
{
    private const float Scale_Speed = 0.3f;

    private Image ratingFillImage = null!;
    private Sprite ratingObtainedSprite = null!;
    private Sprite ratingBlankSprite = null!;
    private SceneObject ratingContainer = null!;
    /// <summary>
    /// Left at zero the star would shrink away before growing back, so Build sets 1.3.
    /// </summary>
    public Vector3 growSize = Vector3.Zero;
    public Vector3 originalStarSize = Vector3.One;

    public static RatingElement Build(Component parent)
    {
        Image star = parent.AddIcon("star-empty", 44f);
        return star.SceneObject.Add(
            new RatingElement
            {
                ratingFillImage = star,
                ratingObtainedSprite = Icons.Shelf["star"],
                ratingBlankSprite = Icons.Shelf["star-empty"],
                ratingContainer = star.SceneObject,
                growSize = new Vector3(1.3f),
            }
        );
    }

    public void Load()
    {
        ratingFillImage.Sprite = ratingBlankSprite;
        ratingFillImage.Color = Color.Black;
    }

    public void ShowRating()
    {
        ratingFillImage.Sprite = ratingObtainedSprite;
        // Undoes the black tint that Load gave the image.
        ratingFillImage.Color = Color.White;
        Transform star = ratingContainer.Transform;
        // Stops a swell still under way, so that two do not drive the scale at once. The new one
        // starts from whatever size the star has then.
        star.KillTweens();
        star.TweenScale(growSize, Scale_Speed).OnComplete(() => star.TweenScale(originalStarSize, Scale_Speed));
    }

    protected override void Wake()
    {
        this.RequireAssigned(ratingFillImage);
        this.RequireAssigned(ratingObtainedSprite);
        this.RequireAssigned(ratingBlankSprite);
        this.RequireAssigned(ratingContainer);
    }
}
