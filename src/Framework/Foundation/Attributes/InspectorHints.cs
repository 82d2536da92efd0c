namespace Quendra.Helpers;

/// <summary>Titles each element of a list by the value of one of its members.</summary>
public sealed class ElementTitleAttribute(string nameOfVar) : InspectorAttribute
{
    public string Varname { get; } = nameOfVar;
}

public sealed class ReadOnlyAttribute : InspectorAttribute;

/// <summary>Shows the value as a mask of the given flags enumeration.</summary>
public sealed class BitMaskAttribute(Type aType) : InspectorAttribute
{
    public Type propType = aType;
}

/// <inheritdoc cref="BitMaskAttribute"/>
public sealed class BitMask2Attribute(Type aType) : InspectorAttribute
{
    public Type propType = aType;
}
