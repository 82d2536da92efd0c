namespace Palvane.Editor;

/// <summary>The framework's attribute, under the name by which the game's own tools know it.</summary>
public class SelectableStringAttribute(string? nullValueText = null)
    : Quendra.Helpers.SelectableStringAttribute(nullValueText);
