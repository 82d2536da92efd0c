namespace Palvane.Engine;

public sealed class DebugGuiSkin
{
    /// <summary>For a button that names no style.</summary>
    public DebugGuiStyle Button { get; } = new();

    public List<DebugGuiStyle> CustomStyles { get; } = [];
}
