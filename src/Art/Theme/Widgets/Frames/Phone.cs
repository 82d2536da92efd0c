namespace Palvane.Art;

/// <summary>The phone on which customers write.</summary>
public sealed class Phone : Component
{
    /// <summary>The Grape band at the top of the glass, 273 by 88.</summary>
    public required RectTransform Heading { get; init; }

    /// <summary>The rest of the glass, 273 by 456.</summary>
    public required RectTransform Content { get; init; }

    public required CandyButton Close { get; init; }
}
