/*
 * Draws one page dot, which chooses its own sprite. A dot keeps its step number and
 * ToggleIndicator compares it with the page given, so a row is updated by passing the same number
 * to all its dots.
 */
namespace Palvane.UI;

/// <summary>One of the dots that show which page of a tutorial is up.</summary>
public sealed class TutorialStepIndicator : Component
{
    private const float Size = 13f;

    private Image indicatorImage = null!;
    private Sprite activeSprite = null!;
    private Sprite inactiveSprite = null!;
    private int step;

    /// <param name="step">Counted from 1.</param>
    public static TutorialStepIndicator Build(Component row, int step)
    {
        Image dot = row.AddPlate(sprite: null).Sized(Size, Size);
        // The initialiser runs before Add, so the fields are filled before Wake can check them.
        return dot.SceneObject.Add(
            new TutorialStepIndicator
            {
                indicatorImage = dot,
                activeSprite = Candy.Bubble(Tone.Grape, Size),
                inactiveSprite = Candy.Bubble(Tone.Off, Size),
                step = step,
            }
        );
    }

    /// <summary>
    /// The dot for step 2 lights up for 2 and goes dull for 1 or 3.
    /// </summary>
    public void ToggleIndicator(int currentStep) =>
        indicatorImage.Sprite = currentStep == step ? activeSprite : inactiveSprite;

    protected override void Wake()
    {
        this.RequireAssigned(indicatorImage);
        this.RequireAssigned(activeSprite);
    }
}
