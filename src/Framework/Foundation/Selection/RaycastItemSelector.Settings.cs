using Quendra.Helpers;

namespace Quendra;

// What the owner's scene sets.
public partial class RaycastItemSelector<T>
{
    public enum Mode
    {
        /// <summary>The first item pressed stays selected until the release.</summary>
        SelectedWhilePressed = 0,

        /// <summary>The item under the release is selected and cleared in that frame.</summary>
        SelectOnRelease = 1,

        /// <summary>The selection follows the pointer while it is held.</summary>
        ContinuousOnPress = 3,
    }

    public enum Type
    {
        ThreeDimensional,
        TwoDimensional,
    }

    public Camera? Camera { get; set; }
    public LayerMask SelectionMask { get; init; }
    public float MaxDistance { get; init; } = 10f;
    public Type RayType { get; init; }
    public Mode SelectionMode { get; set; }

    /// <summary>Take the item from the parent of the object hit.</summary>
    public bool SeekComponentInParent { get; init; }

    /// <summary>Take the item from the object hit or its descendants.</summary>
    public bool SeekComponentInChildren { get; init; }

    /// <summary>Only button 0, the one that stands for a finger, ever selects.</summary>
    public int MouseButton { get; init; }

    /// <summary>How many of the nearest hits count, blockers included.</summary>
    public int MaxItemsSelected { get; init; } = 1;

    /// <summary>For how many seconds the pointer must have been down. A bound of 0 is no bound.</summary>
    public MinMaxFloat SelectionMinMaxTime { get; init; } = new(0f, 0f);

    /// <summary>Configuring sets this to whether the items are <see cref="ISelectable"/>.</summary>
    public bool MustBeSelectable { get; set; } = true;

    /// <summary>For the owner's own use; the selector does not read it.</summary>
    public bool IgnoreSelectable { get; set; }

    /// <summary>A further test that an item must pass.</summary>
    public Func<T, bool>? ItemSelectableCallback { get; set; }
}
