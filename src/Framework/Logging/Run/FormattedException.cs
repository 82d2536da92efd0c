using Serilog;
using Serilog.Core;

namespace Orrindel.Logging;

/// <summary>An exception that keeps its message's template and values, so that it can be logged with them.</summary>
public class FormattedException(Exception? innerException, string messageTemplate, params object?[] propertyValues)
    : ApplicationException(Render(messageTemplate, propertyValues), innerException)
{
    public FormattedException(string messageTemplate, params object?[] propertyValues)
        : this(null, messageTemplate, propertyValues) { }

    public string MessageTemplate { get; set; } = messageTemplate;
    public object?[] PropertyValues { get; set; } = propertyValues;

    private static string Render(string template, object?[] values)
    {
        string rendered = "";
        var sink = new TextSink("{Message}", text => rendered = text);
        using Logger pipeline = new LoggerConfiguration().WriteTo.Sink(sink).CreateLogger();
        pipeline.Error(template, values);
        return rendered.Trim();
    }
}
