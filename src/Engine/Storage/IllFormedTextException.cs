using Newtonsoft.Json;

namespace Palvane.Engine;

/// <summary>
/// A stored text that is not well-formed: bytes that are not UTF-8, or an escape that makes no character, such as half
/// of a surrogate pair. The game never writes one, so it is damage, as text that is not JSON is.
/// </summary>
public sealed class IllFormedTextException(string fault) : JsonReaderException(fault)
{
    public static IllFormedTextException NotUtf8() => new("it holds bytes that are not UTF-8 text");

    public static IllFormedTextException NoCharacter() => new("it holds an escape that makes no character");

    /// <summary>Whether the exception names what is wrong with a stored text, in words for a warning.</summary>
    public static bool NamesTheFault(Exception exception) =>
        exception is IllFormedTextException or JsonBeyondLimitsException;
}
