namespace Palvane.Art;

/// <summary>What a label says. A bare string is a translation key; the default says nothing until code fills it in.</summary>
public readonly record struct Wording(string? Key, string? Text)
{
    /// <summary>Text that is shown as it is, in every language.</summary>
    public static Wording Literal(string text) => new(null, text);

    public static implicit operator Wording(string key) => new(key, null);
}
