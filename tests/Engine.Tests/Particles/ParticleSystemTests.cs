/*
 * Tests when particle effects end and what happens to particles edited from outside. Both tests
 * create systems in a sandbox and step the host, then read the particle count along with whether
 * the effect lives or where it is drawn. The lifetimes are chosen so that each check falls clearly
 * between two events.
 */
namespace Palvane.Engine.Tests;

public class ParticleSystemTests
{
    [Fact]
    public void An_effect_is_destroyed_only_when_its_children_have_played_out_too() =>
        Sandbox.Run(host =>
        {
            var template = new SceneObject("Pop");
            template.Add(
                new ParticleSystem
                {
                    Burst = 5,
                    Lifetime = 0.2f,
                    WhenFinished = ParticleStopAction.Destroy,
                }
            );
            // Emits 20 * 0.5 = 10 particles within half a second. The last of them lives until
            // about 1.5 seconds, long after the burst of the parent is gone at 0.2.
            new SceneObject("Smoke", template.Transform).Add(
                new ParticleSystem
                {
                    Rate = 20f,
                    Duration = 0.5f,
                    Lifetime = 1f,
                }
            );
            // The order matters: the parent's own system comes first and its child's second.
            List<ParticleSystem> systems = template.Instantiate().GetComponentsInChildren<ParticleSystem>();
            (ParticleSystem pop, ParticleSystem smoke) = (systems[0], systems[1]);

            host.Step();
            Assert.Equal(5, pop.ParticleCount);

            host.RunFor(0.8f);
            Assert.Equal(10, smoke.ParticleCount);
            // After about 0.8 seconds the parent has nothing left itself, but it counts as alive
            // because of the smoke, so it may not be destroyed yet.
            Assert.Equal((false, true), (pop.IsAlive(withChildren: false), pop.IsAlive()));

            host.RunFor(0.8f);
            // At about 1.6 seconds the last smoke has expired, and the whole effect goes.
            Assert.False(pop.Exists());
        });

    [Fact]
    public void Particles_written_back_are_drawn_where_they_were_put_or_dropped_when_expired() =>
        Sandbox.Run(host =>
        {
            ParticleSystem coins = host.Spawn(
                new ParticleSystem
                {
                    IsWorldSpace = true,
                    Size = 4f,
                    Lifetime = 9f,
                }
            );
            coins.Transform.LocalScale = new Vector3(0.5f);
            coins.Emit(2, new EmitParameters(Vector3.One));
            var particles = new Particle[2];
            coins.GetParticles(particles);

            // A particle written back with no time left is dropped and not drawn for one more
            // frame.
            particles[0].RemainingLifetime = 0f;
            particles[1].Position += Vector3.One;
            coins.SetParticles(particles);
            host.Step();

            Assert.Equal(1, coins.ParticleCount);
            // The remaining particle was moved from 1 to 2 on each axis, and in world space the
            // system's scale leaves that position alone. It does scale the size: 4 * 0.5 = 2
            // across, with no depth.
            Assert.Equal(new Bounds(new Vector3(2f), new Vector3(2f, 2f, 0f)), coins.Bounds);
        });
}
