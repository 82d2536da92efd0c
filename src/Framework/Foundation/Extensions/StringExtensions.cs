using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Quendra.Extensions;

public static partial class StringExtensions
{
    private const int ShortestEmailAddress = 6;
    private const string JsonPunctuation = "{}\",";

    private static readonly string[] LineBreaks = ["\r\n", "\n", "\r"];

    public static bool HasValue([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static string ReverseString(this string text) => string.Concat(text.Reverse());

    /// <summary>The lines that are not empty, whichever system wrote the breaks.</summary>
    public static string[] SplitAtNewLine(this string text) =>
        text.Split(LineBreaks, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The number of line breaks.</summary>
    public static int GetLineCount(this string text) => text.Split(LineBreaks, StringSplitOptions.None).Length - 1;

    /// <summary>The text without its digits.</summary>
    public static string ReplaceNumbers(this string text) => text.Without(char.IsAsciiDigit);

    /// <summary>The file's name, without its folder, with the local time before the extension.</summary>
    public static string AppendTimeStamp(this string fileName) =>
        Path.GetFileNameWithoutExtension(fileName)
        + WallClock.Now.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)
        + Path.GetExtension(fileName);

    public static StringBuilder AppendLineFormat(this StringBuilder builder, string format, params object?[] values)
    {
        try
        {
            return builder.AppendLine(string.Format(format, values));
        }
        catch (FormatException failure)
        {
            Log.Error($"Failed to append line with format, falling back to basic line: {failure.Message}");
            return builder.AppendLine(format);
        }
    }

    /// <summary>The object's members as lines for people to read.</summary>
    public static string ToNiceJson(this object? obj, JsonSerializerSettings? settings = null)
    {
        string json = JsonConvert.SerializeObject(obj, settings ?? new() { Formatting = Formatting.Indented });
        string[] lines = json.Without(JsonPunctuation.Contains).Trim().SplitAtNewLine();
        return string.Concat(lines.Select(line => line.Trim().CamelCaseToWords() + Environment.NewLine));
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveDiacritics(this string? text) =>
        text
            ?.Normalize(NormalizationForm.FormD)
            .Without(character => char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark)
            .Normalize(NormalizationForm.FormC);

    /// <param name="encoding">ASCII by default.</param>
    public static string ToBase64(this string text, Encoding? encoding = null) =>
        Convert.ToBase64String((encoding ?? Encoding.ASCII).GetBytes(text));

    /// <param name="encoding">ASCII by default.</param>
    public static string FromBase64(this string text, Encoding? encoding = null) =>
        (encoding ?? Encoding.ASCII).GetString(Convert.FromBase64String(text));

    /// <summary>The path of a packaged file as "Assets/..." in place of the folder it is installed in.</summary>
    public static string ToAssetPath(this string path) => Orrindel.Utils.StringExtensions.ToAssetPath(path);

    /// <summary>A rough check of the shape; it does not insist on a dot in the domain.</summary>
    public static bool IsValidEmailAddress(this string? text)
    {
        if (text is not { Length: >= ShortestEmailAddress } || !text.Contains('@'))
        {
            return false;
        }

        string[] halves = text.Split('@');
        string[] domain = halves.Second().Split('.');
        return halves[0].HasValue() && domain[0].HasValue() && domain[^1].Length >= 2;
    }

    private static string Without(this string text, Func<char, bool> isUnwanted) =>
        string.Concat(text.Where(character => !isUnwanted(character)));
}
