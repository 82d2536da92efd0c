using System.Text.Json;
using Newtonsoft.Json.Linq;
using JsonReaderException = Newtonsoft.Json.JsonReaderException;

namespace Palvane.Engine;

/// <summary>
/// Reads the outer layers of what the game stored straight from their UTF-8 bytes. Each holds the record as one long
/// string, which a reader of text would gather in a buffer that doubles as it grows, and then copy; this builds each
/// string once, at its own size. It stops past <see cref="BoundedJsonReader.MostValues"/> values, as that reader does,
/// and at text that is not well-formed, which the reader of bytes would otherwise let through until a string is built.
/// </summary>
public static class Utf8Json
{
    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads one JSON object, and ignores what follows it.</summary>
    /// <exception cref="JsonReaderException">It is not one, it holds more than the most values, or text that is not well-formed.</exception>
    public static JObject LoadObject(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, Options);
        int values = 0;
        try
        {
            Expect(Next(ref reader) == JsonTokenType.StartObject);
            return (JObject)Build(ref reader, ref values);
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new JsonReaderException(exception.Message, exception);
        }
    }

    /// <summary>
    /// Reads one JSON object whose members are strings, as the save dictionary is. A null stays null; a number or a
    /// truth value becomes its text, as the serializer would make it. Anything after the object is a fault.
    /// </summary>
    /// <exception cref="JsonReaderException">It is not one, it holds more than the most values, or text that is not well-formed.</exception>
    public static Dictionary<string, string> LoadStrings(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, Options);
        int values = 0;
        try
        {
            Expect(Next(ref reader) == JsonTokenType.StartObject);
            Dictionary<string, string> strings = [];
            while (Next(ref reader) == JsonTokenType.PropertyName)
            {
                Count(ref values, 2);
                string name = StringAt(ref reader);
                strings[name] = TextOf(ref reader)!;
            }

            Expect(!reader.Read());
            return strings;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new JsonReaderException(exception.Message, exception);
        }
    }

    private static string? TextOf(ref Utf8JsonReader reader) =>
        Next(ref reader) switch
        {
            JsonTokenType.String => StringAt(ref reader),
            JsonTokenType.Null => null,
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => System.Text.Encoding.UTF8.GetString(
                reader.ValueSpan
            ),
            _ => throw new JsonReaderException("A member of the object is not a string."),
        };

    /// <summary>Builds the value that the reader stands at, and all that it holds.</summary>
    private static JToken Build(ref Utf8JsonReader reader, ref int values)
    {
        Count(
            ref values,
            reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
                ? BoundedJsonReader.ContainerWeight
                : 1
        );
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var members = new JObject();
                while (Next(ref reader) == JsonTokenType.PropertyName)
                {
                    Count(ref values, 1);
                    string name = StringAt(ref reader);
                    Next(ref reader);
                    members[name] = Build(ref reader, ref values);
                }

                return members;
            case JsonTokenType.StartArray:
                var items = new JArray();
                while (Next(ref reader) != JsonTokenType.EndArray)
                {
                    items.Add(Build(ref reader, ref values));
                }

                return items;
            case JsonTokenType.String:
                return new JValue(StringAt(ref reader));
            case JsonTokenType.Number:
                return reader.TryGetInt64(out long whole) ? new JValue(whole) : new JValue(reader.GetDouble());
            case JsonTokenType.True or JsonTokenType.False:
                return new JValue(reader.GetBoolean());
            default:
                return JValue.CreateNull();
        }
    }

    /// <summary>The string or the member name that the reader stands at.</summary>
    /// <exception cref="IllFormedTextException">Its bytes are not UTF-8, or one of its escapes makes no character.</exception>
    private static string StringAt(ref Utf8JsonReader reader)
    {
        // What is read here is always one span of bytes, never a sequence of them.
        if (reader.ValueIsEscaped)
        {
            return EscapedUtf8Text.Unescape(reader.ValueSpan);
        }

        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // The reader does not check the bytes of a string until it is built.
            throw IllFormedTextException.NotUtf8();
        }
    }

    private static JsonTokenType Next(ref Utf8JsonReader reader)
    {
        Expect(reader.Read());
        return reader.TokenType;
    }

    private static void Expect(bool holds)
    {
        if (!holds)
        {
            throw new JsonReaderException("The text is not one JSON object.");
        }
    }

    private static void Count(ref int values, int more)
    {
        values += more;
        if (values > BoundedJsonReader.MostValues)
        {
            throw JsonBeyondLimitsException.TooManyValues(BoundedJsonReader.MostValues);
        }
    }
}
