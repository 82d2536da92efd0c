/*
 * Assembles the cash version of the reward burst: a particle system on the parent, an attractor on
 * the counter's icon, and the helper that joins them to the counter. The helper sits on the
 * particle system's own object.
 */
namespace Orrindel.UI;

public sealed partial class TallyParticleHelper
{
    /// <summary>Bank notes that burst from the middle of the parent and fly to the cash pill.</summary>
    public static TallyParticleHelper Build(Component parent, CurrencyCounter cash)
    {
        ParticleSystem notes = parent.AddChild("Flying Cash", CreateNotes()).Centre(0f, 0f);
        // It goes on the icon because an attractor draws particles to its own position. Each note
        // flies for 0.6 seconds, give or take 0.2, so 0.4 to 0.8.
        var attractor = new ParticleAttractor
        {
            moveTime = 0.6f,
            randomRange = 0.2f,
            moveCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 3f, 3f)),
        };
        return notes.SceneObject.Add(
            new TallyParticleHelper
            {
                tallyCounter = cash.Counter,
                attractor = cash.Icon.SceneObject.Add(attractor),
                tallyParticles = notes,
            }
        );
    }

    /// <summary>
    /// World space matches the world positions the attractor writes. The lifetime of 6 seconds far
    /// outlasts the longest flight, so notes drawn in soon after the burst arrive before they
    /// expire.
    /// </summary>
    private static ParticleSystem CreateNotes() =>
        new()
        {
            Texture = Icons.Shelf["cash"].Texture,
            PlaysOnEnable = false,
            IsWorldSpace = true,
            Shape = EmitterShape.Circle(55f),
            Lifetime = 6f,
            Speed = (60f, 420f),
            Drag = 5f,
            Size = (28f, 42f),
            Spin = (-120f, 120f),
        };
}
