namespace Orrindel.Utils;

/// <summary>Runs work from any thread on the main thread, in the order it was queued.</summary>
public sealed class MainThreadDispatcher : MonoSingleton<MainThreadDispatcher>
{
    private readonly Lock queueLock = new();
    private readonly Queue<Action?> actionQueue = [];

    public void QueueAction(Action? action)
    {
        lock (queueLock)
        {
            actionQueue.Enqueue(action);
        }
    }

    protected override void Init()
    {
        base.Init();
        lock (queueLock)
        {
            actionQueue.Clear();
        }
    }

    protected override void Update()
    {
        // Each action runs outside the lock, so it may queue more; those run in this frame too.
        while (TryTakeNext(out Action? action))
        {
            action?.Invoke();
        }
    }

    private bool TryTakeNext(out Action? action)
    {
        lock (queueLock)
        {
            return actionQueue.TryDequeue(out action);
        }
    }
}
