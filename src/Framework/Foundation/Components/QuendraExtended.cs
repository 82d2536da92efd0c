using Quendra.Configuration;

namespace Quendra;

/// <summary>A component whose <see cref="ConfigurableAttribute"/> members can be tuned from a file.</summary>
public class QuendraExtended : QuendraBase, IConfigurable
{
    public virtual string Section => GetType().Name;

    public virtual IEnumerable<ConfigurationValue> ReadValues() => ConfigurationHelper.ReadValuesUsingAttributes(this);

    public virtual void ApplyValues(List<ConfigurationValue> values) =>
        ConfigurationHelper.ApplyValuesUsingAttributes(this, values);

    public virtual void DrawUI(IUIContext context) { }
}
