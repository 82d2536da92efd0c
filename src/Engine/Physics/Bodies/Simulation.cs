using Jitter2;

namespace Palvane.Engine;

/// <summary>Mirrors the scene's solids into the solver, steps it, and puts the result back.</summary>
internal sealed class Simulation : IDisposable
{
    public const float SubStepSeconds = Time.PhysicsDelta / SubSteps;

    /// <summary>Enough that a thrown shoe meets the floor of its box before it is through.</summary>
    private const int SubSteps = 4;

    // Obstacles move by teleporting, which would not wake a body asleep against them.
    private readonly World world = new() { AllowDeactivation = false };
    private readonly Dictionary<Component, SolverBody> bodies = [];
    private readonly ContactReporter contacts = new();

    public void Step()
    {
        ReadScene();
        for (int i = 0; i < SubSteps; i++)
        {
            world.Step(SubStepSeconds, multiThread: false);
        }

        foreach (SolverBody body in bodies.Values)
        {
            body.WriteScene();
        }

        contacts.Report();
    }

    public void Dispose()
    {
        contacts.Report();
        world.Dispose();
    }

    private void ReadScene()
    {
        world.Gravity = Physics.Gravity;
        foreach (Rigidbody body in Rigidbody.Running)
        {
            BodyOf(body);
        }

        foreach (Collider collider in Collider.Running)
        {
            if (collider is { IsTrigger: false, MeetsBodies: true })
            {
                BodyOf(collider.Owner).Include(collider);
            }
        }

        foreach ((Component owner, SolverBody body) in bodies)
        {
            if (body.IsGone)
            {
                body.Remove();
                bodies.Remove(owner);
            }
            else
            {
                body.ReadScene();
            }
        }
    }

    private SolverBody BodyOf(Component owner)
    {
        if (!bodies.TryGetValue(owner, out SolverBody? body))
        {
            bodies[owner] = body = new SolverBody(world, owner);
        }

        return body;
    }
}
