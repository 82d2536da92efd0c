using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Orrindel.Logging;

/// <summary>Hands each event on as one piece of text.</summary>
internal sealed class TextSink(string outputTemplate, Action<string> write) : ILogEventSink
{
    private readonly MessageTemplateTextFormatter formatter = new(outputTemplate);

    public void Emit(LogEvent logEvent)
    {
        using var text = new StringWriter();
        formatter.Format(logEvent, text);
        write(text.ToString());
    }
}
