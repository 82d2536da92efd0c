/*
 * Shows whether one design is completed by switching the icon between two sprites, which ShoeShelf
 * triggers through Load, and checks on waking that the icon and both sprites are assigned.
 */
namespace Palvane.Game;

/// <summary>One marker in a shelf's row of completed designs.</summary>
public sealed class ShoeShelfCompletedDesignElement : Component
{
    public required SpriteRenderer shoeIcon;
    public required Sprite completedSprite;
    public required Sprite uncompletedSprite;

    public void Load(bool isCompleted) => shoeIcon.Sprite = isCompleted ? completedSprite : uncompletedSprite;

    protected override void Wake()
    {
        this.RequireAssigned(shoeIcon);
        this.RequireAssigned(completedSprite);
        this.RequireAssigned(uncompletedSprite);
    }
}
