/*
 * Builds the customer's badge out of a portrait, a name tag and a heart emitter. The parts hang
 * under one canvas group, whose alpha ToggleVisible fades, and the emitter waits for
 * OnPaintUpdated to call Emit.
 */
namespace Palvane.UI;

public sealed partial class SpecialOrderAvatar
{
    /// <summary>Under the cash pill.</summary>
    public static SpecialOrderAvatar Build(Component parent)
    {
        CanvasGroup customer = parent
            .AddChild("Customer", new CanvasGroup())
            .Pin(Alignment.TopRight, 70f, 70f, -22f, 72f);
        ParticleSystem hearts = customer.AddChild("Hearts", CreateHearts()).Centre(0f, 0f, -20f).Tilt(75f);
        Image portrait = customer.AddPlate(Ornaments.Disc).AddPicture().Stretch(3f);
        Plaque nameTag = customer.AddPill(Tone.Grape).Pin(Alignment.Bottom, 78f, 20f, dy: 12f);
        return customer.SceneObject.Add(
            new SpecialOrderAvatar
            {
                _avatarNameLabel = nameTag.Label,
                _avatarImage = portrait,
                _emojiParticles = hearts,
                canvasGroup = customer,
            }
        );
    }

    /// <summary>
    /// The alpha curve holds 1 for the first 0.6 of a heart's life and then falls to 0, so a heart
    /// that lives 0.5 seconds starts to fade at 0.3.
    /// </summary>
    private static ParticleSystem CreateHearts() =>
        new()
        {
            Texture = Icons.Shelf["heart"].Texture,
            PlaysOnEnable = false,
            Shape = EmitterShape.Cone(45f, 8f),
            Lifetime = (0.5f, 0.9f),
            Speed = (60f, 130f),
            Size = (12f, 22f),
            Gravity = -110f,
            Drag = 1.5f,
            AlphaOverLife = new AnimationCurve((0f, 1f), (0.6f, 1f), (1f, 0f)),
        };
}
