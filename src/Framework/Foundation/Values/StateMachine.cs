using Quendra.Extensions;

namespace Quendra;

/// <summary>Holds a state and reports each accepted change. What a change means is up to the owner.</summary>
public sealed class StateMachine<T>
    where T : struct, Enum
{
    private readonly StateChangedDelegate? _callback;
    private readonly bool _logChanges;
    private T _currentState;
    private float _timeOnChange;
    private T? _previousState;
    private T? _lastSetState;

    public StateMachine(T state, StateChangedDelegate? callback, bool logChanges = false, bool fireInitialEvent = false)
    {
        _callback = callback;
        _logChanges = logChanges;
        if (fireInitialEvent)
        {
            Set(state, null);
        }
        else
        {
            _currentState = state;
        }
    }

    /// <param name="callback">For the owner to run when its transition is done.</param>
    public delegate void StateChangedDelegate(T newState, T oldState, Action? callback);

    public T CurrentState => _currentState;

    /// <summary>In game time; 0 before the first change.</summary>
    public float ElapsedSinceChange => _previousState is null ? 0f : Time.Now - _timeOnChange;

    /// <summary>Does nothing in a rejecting state, or when the last accepted change was to the same state.</summary>
    public void Set(T newState, Action? callback = null, params ReadOnlySpan<T> rejectIfInState)
    {
        if (Is(rejectIfInState) || EqualityComparer<T?>.Default.Equals(_lastSetState, newState))
        {
            return;
        }

        T oldState = _currentState;
        _previousState = oldState;
        _currentState = newState;
        _lastSetState = newState;
        _callback?.Invoke(newState, oldState, callback);
        _timeOnChange = Time.Now;
        if (_logChanges)
        {
            Log.Info($"{oldState} => {newState}");
        }
    }

    public bool Is(params ReadOnlySpan<T> statesToCheck) => _currentState.IsAnyOf(statesToCheck);

    public bool Was(params ReadOnlySpan<T> statesToCheck) => _previousState?.IsAnyOf(statesToCheck) ?? false;
}
