/*
 * Writes sampled values into the float properties of a renderer's material. The inherited run
 * calls EnsureSetup to choose the material, then Animate for each property at each sample. Set and
 * Get use the same material and need no run.
 */
namespace Quendra.Helpers;

/// <summary>Drives numbers of a renderer's material.</summary>
/// <param name="animateInstance">Change this renderer alone, rather than all that share its material.</param>
public sealed class MaterialAnimator(
    MaterialAnimator.AnimationSettings settings,
    IEnumerable<MaterialProperty> properties,
    bool animateInstance = true
) : CurveAnimator<Renderer, MaterialProperty>(settings, properties)
{
    private const char PropertyPrefix = '_';

    private readonly bool _animateInstance = animateInstance;

    [NotCopied]
    private Material? _material;

    public string? Shader => Target?.SharedMaterial?.Shader;

    public Material TargetMaterial
    {
        get
        {
            // Makes the material available before the first run; a missing target or material ends
            // in the exception below.
            EnsureSetup();
            return _material ?? throw new InvalidOperationException($"{this} has no material to animate.");
        }
    }

    public void Set(string property, float value) => TargetMaterial.Properties.SetFloat(property, value);

    public float Get(string property) => TargetMaterial.Properties.GetFloat(property);

    public override List<string> GetPropertyNames() =>
        GetPropertyDisplayNames().ConvertAll(name => PropertyPrefix + name);

    /// <summary>A material does not know which properties its shader has.</summary>
    public override List<string> GetPropertyDisplayNames() => throw new NotImplementedException();

    protected override void EnsureSetup()
    {
        // Target is consulted only while no living material is held.
        if (!_material.Exists())
        {
            _material = _animateInstance ? Target?.Material : Target?.SharedMaterial;
        }
    }

    protected override void Animate(MaterialProperty property, float curveValue)
    {
        float value = property.GetValue(curveValue);
        // Int properties are rounded but still written as floats. Midpoints go to the even
        // neighbour: 2.5 gives 2, and 3.5 gives 4.
        Set(property.Property, property.Type == MaterialProperty.ValueType.Int ? MathF.Round(value) : value);
        // Comes last, so that subscribers to Updated find the material already changed.
        base.Animate(property, curveValue);
    }
}
