using System.Text.RegularExpressions;

namespace Orrindel.Utils;

public static partial class StringExtensions
{
    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex EndOfAcronym { get; }

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex EndOfWord { get; }

    /// <summary>"HTMLParserTool" becomes "HTML Parser Tool".</summary>
    public static string SplitCamelCase(this string str) =>
        EndOfWord.Replace(EndOfAcronym.Replace(str, "$1 $2"), "$1 $2");

    /// <summary>The path of a packaged file as "Assets/..." in place of the folder it is installed in.</summary>
    public static string ToAssetPath(this string filePath) =>
        "Assets/" + InSlashForm(filePath).Replace(InSlashForm(Resources.Root), "").TrimStart('/');

    private static string InSlashForm(string path) => path.Replace('\\', '/').TrimStart('/');
}
