/*
 * Lets the player pull a placed part off the shoe and either discard it or let it go back.
 * UpdateDeletion runs on frames with no tray drag and no part in flight, and drives the selector,
 * which calls ShoePartSelected on a press and ShoePartUnselected when the selection clears. In
 * between, CheckForPartDeletion keeps the loose model at the pointer and reports when it enters or
 * leaves the discard button. A non-null _highLightedVisual means that such a pull is under way.
 */
namespace Palvane.UI;

// Picking a part off the shoe and dropping it on the discard button.
public sealed partial class SneakerPartsTabController
{
    /// <summary>Twice the canvas's width.</summary>
    private const float ReferenceScreenWidth = 750f;
    private const float PickingReach = 100f;

    private RaycastItemSelector<ShoeSection> _partItemSelector = null!;
    private RectTransform? _discardButtonTransform;
    private RectTransform _partColliderImage = null!;
    private SneakerPartModel? _highLightedVisual;
    private Vector3 _highlightOffset;
    private bool _wasHovering;

    public event Action<SneakerPartModel, SneakerPart>? PartSelectedForDeletion;
    public event Action<SneakerPartModel, SneakerPart, bool>? PartDeletionCompleted;
    public event Action<bool>? DiscardButtonHoverChanged;

    public bool IsPartHoveringDelete()
    {
        if (_highLightedVisual is null || _discardButtonTransform is null)
        {
            return false;
        }

        Bounds bounds = _highLightedVisual.Bounds;
        // Converts screen pixels to canvas units: on a display 1500 pixels wide this is 750 / 1500
        // / 2 = 0.25, so 200 pixels become 50 units.
        float unitsPerPixel = ReferenceScreenWidth / Display.Width / 2f;
        // Both corners are projected at the depth of the centre, so that perspective does not
        // scale one more than the other.
        Vector2 min = _cam.WorldToScreenPoint(bounds.Min with { Z = bounds.Center.Z }).XY;
        Vector2 max = _cam.WorldToScreenPoint(bounds.Max with { Z = bounds.Center.Z }).XY;
        _partColliderImage.AnchoredPosition = min * unitsPerPixel;
        _partColliderImage.SizeDelta = (max - min) * unitsPerPixel;

        // The part hangs above the pointer, and a mouse user aims with either.
        Rect bin = _discardButtonTransform.ScreenRect();
        return bin.Contains(Input.PointerPosition) || !bin.Intersect(_partColliderImage.ScreenRect()).IsEmpty;
    }

    private void UpdateDeletion()
    {
        // The model moves before the selector updates, so a release is judged by where the pointer
        // is in this frame.
        if (_highLightedVisual is not null)
        {
            CheckForPartDeletion(_highLightedVisual);
        }

        // A new pick is not started through the interface, but a running one must still be updated
        // there, or a release over the discard button would go unnoticed.
        if (_partItemSelector.HasSelection || !EventSystem.Current.IsPointerOverInterface)
        {
            _partItemSelector.Update();
        }
    }

    private bool CanBeTakenOff(SneakerPart part) =>
        part.Type != SneakerPartType.MainBody
        && !PartsLibrary.IsPartMandatory(part)
        && GameManager.Instance.HasCompletedTutorialStep(Tutorials.BuildFlow);

    private void ShoePartSelected(SelectionInfo<ShoeSection> selection)
    {
        // A refused part leaves _highLightedVisual null, and the later unselect then does nothing.
        if (selection.SelectedItem.RelatedPart is not { } part || !CanBeTakenOff(part))
        {
            return;
        }

        SneakerPartModel model = _partCache!.GetInstance(part, _context.Seat.Position, _context);
        // A model from the pool was shrunk to nothing when it was put away, so its scale has to be
        // set again.
        model.Transform.LocalScale = Vector3.One;
        model.Transform.Rotation = _context.Seat.Rotation;
        model.UpdateVisuals(isFullyScaled: true, isWithinSnapDist: false);

        // The part hops up from the shoe, clear of the pointer.
        _highlightOffset = (selection.RaycastHit.Point - model.Transform.Position - Vector3.Up) with
        {
            Z = 0f,
        };
        _highLightedVisual = model;
        PartSelectedForDeletion?.Invoke(model, part);
        // The rest position is recorded while the model is still at the seat, before the first
        // frame moves it.
        model.DeletionInitiated();
    }

    private void CheckForPartDeletion(SneakerPartModel model)
    {
        // With the model at the origin and a hit at (2, 1, 0), the offset is (2, 0, 0); a pointer
        // still at the hit then puts the model at (0, 1, 0), one unit up.
        model.Transform.Position = PointerInWorld() - _highlightOffset;
        if (IsPartHoveringDelete() != _wasHovering)
        {
            _wasHovering = !_wasHovering;
            DiscardButtonHoverChanged?.Invoke(_wasHovering);
        }
    }

    private void ShoePartUnselected(SelectionInfo<ShoeSection>? selection)
    {
        if (_highLightedVisual is not { } model)
        {
            return;
        }

        // This is measured first, because it needs the highlighted model at its present size and
        // PrepareForPool starts to shrink it.
        bool isDeleted = IsPartHoveringDelete();
        // A part that is kept counts as applied, so its loose model disappears without the shrink.
        model.PrepareForPool(wasApplied: !isDeleted);
        if (isDeleted)
        {
            TakeOff(model);
        }
        else
        {
            model.AbortDeletion();
        }

        // The state is cleared before the event, so listeners already see the pull as finished.
        _highLightedVisual = null;
        _wasHovering = false;
        PartDeletionCompleted?.Invoke(model, model.Part, isDeleted);
    }

    private void TakeOff(SneakerPartModel model)
    {
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_Trash);
        model.ConfirmDeletion();
        // The part leaves the construction before the shoe's sections are refreshed, and the
        // tray's selection follows because it stands for the part on the shoe.
        Construction!.RemovePart(model.Part);
        _context.CurrentShoe!.RefreshSections();
        _trays.Find(tray => tray.Group == model.Part.Type)?.DeselectAll();
    }
}
