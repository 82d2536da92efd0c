/*
 * Joins a particle system, an attractor and a counter into one reward effect. A caller emits
 * particles first, then calls AttractParticles, which hands the live ones to the attractor and
 * turns its reports into the caller's callbacks and, if asked, steps of the counter. Nothing more
 * may be emitted until that attraction has finished.
 */
namespace Orrindel.UI;

/// <summary>A burst of rewards that flies into a counter.</summary>
public sealed partial class TallyParticleHelper : Component
{
    private TallyCounter tallyCounter = null!;
    private ParticleAttractor attractor = null!;
    private ParticleSystem tallyParticles = null!;

    public TallyCounter Counter => tallyCounter;
    public ParticleAttractor Attractor => attractor;
    public ParticleSystem ParticleSystem => tallyParticles;

    public void SetColor(Color tintColor) => tallyParticles.StartColor = tintColor;

    public void SetTips(int value) => tallyCounter.SetTally(value);

    public void EmitParticles(int particleCount) => tallyParticles.Emit(particleCount);

    public void EmitParticles(int particleCount, EmitParameters parameters) =>
        tallyParticles.Emit(particleCount, parameters);

    public void EmitParticlesFromPosition(int particleCount, Vector3 fromPosition) =>
        EmitParticles(particleCount, new EmitParameters(fromPosition));

    /// <param name="onFirstParticleHit">
    /// Rewards are paid here, so it runs once before <paramref name="onComplete"/> even when no particle arrives.
    /// </param>
    /// <param name="addToTally">Count one for every particle.</param>
    public void AttractParticles(Action? onComplete, Action? onFirstParticleHit, bool addToTally)
    {
        // The local functions share this flag, and each call has its own, so every attraction
        // reports one first hit.
        bool hasHit = false;
        attractor.AttractSystem(tallyParticles, Collect, Finish);

        void Collect(float ratio, float total)
        {
            ReportFirstHit();
            if (addToTally)
            {
                // Particles that expire on the way add nothing. The counter shows one step each
                // 0.08 seconds, so when many arrive together it can still be counting after
                // onComplete.
                tallyCounter.AddToTally();
            }
        }

        void Finish()
        {
            // With no live particles the attractor goes straight to its finish, and the first hit
            // is reported here.
            ReportFirstHit();
            onComplete?.Invoke();
        }

        void ReportFirstHit()
        {
            if (!hasHit)
            {
                hasHit = true;
                onFirstParticleHit?.Invoke();
            }
        }
    }
}
