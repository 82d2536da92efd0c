using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    /// <summary>
    /// A grant under way that spends the refresh token, a renewal or a login with it, and the callers who wait for
    /// its result.
    /// </summary>
    private sealed class Renewal(int session)
    {
        private readonly List<Action<bool>> _waiting = [];
        private bool _isComplete;

        public int Session => session;

        /// <summary>A logout or a newer login came before its reply, which changed nothing.</summary>
        public bool IsDropped { get; private set; }
        public Routine? Routine { get; set; }

        /// <summary>False also once its routine was stopped with the client, whose routines all end then.</summary>
        public bool IsUnderWay => !_isComplete && Routine is not { IsRunning: false };

        public void Add(Action<bool>? completed)
        {
            if (completed is not null)
            {
                _waiting.Add(completed);
            }
        }

        /// <summary>Tells every caller, even when one of them fails.</summary>
        public void Complete(bool isRenewed, bool isDropped)
        {
            _isComplete = true;
            IsDropped = isDropped;
            foreach (Action<bool> completed in _waiting)
            {
                EngineLog.Guard(isRenewed, completed);
            }

            _waiting.Clear();
        }
    }
}
