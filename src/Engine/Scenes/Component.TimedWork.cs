namespace Palvane.Engine;

// Routines and timed calls. Both end when the object is deactivated or destroyed.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step at once, so the routine may have ended by the time this returns.</summary>
    /// <param name="steps">May yield null (next frame), a <see cref="Wait"/>, a routine, or more steps.</param>
    public Routine StartRoutine(IEnumerator steps) => Launch(new Routine(this, steps));

    /// <summary>Starts the routine that the named method returns, so that it can be stopped by that name.</summary>
    public Routine? StartRoutine(string methodName, params object?[] arguments) =>
        NamedMethods.Call(this, methodName, arguments) is IEnumerator steps
            ? Launch(new Routine(this, steps, methodName))
            : null;

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(string methodName) => StopWhere(each => !each.IsTimedCall && each.MethodName == methodName);

    public void StopAllRoutines() => StopWhere(each => !each.IsTimedCall);

    /// <summary>Calls the named parameterless method after a delay in game time.</summary>
    /// <param name="interval">When given, the call repeats this often until it is cancelled.</param>
    public void CallLater(string methodName, float delay, float? interval = null) =>
        Launch(new Routine(this, CallAfter(methodName, delay, interval), methodName) { IsTimedCall = true });

    public void CancelCall(string methodName) => StopWhere(each => each.IsTimedCall && each.MethodName == methodName);

    public bool IsCallPending(string methodName) =>
        routines?.Exists(each => each.IsTimedCall && each.MethodName == methodName) ?? false;

    /// <summary>Calls the named method on every component of this object and its active descendants that has one.</summary>
    public void Broadcast(string methodName, bool requireReceiver, params object?[] arguments) =>
        NamedMethods.Broadcast(SceneObject, methodName, requireReceiver, arguments);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private Routine Launch(Routine routine)
    {
        if (IsActive)
        {
            (routines ??= []).Add(routine);
            routine.Begin();
        }
        else
        {
            Log.Error($"A routine could not be started because {this} is inactive.");
        }

        return routine;
    }

    private IEnumerator CallAfter(string methodName, float delay, float? interval)
    {
        yield return Wait.Seconds(delay);
        Wait? pause = interval is { } seconds ? Wait.Seconds(seconds) : null;
        NamedMethods.Call(this, methodName, []);
        while (pause is not null)
        {
            yield return pause;
            NamedMethods.Call(this, methodName, []);
        }
    }

    private void StopTimedWork() => StopWhere(static _ => true);

    private void StopWhere(Predicate<Routine> which)
    {
        if (routines is { Count: > 0 })
        {
            routines.FindAll(which).ForEach(routine => routine.Stop());
        }
    }
}
