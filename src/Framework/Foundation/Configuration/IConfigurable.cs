namespace Quendra.Configuration;

/// <summary>A component with values that developers can tune.</summary>
public interface IConfigurable
{
    /// <summary>The group that the values are saved under.</summary>
    string Section { get; }

    IEnumerable<ConfigurationValue> ReadValues();

    void ApplyValues(List<ConfigurationValue> values);

    void DrawUI(IUIContext context);
}
