namespace Palvane.Game.Tests;

/// <summary>
/// Ends the process with the case's name when one case runs far longer than any start could, as one that is stuck
/// or quadratic in the entries of a large record does, so that it fails rather than holding the suite.
/// </summary>
internal sealed class HangWatch : IDisposable
{
    /// <summary>Some hundred times what the largest case takes on a busy machine.</summary>
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Timer timer;
    private readonly Lock gate = new();
    private string? watched;
    private DateTime since;

    public HangWatch() => timer = new Timer(_ => Check(), null, Interval, Interval);

    public void Watch(string what)
    {
        lock (gate)
        {
            (watched, since) = (what, DateTime.UtcNow);
        }
    }

    public void Dispose() => timer.Dispose();

    private void Check()
    {
        lock (gate)
        {
            if (watched is not null && DateTime.UtcNow - since > Bound)
            {
                Environment.FailFast($"{watched}has not ended after {Bound.TotalMinutes} minutes.");
            }
        }
    }
}
