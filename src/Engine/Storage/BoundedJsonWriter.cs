using System.Globalization;
using Newtonsoft.Json;

namespace Palvane.Engine;

/// <summary>
/// Writes JSON text that <see cref="BoundedJsonReader"/> reads back: it counts each value as it is written, by the
/// reader's own weights, and stops at a text that would hold more values than the reader takes, or a longer string.
/// Counting as the text is built costs next to nothing, where reading the text again would cost as much as a load.
/// </summary>
public sealed class BoundedJsonWriter(TextWriter text) : JsonTextWriter(text)
{
    /// <summary>No character takes more than this in JSON text: "\u" and four digits.</summary>
    private const int LongestEscape = 6;

    /// <summary>How many writes are under way: a write that the base makes through another counts once.</summary>
    private int depth;

    /// <summary>The values written so far, as the reader counts them.</summary>
    public int Values { get; private set; }

    /// <summary>Writes the value as compact JSON text, as the serializer's defaults do.</summary>
    /// <exception cref="BeyondReadableException">The text would hold more than the reader takes.</exception>
    public static string Serialize(object? value)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new BoundedJsonWriter(text))
        {
            JsonSerializer.CreateDefault().Serialize(writer, value);
        }

        return text.ToString();
    }

    public override void WriteStartObject()
    {
        using (Count(JsonToken.StartObject))
        {
            base.WriteStartObject();
        }
    }

    public override void WriteStartArray()
    {
        using (Count(JsonToken.StartArray))
        {
            base.WriteStartArray();
        }
    }

    public override void WritePropertyName(string name)
    {
        using (Count(JsonToken.PropertyName, name))
        {
            base.WritePropertyName(name);
        }
    }

    public override void WritePropertyName(string name, bool escape)
    {
        using (Count(JsonToken.PropertyName, name))
        {
            base.WritePropertyName(name, escape);
        }
    }

    public override void WriteNull()
    {
        using (Count(JsonToken.Null))
        {
            base.WriteNull();
        }
    }

    public override void WriteUndefined()
    {
        using (Count(JsonToken.Undefined))
        {
            base.WriteUndefined();
        }
    }

    public override void WriteValue(string? value)
    {
        using (Count(JsonToken.String, value))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(int value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(uint value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(long value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(ulong value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(float value)
    {
        using (Count(JsonToken.Float))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(float? value)
    {
        using (Count(JsonToken.Float))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(double value)
    {
        using (Count(JsonToken.Float))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(double? value)
    {
        using (Count(JsonToken.Float))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(bool value)
    {
        using (Count(JsonToken.Boolean))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(short value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(ushort value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(char value)
    {
        using (Count(JsonToken.String))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(byte value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(sbyte value)
    {
        using (Count(JsonToken.Integer))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(decimal value)
    {
        using (Count(JsonToken.Float))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(DateTime value)
    {
        using (Count(JsonToken.Date))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(DateTimeOffset value)
    {
        using (Count(JsonToken.Date))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(Guid value)
    {
        using (Count(JsonToken.String))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(TimeSpan value)
    {
        using (Count(JsonToken.String))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(byte[]? value)
    {
        using (Count(JsonToken.Bytes))
        {
            base.WriteValue(value);
        }
    }

    public override void WriteValue(Uri? value)
    {
        using (Count(JsonToken.String, value?.OriginalString))
        {
            base.WriteValue(value);
        }
    }

    /// <summary>The length that the reader finds for the string: as written, with its escapes.</summary>
    private static int WrittenLength(string text) =>
        text.Length * LongestEscape <= BoundedJsonReader.MostCharactersInAText
            ? text.Length
            : JsonConvert.ToString(text).Length - 2;

    /// <summary>Counts the token, unless a write that counted it is under way.</summary>
    /// <param name="text">The string that it writes, if any.</param>
    /// <exception cref="BeyondReadableException">The text would hold more than the reader takes.</exception>
    private Write Count(JsonToken token, string? text = null)
    {
        if (depth == 0)
        {
            Values += BoundedJsonReader.WeightOf(token);
            if (Values > BoundedJsonReader.MostValues)
            {
                throw BeyondReadableException.TooManyValues(BoundedJsonReader.MostValues);
            }

            if (text is not null && WrittenLength(text) > BoundedJsonReader.MostCharactersInAText)
            {
                throw BeyondReadableException.TooLongText(BoundedJsonReader.MostCharactersInAText);
            }
        }

        depth++;
        return new Write(this);
    }

    /// <summary>A write under way, until it is disposed of.</summary>
    private readonly struct Write(BoundedJsonWriter writer) : IDisposable
    {
        public void Dispose() => writer.depth--;
    }
}
