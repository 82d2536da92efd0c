/*
 * Reads and writes the toggled value through delegates and keeps no copy of it. Setup must come
 * before Refresh, because it supplies the delegates and connects the button.
 */
using Quendra.Extensions;

namespace Quendra.Panels;

/// <summary>Makes a button flip a value that lives elsewhere. A subclass shows the two states.</summary>
[CopiedWithOwner]
public abstract class ToggleButtonBase
{
    private readonly Button _button = null!;
    private Func<bool> _getter = null!;
    private Action<bool> _setter = null!;
    private Action? _callback;

    public Button Button
    {
        get => _button;
        init => _button = value;
    }

    public void Setup(Func<bool> getter, Action<bool> setter, Action? callback)
    {
        (_getter, _setter, _callback) = (getter, setter, callback);
        _button.SafeAddListener(Toggle);
        Refresh();
    }

    public void Refresh() => SetupBaseState(_getter());

    protected abstract void SetupBaseState(bool active);

    /// <summary>
    /// Called after a click in place of SetupBaseState, which is reached only through Setup and
    /// Refresh.
    /// </summary>
    protected abstract void HandleNewState(bool active);

    private void Toggle()
    {
        // Asked anew at each click, so a change made elsewhere counts. The setter runs before the
        // callback, which can thus read the new value.
        bool value = !_getter();
        _setter(value);
        HandleNewState(value);
        _callback?.Invoke();
    }
}
