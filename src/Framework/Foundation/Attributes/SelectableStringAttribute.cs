using Quendra.Extensions;

namespace Quendra.Helpers;

/// <summary>Offers a text as a choice from a list.</summary>
/// <param name="nullValueText">What the empty choice is called; null for no such choice.</param>
public class SelectableStringAttribute(string? nullValueText = null) : InspectorAttribute
{
    public string? NullValueText { get; set; } = nullValueText;
    public bool HasNullOption => NullValueText.HasValue();

    public virtual List<string> Items => ["Option 1", "Option 2"];
    public virtual List<string> DisplayedValues => Items;
}

public sealed class LocalizationKeyAttribute() : SelectableStringAttribute("<Use default>");

public sealed class AnimationPropertyAttribute() : SelectableStringAttribute(nullValueText: null);
