using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Palvane.Framework.Tests;

/// <summary>A real HTTP server that records what it gets and answers each path as told. Other paths never answer.</summary>
internal sealed class LoopbackServer
{
    /// <summary>
    /// Bound and never listening, for as long as the test runs: a connection to it is refused, and no other program
    /// can come to listen on its port, as one could on a port that was only found free.
    /// </summary>
    private static readonly Socket Refuser = BindRefuser();

    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> answers = [];

    public LoopbackServer()
    {
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        Task.Run(Serve);
    }

    public string Url { get; } = UnusedUrl();
    public ConcurrentQueue<Received> Requests { get; } = [];
    public Received Last => Requests.Last();

    /// <summary>An address at which every connection is refused.</summary>
    public static string RefusingUrl { get; } = $"http://{Refuser.LocalEndPoint}";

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

    public void Answer(string path, byte[] body, int status = 200) => answers[path] = (status, body);

    private void Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context = listener.GetContext();
            HttpListenerRequest request = context.Request;
            using var reader = new StreamReader(request.InputStream);
            Requests.Enqueue(
                new Received($"{request.HttpMethod} {request.RawUrl}", request.Headers, reader.ReadToEnd())
            );
            if (answers.TryGetValue(request.Url!.AbsolutePath, out (int Status, byte[] Body) answer))
            {
                context.Response.StatusCode = answer.Status;
                context.Response.KeepAlive = false;
                context.Response.Close(answer.Body, willBlock: true);
            }
        }
    }

    internal sealed record Received(string Line, NameValueCollection Headers, string Body)
    {
        public string? Authorization => Headers["Authorization"];
    }
}
