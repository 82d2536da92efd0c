using System.Text;
using System.Text.RegularExpressions;
using Quendra.Extensions;
using EngineLog = Palvane.Engine.Log;

namespace Quendra;

// Listening to the engine log, to keep a history of what the whole program wrote.
public sealed partial class LogHelper
{
    private static readonly string[] PlumbingFrames =
    [
        $"{typeof(EngineLog).FullName}.",
        $"{typeof(Routine).FullName}.",
    ];

    private bool _managesGeneralLogs;

    [GeneratedRegex(@"(?<=\.)(.+)(?=\()")]
    private static partial Regex FrameMethod { get; }

    // "/folder/File.cs:12)" in a bracketed frame, or "/folder/File.cs:line 12" at the end of the runtime's own.
    [GeneratedRegex(@"/(.)(.+)(?=\))|/(.)(.+)$")]
    private static partial Regex FrameSource { get; }

    /// <summary>From now on the logger records the engine log in its history, and writes nothing itself.</summary>
    public void ConnectToOutput()
    {
        EngineLog.Written += entry => HandleLog(entry.Message, entry.StackTrace, entry.Type);
        _managesGeneralLogs = true;
    }

    public void HandleLog(string condition, string stacktrace, LogType type)
    {
        if (condition.StartsWith(TagMark))
        {
            return;
        }

        LogType kind = type switch
        {
            LogType.Log or LogType.Warning => type,
            LogType.Error or LogType.Assert or LogType.Exception => LogType.Error,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        bool hasTrace = type == LogType.Exception && stacktrace.HasValue();
        Log(hasTrace ? condition + ProcessStackTrace(stacktrace) : condition, kind);
    }

    /// <summary>A "method (source)" line for each frame of the program's own whose source is known.</summary>
    public string ProcessStackTrace(string stacktrace)
    {
        StringBuilder summary = new StringBuilder().AppendLine();
        foreach (string frame in stacktrace.SplitAtNewLine().Where(line => !PlumbingFrames.Any(line.Contains)))
        {
            Match method = FrameMethod.Match(frame);
            Match source = FrameSource.Match(frame);
            if (method.Success && source.Success)
            {
                summary.AppendLine($"{method.Groups[1].Value} ({source.Value})");
            }
        }

        return summary.ToString();
    }
}
