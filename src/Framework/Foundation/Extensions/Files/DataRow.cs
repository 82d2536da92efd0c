namespace Quendra.Extensions;

/// <summary>One line of separated text.</summary>
public sealed class DataRow(string row, int rowNumber, char delimiter)
{
    public string FullRow { get; set; } = row;
    public string[] Columns { get; set; } = row.Split(delimiter);

    /// <summary>Counted from 1; a skipped header counts too.</summary>
    public int RowNumber { get; set; } = rowNumber;

    public int ZeroBasedRowNumber => RowNumber - 1;
}
