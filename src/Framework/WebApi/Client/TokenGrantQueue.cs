using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

/// <summary>
/// When each token grant of a client may go out. A server that rotates refresh tokens accepts each one once, so the
/// grants that spend one, renewals and logins with the refresh token, go out one at a time in the order they were
/// asked, whatever session asked. A renewal waits besides while any login is in flight, because that login may bring
/// new tokens or another user, and the renewal goes on from its result. Other logins go out at once.
/// </summary>
internal sealed class TokenGrantQueue
{
    private readonly Queue<Turn> _waiting = [];
    private readonly List<TokenGrant> _loginsInFlight = [];
    private TokenGrant? _spendInFlight;
    private bool _isLetting;

    /// <summary>Whether a grant that spends the refresh token is in flight, or waits for its turn.</summary>
    private bool IsSpending => _waiting.Count > 0 || IsSpendInFlight;

    private bool IsSpendInFlight => _spendInFlight is { IsOver: false };

    private bool IsLoginInFlight
    {
        get
        {
            _loginsInFlight.RemoveAll(login => login.IsOver);
            return _loginsInFlight.Count > 0;
        }
    }

    /// <summary>A login that spends no refresh token went out: renewals wait until it is over.</summary>
    public TokenGrant LoginSent()
    {
        var login = new TokenGrant(this);
        _loginsInFlight.Add(login);
        return login;
    }

    /// <summary>
    /// Asks for a turn to spend the refresh token. <paramref name="begin"/> is called when the turn comes, at once
    /// when nothing is ahead, and is told whether it was; it sends the grant and gives it its routine, or ends it. What
    /// it throws at once goes to the caller; later, it is logged.
    /// </summary>
    public void Spend(bool isRenewal, Action<TokenGrant, bool> begin)
    {
        var turn = new Turn(new TokenGrant(this), isRenewal, begin);
        if (!IsSpending && (!isRenewal || !IsLoginInFlight))
        {
            Begin(turn, isAtOnce: true);
            return;
        }

        _waiting.Enqueue(turn);
        LetNext();
    }

    /// <summary>Forgets every grant, as when the routines that would have ended them were stopped.</summary>
    public void Clear()
    {
        _waiting.Clear();
        _loginsInFlight.Clear();
        _spendInFlight = null;
    }

    /// <summary>Lets out the grants whose turn has come; a grant that ends at once lets the next one go.</summary>
    internal void LetNext()
    {
        if (_isLetting)
        {
            return;
        }

        _isLetting = true;
        try
        {
            while (!IsSpendInFlight && _waiting.TryPeek(out Turn? next) && (!next.IsRenewal || !IsLoginInFlight))
            {
                _waiting.Dequeue();
                EngineLog.Guard(next, turn => Begin(turn, isAtOnce: false));
            }
        }
        finally
        {
            _isLetting = false;
        }
    }

    private void Begin(Turn turn, bool isAtOnce)
    {
        _spendInFlight = turn.Grant;
        try
        {
            turn.Begin(turn.Grant, isAtOnce);
        }
        finally
        {
            // One that was never sent is over.
            if (turn.Grant.Routine is null)
            {
                turn.Grant.End();
            }
        }
    }

    private sealed record Turn(TokenGrant Grant, bool IsRenewal, Action<TokenGrant, bool> Begin);
}
