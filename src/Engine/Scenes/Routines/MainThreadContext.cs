using System.Collections.Concurrent;

namespace Palvane.Engine;

/// <summary>
/// Resumes <c>await</c> on the main thread, once per frame: <c>await Task.Yield()</c> waits for the next one.
/// </summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            Log.Guard(work, static next => next.Callback(next.State));
        }
    }
}
