using Quendra;

namespace Orrindel.Utils;

/// <summary>Keeps a flat object readable from the main camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>Puts the first child that far towards the viewer.</summary>
    public void OffsetChild(float amount)
    {
        if (QuendraBase.GetComponentInChildrenOnly<Transform>(Transform) is { } child)
        {
            child.LocalPosition = Vector3.Zero;
            child.Position -= child.Forward * amount;
        }
    }

    protected override void Update()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = Quaternion.LookAlong(Transform.Position - camera.Transform.Position);
        }
    }
}
