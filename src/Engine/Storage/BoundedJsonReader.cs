using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Engine;

/// <summary>
/// Reads JSON that the game stored, and stops once the text holds more values than any record could. What a text costs
/// to build is some hundred to two hundred bytes for each value, however few bytes the value takes in the text, so
/// this count, not the size of the file, is what keeps a foreign file from filling the memory.
/// </summary>
public sealed class BoundedJsonReader : JsonTextReader
{
    /// <summary>
    /// Some fifteen thousand designs: a finished game's record holds about 1,100 values, and each design painted after
    /// it adds 19 that are never trimmed. Built as a tree of the costliest kind (empty objects, some 210 bytes each),
    /// this many still take only some 60 MB.
    /// </summary>
    public const int MostValues = 300_000;

    private int values;

    /// <remarks>Text that looks like a date stays text.</remarks>
    public BoundedJsonReader(string text)
        : base(new StringReader(text))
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

    /// <summary>Reads the text as what the serializer makes of it.</summary>
    /// <exception cref="JsonException">It cannot be read as one, or it holds more than <see cref="MostValues"/> values.</exception>
    public static T? Deserialize<T>(string text)
    {
        using var reader = new BoundedJsonReader(text);

        // As the whole text is read elsewhere: anything after the value is a fault.
        JsonSerializer serializer = JsonSerializer.CreateDefault();
        serializer.CheckAdditionalContent = true;
        return serializer.Deserialize<T>(reader);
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

    /// <summary>Counts each value, object, list and member name: each is one thing built.</summary>
    private T Counted<T>(T read)
    {
        if (TokenType is not (JsonToken.None or JsonToken.EndObject or JsonToken.EndArray) && ++values > MostValues)
        {
            throw new TooManyJsonValuesException(MostValues);
        }

        return read;
    }
}
