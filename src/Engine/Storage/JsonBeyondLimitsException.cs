using Newtonsoft.Json;

namespace Palvane.Engine;

/// <summary>A stored text that holds more than any the game writes: damage, as text that is not JSON is.</summary>
public sealed class JsonBeyondLimitsException(string fault) : JsonReaderException(fault)
{
    public static JsonBeyondLimitsException TooManyValues(int most) => new($"it holds more than {most:N0} values");

    public static JsonBeyondLimitsException TooLongText(int most) =>
        new($"it holds a text of more than {most:N0} characters");
}
