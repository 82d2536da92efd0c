namespace Quendra;

// Timed calls, routines and messages. A callable given to the by-name forms is not kept: it only supplies the
// name of a method, so it must be a method of this component, or a lambda that captures nothing but the component.
public partial class QuendraBase
{
    /// <summary>The cancels of each name so far: a call runs only if none has come since it was made.</summary>
    [NotCopied]
    private Dictionary<string, int>? _delayedMethodCalls;

    [NotCopied]
    private HashSet<string>? _corutines;

    private HashSet<string> Coroutines => _corutines ??= [];

    public void Invoke(Action task, float time) => CallLater(task.Method.Name, time);

    public void InvokeMethod(Action task, float time) => Invoke(task, time);

    public void InvokeRepeating(Action task, float time, float interval) => CallLater(task.Method.Name, time, interval);

    public void InvokeMethodRepeating(Action task, float initialDelay, float repeatRate) =>
        InvokeRepeating(task, initialDelay, repeatRate);

    public void CancelInvoke(Action task) => CancelCall(task.Method.Name);

    public bool IsInvoking(Action task) => IsCallPending(task.Method.Name);

    /// <summary>
    /// A delayed call with an argument, which <see cref="CancelMethod{T}"/> can drop. A call made after a cancel
    /// does not bring back the ones it dropped.
    /// </summary>
    public void InvokeMethod<T>(Action<T> task, float time, T param1)
    {
        Dictionary<string, int> cancels = _delayedMethodCalls ??= [];
        string name = task.Method.Name;
        int cancelsBefore = cancels.GetValueOrDefault(name);
        Delay(time, CallUnlessCancelled);

        void CallUnlessCancelled()
        {
            if (cancels.GetValueOrDefault(name) == cancelsBefore)
            {
                task(param1);
            }
        }
    }

    public void CancelMethod<T>(Action<T> task)
    {
        if (_delayedMethodCalls is { } cancels)
        {
            cancels[task.Method.Name] = cancels.GetValueOrDefault(task.Method.Name) + 1;
        }
    }

    public Routine? StartCoroutine(Func<IEnumerator> routine) => StartRoutine(routine.Method.Name);

    public Routine? StartCoroutine<T1>(Func<T1, IEnumerator> routine, T1 content) =>
        StartRoutine(routine.Method.Name, [content]);

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Func<IEnumerator> method) => StopRoutine(method.Method.Name);

    public void StopCoroutine<T>(Func<T, IEnumerator> method) => StopRoutine(method.Method.Name);

    /// <summary>Calls back after a delay in game time, and never inside this call.</summary>
    public void Delay(float delay, Action callback) => StartRoutine(DoDelayed(delay, callback));

    public void DoAtEndOfFrame(Action callback) => StartRoutine(DoDelayed(callback));

    public void BroadcastMessage(Action action) => BroadcastMessage(action, MessageOptions.RequireReceiver);

    public void BroadcastMessage(Action action, MessageOptions options) =>
        Broadcast(action.Method.Name, options == MessageOptions.RequireReceiver);

    public void BroadcastMessage<T>(Action<T> action, T parameter) =>
        BroadcastMessage(action, parameter, MessageOptions.RequireReceiver);

    public void BroadcastMessage<T>(Action<T> action, T parameter, MessageOptions options) =>
        Broadcast(action.Method.Name, options == MessageOptions.RequireReceiver, [parameter]);

    protected static Task WaitFor(float duration)
    {
        float start = Time.Now;
        return WaitUntilTrue(() => Time.Now - start >= duration);
    }

    protected static Task WaitForRealtime(float duration)
    {
        float start = Time.RealNow;
        return WaitUntilTrue(() => Time.RealNow - start >= duration);
    }

    protected static async Task WaitUntilTrue(Func<bool> condition)
    {
        while (!condition())
        {
            await Task.Yield();
        }
    }

    protected IEnumerator DoDelayed(float delay, Action callback) => CallAfter(Wait.Seconds(delay), callback);

    protected IEnumerator DoDelayed(Action callback) => CallAfter(Wait.EndOfFrame, callback);

    private static IEnumerator CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
