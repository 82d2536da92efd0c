namespace Palvane.Engine;

/// <summary>Puts its children in equal cells, row by row, with as many columns as fit unless told otherwise.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }
    public int? Columns { get; set; }

    /// <summary>A fixed number of rows fills column by column, for a grid that scrolls sideways.</summary>
    public int? Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>The direction in which cells follow one another before a new line starts.</summary>
    private Axis Flow => Rows is null ? Axis.Horizontal : Axis.Vertical;

    private int CellsPerLine =>
        Math.Max(1, Rows ?? Columns ?? (int)((Room(Axis.Horizontal) + Spacing.X + Tolerance) / Pitch.X));

    private protected override float MeasureMembers(Axis axis)
    {
        int perLine = CellsPerLine;
        int cells = axis == Flow ? perLine : (Members.Count + perLine - 1) / perLine;
        return MathF.Max(0f, cells * Pitch.Along(axis) - Spacing.Along(axis));
    }

    private protected override void Plan(Axis axis, List<Slot> slots)
    {
        int perLine = CellsPerLine;
        float start = AlignedStart(axis, MeasureMembers(axis));
        for (int i = 0; i < Members.Count; i++)
        {
            int cell = axis == Flow ? i % perLine : i / perLine;
            slots.Add(new Slot(Members[i], start + cell * Pitch.Along(axis), CellSize.Along(axis)));
        }
    }
}
