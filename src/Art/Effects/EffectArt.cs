/*
 * Makes bursts of particles from recipes kept under string ids. Templates runs a recipe when its
 * id is first asked for, has SelfRemoving wrap the system in a scene object, and keeps that
 * object. Reusable copies the kept object and changes the copy so that it waits and stays. Some
 * builders take a unit that scales lengths, speeds and gravity together, which lets one recipe
 * serve both the scene and the much larger canvas units.
 */
namespace Palvane.Art;

/// <summary>One-off bursts of particles, by id. Those for the interface are sized in canvas units.</summary>
public static class EffectArt
{
    public const string Confetti = nameof(Confetti);
    public const string Sparkles = nameof(Sparkles);
    public const string Glints = nameof(Glints);
    public const string Sale = nameof(Sale);
    public const string Poof = nameof(Poof);
    public const string Bubbles = nameof(Bubbles);
    public const string EyeletBurst = nameof(EyeletBurst);
    public const string InterfaceConfetti = nameof(InterfaceConfetti);
    public const string InterfaceSparkles = nameof(InterfaceSparkles);

    /// <summary>
    /// A particle appears at 0.3 of its size, is full grown after a fifth of its life and then
    /// shrinks to nothing: one that lives 1 s peaks at 0.2 s.
    /// </summary>
    internal static readonly AnimationCurve PopAndShrink = new((0f, 0.3f), (0.2f, 1f), (1f, 0f));
    /// <summary>
    /// Full strength lasts for 70% of the life, so a particle that lives 2 s starts to fade at 1.4
    /// s.
    /// </summary>
    internal static readonly AnimationCurve LateFade = new((0f, 1f), (0.7f, 1f), (1f, 0f));

    /// <summary>
    /// This has to stand above Templates: static initialisers run in the order of the text, and the
    /// shelf reads these keys as it is constructed. The values are functions, so no system is built
    /// until its id is asked for.
    /// </summary>
    private static readonly Dictionary<string, Func<ParticleSystem>> Recipes = new()
    {
        [Confetti] = () => ConfettiFountain(unit: 1f),
        [Sparkles] = () => SparkleRing(unit: 1f, count: 22),
        [Glints] = () => SparkleRing(unit: 0.4f, count: 26),
        [Sale] = CoinHop,
        [Poof] = DustCloud,
        [Bubbles] = RisingBubbles,
        [EyeletBurst] = () => SparkleRing(unit: 0.28f, count: 9),
        [InterfaceConfetti] = () => ConfettiFountain(unit: 55f),
        [InterfaceSparkles] = () => SparkleRing(unit: 28f, count: 16),
    };

    /// <summary>A copy plays as soon as it is in the scene, and destroys itself afterwards.</summary>
    public static ArtShelf<SceneObject> Templates { get; } = new("effect", Recipes.Keys, SelfRemoving);

    /// <summary>A new effect that waits to be played and stays afterwards, to be kept or pooled.</summary>
    public static ParticleSystem Reusable(string id, Transform? parent = null)
    {
        // The shelf hands the same template to everyone who asks for this id, so the settings
        // below must be changed on a copy.
        SceneObject effect = Templates[id].CopyAsTemplate();
        ParticleSystem system = effect.RequireComponent<ParticleSystem>();
        system.PlaysOnEnable = false;
        system.WhenFinished = ParticleStopAction.None;
        // With a parent, the effect takes the parent's layer, so that a camera that picks by layer
        // treats both alike. Without one, it keeps the template's layer.
        effect.Layer = parent?.SceneObject.Layer ?? effect.Layer;
        effect.Transform.SetParent(parent, keepWorldPlacement: false);
        return system;
    }

    private static SceneObject SelfRemoving(string id)
    {
        ParticleSystem system = Recipes[id]();
        // Set here for every recipe, so the recipes need not do it, and Reusable sets it back to
        // None.
        system.WhenFinished = ParticleStopAction.Destroy;
        return new SceneObject(id).Add(system).SceneObject;
    }

    /// <summary>
    /// With the unit 55, speeds run from 330 to 1045 and gravity is 412.5. Lifetimes, drag and
    /// angles hold no length, so they are not scaled and the burst keeps its form at any unit.
    /// </summary>
    private static ParticleSystem ConfettiFountain(float unit) =>
        new()
        {
            Texture = ParticlePictures.Scrap,
            Palette = [.. Palette.Confetti],
            Burst = 110,
            Shape = EmitterShape.Cone(degrees: 42f, radius: 0.6f * unit),
            Lifetime = (1.8f, 2.8f),
            Speed = (6f * unit, 19f * unit),
            Size = (0.18f * unit, 0.3f * unit),
            Gravity = 7.5f * unit,
            Drag = 2.6f,
            Spin = (-240f, 240f),
            Tumble = (200f, 600f),
            AlphaOverLife = LateFade,
        };

    /// <summary>
    /// The count is separate from the unit because a smaller ring does not always have fewer
    /// sparkles: Glints has 26 at 0.4, and Sparkles has 22 at 1.
    /// </summary>
    private static ParticleSystem SparkleRing(float unit, int count) =>
        new()
        {
            Texture = ParticlePictures.Twinkle,
            Palette = [Hues.White, Hues.Sun, Hues.Sun.Lit(0.5f)],
            Burst = count,
            Shape = EmitterShape.Circle(0.5f * unit),
            Lifetime = (0.55f, 1f),
            Speed = (2f * unit, 6.5f * unit),
            Size = (0.45f * unit, 0.95f * unit),
            Drag = 4f,
            Spin = (-90f, 90f),
            SizeOverLife = PopAndShrink,
        };

    private static ParticleSystem CoinHop() =>
        new()
        {
            Texture = ParticlePictures.Coin,
            Burst = 5,
            Shape = EmitterShape.Cone(degrees: 32f, radius: 0.3f),
            Lifetime = (0.7f, 0.9f),
            Speed = (4f, 6f),
            Size = (0.42f, 0.55f),
            Gravity = 11f,
            Tumble = (100f, 400f),
            AlphaOverLife = LateFade,
        };

    /// <summary>
    /// Negative gravity makes the puffs drift up where the coins fall, and the strong drag soon
    /// slows their outward rush.
    /// </summary>
    private static ParticleSystem DustCloud() =>
        new()
        {
            Texture = ParticlePictures.Puff,
            Palette = [Hues.White, Hues.Cream],
            Burst = 14,
            Shape = EmitterShape.Circle(0.5f),
            Lifetime = (0.4f, 0.65f),
            Speed = (3f, 7f),
            Size = (0.6f, 1.1f),
            Gravity = -1.5f,
            Drag = 5f,
            Spin = (-80f, 80f),
            SizeOverLife = PopAndShrink,
        };

    /// <summary>
    /// Bubbles start spread through a box rather than at a point, and the slight negative gravity
    /// lifts them.
    /// </summary>
    private static ParticleSystem RisingBubbles() =>
        new()
        {
            Texture = ParticlePictures.Bubble,
            Burst = 24,
            Shape = EmitterShape.Box(new Vector3(2.8f, 1f, 0.5f)),
            Lifetime = (0.8f, 1.5f),
            Speed = (0.3f, 1.2f),
            Size = (0.12f, 0.36f),
            Gravity = -0.8f,
            AlphaOverLife = LateFade,
        };
}
