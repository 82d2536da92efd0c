/*
 * Moves shoes between slots as the player drags them. Select lifts the shoe, and Move follows the
 * pointer once the lift is over. The drag ends either in Discard, which brings the shoe home, or
 * in ConfirmSwap, which also drives the other slot through ConfirmAsSwapTarget. Before that,
 * PreSwapWith can already send the other shoe across while its slot stays put. Tween callbacks
 * finish each move and set the next state.
 */
namespace Palvane.Game;

// Being dragged and swapped. Only the shoe holder travels; at the end the two slots exchange places and names.
public sealed partial class StoreItem
{
    private const float PlusButtonHolder_Scale_Duration = 0.1f;
    private const float Shoe_Selected_Move_Tween_Duration = 0.15f;

    /// <summary>From the pointer to a dragged shoe: x and y in pixels, z in depth.</summary>
    private readonly Vector3 _SelectedShoeOffset = new(0f, -20f, -5f);

    private readonly TweenSetup _swapTween = new(duration: 0.2f, Ease.InCubic);

    /// <summary>
    /// The holder's resting place within its slot, which Discard and TakePlaceOf return it to.
    /// </summary>
    private Vector3 _localOffset;
    /// <summary>
    /// While this is null, CurrentState reads Idle and state changes do nothing, though the tweens
    /// still run.
    /// </summary>
    private StateMachine<StoreItemState>? _state;

    public enum StoreItemState
    {
        Idle,
        Selecting,
        Selected,
        Discarding,
        Swapping,
        PreSwapping,
    }

    public StoreItemState CurrentState => _state?.CurrentState ?? StoreItemState.Idle;

    public bool CanBeSwappedWith(StoreItem item) => IsInStoreSection == item.IsInStoreSection;

    public void Select(Vector3 point)
    {
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);

        // A shoe that is still on its way home is not where it belongs.
        if (CurrentState == StoreItemState.Idle)
        {
            _localOffset = _shoeHolder.LocalPosition;
        }

        Begin(StoreItemState.Selecting);
        // Takes the held slot out of raycasts, so that the pointer can hit what lies behind it.
        // Discard or the end of the swap enables it again.
        _collider.Enabled = false;
        _shoeHolder
            .TweenMove(HeldAt(point), Shoe_Selected_Move_Tween_Duration)
            .SetEase(Ease.InCubic)
            .OnComplete(() => _state?.Set(StoreItemState.Selected));
    }

    public void Move(RaycastHit hit)
    {
        // Ignores the pointer during the 0.15 seconds of the lift, when the tween still owns the
        // holder's position.
        if (CurrentState == StoreItemState.Selected)
        {
            _shoeHolder.Position = HeldAt(hit.Point);
            _shoeHolder.Rotation = Quaternion.LookAlong(-hit.Normal);
        }
    }

    /// <summary>Makes way for the dragged slot's shoe, by moving over to where that came from.</summary>
    public void PreSwapWith(StoreItem otherItem)
    {
        Begin(StoreItemState.PreSwapping);
        SendShoeTo(otherItem.Transform.Position + _localOffset);
        _shoeHolder.TweenRotate(otherItem.Transform.Rotation, _swapTween.Duration);
    }

    /// <summary>Sends the shoe back to its own shelf.</summary>
    public void Discard(Action? doneCallback)
    {
        Begin(StoreItemState.Discarding);
        _collider.Enabled = true;
        _shoeHolder
            .TweenLocalMove(_localOffset, _swapTween.Duration)
            .ApplySettings(_swapTween)
            .OnComplete(() =>
            {
                _state?.Set(StoreItemState.Idle);
                doneCallback?.Invoke();
            });
        // Undoes the turn that Move or PreSwapWith gave the holder.
        _shoeHolder.TweenLocalRotate(Quaternion.Identity, _swapTween.Duration);
        RestorePlusButton();
    }

    public void ConfirmSwap(StoreItem other, Action? doneCallback)
    {
        // With ids A here and B on the other slot, this slot becomes B at once, while the other
        // becomes A when its tween ends. The swap in the user data and the save don't wait for the
        // tweens.
        TakePlaceOf(other, doneCallback);
        (string newId, string otherId) = (Id, other.Id);
        Id = otherId;
        other.ConfirmAsSwapTarget(this, newId);
        UserData.SwapSlotIds(newId, otherId);
        SaveManager.Instance.Save();
    }

    public void ConfirmAsSwapTarget(StoreItem storeItem, string newId) =>
        TakePlaceOf(
            storeItem,
            () =>
            {
                RestorePlusButton();
                Id = newId;
            }
        );

    private void Begin(StoreItemState state)
    {
        _state?.Set(state);
        // Stops the tweens of the previous step, which would otherwise pull the holder against the
        // new ones.
        _shoeHolder.KillTweens();
    }

    private Vector3 HeldAt(Vector3 point)
    {
        Camera camera = CameraManager.Instance.CurrentMainCamera;
        // The offset is added in screen space, so the shoe hangs 20 pixels below the pointer at
        // any zoom, and 5 units less deep.
        return camera.ScreenToWorldPoint(camera.WorldToScreenPoint(point) + _SelectedShoeOffset);
    }

    private Tween SendShoeTo(Vector3 position) =>
        _shoeHolder.TweenMove(position, _swapTween.Duration).ApplySettings(_swapTween);

    private void TakePlaceOf(StoreItem other, Action? then)
    {
        // The target is read now, not in the callback: by then the other slot may already have
        // moved to this one's place.
        Begin(StoreItemState.Swapping);
        (Vector3 position, Quaternion rotation) = (other.Transform.Position, other.Transform.Rotation);
        // The shoe arrives first and the slot follows. Moving the slot carries its child holder
        // along, so the holder's local pose is reset right after, which leaves the shoe where the
        // tween ended.
        SendShoeTo(position + _localOffset)
            .OnComplete(() =>
            {
                (Transform.Position, Transform.Rotation) = (position, rotation);
                (_shoeHolder.LocalPosition, _shoeHolder.LocalRotation) = (_localOffset, Quaternion.Identity);
                _collider.Enabled = true;
                _state?.Set(StoreItemState.Idle);
                // Runs after the state is Idle and the collider is on, so the callback finds a
                // slot that can be picked up again.
                then?.Invoke();
            });
    }

    private void RestorePlusButton() => _plusButtonHolder.TweenScale(1f, PlusButtonHolder_Scale_Duration);
}
