using Quendra.Helpers;

namespace Quendra;

// What the owner's scene sets.
public partial class RaycastItemSelector<T>
{
    private readonly LayerMask _selectionMask;
    private readonly float _maxDistance = 10f;
    private readonly Type _type;
    private readonly bool _seekComponentInParent;
    private readonly bool _seekComponentInChildren;
    private readonly int _mouseButton;
    private readonly int _maxItemsSelected = 1;
    private readonly MinMaxFloat _selectionMinMaxTime = new(0f, 0f);
    private Camera? _camera;
    private Mode _mode;
    private bool _mustBeSelectable = true;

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

    public Camera? Camera
    {
        get => _camera;
        set => _camera = value;
    }

    public LayerMask SelectionMask
    {
        get => _selectionMask;
        init => _selectionMask = value;
    }

    public float MaxDistance
    {
        get => _maxDistance;
        init => _maxDistance = value;
    }

    public Type RayType
    {
        get => _type;
        init => _type = value;
    }

    public Mode SelectionMode
    {
        get => _mode;
        set => _mode = value;
    }

    /// <summary>Take the item from the parent of the object hit.</summary>
    public bool SeekComponentInParent
    {
        get => _seekComponentInParent;
        init => _seekComponentInParent = value;
    }

    /// <summary>Take the item from the object hit or its descendants.</summary>
    public bool SeekComponentInChildren
    {
        get => _seekComponentInChildren;
        init => _seekComponentInChildren = value;
    }

    /// <summary>Only button 0, the one that stands for a finger, ever selects.</summary>
    public int MouseButton
    {
        get => _mouseButton;
        init => _mouseButton = value;
    }

    /// <summary>How many of the nearest hits count, blockers included.</summary>
    public int MaxItemsSelected
    {
        get => _maxItemsSelected;
        init => _maxItemsSelected = value;
    }

    /// <summary>For how many seconds the pointer must have been down. A bound of 0 is no bound.</summary>
    public MinMaxFloat SelectionMinMaxTime
    {
        get => _selectionMinMaxTime;
        init => _selectionMinMaxTime = value;
    }

    /// <summary>Configuring sets this to whether the items are <see cref="ISelectable"/>.</summary>
    public bool MustBeSelectable
    {
        get => _mustBeSelectable;
        set => _mustBeSelectable = value;
    }

    /// <summary>For the owner's own use; the selector does not read it.</summary>
    public bool IgnoreSelectable { get; set; }

    /// <summary>A further test that an item must pass.</summary>
    public Func<T, bool>? ItemSelectableCallback { get; set; }
}
