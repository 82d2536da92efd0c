namespace Palvane.Art.Shoemaking;

/// <summary>Words in columns, under a line of headings. The first word of a row is its id; a dash is an empty cell.</summary>
internal sealed class TextTable
{
    private const string Empty = "-";

    private readonly string[] headings;
    private readonly OrderedDictionary<string, string[]> rows = [];

    public TextTable(string text)
    {
        string[][] lines = [.. text.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        headings = lines[0];
        foreach (string[] row in lines.Skip(1))
        {
            rows.Add(row[0], row);
        }
    }

    public IEnumerable<string> Ids => rows.Keys;

    /// <summary>The filled cells of a row, by their headings.</summary>
    public Dictionary<string, string> this[string id] =>
        headings.Zip(rows[id]).Skip(1).Where(cell => cell.Second != Empty).ToDictionary();
}
