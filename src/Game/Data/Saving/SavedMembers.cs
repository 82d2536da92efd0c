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
    public static void Apply(SaveableBehaviour saveable, JObject json)
    {
        foreach ((Member member, object? value) in Convert(saveable, json))
        {
            member.Set(saveable, value);
        }
    }

    /// <summary>Whether the text holds every member that each save of the saveable writes, and each can be read.</summary>
    /// <param name="fault">Why not, when there is more to say than that it holds no record of the saveable.</param>
    public static bool CanRead(SaveableBehaviour saveable, string text, out string? fault)
    {
        fault = null;
        try
        {
            JObject json = Parse(text);
            Convert(saveable, json);
            return saveable.MembersOfEverySave.All(json.ContainsKey);
        }
        catch (TooManyJsonValuesException exception)
        {
            fault = exception.Message;
            return false;
        }
        catch (Exception exception) when (IsBadData(exception))
        {
            return false;
        }
    }

    private static bool IsBadData(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException;

    private static List<(Member, object?)> Convert(SaveableBehaviour saveable, JObject json)
    {
        var serializer = JsonSerializer.Create(
            new JsonSerializerSettings { Converters = saveable.ConverterCollection }
        );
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
