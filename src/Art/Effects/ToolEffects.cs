namespace Palvane.Art;

/// <summary>What leaves a tool while it works. Each effect runs all the time with its emission switched off.</summary>
internal static class ToolEffects
{
    private const float FlightSeconds = 0.2f;

    private static readonly Vector3 Landing = new(0f, 0f, -0.5f);

    /// <summary>A cone of mist, with specks in it, from the nozzle to the tool's origin.</summary>
    public static void Spray(Transform tool, Vector3 nozzle, float degrees, Texture2D speck, float speckSize)
    {
        // Aiming just short of the surface keeps the shoe from cutting the mist off.
        Vector3 flight = Landing - nozzle;
        float speed = flight.Length() / FlightSeconds;
        var mist = new ParticleSystem
        {
            Rate = 120f,
            Shape = EmitterShape.Cone(degrees * 0.6f),
            Lifetime = FlightSeconds * 1.15f,
            Speed = (0.7f * speed, speed),
            Size = degrees * 0.05f,
            SizeOverLife = AnimationCurve.Linear(0f, 0.12f, 1f, 1f),
            AlphaOverLife = new AnimationCurve((0f, 0.5f), (0.6f, 0.22f), (1f, 0f)),
        };
        var specks = new ParticleSystem
        {
            Texture = speck,
            Rate = 220f,
            Shape = EmitterShape.Cone(degrees),
            Lifetime = (FlightSeconds, FlightSeconds * 1.3f),
            Speed = (0.7f * speed, speed),
            Size = (speckSize / 2f, speckSize),
        };

        Transform jet = Idle("Spray", mist, tool).Transform;
        jet.LocalPosition = nozzle;
        jet.LocalRotation = Quaternion.LookAlong(flight) * Quaternion.Euler(90f, 0f, 0f);
        Idle("Specks", specks, jet);
    }

    public static void Drips(Transform tool, float reach, float size) =>
        AtTip(
            tool,
            new ParticleSystem
            {
                Texture = ParticlePictures.Droplet,
                Rate = 30f,
                Shape = EmitterShape.Circle(reach),
                Lifetime = (0.3f, 0.55f),
                Speed = (0.5f, 1.6f),
                Size = (size / 2f, size),
                Gravity = 6f,
                SizeOverLife = EffectArt.PopAndShrink,
            }
        );

    public static void Lather(Transform tool) =>
        AtTip(
            tool,
            new ParticleSystem
            {
                Texture = ParticlePictures.Bubble,
                Rate = 36f,
                Shape = EmitterShape.Circle(0.22f),
                Lifetime = (0.5f, 1f),
                Speed = (0.2f, 0.9f),
                Size = (0.09f, 0.28f),
                Gravity = -0.9f,
                Drag = 1.5f,
                AlphaOverLife = EffectArt.LateFade,
            }
        );

    /// <summary>Its particles stay where they were left as the tool moves on.</summary>
    private static void AtTip(Transform tool, ParticleSystem system)
    {
        system.IsWorldSpace = true;
        Idle("Trail", system, tool).Transform.LocalPosition = Landing;
    }

    private static ParticleSystem Idle(string name, ParticleSystem system, Transform parent)
    {
        system.Loops = true;
        system.IsEmissionEnabled = false;
        return new SceneObject(name, parent).Add(system);
    }
}
