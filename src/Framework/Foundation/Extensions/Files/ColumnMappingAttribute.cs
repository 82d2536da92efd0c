namespace Quendra.Helpers;

/// <summary>Names the column, counted from 0, that a member is read from.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ColumnMappingAttribute(int column, Type columnType) : Attribute
{
    public ColumnMappingAttribute(int column)
        : this(column, typeof(string)) { }

    public int Column { get; } = column;
    public Type ColumnType { get; } = columnType;

    public virtual object GetValue(string[] columns) => Convert.ChangeType(columns[Column], ColumnType);
}

/// <summary>An integer column with a value for text that is no number.</summary>
public sealed class IntColumnMappingAttribute(int column, int defaultValue)
    : ColumnMappingAttribute(column, typeof(int))
{
    public int DefaultValue { get; } = defaultValue;

    public override object GetValue(string[] columns) =>
        int.TryParse(columns[Column], out int value) ? value : DefaultValue;
}

/// <summary>A decimal column with a value for text that is no number.</summary>
public sealed class FloatColumnMappingAttribute(int column, float defaultValue)
    : ColumnMappingAttribute(column, typeof(float))
{
    public float DefaultValue { get; } = defaultValue;

    public override object GetValue(string[] columns) =>
        float.TryParse(columns[Column], out float value) ? value : DefaultValue;
}
