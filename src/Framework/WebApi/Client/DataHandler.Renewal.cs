using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    /// <summary>A renewal under way, and the callers who wait for its result.</summary>
    private sealed class Renewal(int session)
    {
        private readonly List<Action<bool>> _waiting = [];
        private bool _isComplete;

        public int Session => session;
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
        public void Complete(bool isRenewed)
        {
            _isComplete = true;
            foreach (Action<bool> completed in _waiting)
            {
                EngineLog.Guard(isRenewed, completed);
            }

            _waiting.Clear();
        }
    }
}
