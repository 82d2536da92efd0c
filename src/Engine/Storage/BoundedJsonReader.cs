using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Engine;

/// <summary>
/// Reads the player's record as the game stored it, and stops once the text holds more values than any record could,
/// or a string longer than any the game writes. The values are built straight into the record's own types, a few
/// tens of bytes each, and what the game does not know is passed over; this count, not the size of the file, is what
/// keeps a foreign file from filling the memory.
/// </summary>
public sealed class BoundedJsonReader : JsonTextReader
{
    /// <summary>
    /// Some hundred and two thousand designs, far more than a long life of play paints: a finished game's record holds
    /// about 1,100 values, and each design painted after it adds 21 that are never trimmed. A record reaches this a
    /// little before <see cref="StoredFile.LargestReadable"/>, even when every design has all three of its pictures.
    /// Of the costliest kind (empty entries of the record's lists, some 70 bytes each as the record's own types), this
    /// many take some 50 MB. The save writes no more than this (<see cref="BoundedJsonWriter"/>).
    /// </summary>
    public const int MostValues = 2_150_000;

    /// <summary>
    /// An object or a list counts for as many values: built as one of the record's own types, even an empty entry is
    /// an object with lists of its own. A design, one object among its values, counts for 21.
    /// </summary>
    public const int ContainerWeight = 3;

    /// <summary>Far longer than any name or path that a record holds.</summary>
    public const int MostCharactersInAText = 32 * 1024;

    private int values;

    /// <remarks>Text that looks like a date stays text.</remarks>
    public BoundedJsonReader(string text)
        : base(new ShortTextReader(new StringReader(text), MostCharactersInAText))
    {
        DateParseHandling = DateParseHandling.None;
    }

    /// <summary>Reads the text as one JSON object.</summary>
    /// <exception cref="JsonException">It is not one, or it holds more than <see cref="MostValues"/> values.</exception>
    public static JObject LoadObject(string text)
    {
        using var reader = new BoundedJsonReader(text);
        return JObject.Load(reader);
    }

    public override bool Read() => Counted(base.Read());

    // The serializer reads a value of a known type through these, not through Read.
    public override string? ReadAsString() => Counted(base.ReadAsString());

    public override int? ReadAsInt32() => Counted(base.ReadAsInt32());

    public override bool? ReadAsBoolean() => Counted(base.ReadAsBoolean());

    public override byte[]? ReadAsBytes() => Counted(base.ReadAsBytes());

    public override DateTime? ReadAsDateTime() => Counted(base.ReadAsDateTime());

    public override DateTimeOffset? ReadAsDateTimeOffset() => Counted(base.ReadAsDateTimeOffset());

    public override decimal? ReadAsDecimal() => Counted(base.ReadAsDecimal());

    public override double? ReadAsDouble() => Counted(base.ReadAsDouble());

    /// <summary>
    /// What a value that the reader stands at counts for: each value and member name is one thing built. The game's
    /// saves count what they write by the same weights (<see cref="BoundedJsonWriter"/>).
    /// </summary>
    internal static int WeightOf(JsonToken token) =>
        token switch
        {
            JsonToken.None or JsonToken.EndObject or JsonToken.EndArray => 0,
            JsonToken.StartObject or JsonToken.StartArray => ContainerWeight,
            _ => 1,
        };

    private T Counted<T>(T read)
    {
        values += WeightOf(TokenType);
        if (values > MostValues)
        {
            throw JsonBeyondLimitsException.TooManyValues(MostValues);
        }

        return read;
    }
}
