/*
 * Joins a shader property's name to its end values, and turns a curve sample into the number to
 * write.
 */
namespace Quendra.Helpers;

/// <summary>A number of a material, by its name in the shader.</summary>
public class MaterialProperty(
    string property,
    float start,
    float end,
    AnimationCurve curve,
    MaterialProperty.ValueType type = MaterialProperty.ValueType.Float,
    bool useRelativeTime = true,
    bool useRelativeValues = true
) : AnimationProperty<string, float>(property, start, end, curve, useRelativeTime, useRelativeValues)
{
    private readonly ValueType _type = type;

    public enum ValueType
    {
        Float,
        Int,
    }

    public ValueType Type => _type;

    /// <summary>
    /// With Start 2 and End 6, a relative sample of 0.25 gives 3. Without relative values the
    /// sample is used as it is, and Start and End play no part.
    /// </summary>
    public virtual float GetValue(float curveValue) =>
        UseRelativeValues ? QuendraUtilities.Remap(curveValue, 0f, 1f, Start, End) : curveValue;
}
