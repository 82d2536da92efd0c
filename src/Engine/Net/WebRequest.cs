using System.Net;
using System.Text;

namespace Palvane.Engine;

/// <summary>
/// One HTTP exchange that runs off the main thread. Send it, then ask <see cref="IsDone"/> once a frame; the answer
/// is empty until that has been true.
/// </summary>
[NotCopied]
public sealed class WebRequest : IDisposable
{
    public const string ContentTypeHeader = "Content-Type";
    public const string FormContentType = "application/x-www-form-urlencoded";
    public const string JsonContentType = "application/json";

    // Callers keep their own time-outs, in game time.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>How much of a bounded body is read at a time.</summary>
    private const int ReadChunkBytes = 81920;

    private readonly HttpMethod method;
    private readonly byte[]? body;
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource cancellation = new();
    private Task<Answer>? exchange;
    private Answer? answer;
    private bool isGivenUp;

    private WebRequest(HttpMethod method, string url, byte[]? body)
    {
        this.method = method;
        this.body = body;
        Url = url;
    }

    public string Url { get; }

    /// <summary>
    /// How long, in real time from <see cref="Send"/>, the exchange may take. Past it, it ends as a network error.
    /// Infinite by default, since callers keep their own time-outs.
    /// </summary>
    public TimeSpan TimeLimit { get; set; } = Timeout.InfiniteTimeSpan;

    /// <summary>
    /// The most bytes of the reply's body that are read. A longer body is not read on: the request ends with none, and
    /// <see cref="IsTooLarge"/> says why. Unbounded when null.
    /// </summary>
    public int? ReplyLimit { get; set; }

    /// <summary>Whether <see cref="Send"/> has started the exchange.</summary>
    public bool IsSent => exchange is not null;

    public bool IsDone => (answer ??= HasArrived ? Outcome(exchange!) : null) != null;

    /// <summary>0 when no server answered.</summary>
    public int StatusCode => answer?.StatusCode ?? 0;

    public bool IsNetworkError => answer is { StatusCode: 0 };

    /// <summary>What went wrong, when there is no body to say so: a network error, or a bare error status.</summary>
    public string? Error => answer?.Error;

    public byte[] Bytes => answer?.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public Dictionary<string, string> ResponseHeaders => answer?.Headers ?? [];

    /// <summary>The body was longer than <see cref="ReplyLimit"/>, and was not read.</summary>
    public bool IsTooLarge => answer?.IsTooLarge ?? false;

    private bool HasArrived => !isGivenUp && exchange is { IsCompleted: true };

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, body: null);

    public static WebRequest Post(string url, string body) => new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body));

    public static WebRequest Put(string url, string body) => new(HttpMethod.Put, url, Encoding.UTF8.GetBytes(body));

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string?>> fields)
    {
        IEnumerable<string> pairs = fields.Select(each => $"{Escape(each.Key)}={Escape(each.Value ?? "")}");
        WebRequest request = Post(url, string.Join('&', pairs));
        request.SetHeader(ContentTypeHeader, FormContentType);
        return request;
    }

    /// <summary>Escapes the text's UTF-8 bytes for use in a query or a form.</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text);

    /// <exception cref="ArgumentException">The value has a line break, which could smuggle in other headers.</exception>
    public void SetHeader(string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
        {
            throw new ArgumentException($"The value of the header \"{name}\" contains a line break.", nameof(value));
        }

        headers[name] = value;
    }

    public void Send()
    {
        KeyValuePair<string, string>[] sentHeaders = [.. headers];
        CancellationToken cancelled = cancellation.Token;
        TimeSpan timeLimit = TimeLimit;
        int? replyLimit = ReplyLimit;
        exchange ??= Task.Run(() => Exchange(sentHeaders, timeLimit, replyLimit, cancelled));
    }

    /// <summary>
    /// Takes the request as unanswered from now on, as a wait that ran out does: one that is not done stays so, and an
    /// answer that comes later is never seen. The exchange goes on until the request is disposed.
    /// </summary>
    public void GiveUp() => isGivenUp = true;

    /// <summary>Drops the connection of an exchange that is still running.</summary>
    public void Dispose() => cancellation.Cancel();

    /// <summary>An exchange that faulted all the same, however it did, ends as a network error.</summary>
    private static Answer Outcome(Task<Answer> exchange) =>
        exchange.IsCompletedSuccessfully
            ? exchange.Result
            : new Answer(
                StatusCode: 0,
                exchange.Exception?.GetBaseException().Message ?? "The exchange was cancelled."
            );

    private async Task<Answer> Exchange(
        KeyValuePair<string, string>[] sentHeaders,
        TimeSpan timeLimit,
        int? replyLimit,
        CancellationToken cancelled
    )
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        try
        {
            // Inside the try: a limit that the timer cannot hold ends the exchange as any other failure does.
            limit.CancelAfter(timeLimit);
            using HttpRequestMessage message = Compose(sentHeaders);
            using HttpResponseMessage response = await Client.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                limit.Token
            );
            byte[]? body = await ReadBody(response.Content, replyLimit, limit.Token);
            return Answer.From(response, body);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested && !cancelled.IsCancellationRequested)
        {
            return new Answer(StatusCode: 0, $"No answer came within {timeLimit.TotalSeconds} s.");
        }
        catch (Exception exception)
        {
            // Whatever the cause, from a malformed URL to a bad certificate, the poller must see an end.
            return new Answer(StatusCode: 0, exception.Message);
        }
    }

    /// <returns>Null when the body is longer than the limit; it is read no further than one byte past it.</returns>
    private static async Task<byte[]?> ReadBody(HttpContent content, int? replyLimit, CancellationToken cancelled)
    {
        if (replyLimit is not { } most)
        {
            return await content.ReadAsByteArrayAsync(cancelled);
        }

        if (content.Headers.ContentLength > most)
        {
            return null;
        }

        await using Stream stream = await content.ReadAsStreamAsync(cancelled);
        byte[] buffer = new byte[Math.Min(most + 1L, ReadChunkBytes)];
        using var body = new MemoryStream();
        int read;
        while ((read = await stream.ReadAsync(buffer, cancelled)) > 0)
        {
            body.Write(buffer, 0, read);
            if (body.Length > most)
            {
                return null;
            }
        }

        return body.ToArray();
    }

    private HttpRequestMessage Compose(KeyValuePair<string, string>[] sentHeaders)
    {
        var message = new HttpRequestMessage(method, Url)
        {
            Content = body is null ? null : new ByteArrayContent(body),
        };
        foreach ((string name, string value) in sentHeaders)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    /// <param name="IsTooLarge">The body was longer than the request's limit, and was not read.</param>
    private sealed record Answer(
        int StatusCode,
        string? Error,
        byte[] Body,
        Dictionary<string, string> Headers,
        bool IsTooLarge = false
    )
    {
        /// <summary>No server answered.</summary>
        public Answer(int StatusCode, string Error)
            : this(StatusCode, Error, Body: [], Headers: []) { }

        /// <param name="body">Null when it was too large to read.</param>
        public static Answer From(HttpResponseMessage response, byte[]? body)
        {
            int status = (int)response.StatusCode;
            string? error =
                response.IsSuccessStatusCode || body is { Length: > 0 } ? null : $"{status} {response.ReasonPhrase}";
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            {
                headers[name] = values.ToString();
            }

            return new Answer(status, error, body ?? [], headers, IsTooLarge: body is null);
        }
    }
}
