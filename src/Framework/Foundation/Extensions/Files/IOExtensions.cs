using System.Reflection;
using System.Text;
using Quendra.Helpers;

namespace Quendra.Extensions;

/// <summary>Whole files, and tables kept as separated text.</summary>
public static class IOExtensions
{
    /// <param name="encoding">UTF-8 by default.</param>
    public static string ReadAllText(this FileInfo file, Encoding? encoding = null) =>
        File.ReadAllText(PathOfExisting(file), encoding ?? Encoding.UTF8);

    public static byte[] ReadAllBytes(this FileInfo file) => File.ReadAllBytes(PathOfExisting(file));

    public static void WriteAllText(this FileInfo file, string content) => File.WriteAllText(file.FullName, content);

    /// <param name="extensions">With or without the dot. Case matters.</param>
    public static IEnumerable<FileInfo> GetFilesByExtensions(this DirectoryInfo directory, params string[] extensions)
    {
        ArgumentNullException.ThrowIfNull(extensions);
        return directory
            .EnumerateFiles()
            .Where(file => extensions.Contains(file.Extension) || extensions.Contains(file.Extension.TrimStart('.')));
    }

    public static string AppendTimeStamp(this FileInfo file) => file.FullName.AppendTimeStamp();

    /// <summary>The columns of each line, leaving out lines with fewer than the first one has.</summary>
    public static IEnumerable<string[]> ParseSeparatedFile(this FileInfo file, char delimiter, bool skipFirstRow)
    {
        int? expectedColumns = null;
        foreach (DataRow row in file.ParseSeparatedFileToRows(delimiter, skipFirstRow))
        {
            expectedColumns ??= row.Columns.Length;
            if (row.Columns.Length >= expectedColumns)
            {
                yield return row.Columns;
            }
        }
    }

    /// <summary>Empty lines give no rows and do not count in the row numbers.</summary>
    public static IEnumerable<DataRow> ParseSeparatedTextToRows(this string text, char delimiter, bool skipFirstRow) =>
        text.SplitAtNewLine()
            .Select((line, index) => new DataRow(line, index + 1, delimiter))
            .Skip(skipFirstRow ? 1 : 0);

    public static IEnumerable<DataRow> ParseSeparatedFileToRows(
        this FileInfo file,
        char delimiter,
        bool skipFirstRow
    ) => file.ReadAllText().ParseSeparatedTextToRows(delimiter, skipFirstRow);

    /// <summary>Fills the members that carry a <see cref="ColumnMappingAttribute"/>.</summary>
    public static T CreateObjectFromColumns<T>(this string[] columns)
        where T : new()
    {
        object record = new T();
        foreach ((FieldInfo field, var mapping) in typeof(T).GetFieldsWithAttribute<ColumnMappingAttribute>())
        {
            field.SetValue(record, mapping.GetValue(columns));
        }

        foreach ((PropertyInfo property, var mapping) in typeof(T).GetPropertiesWithAttribute<ColumnMappingAttribute>())
        {
            property.SetValue(record, mapping.GetValue(columns));
        }

        return (T)record;
    }

    // FileInfo.Exists remembers its first answer, so ask the file system.
    private static string PathOfExisting(FileInfo file) =>
        File.Exists(file.FullName)
            ? file.FullName
            : throw new InvalidOperationException("The file does not exist and can not be read.");
}
