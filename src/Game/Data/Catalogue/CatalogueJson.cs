/*
 * Turns catalogue JSON into records through Parse. Its settings make Json.NET fill fields instead
 * of properties: FieldContracts lists a type's authored fields, and ShortFormConverter reads
 * colours, channel groups and art references from a single value. Json.NET calls both while Parse
 * runs, and a JsonException from either leaves Parse as an InvalidDataException that names the
 * source.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Palvane.Data;

/// <summary>
/// Reads the catalogue's files: records by their <see cref="AuthoredFields"/>, enumerations by name, colours as
/// "#RRGGBB" or "#RRGGBBAA", and art by address. A key that no field has is an error.
/// </summary>
public static class CatalogueJson
{
    /// <summary>
    /// Error makes a misspelt key fail instead of silently leaving the default. Replace lets a list
    /// from the file take the place of the initialiser's list. Dates are not parsed, so text that
    /// looks like one stays a string.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new FieldContracts(),
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters = [new ShortFormConverter()],
    };

    /// <param name="source">Names the text in errors.</param>
    public static T Parse<T>(string json, string source = "The catalogue")
    {
        try
        {
            // Empty text and a bare "null" both deserialise to null. The throw sits inside the try
            // so that its message gets the source name too.
            return JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{source}: {exception.Message}", exception);
        }
    }

    private sealed class FieldContracts : DefaultContractResolver
    {
        /// <summary>
        /// Replaces Json.NET's own search for members. The value provider writes through
        /// reflection, which reaches private readonly fields, and a field whose key is absent keeps
        /// its initialiser's value.
        /// </summary>
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [
                .. AuthoredFields
                    .Of(type)
                    .Select(field => new JsonProperty
                    {
                        PropertyName = AuthoredFields.KeyOf(field),
                        PropertyType = field.FieldType,
                        DeclaringType = field.DeclaringType,
                        ValueProvider = new ReflectionValueProvider(field),
                        Readable = true,
                        Writable = true,
                    }),
            ];
    }

    /// <summary>Reads the types that are written as one plain value.</summary>
    private sealed class ShortFormConverter : JsonConverter
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Art references are matched through their interface, which covers ArtRef of any art type.
        /// </summary>
        public override bool CanConvert(Type objectType) =>
            objectType == typeof(Color)
            || objectType == typeof(PaintChannelGroup)
            || objectType.IsAssignableTo(typeof(IArtRef));

        /// <summary>
        /// Json.NET delivers whole numbers as long, hence that pattern. A null matches no case and
        /// throws, so a file leaves a key out to get the default.
        /// </summary>
        public override object? ReadJson(JsonReader reader, Type objectType, object? _, JsonSerializer serializer) =>
            reader.Value switch
            {
                string text when objectType == typeof(Color) && ParseColour(text) is { } colour => colour,
                long index when objectType == typeof(PaintChannelGroup) => new PaintChannelGroup((int)index),
                string address when objectType.IsGenericType => Activator.CreateInstance(objectType, address),
                _ => throw new JsonException($"\"{reader.Value}\" is no {objectType.Name}. Path '{reader.Path}'."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException("The catalogue is only read.");

        private static Color? ParseColour(string text)
        {
            // "#FF8000" gains "FF" and parses as 0xFF8000FF: shifting by 8 leaves the colour
            // 0xFF8000, and the low byte, 255 / 255, gives alpha 1. "#FF800080" gives alpha 128 /
            // 255, about 0.5.
            string withAlpha = text.Length == "#RRGGBB".Length ? text + "FF" : text;
            return
                withAlpha is ['#', .. { Length: 8 } digits]
                && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba)
                ? Color.Hex(rgba >> 8, alpha: (rgba & 0xFF) / 255f)
                : null;
        }
    }
}
