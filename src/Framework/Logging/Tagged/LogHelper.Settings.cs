/*
 * Holds the options of a LogHelper, which picks one LogSettings by the environment of the running
 * build and applies its filter, tag and time stamp format to each message. Only the tag can change
 * after construction. GeneralLogSettings holds for all environments.
 */
using Quendra.Helpers;

namespace Quendra;

public sealed partial class LogHelper
{
    /// <summary>How the logger behaves in one environment.</summary>
    public sealed class LogSettings(
        LoggingEnvironment environment,
        InternalLogType typeFilter,
        string tag,
        string timeStampFormat = "HH:mm:ss",
        bool storeHistory = false,
        bool autoSendOnException = false
    )
    {
        private readonly LoggingEnvironment _environment = environment;

        /// <summary>
        /// Flags add up: Error and Warning give 1 + 4 = 5, which lets just those two kinds through.
        /// </summary>
        [BitMask(typeof(InternalLogType))]
        private readonly InternalLogType _typeFilter = typeFilter;

        private readonly string _timeStampFormat = timeStampFormat;
        private readonly bool _storeHistory = storeHistory;
        private readonly bool _autoSendOnException = autoSendOnException;
        private string _tag = tag;

        public LoggingEnvironment Environment => _environment;
        public InternalLogType TypeFilter => _typeFilter;

        /// <summary>Empty for no time stamp.</summary>
        public string TimeStampFormat => _timeStampFormat;

        public bool StoreHistory => _storeHistory;
        public bool AutoSendOnException => _autoSendOnException;

        /// <summary>
        /// LogHelper.SetTag writes here, and later lines carry the new tag.
        /// </summary>
        public string Tag
        {
            get => _tag;
            set => _tag = value;
        }
    }

    public sealed class GeneralLogSettings(Color? logColor = null)
    {
        private readonly Color _logColor = logColor ?? Color.White;

        /// <summary>For tools that colour the tag. The game's own output is plain.</summary>
        public Color LogColor => _logColor;
    }
}
