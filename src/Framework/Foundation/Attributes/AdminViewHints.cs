/*
 * Defines attributes that store their constructor arguments, or merely mark a member, and act on
 * nothing themselves. The range, step and length are not checked or applied here; that is left to
 * whoever reads them.
 */
namespace Quendra.Helpers;

// Hints for tools that list and edit an object through reflection.

public sealed class MinMaxValueAttribute(float minVal, float maxVal, int precision, float step, int index) : Attribute
{
    public float MinValue { get; set; } = minVal;
    public float MaxValue { get; set; } = maxVal;
    public int Precision { get; set; } = precision;
    public float Step { get; set; } = step;
    public int Index { get; set; } = index;
}

public sealed class MemberTooltipAttribute(string tooltip) : Attribute
{
    public string Tooltip { get; set; } = tooltip;
}

public sealed class MaxLengthAttribute(int maxLength) : Attribute
{
    public int MaxLength { get; set; } = maxLength;
}

public sealed class HideInAdminViewAttribute : Attribute;
