namespace Quendra.Extensions;

public static partial class MiscExtensions
{
    /// <summary>The values of a repeated key are joined with commas. Percent escapes are left as they are.</summary>
    public static Dictionary<string, string> DecodeQueryParameters(this Uri uri)
    {
        ArgumentNullException.ThrowIfNull(uri);
        return uri
            .Query.TrimStart('?')
            .Split('&', ';')
            .Select(piece => piece.Split('=', count: 2))
            .Where(parts => parts[0].HasValue())
            .GroupBy(parts => parts[0], parts => parts.ElementAtOrDefault(1))
            .ToDictionary(values => values.Key, values => string.Join(',', values));
    }

    public static void AddField(this MultipartFormDataContent form, string key, string value) =>
        form.Add(new StringContent(value), key);
}
