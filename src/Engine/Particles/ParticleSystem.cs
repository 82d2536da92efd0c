/*
 * Runs particle effects, from emission to the stop action. Play or enabling opens an Emission and
 * puts the system in Busy; UpdateAll then advances the systems listed there, each of which emits
 * what is due, moves its particles, drops the expired and finishes once nothing is left. Emit also
 * enters the system in Busy, so loose particles are moved and expire without a play. Particles are
 * stored in world or object space as IsWorldSpace says, while the mesh is always in world space,
 * hence the identity LocalToWorld.
 */
using System.Runtime.InteropServices;

namespace Palvane.Engine;

/// <summary>Small pictures that face the camera, or lie flat on the canvas they are under. Deactivation clears it.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 1000;

    private static readonly LiveList<ParticleSystem> Busy = new();

    /// <summary>Apart from the game's own numbers, so that a change to an effect changes no outcome.</summary>
    private static readonly Random Scatter = new(Seed: 0);

    [NotCopied]
    private readonly List<Particle> particles = [];

    [NotCopied]
    private readonly ParticleQuads quads = new();

    [NotCopied]
    private Emission? emission;

    public ParticleSystem()
    {
        // Not a no-op: the setter swaps null for the soft dot, just as setting Blend below fetches
        // the shared material.
        Texture = null;
        Blend = BlendMode.Alpha;
    }

    public int ParticleCount => particles.Count;

    /// <summary>Whether a play is under way. Particles may outlive it.</summary>
    public bool IsPlaying => emission is not null;

    /// <summary>
    /// With no particles there is no mesh, so the quads are never built from an empty list.
    /// </summary>
    public override Mesh? Mesh => particles.Count > 0 ? quads.MeshOf(this) : null;

    public override Matrix4x4 LocalToWorld => Matrix4x4.Identity;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>World units to one of the object's own.</summary>
    internal float WorldUnit => MathF.Abs(Transform.WorldScale.X);

    private bool IsBusy => IsPlaying || particles.Count > 0;

    /// <summary>Starts emitting. A loop that is already running goes on undisturbed.</summary>
    public void Play(bool withChildren = true) => ForEachSystem(withChildren, static system => system.BeginEmission());

    public void Clear(bool withChildren = true) =>
        ForEachSystem(withChildren, static system => system.particles.Clear());

    /// <summary>Whether it is still playing or has particles left.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (ParticleSystem system in Busy)
        {
            // Being in Busy is not enough: a system that was cleared, or that waits for its
            // children, stays listed until it finishes, so IsBusy is asked as well.
            if (system.IsBusy && (system == this || (withChildren && system.Transform.IsChildOf(Transform))))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds particles now, whether or not the system is playing.</summary>
    public void Emit(int count, EmitParameters parameters = default)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        // Particles beyond the limit are dropped, not queued: with 990 alive, a request for 50
        // adds 10.
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(NewParticle(parameters));
        }

        // UpdateAll reaches only systems in Busy, so without this particles emitted outside a play
        // would neither move nor expire.
        Busy.Add(this);
    }

    /// <returns>How many were copied into the buffer.</returns>
    public int GetParticles(Span<Particle> buffer)
    {
        int count = Math.Min(buffer.Length, particles.Count);
        Particles[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the particles with ones read from this system and changed.</summary>
    public void SetParticles(ReadOnlySpan<Particle> changed)
    {
        particles.Clear();
        particles.AddRange(changed);
        // Lets a caller remove a particle by setting its remaining lifetime to zero or less.
        DropExpired();
    }

    internal static void UpdateAll()
    {
        foreach (ParticleSystem system in Busy)
        {
            Log.Guard(system, static busy => busy.Advance());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            BeginEmission();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Ends the play without the stop action. Enabling again starts a fresh play if
        // PlaysOnEnable is set, and otherwise leaves the system idle.
        emission = null;
        particles.Clear();
        Busy.Remove(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        quads.Release();
    }

    private void ForEachSystem(bool withChildren, Action<ParticleSystem> act)
    {
        List<ParticleSystem> systems = withChildren ? GetComponentsInChildren<ParticleSystem>() : [this];
        systems.ForEach(act);
    }

    private void BeginEmission()
    {
        // A play that does not loop is restarted instead: its clock returns to zero and the burst
        // is due again, while the particles already in flight stay.
        if (IsActiveAndEnabled && !(Loops && IsPlaying))
        {
            // The burst is entered as a debt, so it comes out at the next Advance together with
            // whatever the rate adds.
            emission = new Emission(Seconds: 0f, Owed: Burst);
            Busy.Add(this);
        }
    }

    private void Advance()
    {
        float seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (emission is { } running)
        {
            emission = ContinueEmission(running, seconds);
        }

        // Runs after emission, so new particles are moved and aged by this frame's full time as
        // well.
        MoveParticles(seconds);
        DropExpired();
        // With a stop action the system also waits for the systems under it, since destroying or
        // deactivating the object would cut them short. Without one it need only be done itself.
        if (!IsAlive(withChildren: WhenFinished != ParticleStopAction.None))
        {
            Finish();
        }
    }

    private Emission? ContinueEmission(Emission running, float seconds)
    {
        // Fractions carry over so that low rates come out right: a rate of 10 over 0.25 seconds
        // owes 2.5, emits 2 and keeps 0.5, and the next such frame owes 3.
        float owed = running.Owed + Rate * seconds;
        // While emission is off the whole particles owed are forgotten, as only the fraction is
        // kept below, so turning it on again releases no backlog.
        Emit(IsEmissionEnabled ? (int)owed : 0);

        var next = new Emission(running.Seconds + seconds, owed % 1f);
        // Without a rate, a play that does not loop has only its burst to give and ends after this
        // one step, whatever its duration. A loop keeps time until its next burst.
        if (next.Seconds < Duration && (Rate > 0f || Loops))
        {
            return next;
        }

        return Loops ? new Emission(Seconds: 0f, next.Owed + Burst) : null;
    }

    private Particle NewParticle(EmitParameters parameters)
    {
        (Vector3 offset, Vector3 direction) = Shape.Sample(Scatter, Transform);
        // In world space the object's turn and scale are applied once, at birth; in its own space
        // they are left to the drawing, which is why such particles follow the object. A position
        // given in the parameters replaces only the origin, and the shape's offset is still added.
        Matrix4x4 toParticleSpace = IsWorldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        float lifetime = Lifetime.Draw(Scatter);
        return new Particle
        {
            Position =
                (parameters.Position ?? toParticleSpace.Translation) + Vector3.TransformNormal(offset, toParticleSpace),
            Velocity = Vector3.TransformNormal(direction * Speed.Draw(Scatter), toParticleSpace),
            Lifetime = lifetime,
            RemainingLifetime = lifetime,
            Seed = (uint)Scatter.Next(),
            Size = Size.Draw(Scatter),
            Color = Palette.Length == 0 ? StartColor : StartColor * Palette[Scatter.Next(Palette.Length)],
            Angle = Spin == default ? 0f : Scatter.NextSingle() * 360f,
            Spin = Spin.Draw(Scatter),
            Tumble = Tumble.Draw(Scatter),
        };
    }

    private void MoveParticles(float seconds)
    {
        // Gravity is in the object's units. World-space particles need it scaled here, while for
        // the others the scale comes with drawing and only the direction must be turned into the
        // object's frame. At a uniform scale of 2, a gravity of 10 pulls at 20 world units either
        // way.
        Vector3 down = IsWorldSpace
            ? Vector3.Down * WorldUnit
            : Quaternion.Conjugate(Transform.Rotation).Rotate(Vector3.Down);
        Vector3 pull = down * Gravity * seconds;
        // Exponential decay does not depend on the frame rate and cannot reverse the motion: a
        // drag of 1 leaves about 37% of the speed after a second, in however many steps.
        float speedKept = MathF.Exp(-Drag * seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + pull) * speedKept;
            particle.Position += particle.Velocity * seconds;
            particle.RemainingLifetime -= seconds;
        }
    }

    private void DropExpired() => particles.RemoveAll(static particle => particle.RemainingLifetime <= 0f);

    private void Finish()
    {
        // Leaving the list keeps the stop action from running again each frame. A later Play or
        // Emit enters the system anew.
        Busy.Remove(this);
        if (WhenFinished == ParticleStopAction.Destroy)
        {
            SceneObject.Destroy();
        }
        else if (WhenFinished == ParticleStopAction.Deactivate)
        {
            SceneObject.SetActive(false);
        }
    }

    /// <param name="Owed">Particles due but not yet emitted, fractions included.</param>
    private readonly record struct Emission(float Seconds, float Owed);
}
