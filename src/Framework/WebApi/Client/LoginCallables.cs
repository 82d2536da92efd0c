using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

/// <summary>
/// The callables that a caller handed one login. The login answers once: an answer after the first is dropped. What a
/// callable throws is the caller's own fault, logged as itself, and never reaches the client's handling, where it
/// could be taken for the login's failure and answered again.
/// </summary>
internal sealed class LoginCallables(Action<string?>? succeeded, Action<string?, int>? failed)
{
    public bool IsAnswered { get; private set; }

    /// <summary>Whether a failure has a callable to hear it.</summary>
    public bool HearsFailure => failed is not null;

    /// <summary>With the display name of the user let in.</summary>
    public void Succeed(string? displayName)
    {
        if (TakeTurn())
        {
            EngineLog.Guard(displayName, name => succeeded?.Invoke(name));
        }
    }

    public void Fail(string? message, int responseCode)
    {
        if (TakeTurn())
        {
            EngineLog.Guard((message, responseCode), failure => failed?.Invoke(failure.message, failure.responseCode));
        }
    }

    private bool TakeTurn()
    {
        bool isFirst = !IsAnswered;
        IsAnswered = true;
        return isFirst;
    }
}
