using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Palvane.Framework.Tests;

/// <summary>A real HTTP server that records what it gets and answers each path as told. Other paths never answer.</summary>
internal sealed class LoopbackServer
{
    /// <summary>How many free ports are tried: another program may come to listen on one after it was found free.</summary>
    private const int PortsTried = 20;

    /// <summary>
    /// Bound and never listening, for as long as the test runs: a connection to it is refused, and no other program
    /// can come to listen on its port, as one could on a port that was only found free.
    /// </summary>
    private static readonly Socket Refuser = BindRefuser();

    private readonly HttpListener listener;
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> answers = [];
    private readonly ConcurrentDictionary<string, Func<Received, Task<(int Status, string Body)>>> responders = [];

    public LoopbackServer()
    {
        (listener, Url) = Listen();
        Task.Run(Serve);
    }

    public string Url { get; }
    public ConcurrentQueue<Received> Requests { get; } = [];
    public Received Last => Requests.Last();

    /// <summary>The requests whose answers have gone out, in that order.</summary>
    public ConcurrentQueue<Received> Answered { get; } = [];

    /// <summary>Whether bodies go out in chunks, with no length told before them, as a stream's would.</summary>
    public bool SendsChunked { get; set; }

    /// <summary>An address at which every connection is refused.</summary>
    public static string RefusingUrl { get; } = $"http://{Refuser.LocalEndPoint}";

    private static (HttpListener Listener, string Url) Listen()
    {
        for (int tried = 1; ; tried++)
        {
            string url = UnusedUrl();
            var listener = new HttpListener();
            listener.Prefixes.Add(url + "/");
            try
            {
                listener.Start();
                return (listener, url);
            }
            catch (HttpListenerException) when (tried < PortsTried)
            {
                listener.Close();
            }
        }
    }

    private static string UnusedUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, port: 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    private static Socket BindRefuser()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, false);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    public void Answer(string path, string body, int status = 200) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string path, byte[] body, int status = 200)
    {
        responders.TryRemove(path, out _);
        answers[path] = (status, body);
    }

    /// <summary>
    /// Answers each request to the path with what <paramref name="respond"/> makes of it. That runs beside the
    /// listening loop, so it may hold its answer back while later requests are answered.
    /// </summary>
    public void Answer(string path, Func<Received, (int Status, string Body)> respond) =>
        Answer(path, request => Task.FromResult(respond(request)));

    /// <summary>As the other, with an answer that goes out when the task ends: one that never ends never answers.</summary>
    public void Answer(string path, Func<Received, Task<(int Status, string Body)>> respond) =>
        responders[path] = respond;

    private void Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context = listener.GetContext();
            HttpListenerRequest request = context.Request;
            using var reader = new StreamReader(request.InputStream);
            var received = new Received($"{request.HttpMethod} {request.RawUrl}", request.Headers, reader.ReadToEnd());
            Requests.Enqueue(received);
            string path = request.Url!.AbsolutePath;
            if (responders.TryGetValue(path, out Func<Received, Task<(int Status, string Body)>>? respond))
            {
                Task.Run(async () =>
                {
                    (int status, string body) = await respond(received);
                    Reply(context, status, Encoding.UTF8.GetBytes(body), SendsChunked);
                    Answered.Enqueue(received);
                });
            }
            else if (answers.TryGetValue(path, out (int Status, byte[] Body) answer))
            {
                Reply(context, answer.Status, answer.Body, SendsChunked);
                Answered.Enqueue(received);
            }
        }
    }

    private static void Reply(HttpListenerContext context, int status, byte[] body, bool isChunked)
    {
        context.Response.StatusCode = status;
        context.Response.KeepAlive = false;
        if (!isChunked)
        {
            context.Response.Close(body, willBlock: true);
            return;
        }

        context.Response.SendChunked = true;
        try
        {
            context.Response.OutputStream.Write(body);
            context.Response.Close();
        }
        catch (HttpListenerException)
        {
            // The client hung up once it had read enough.
            context.Response.Abort();
        }
    }

    internal sealed record Received(string Line, NameValueCollection Headers, string Body)
    {
        public string? Authorization => Headers["Authorization"];

        /// <summary>The body's form fields, or the query's parameters when there is no body.</summary>
        public Dictionary<string, string> Fields
        {
            get
            {
                string pairs = Body.Length > 0 ? Body : Line.Split('?', 2).ElementAtOrDefault(1) ?? "";
                return pairs
                    .Split('&', StringSplitOptions.RemoveEmptyEntries)
                    .Select(pair => pair.Split('=', 2))
                    .ToDictionary(
                        pair => WebUtility.UrlDecode(pair[0]),
                        pair => WebUtility.UrlDecode(pair.ElementAtOrDefault(1) ?? "")
                    );
            }
        }
    }
}
