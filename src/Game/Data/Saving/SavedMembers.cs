using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Moves the members marked with <see cref="SavePropertyAttribute"/> between a component and JSON.</summary>
internal static class SavedMembers
{
    /// <summary>The values by member name: the fields in declaration order, then the properties.</summary>
    public static Dictionary<string, object?> Collect(SaveableBehaviour saveable) =>
        MembersOf(saveable).ToDictionary(member => member.Name, member => member.Get(saveable));

    /// <exception cref="JsonException">The text is not a JSON object, or holds more values than a record can.</exception>
    public static JObject Parse(string text) => BoundedJsonReader.LoadObject(text);

    /// <summary>Sets the members that the object has a value for; none of them if any value is unreadable.</summary>
    public static void Apply(SaveableBehaviour saveable, JObject json) => Set(saveable, Convert(saveable, json));

    /// <summary>Sets the members that the text has a value for, read straight from it as their own types.</summary>
    /// <exception cref="JsonException">The text is not a JSON object, or holds more values than a record can.</exception>
    public static void Apply(SaveableBehaviour saveable, string text) => Set(saveable, Read(saveable, text));

    /// <summary>Whether the text holds every member that each save of the saveable writes, and each can be read.</summary>
    /// <param name="fault">Why not, when there is more to say than that it holds no record of the saveable.</param>
    public static bool CanRead(SaveableBehaviour saveable, string text, out string? fault)
    {
        fault = null;
        try
        {
            ExpectWithinLimits(text);
            List<(Member Member, object? Value)> values = Read(saveable, text);
            return saveable.MembersOfEverySave.All(name => values.Exists(read => read.Member.Name == name));
        }
        catch (JsonException exception) when (IllFormedTextException.NamesTheFault(exception))
        {
            fault = exception.Message;
            return false;
        }
        catch (Exception exception) when (IsBadData(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Reads the text through once without building anything, so that one that holds more than a record can is refused
    /// before it is built as the record's own types, which may cost many times what counting its values does.
    /// </summary>
    /// <exception cref="JsonException">It is not well-formed, or holds more than a record can.</exception>
    private static void ExpectWithinLimits(string text)
    {
        using var reader = new BoundedJsonReader(text);
        while (reader.Read()) { }
    }

    private static bool IsBadData(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException;

    private static void Set(SaveableBehaviour saveable, List<(Member, object?)> values)
    {
        foreach ((Member member, object? value) in values)
        {
            member.Set(saveable, value);
        }
    }

    /// <summary>
    /// Builds each member's value as its own type as the text is read, so that no tree of the whole text is built,
    /// and what the text holds besides the members costs nothing but the reading.
    /// </summary>
    /// <returns>The values in the members' order; for a name given twice, the last.</returns>
    private static List<(Member Member, object? Value)> Read(SaveableBehaviour saveable, string text)
    {
        List<Member> members = [.. MembersOf(saveable)];
        var values = new Dictionary<Member, object?>();
        JsonSerializer serializer = SerializerFor(saveable);
        using var reader = new BoundedJsonReader(text);
        Expect(reader.Read() && reader.TokenType == JsonToken.StartObject, reader);
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            Member? member = members.Find(each => each.Name == (string)reader.Value!);
            Expect(reader.Read(), reader);
            if (member is null)
            {
                reader.Skip();
            }
            else
            {
                values[member] = serializer.Deserialize(reader, member.Type);
            }
        }

        Expect(reader.TokenType == JsonToken.EndObject, reader);
        return [.. members.Where(values.ContainsKey).Select(member => (member, values[member]))];
    }

    private static void Expect(bool holds, JsonReader reader)
    {
        if (!holds)
        {
            throw new JsonReaderException($"The text is not one JSON object, at {reader.Path}.");
        }
    }

    private static JsonSerializer SerializerFor(SaveableBehaviour saveable) =>
        JsonSerializer.Create(new JsonSerializerSettings { Converters = saveable.ConverterCollection });

    private static List<(Member, object?)> Convert(SaveableBehaviour saveable, JObject json)
    {
        JsonSerializer serializer = SerializerFor(saveable);
        return
        [
            .. MembersOf(saveable)
                .Where(member => json.ContainsKey(member.Name))
                .Select(member => (member, json[member.Name]!.ToObject(member.Type, serializer))),
        ];
    }

    private static IEnumerable<Member> MembersOf(SaveableBehaviour saveable)
    {
        Type type = saveable.GetType();
        IEnumerable<Member> fields = Marked(type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue));
        IEnumerable<Member> properties = Marked(type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return fields.Concat(properties);
    }

    // Reflection promises no order, but tokens follow the declarations.
    private static IEnumerable<T> Marked<T>(T[] members)
        where T : MemberInfo =>
        members
            .Where(member => member.IsDefined(typeof(SavePropertyAttribute)))
            .OrderBy(member => member.MetadataToken);

    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
