/*
 * Shows one icon as ticked or empty. Build starts it empty and looks up both sprites once, so Load
 * only swaps between them and may be called again whenever the state changes.
 */
namespace Palvane.UI;

/// <summary>The mark of one design among a level's details.</summary>
public sealed class LevelDetailsCompletedDesignElement : Component
{
    private Image shoeIcon = null!;
    private Sprite completedSprite = null!;
    private Sprite uncompletedSprite = null!;

    public static LevelDetailsCompletedDesignElement Build(Component parent)
    {
        Image icon = parent.AddIcon("tick-empty");
        return icon.SceneObject.Add(
            new LevelDetailsCompletedDesignElement
            {
                shoeIcon = icon,
                completedSprite = Icons.Shelf["tick"],
                uncompletedSprite = Icons.Shelf["tick-empty"],
            }
        );
    }

    public void Load(bool isCompleted) => shoeIcon.Sprite = isCompleted ? completedSprite : uncompletedSprite;

    /// <summary>
    /// Load uses these three unchecked, so a missing one is reported here, by name, as the object
    /// wakes.
    /// </summary>
    protected override void Wake()
    {
        this.RequireAssigned(shoeIcon);
        this.RequireAssigned(completedSprite);
        this.RequireAssigned(uncompletedSprite);
    }
}
