/*
 * Turns the pointer position, or a world point to aim through, into a selected item.
 * CheckSelection casts a ray if the press has lasted a permitted time, gives up when a hit is a
 * blocker, and otherwise passes the hits to SelectAmong. There TrySelect finds and tests the item
 * of each hit, then makes it the selection through SelectItem or attaches it to the current one.
 * Calls share _currentSelectionInfo and _lastPoint, and the camera and the _hits buffer must be
 * set before a ray can be cast.
 */
using Quendra.Extensions;

namespace Quendra;

// From the ray's hits to a selection.
public partial class RaycastItemSelector<T>
{
    private const float HalfTurn = 180f;

    private bool IsInPressWindow
    {
        get
        {
            // With a minimum of 0.2 and no maximum, a check 0.1 seconds after the press fails and
            // one after 5 seconds passes.
            float elapsed = Time.Now - _mouseDownAt;
            bool isTooEarly = SelectionMinMaxTime.HasMin && elapsed < SelectionMinMaxTime.Min;
            bool isTooLate = SelectionMinMaxTime.HasMax && elapsed > SelectionMinMaxTime.Max;
            return !isTooEarly && !isTooLate;
        }
    }

    protected virtual T? SelectComponent(RaycastHit hit)
    {
        Transform hitObject = hit.Collider.Transform;
        // This setting wins when both are on. The search starts above the object hit, so a hit
        // without a parent gives null.
        if (SeekComponentInParent)
        {
            return hitObject.Parent?.GetComponent<T>();
        }

        return SeekComponentInChildren ? hitObject.GetComponentInChildren<T>() : hitObject.GetComponent<T>();
    }

    private void CheckSelection(Action? noHitAction = null, Vector3? rayThroughPosition = null)
    {
        if (!IsInPressWindow)
        {
            return;
        }

        if (RayType == Type.TwoDimensional)
        {
            throw new NotImplementedException("2d raycasting not implemented yet");
        }

        if (Camera is null || _hits is null)
        {
            throw new InvalidOperationException("The selector needs a camera, and must be configured.");
        }

        Vector2 point = rayThroughPosition is { } aim ? Camera.WorldToScreenPoint(aim).XY : Input.PointerPosition;
        int hitCount = Physics.RaycastAll(Camera.ScreenPointToRay(point), _hits, MaxDistance, SelectionMask);
        // The buffer is reused between casts, so entries from hitCount on do not belong to this
        // one.
        ReadOnlySpan<RaycastHit> hits = _hits.AsSpan(0, hitCount);
        // The action is for a ray that met nothing. A blocked ray does not run it and leaves the
        // selection as it is.
        if (hits.IsEmpty)
        {
            noHitAction.SafeInvoke();
        }
        else if (!HasBlocker(hits))
        {
            SelectAmong(hits, point);
        }
    }

    private static bool HasBlocker(ReadOnlySpan<RaycastHit> hits)
    {
        foreach (RaycastHit hit in hits)
        {
            if (hit.Collider.SceneObject.Tag == Hit_Ignore_Collider_Name)
            {
                return true;
            }
        }

        return false;
    }

    private void SelectAmong(ReadOnlySpan<RaycastHit> nearestFirst, Vector2 point)
    {
        // Hits are compared by transform, so a second collider on the nearest object counts as
        // primary too.
        Transform nearest = nearestFirst[0].Collider.Transform;
        foreach (RaycastHit hit in nearestFirst)
        {
            if (!TrySelect(hit, isPrimary: hit.Collider.Transform == nearest, point))
            {
                break;
            }
        }
    }

    /// <returns>Whether the hits behind this one still count.</returns>
    private bool TrySelect(RaycastHit hit, bool isPrimary, Vector2 point)
    {
        if (SelectComponent(hit) is not { } item)
        {
            if (isPrimary)
            {
                Trace(
                    "Object found in correct layer but it did not contain the specified component: {0}",
                    hit.Collider
                );
            }

            // A nearest object without the item ends the pass, so it hides what lies behind it; a
            // farther one is merely skipped.
            return !isPrimary;
        }

        if (MustBeSelectable && item is not ISelectable { IsSelectable: true })
        {
            Trace("A valid object was found but it is not selectable at the moment: {0}", hit.Collider);
            return false;
        }

        // Without a callback the comparison is null with false, which does not hold, so the item
        // passes.
        if (ItemSelectableCallback?.Invoke(item) == false)
        {
            return false;
        }

        if (isPrimary)
        {
            SelectItem(item, hit, point);
        }
        else if (_currentSelectionInfo is not null)
        {
            Trace("Attaching object {0} to current selection", hit.Collider);
            _currentSelectionInfo.Attach(item);
        }

        return true;
    }

    private void SelectItem(T item, RaycastHit hit, Vector2 point)
    {
        Vector2 move = point - _lastPoint;
        // Atan2 gives -180 to 180 degrees, and the half turn shifts that to 0 to 360: a move of
        // (1, 1) gives 45 + 180 = 225.
        float? angle =
            move.X != 0f && move.Y != 0f ? MathF.Atan2(move.Y, move.X) * Maths.RadiansToDegrees + HalfTurn : null;
        // The same item keeps its info object, so whatever was attached to it stays; a different
        // item starts a new one.
        if (_currentSelectionInfo is { } current && current.SelectedItem == item)
        {
            Trace("Selection updated for item: {0}", item);
            current.Update(hit, angle);
            SelectionUpdated.SafeInvoke(current);
        }
        else
        {
            Trace("Object found: {0}", item);
            _currentSelectionInfo = new SelectionInfo<T>(item, hit, angle);
            SelectionConfirmed.SafeInvoke(_currentSelectionInfo);
        }

        // Stored after the angle is worked out, since the next selection measures its move from
        // here.
        _lastPoint = point;
    }

    // Asks first, so that a held pointer allocates nothing in a release build.
    private void Trace(string format, Component subject)
    {
        if (_logger.TypeFilter.HasFlag(InternalLogType.Debug))
        {
            _logger.LogDebug(format, subject.Name);
        }
    }
}
