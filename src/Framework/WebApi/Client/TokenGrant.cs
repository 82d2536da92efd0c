namespace Quendra.Data;

/// <summary>A token grant in flight, or one that waits in a <see cref="TokenGrantQueue"/> for its turn.</summary>
internal sealed class TokenGrant(TokenGrantQueue queue)
{
    private bool _isEnded;

    /// <summary>The routine of its request, once it was sent.</summary>
    public Routine? Routine { get; set; }

    /// <summary>Ended, or its routine was stopped with the client, whose routines all end then.</summary>
    public bool IsOver => _isEnded || Routine is { IsRunning: false };

    /// <summary>Its reply has been dealt with, or it was never sent: the grants that wait for it may go.</summary>
    public void End()
    {
        if (_isEnded)
        {
            return;
        }

        _isEnded = true;
        queue.LetNext();
    }
}
