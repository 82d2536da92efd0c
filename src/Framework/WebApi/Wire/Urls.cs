using System.Globalization;
using System.Text.RegularExpressions;

namespace Quendra.Data;

internal static partial class Urls
{
    [GeneratedRegex(@"[&#\s\p{Cc}]")]
    private static partial Regex QueryBreakers { get; }

    /// <summary>Whether both are whole URLs with one scheme, host and port.</summary>
    public static bool HaveSameOrigin(string first, string second) =>
        Uri.TryCreate(first, UriKind.Absolute, out Uri? one)
        && Uri.TryCreate(second, UriKind.Absolute, out Uri? other)
        && (one.Scheme, one.IdnHost, one.Port) == (other.Scheme, other.IdnHost, other.Port);

    /// <summary>
    /// Whether what is sent there cannot be read on the way: HTTPS, or plain HTTP that never leaves this computer.
    /// </summary>
    public static bool IsPrivate(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>Appends the parameters that have a value.</summary>
    public static string WithQuery<TValue>(string url, Dictionary<string, TValue>? parameters)
    {
        IEnumerable<string> pairs = (parameters ?? [])
            .Where(parameter => parameter.Value is not null)
            .Select(parameter => $"{WebRequest.Escape(parameter.Key)}={EscapeValue(TextOf(parameter.Value))}");
        string query = string.Join('&', pairs);
        char separator = url.Contains('?') ? '&' : '?';
        return query.Length == 0 ? url : url + separator + query;
    }

    /// <summary>A parameter's value as the server gets to see it.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    // A JSON array keeps its punctuation, and loses only what would end the value or the query.
    private static string EscapeValue(string value) =>
        value.StartsWith('[')
            ? QueryBreakers.Replace(value, found => Uri.EscapeDataString(found.Value))
            : WebRequest.Escape(value);
}
