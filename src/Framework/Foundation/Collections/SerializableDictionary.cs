/*
 * Adds XML support to Dictionary through IXmlSerializable, whose methods XmlSerializer calls in
 * place of its own handling. Each entry becomes an item element with a key element and then a
 * value element, each wrapping the output of that type's serializer. WriteXml and ReadXml must
 * agree on these names and their order. Both get their serializers from SerializerFor, so
 * ExtraTypes must be set before either runs.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Quendra.Collections.Generic;

/// <summary>A dictionary that can be written to XML and read back.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    private const string ItemElement = "DictionaryItem";
    private const string KeyElement = "Key";
    private const string ValueElement = "Value";

    /// <summary>Further types that the serializers of keys and values must know.</summary>
    public static Type[]? ExtraTypes { get; set; }

    /// <summary>
    /// Copies the keys as they are, clones the values and keeps the comparer, so lookups match as
    /// before. A null value throws.
    /// </summary>
    public static Dictionary<TDictKey, TDictValue> CloneDictionaryCloningValues<TDictKey, TDictValue>(
        Dictionary<TDictKey, TDictValue> original
    )
        where TDictKey : notnull
        where TDictValue : ICloneable =>
        original.ToDictionary(pair => pair.Key, pair => (TDictValue)pair.Value.Clone(), original.Comparer);

    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        XmlSerializer keys = SerializerFor<TKey>();
        XmlSerializer values = SerializerFor<TValue>();
        foreach ((TKey key, TValue value) in this)
        {
            writer.WriteStartElement(ItemElement);
            WriteWrapped(writer, KeyElement, keys, key);
            WriteWrapped(writer, ValueElement, values, value);
            writer.WriteEndElement();
        }
    }

    public void ReadXml(XmlReader reader)
    {
        // Must be read before Read leaves the start tag. An empty element has no end tag, so there
        // is nothing more to consume.
        bool isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
        {
            return;
        }

        XmlSerializer keys = SerializerFor<TKey>();
        XmlSerializer values = SerializerFor<TValue>();
        // MoveToContent skips white space and comments, so indented XML still stops at the end
        // tag.
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemElement);
            // Arguments are evaluated left to right, so the key is read before the value, as
            // written. A duplicate key makes Add throw.
            Add(ReadWrapped<TKey>(reader, KeyElement, keys), ReadWrapped<TValue>(reader, ValueElement, values));
            reader.ReadEndElement();
        }

        // Consumes the wrapper's end tag, as XmlSerializer expects of ReadXml.
        reader.ReadEndElement();
    }

    // The runtime caches only the serializers made without extra types.
    private static XmlSerializer SerializerFor<T>() => ExtraTypes is null ? new(typeof(T)) : new(typeof(T), ExtraTypes);

    private static void WriteWrapped(XmlWriter writer, string element, XmlSerializer serializer, object? content)
    {
        writer.WriteStartElement(element);
        serializer.Serialize(writer, content);
        writer.WriteEndElement();
    }

    private static T ReadWrapped<T>(XmlReader reader, string element, XmlSerializer serializer)
    {
        reader.ReadStartElement(element);
        var content = (T)serializer.Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }
}
