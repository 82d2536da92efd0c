namespace Orrindel.UI;

/// <summary>Draws the live particles of a world-space system to its own position.</summary>
public sealed class ParticleAttractor : Component
{
    private const float ArrivalDistance = 0.01f;

    public float moveTime = 1f;

    /// <summary>How much sooner or later than <see cref="moveTime"/> a particle may arrive.</summary>
    public float randomRange = 0.1f;

    public AnimationCurve moveCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>The system must emit nothing more until the attraction has finished.</summary>
    /// <param name="onCollectOne">Given the share that has arrived, and how many set out.</param>
    /// <param name="onFinished">Runs when no particle is left, whether they arrived or expired.</param>
    public void AttractSystem(ParticleSystem system, Action<float, float> onCollectOne, Action onFinished) =>
        StartRoutine(Attract(system, onCollectOne, onFinished));

    private IEnumerator Attract(ParticleSystem system, Action<float, float> onCollectOne, Action onFinished)
    {
        var particles = new Particle[system.ParticleCount];
        int count = system.GetParticles(particles);
        Dictionary<uint, Flight> flights = PlanFlights(particles);
        Vector3 target = Transform.Position;
        float total = count;
        int collected = 0;
        for (float elapsed = 0f; count > 0; count = system.GetParticles(particles))
        {
            for (int i = 0; i < count; i++)
            {
                if (
                    flights.TryGetValue(particles[i].Seed, out Flight flight)
                    && Fly(ref particles[i], flight, target, elapsed)
                )
                {
                    collected++;
                    onCollectOne(collected / total, total);
                }
            }

            elapsed += Time.Delta;
            system.SetParticles(particles.AsSpan(0, count));
            yield return null;
        }

        onFinished();
    }

    /// <summary>A particle is known again by its seed, so any two that share one are told apart first.</summary>
    private Dictionary<uint, Flight> PlanFlights(Span<Particle> particles)
    {
        Dictionary<uint, Flight> flights = [];
        foreach (ref Particle particle in particles)
        {
            var flight = new Flight(particle.Position, moveTime + Rng.Range(-randomRange, randomRange));
            while (!flights.TryAdd(particle.Seed, flight))
            {
                particle.Seed++;
            }
        }

        return flights;
    }

    /// <returns>Whether the particle has arrived, which ends its life.</returns>
    private bool Fly(ref Particle particle, Flight flight, Vector3 target, float elapsed)
    {
        float share = Maths.Clamp(moveCurve.Evaluate(elapsed / flight.Seconds), 0f, 1f);
        particle.Position = Vector3.Lerp(flight.Start, target, share);
        bool hasArrived = Vector3.Distance(particle.Position, target) < ArrivalDistance;
        if (hasArrived)
        {
            particle.RemainingLifetime = 0f;
        }

        return hasArrived;
    }

    private readonly record struct Flight(Vector3 Start, float Seconds);
}
