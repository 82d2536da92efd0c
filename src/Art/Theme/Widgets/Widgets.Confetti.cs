/*
 * Makes two confetti emitters, a steady rain and a single burst, from one shared set-up of look
 * and motion. Each public method then sets what the set-up leaves open: looping, rate, burst,
 * shape, speed and lifetime.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    /// <summary>Confetti that drifts down from its parent's top edge for as long as it is active.</summary>
    public static ParticleSystem AddConfettiRain(this Component? parent)
    {
        ParticleSystem rain = parent.AddConfetti().Pin(Alignment.Top, 0f, 0f, dy: -12f);
        rain.Loops = true;
        // At 16 a second and lives of 2.4 to 3.6 seconds, the rate alone keeps roughly 38 to 58
        // pieces in the air. The burst fills the start, before that builds up.
        rain.Rate = 16f;
        rain.Burst = 18;
        // The width is fixed and does not follow the parent's.
        rain.Shape = EmitterShape.Box(new Vector3(375f, 10f, 0f));
        rain.Speed = (0f, 90f);
        rain.Lifetime = (2.4f, 3.6f);
        return rain;
    }

    /// <summary>One upward burst of confetti each time it is activated or played.</summary>
    public static ParticleSystem AddConfettiBurst(this Component? parent)
    {
        ParticleSystem burst = parent.AddConfetti().Centre(0f, 0f);
        burst.Loops = false;
        // With no rate and no loop, the 80 pieces are all there is, and the last is gone after 2.6
        // seconds.
        burst.Rate = 0f;
        burst.Burst = 80;
        burst.Shape = EmitterShape.Cone(42f, 20f);
        burst.Speed = (280f, 760f);
        burst.Lifetime = (1.6f, 2.6f);
        return burst;
    }

    /// <summary>
    /// Pieces stay opaque for three quarters of their life and then fade out. Real time keeps them
    /// falling while game time is slowed or stopped.
    /// </summary>
    private static ParticleSystem AddConfetti(this Component? parent) =>
        parent.AddPart(
            "Confetti",
            new ParticleSystem
            {
                Texture = Ornaments.Confetti[0].Texture,
                Blend = BlendMode.Alpha,
                Palette = [.. Palette.Confetti],
                Size = (9f, 15f),
                Spin = (-220f, 220f),
                Tumble = (200f, 640f),
                Gravity = 280f,
                Drag = 2f,
                AlphaOverLife = new AnimationCurve((0f, 1f), (0.75f, 1f), (1f, 0f)),
                UsesRealTime = true,
            }
        );
}
