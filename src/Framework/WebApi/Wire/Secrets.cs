using System.Text.RegularExpressions;

namespace Quendra.Data;

/// <summary>Keeps credentials out of the log. They are known by the name of their parameter or JSON member.</summary>
internal static partial class Secrets
{
    public const string Hidden = "***";

    private const string SecretWord = "(?:password|secret|assertion|token|authorization)";

    // Closing quotes and brackets are optional, because a body that is logged is often one that was cut short.
    private const string JsonString = """(?:"(?:\\.|[^"\\])*"?)""";
    private const string JsonNest = $$"""[\[{](?>{{JsonString}}|(?<depth>[\[{])|(?<-depth>[\]}])|[^"\[\]{}])*[\]}]?""";
    private const string JsonScalar = @"[^\s,\]}]+";

    [GeneratedRegex(
        $"""(?<name>{SecretWord}[\w.-]*"\s*:\s*)(?:{JsonString}|{JsonNest}|{JsonScalar})""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex JsonMember { get; }

    [GeneratedRegex($"""(?<name>{SecretWord}[\w.%-]*=)[^&\s]*""", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter { get; }

    /// <param name="text">A URL, or JSON that need not be well formed.</param>
    public static string Mask(string text)
    {
        string withoutMembers = JsonMember.Replace(text, $"${{name}}\"{Hidden}\"");
        return QueryParameter.Replace(withoutMembers, $"${{name}}{Hidden}");
    }
}
