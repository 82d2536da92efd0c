using System.Runtime.InteropServices;

namespace Palvane.Engine;

/// <summary>
/// Places its active children. They are moved only when the arrangement changes, so between changes they are free
/// to be animated.
/// </summary>
public abstract class LayoutGroup : Component, IContentSize
{
    [NotCopied]
    private readonly List<RectTransform> members = [];

    [NotCopied]
    private readonly List<Slot>[] appliedByAxis =
    [
        [],
        [],
    ];

    public Margins Padding { get; set; }
    public Alignment ChildAlignment { get; set; }

    private protected List<RectTransform> Members => members;

    /// <summary>Has the children put back in their places before the next frame is drawn.</summary>
    public void SetDirty() => Array.ForEach(appliedByAxis, static slots => slots.Clear());

    float IContentSize.Measure(Axis axis)
    {
        FindMembers();
        return MeasureMembers(axis) + Padding.Size.Along(axis);
    }

    internal void Arrange(Axis axis)
    {
        FindMembers();
        using var planned = ScratchList<Slot>.Borrow();
        Plan(axis, planned.Items);

        List<Slot> applied = appliedByAxis[(int)axis];
        if (!CollectionsMarshal.AsSpan(applied).SequenceEqual(CollectionsMarshal.AsSpan(planned.Items)))
        {
            applied.Clear();
            applied.AddRange(planned.Items);
            foreach (Slot slot in applied)
            {
                Apply(slot, axis);
            }
        }
    }

    protected override void OnEnable() => SetDirty();

    private protected abstract float MeasureMembers(Axis axis);

    private protected abstract void Plan(Axis axis, List<Slot> slots);

    private protected float Room(Axis axis) => (RectTransform.Size - Padding.Size).Along(axis);

    /// <summary>Where something of this size starts, from the left or the top, once it is aligned.</summary>
    private protected float AlignedStart(Axis axis, float size) =>
        new Vector2(Padding.Left, Padding.Top).Along(axis)
        + (Room(axis) - size) * ChildAlignment.FromTopLeft().Along(axis);

    private static void Apply(Slot slot, Axis axis)
    {
        RectTransform child = slot.Child;
        Vector2 size = child.Size.With(axis, slot.Size);
        child.AnchorMin = child.AnchorMax = Alignment.TopLeft.ToAnchor();
        child.SizeDelta = size;

        var position = new Vector2(slot.Start, -slot.Start - slot.Size) + child.Pivot * slot.Size;
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position.Along(axis));
    }

    private void FindMembers()
    {
        members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (
                Transform.GetChild(i) is RectTransform { SceneObject.IsActiveSelf: true } child
                && child.GetComponent<LayoutElement>() is not { IsIgnored: true }
            )
            {
                members.Add(child);
            }
        }
    }

    /// <param name="Start">From the group's left or top edge.</param>
    private protected readonly record struct Slot(RectTransform Child, float Start, float Size);
}
