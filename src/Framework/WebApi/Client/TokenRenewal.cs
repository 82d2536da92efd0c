using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

/// <summary>A renewal asked for, waiting for its turn or in flight, and the callers who wait for its end.</summary>
internal sealed class TokenRenewal(int generation)
{
    private readonly List<Action> _waiting = [];
    private bool _isComplete;

    /// <summary>The tokens that it renews: those of this generation.</summary>
    public int Generation => generation;
    public Routine? Routine { get; set; }

    /// <summary>False also once its routine was stopped with the client, whose routines all end then.</summary>
    public bool IsUnderWay => !_isComplete && Routine is not { IsRunning: false };

    public void Add(Action completed) => _waiting.Add(completed);

    /// <summary>Tells every caller, even when one of them fails.</summary>
    public void Complete()
    {
        _isComplete = true;
        foreach (Action completed in _waiting)
        {
            EngineLog.Guard(completed, static each => each());
        }

        _waiting.Clear();
    }
}
