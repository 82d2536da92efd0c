/*
 * Carries a member's name and value between a component, the file and a tuning interface. The
 * hints are copied from the attribute on reading and left out of the JSON.
 */
using Newtonsoft.Json;

namespace Quendra.Configuration;

/// <summary>The value of one tunable member.</summary>
public sealed class ConfigurationValue
{
    /// <summary>
    /// The JSON reader creates entries through this one, so their hints keep the type defaults.
    /// </summary>
    public ConfigurationValue() { }

    public ConfigurationValue(string name, object? value, ConfigurableAttribute attribute)
    {
        Name = name;
        Value = value;
        Min = attribute.Min;
        Max = attribute.Max;
        Visible = attribute.Visible;
        Decimals = attribute.Decimals;
    }

    public string Name { get; set; } = "";
    public object? Value { get; set; }

    [JsonIgnore]
    public float Min { get; set; }

    [JsonIgnore]
    public float Max { get; set; }

    [JsonIgnore]
    public bool Visible { get; set; }

    [JsonIgnore]
    public int Decimals { get; set; }

    /// <summary>
    /// Compares the exact runtime type, so a derived type does not pass for its base.
    /// </summary>
    public bool CanBeEdited(List<Type> editableTypes) =>
        Visible && Value is not null && editableTypes.Contains(Value.GetType());

    public override string ToString() => Name;
}
