using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>Where in a stored record a case makes its damage.</summary>
internal enum Layer
{
    /// <summary>The preferences file itself.</summary>
    File,

    /// <summary>The save dictionary, a string of the file.</summary>
    Save,

    /// <summary>The player record's members, a string of the save dictionary.</summary>
    Members,
}

/// <summary>
/// The three layers of a preferences file that the game wrote, each a JSON text held as a string by the one around it,
/// and the file that holds any text in one of their places, byte for byte: bytes that are not UTF-8 reach the file as
/// they are, as they would from a damaged disk.
/// </summary>
internal sealed class RecordLayers
{
    private readonly byte[] file;
    private readonly byte[] save;
    private readonly byte[] members;

    public RecordLayers(byte[] file)
    {
        this.file = file;
        string saveText = (string)JObject.Parse(Encoding.UTF8.GetString(file))[SaveManager.SAVE_KEY]!;
        save = Encoding.UTF8.GetBytes(saveText);
        members = Encoding.UTF8.GetBytes((string)JObject.Parse(saveText)[nameof(UserData)]!);
    }

    public byte[] Text(Layer layer) =>
        layer switch
        {
            Layer.File => file,
            Layer.Save => save,
            _ => members,
        };

    /// <summary>The file as it would be with this text in the layer's place, and the other layers as they are.</summary>
    public byte[] With(Layer layer, byte[] text) =>
        layer switch
        {
            Layer.File => text,
            Layer.Save => Replace(file, save, text),
            _ => With(Layer.Save, Replace(save, members, text)),
        };

    /// <summary>The outer text with the string literal that holds the inner text holding the new one instead.</summary>
    private static byte[] Replace(byte[] outer, byte[] inner, byte[] replacement)
    {
        byte[] literal = Encoding.UTF8.GetBytes(JsonConvert.ToString(Encoding.UTF8.GetString(inner)));
        int at = outer.AsSpan().IndexOf(literal);
        if (at < 0)
        {
            throw new InvalidOperationException("The layer's text is not held as the serializer writes a string.");
        }

        return [.. outer.AsSpan(0, at), .. LiteralOf(replacement), .. outer.AsSpan(at + literal.Length)];
    }

    /// <summary>A JSON string of the bytes: quotes, backslashes and control bytes escaped, every other byte as it is.</summary>
    private static byte[] LiteralOf(byte[] text)
    {
        var literal = new List<byte>(text.Length + text.Length / 4 + 2) { (byte)'"' };
        foreach (byte each in text)
        {
            if (each is (byte)'"' or (byte)'\\')
            {
                literal.Add((byte)'\\');
                literal.Add(each);
            }
            else if (each < 0x20)
            {
                literal.AddRange(Encoding.ASCII.GetBytes($"\\u{each:x4}"));
            }
            else
            {
                literal.Add(each);
            }
        }

        literal.Add((byte)'"');
        return [.. literal];
    }
}
