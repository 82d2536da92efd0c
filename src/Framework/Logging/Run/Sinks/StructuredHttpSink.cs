using System.Text;
using Newtonsoft.Json;
using Serilog.Core;
using Serilog.Events;

namespace Orrindel.Logging;

/// <summary>Collects events for posting. Whoever configures an endpoint runs <see cref="SendBatch"/> now and then.</summary>
public sealed class StructuredHttpSink : ILogEventSink
{
    private static readonly HttpClient Client = new();
    private static readonly List<LogEvent> batchedLogs = [];
    private static readonly Dictionary<string, string> headers = [];
    private static string? logPostUrl;

    public StructuredHttpSink(string logPostUrl)
    {
        StructuredHttpSink.logPostUrl = logPostUrl;
        headers["Content-Type"] = "application/json";
    }

    /// <summary>A routine that posts what has been collected. The events of a failed post are dropped.</summary>
    public static IEnumerator SendBatch()
    {
        if (TakeBatch() is { Count: > 0 } batch)
        {
            Task post = Post(JsonConvert.SerializeObject(new { Logs = batch.Select(Describe) }));
            yield return Wait.Until(() => post.IsCompleted);
        }
    }

    public void Emit(LogEvent logEvent)
    {
        lock (batchedLogs)
        {
            batchedLogs.Add(logEvent);
        }
    }

    private static List<LogEvent> TakeBatch()
    {
        lock (batchedLogs)
        {
            List<LogEvent> batch = [.. batchedLogs];
            batchedLogs.Clear();
            return batch;
        }
    }

    private static object Describe(LogEvent logEvent) =>
        new
        {
            logEvent.Timestamp,
            Level = logEvent.Level.ToString(),
            MessageTemplate = logEvent.MessageTemplate.Text,
            RenderedMessage = logEvent.RenderMessage(),
            logEvent.Properties,
        };

    private static async Task Post(string json)
    {
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        foreach ((string name, string value) in headers)
        {
            body.Headers.Add(name, value);
        }

        try
        {
            using HttpResponseMessage response = await Client.PostAsync(logPostUrl, body);
        }
        catch (Exception)
        {
            // Logging the failure would only fill the next batch.
        }
    }
}
