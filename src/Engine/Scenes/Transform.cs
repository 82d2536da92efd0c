namespace Palvane.Engine;

/// <summary>An object's place in the hierarchy and in space.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Live: copy it before a loop that re-parents or destroys children at once.</summary>
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless an ancestor shears.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>Under a scale of zero, which has no inverse, everything maps to the origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>The direct child of that name, or the descendant at a path such as "Lid/Label".</summary>
    public Transform? Find(string path)
    {
        string[] steps = path.Split('/', 2);
        Transform? child = children.Find(each => each.Name == steps[0]);
        return steps.Length == 1 ? child : child?.Find(steps[1]);
    }

    /// <summary>True for the transform itself, too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Under a parent in the scene a template comes alive. With no parent, it stays what it was.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Scene.SetIsRoot(SceneObject, parent is null && SceneObject.IsInScene);
        LeaveParent();
        Join(parent);
        if (keepWorldPlacement)
        {
            PlaceInWorld(position, rotation, scale);
        }

        SceneObject.RefreshActivity();
        if (SceneObject.IsInScene)
        {
            SceneObject.ForEachComponentInTree(static component => component.RunOnParentChanged());
        }
    }

    public override void DestroyNow() =>
        throw new InvalidOperationException($"Destroy the object {Name}, not its transform.");

    internal void Join(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>A transform of the same kind with the same local placement.</summary>
    internal virtual Transform CopyPlacement() =>
        new()
        {
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        // A fresh matrix needs fresh ancestors, so everything below a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (Transform child in children)
        {
            child.Invalidate();
        }
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 localScale = scale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(localScale.LengthSquared()))
        {
            LocalScale = localScale;
        }
    }
}
