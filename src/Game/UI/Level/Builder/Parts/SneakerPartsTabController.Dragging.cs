namespace Palvane.UI;

// Dragging a part out of its tray and onto the shoe.
public sealed partial class SneakerPartsTabController
{
    /// <summary>How far a part must have grown before the drag is taken for a lift, not a scroll of its tray.</summary>
    private const float LiftedOut = 0.3f;

    private readonly float _minDragForFullScale = 0.8f;

    /// <summary>About a shoe's length, so that even a heel that is let go over the toe finds its place.</summary>
    private readonly float _maxDistanceForConfirm = 3f;

    /// <summary>Looks as the workshop's camera does, but draws the dragged parts over the interface.</summary>
    private Camera _cam = null!;

    /// <summary>A dropped part is on its way to the shoe, and nothing else can be picked up until it lands.</summary>
    private bool isPartInFlight;

    private static Camera _mainCamera => CameraManager.Instance.CurrentMainCamera;

    private bool IsPointerAboveTabs => Input.PointerPosition.Y > _tabRoot.ScreenRect().Max.Y;

    protected override void Update()
    {
        if (_partCache is null || !UIManager.Instance.IsInValidBuildView)
        {
            return;
        }

        FollowMainCamera();
        if (_context.CurrentPartVisual is { } visual)
        {
            Drag(visual);
        }
        else if (!isPartInFlight)
        {
            UpdateDeletion();
        }
    }

    private void FollowMainCamera()
    {
        _cam.Transform.Position = _mainCamera.Transform.Position;
        _cam.Transform.Rotation = _mainCamera.Transform.Rotation;
        _cam.FieldOfView = _mainCamera.FieldOfView;
        _cam.Enabled = true;
    }

    /// <summary>The pointer, as far from the camera as the shoe is.</summary>
    private Vector3 PointerInWorld()
    {
        float depth = Vector3.Distance(_mainCamera.Transform.Position, ModelRoot.Position);
        return _mainCamera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, depth));
    }

    private void OnPartSelected(SneakerPart part, SneakerPartTray tray, SneakerPartTrayButton button, PointerEvent data)
    {
        if (isPartInFlight)
        {
            return;
        }

        _context.CurrentPartSpawnPoint = PointerInWorld();
        _context.CurrentPartVisual = _partCache!.GetInstance(part, _context.CurrentPartSpawnPoint, _context);
        _context.PreviouslySelectedTrayButton = tray.Selected;
        _context.PartTray = tray;
        _context.PartButton = button;
        Construction?.HidePart(part);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Build_PickUp);
        StopDragAnimation();
    }

    /// <summary>The part grows to its full size, and turns to the shoe's pose, as it rises from the tray.</summary>
    private void Drag(SneakerPartModel visual)
    {
        Vector3 pointer = PointerInWorld();
        float lift = MathF.Abs(pointer.Y - _context.CurrentPartSpawnPoint.Y) / _minDragForFullScale;
        float growth = Maths.Clamp01(lift);
        if (lift > LiftedOut)
        {
            _context.PartTray!.ToggleScrollEnabled(false);
        }

        visual.Transform.Position = pointer - visual.Offset * growth;
        visual.Transform.LocalScale = ModelRoot.WorldScale * growth;
        visual.Transform.Rotation = Quaternion.Slerp(Quaternion.Identity, ModelRoot.Rotation, growth);
        visual.UpdateVisuals(isFullyScaled: lift >= 1f, isWithinSnapDist: false);
        if (!Input.IsHeld)
        {
            bool isNearShoe = Vector3.Distance(visual.Transform.Position, ModelRoot.Position) <= _maxDistanceForConfirm;
            Drop(visual, isOnShoe: isNearShoe && IsPointerAboveTabs);
        }
    }

    private void Drop(SneakerPartModel visual, bool isOnShoe)
    {
        _context.CurrentPartVisual = null;
        _context.PartTray!.ToggleScrollEnabled(true);
        if (isOnShoe)
        {
            ConfirmPart(visual, _context.PartTray);
            return;
        }

        DiscardPart(visual, wasApplied: false);
        ShowDragHintSoon();
    }

    private void ConfirmPart(SneakerPartModel visual, SneakerPartTray tray)
    {
        isPartInFlight = true;
        visual.Confirm(() => Land(visual, tray));
    }

    private void Land(SneakerPartModel visual, SneakerPartTray tray)
    {
        isPartInFlight = false;

        // The build may have been discarded while the part flew.
        bool fits = visual.Part.Type == SneakerPartType.MainBody || Construction is not null;
        DiscardPart(visual, wasApplied: fits);
        if (fits)
        {
            PartConfirmed(visual.Part);
            tray.SelectById(visual.Part.Id);
        }
    }

    private void DiscardPart(SneakerPartModel visual, bool wasApplied)
    {
        _partCache!.Return(visual, wasApplied);
        Construction?.RestorePart(visual.Part);
    }
}
