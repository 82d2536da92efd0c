/*
 * Checks tween setups, staggered and sequenced animations, material animation and a bob that
 * depends on visibility. Sandbox time is moved on with RunFor or Step, and values are then read
 * from the transform, from a callback or from the component. Run times are chosen to fall clearly
 * before a delay ends or after an animation has finished, so changing a delay or duration means
 * checking them again.
 */
using Orrindel.Utils;
using Quendra.Extensions;
using Quendra.Helpers;
using Quendra.UI;

namespace Palvane.Framework.Tests;

public class AnimationTests
{
    [Fact]
    public void A_setup_gives_a_tween_its_scaled_delay_and_its_ease_curve() =>
        Sandbox.Run(host =>
        {
            var setup = new TweenSetup(1f, Ease.Curve, delay: 0.25f)
            {
                DelayCurve = AnimationCurve.Linear(0f, 0f, 1f, 4f),
                EaseCurve = AnimationCurve.Constant(0f, 1f, 0.3f),
            };
            // The delay curve gives 2 at 0.5, so the delay becomes 0.25 x 2 = 0.5 seconds. At 0.4
            // nothing has moved, which would not hold for the unscaled delay.
            setup.UpdateCurve(0.5f);
            float value = 0f;
            Tween.Between(0f, 10f, setup.Duration, next => value = next).ApplySettings(setup);

            host.RunFor(0.4f);
            Assert.Equal(0f, value);
            host.RunFor(0.2f);
            // The ease curve is a constant 0.3, so at any moment after the delay the value is 0.3
            // x 10.
            Assert.Equal(3f, value, 0.001f);
        });

    [Fact]
    public void A_staggered_animation_keeps_its_base_delay_and_rewinds_by_id() =>
        Sandbox.Run(host =>
        {
            TweenAnimationExtended grow = host.Spawn(Grow(delay: 0.1f));
            grow.DOPlayWithData(new ExtendedEventData(3, 0.05f));
            // Each play works out its delay from the base: 0.1 + 1 x 0.05 = 0.15. Adding to the
            // first play's delay of 0.1 + 3 x 0.05 would give 0.3.
            grow.DOPlayWithInternalId(new ExtendedEventData(1, 0.05f, "grow"));
            Assert.Equal(0.15f, grow.Delay, 0.001f);
            host.RunFor(1f);
            Assert.Equal(2f, grow.Transform.LocalScale.X);

            grow.DORewindWithInternalId(new ExtendedEventData("grow"));
            // The extra second shows that the rewound animation stays at the start and does not
            // play again.
            host.RunFor(1f);
            Assert.Equal(1f, grow.Transform.LocalScale.X);
            Assert.Throws<ArgumentException>(() => grow.DORewindWithInternalId(new ExtendedEventData("")));
        });

    [Fact]
    public void A_sequence_played_again_starts_over() =>
        Sandbox.Run(host =>
        {
            TweenAnimationExtended grow = host.Spawn(Grow(delay: 0.2f));
            TweenAnimationSequence sequence = host.Spawn(new TweenAnimationSequence(0.1f, grow));
            List<float> scales = [];
            void Note() => scales.Add(MathF.Round(grow.Transform.LocalScale.X, 1));

            for (int run = 0; run < 2; run++)
            {
                // Note runs at the start and at the end of each play. A second run that did not go
                // back to the start would record 2 where 1 is expected.
                sequence.Play(Note, Note);
                host.RunFor(1f);
            }

            Assert.Equal([1f, 2f, 1f, 2f], scales);
        });

    [Fact]
    public void A_material_animator_runs_backwards_on_its_own_copy_of_the_material() =>
        Sandbox.Run(host =>
        {
            var shared = new Material(Material.UnlitShader);
            var glow = new MaterialProperty("_Glow", 2f, 4f, AnimationCurve.Linear(0f, 0f, 1f, 1f));
            MaterialAnimator animator = host.Spawn(new MaterialAnimator(new(duration: 0.5f), [glow]));
            animator.SceneObject.Add(new MeshRenderer { SharedMaterial = shared });
            // The renderer is added only after the animator was spawned, so the reset has to come
            // after it and before playback.
            animator.Reset();
            List<float> samples = [];
            // The handler reads the value back through the animator, so the samples show what was
            // written to its material and not only what was calculated.
            glow.Updated += (_, _) => samples.Add(animator.Get("_Glow"));

            animator.Rewind();
            host.RunFor(1f);
            // Played backwards, 2 to 4 runs from 4 to 2. The shared material still reads 0, so
            // other objects that use it are unaffected.
            Assert.Equal((4f, 2f), (samples[0], samples[^1]));
            Assert.Equal(0f, shared.Properties.GetFloat("_Glow"));
        });

    [Fact]
    public void A_bob_runs_only_while_a_camera_sees_it() =>
        Sandbox.Run(host =>
        {
            Camera camera = host.Spawn(new Camera());
            // Starts disabled, so only EnabledWhileVisible can have switched it on by the first
            // assertion.
            SmoothBob bob = host.Spawn(new SmoothBob { Enabled = false, amplitude = 0.1f });
            bob.Transform.Position = Vector3.Forward * 5f;
            bob.SceneObject.Add(new SpriteRenderer { Sprite = Texture2D.White.ToSprite() });
            bob.SceneObject.Add(new EnabledWhileVisible(bob));
            host.Step();
            Assert.True(bob.Enabled);

            // Half a turn puts the sprite behind the camera.
            camera.Transform.EulerAngles = Vector3.Up * 180f;
            host.Step();
            Assert.False(bob.Enabled);
        });

    /// <summary>
    /// AutoPlay is off so that a test decides when the animation starts, and AutoKill is off so
    /// that it can be rewound or played again once finished. The motion takes its length from the
    /// component's own Duration.
    /// </summary>
    private static TweenAnimationExtended Grow(float delay) =>
        new()
        {
            Id = "grow",
            Delay = delay,
            Duration = 0.5f,
            AutoPlay = false,
            AutoKill = false,
            Motion = animation => animation.Transform.TweenScale(2f, animation.Duration),
        };
}
