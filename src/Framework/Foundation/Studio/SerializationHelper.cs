/*
 * Converts objects to and from JSON wrapped in Base64, raw bytes to and from Base64, and objects
 * to and from XML. Each reading method must be paired with the writer of the same format. The XML
 * readers share one group of settings.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Newtonsoft.Json;
using Quendra.Extensions;

namespace Orrindel.Utils;

/// <summary>Objects as text. What is read can only become the type asked for, and never reaches for other files.</summary>
public static class SerializationHelper
{
    /// <summary>
    /// A document with a DTD makes the reader throw, and without a resolver no external resource is
    /// fetched.
    /// </summary>
    private static readonly XmlReaderSettings SelfContained = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>The object's JSON in Base64.</summary>
    public static string Serialize(object? value) => JsonConvert.SerializeObject(value).ToBase64(Encoding.UTF8);

    /// <summary>
    /// Undoes Serialize, so plain JSON that was not Base64-encoded does not fit here.
    /// </summary>
    public static T? DeSerialize<T>(string value) => JsonConvert.DeserializeObject<T>(value.FromBase64(Encoding.UTF8));

    public static string SerializeToBase64(byte[] input) => Convert.ToBase64String(input);

    public static byte[] DeserializeFromBase64(string input) => Convert.FromBase64String(input);

    /// <summary>Without namespace declarations; empty for null.</summary>
    public static string SerializeToXml<T>(T? value)
    {
        if (value is null)
        {
            return "";
        }

        var text = new StringBuilder();
        // The writer buffers, so it must be disposed before the text is taken, or the end of the
        // document could be missing.
        using (var writer = XmlWriter.Create(text))
        {
            new XmlSerializer(typeof(T)).Serialize(
                writer,
                value,
                new XmlSerializerNamespaces([XmlQualifiedName.Empty])
            );
        }

        return text.ToString();
    }

    public static T? XmlDeSerialize<T>(string xmlStr) => DeserializeToObject<T>(xmlStr);

    public static T? DeserializeToObject<T>(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), SelfContained);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static XmlReader SerializeToXmlReader(object requestObject)
    {
        var buffer = new MemoryStream();
        // Uses the runtime type, so a derived object is written as itself; null throws.
        new XmlSerializer(requestObject.GetType()).Serialize(buffer, requestObject);
        // Writing left the position at the end, where a reader would find nothing.
        buffer.Position = 0;
        return XmlReader.Create(buffer, SelfContained);
    }
}
