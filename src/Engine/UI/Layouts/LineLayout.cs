namespace Palvane.Engine;

/// <summary>Puts its children one after another.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children fill the group across the line.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Children fill the line, each with the same share.</summary>
    public bool SharesSpaceEqually { get; set; }

    private protected override float MeasureMembers(Axis axis)
    {
        float sum = 0f;
        float largest = 0f;
        foreach (RectTransform child in Members)
        {
            float size = SizeOf(child, axis);
            sum += size;
            largest = MathF.Max(largest, size);
        }

        return axis == direction ? sum + Spacing * Math.Max(0, Members.Count - 1) : largest;
    }

    private protected override void Plan(Axis axis, List<Slot> slots)
    {
        if (axis == direction)
        {
            PlanAlong(slots);
            return;
        }

        foreach (RectTransform child in Members)
        {
            float size = StretchesChildren ? Room(axis) : SizeOf(child, axis);
            slots.Add(new Slot(child, AlignedStart(axis, size), size));
        }
    }

    private void PlanAlong(List<Slot> slots)
    {
        float totalWeight = 0f;
        foreach (RectTransform child in Members)
        {
            totalWeight += WeightOf(child);
        }

        float needed = MeasureMembers(direction);
        float spare = totalWeight > 0f ? MathF.Max(0f, Room(direction) - needed) : 0f;
        float start = AlignedStart(direction, needed + spare);
        foreach (RectTransform child in Members)
        {
            float size = SizeOf(child, direction) + (spare > 0f ? spare * WeightOf(child) / totalWeight : 0f);
            slots.Add(new Slot(child, start, size));
            start += size + Spacing;
        }
    }

    private float WeightOf(RectTransform child) =>
        SharesSpaceEqually ? 1f : child.GetComponent<LayoutElement>()?.Flexible ?? 0f;

    private float SizeOf(RectTransform child, Axis axis)
    {
        // A flexible child's present size is this layout's own doing, so it cannot count as a wish.
        float own = axis == direction && WeightOf(child) > 0f ? 0f : child.Size.Along(axis);
        return child.GetComponent<LayoutElement>()?.SizeAlong(axis, own) ?? own;
    }
}
