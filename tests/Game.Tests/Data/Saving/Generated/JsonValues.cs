using System.Text.Json;

namespace Palvane.Game.Tests;

/// <summary>A value of a JSON text, by where it stands in the bytes.</summary>
/// <param name="End">Just past its last byte.</param>
/// <param name="NameStart">Where the name of the member that it is the value of begins; -1 for none.</param>
internal sealed record JsonValue(int Start, int End, JsonTokenType Kind, int NameStart, bool IsEntry)
{
    public int Length => End - Start;

    /// <summary>From its name to its end, for a member's value.</summary>
    public int MemberStart => NameStart < 0 ? Start : NameStart;

    /// <summary>As the record readers count what a text holds: a list or an object is weightier.</summary>
    public int Weight =>
        (Kind is JsonTokenType.StartObject or JsonTokenType.StartArray ? BoundedJsonReader.ContainerWeight : 1)
        + (NameStart < 0 ? 0 : 1);
}

/// <summary>Finds the values of a JSON text; of a damaged one, those before the damage.</summary>
internal static class JsonValues
{
    private static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 1 << 20,
    };

    /// <returns>In the order that they end: an entry before the list that holds it.</returns>
    public static List<JsonValue> Of(byte[] text)
    {
        List<JsonValue> values = [];
        Stack<(int Start, JsonTokenType Kind, int NameStart, bool IsEntry)> open = [];
        var reader = new Utf8JsonReader(text, Lenient);
        int name = -1;
        try
        {
            while (reader.Read())
            {
                int start = (int)reader.TokenStartIndex;
                bool isEntry = open.TryPeek(out var parent) && parent.Kind == JsonTokenType.StartArray;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = start;
                        continue;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Push((start, reader.TokenType, name, isEntry));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        var closed = open.Pop();
                        values.Add(
                            new JsonValue(
                                closed.Start,
                                (int)reader.BytesConsumed,
                                closed.Kind,
                                closed.NameStart,
                                open.TryPeek(out var holder) && holder.Kind == JsonTokenType.StartArray
                            )
                        );
                        break;
                    default:
                        values.Add(new JsonValue(start, (int)reader.BytesConsumed, reader.TokenType, name, isEntry));
                        break;
                }

                name = -1;
            }
        }
        catch (JsonException)
        {
            // The values before the damage are those there are to change.
        }

        return values;
    }
}
