namespace Quendra.Configuration;

/// <summary>Marks a member as tunable. The values here are hints for a tuning interface, and are not saved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConfigurableAttribute : Attribute
{
    public float Min { get; set; }
    public float Max { get; set; }
    public bool Visible { get; set; } = true;
    public int Decimals { get; set; } = 1;
}
