using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Palvane.Framework.Tests;

/// <summary>
/// An account server whose token endpoint does what a schedule tells it, grant by grant: it holds grants back or lets
/// them through, and answers a held one as granted (with or without a refresh token), refused (400), failed (500), with
/// text that is not JSON, with a token that cannot be sent in a header, with more than the client reads, or never.
/// It rotates refresh tokens, so a spent one is always refused. The shoe is answered at once, and each visit to it is
/// noted with the authorisation that came with it. Everything but the listening runs on the test's thread, which
/// takes in what arrived with <see cref="TakeArrivals"/>.
/// </summary>
internal sealed class ScriptedDesk : IDisposable
{
    public const string ShoePath = "/api/2/shoe";
    public const string ShoeName = "Runner";

    private const string TokenPath = "/token";
    private const string Shoe = $$"""{"Name":"{{ShoeName}}"}""";
    private const string NotJson = "<html>Down for maintenance</html>";
    private const string Spent = """{"error":"invalid_grant","error_description":"That refresh token is spent."}""";
    private const string Refused = """{"error":"invalid_grant","error_description":"Refused."}""";

    /// <summary>A token that would smuggle in a header of its own.</summary>
    private const string Unsendable =
        """{"access_token":"hush-x\r\nX-Two: two","refresh_token":"hush-x-r0","expires_in":3600,"userName":"ada"}""";

    /// <summary>A sound token, with more white space after it than the client reads of a token grant's reply.</summary>
    private static readonly string TooLarge =
        """{"access_token":"hush-big","refresh_token":"hush-big-r0","expires_in":3600,"userName":"ada"}"""
        + new string(' ', OrderingClient.TokenReplyLimit);

    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<(HttpListenerContext Context, Dictionary<string, string> Form)> tokenArrivals = [];
    private readonly ConcurrentQueue<(int Request, string? Authorization)> shoeVisits = [];
    private readonly Dictionary<string, (string User, TokenState State)> refreshTokens = [];
    private readonly List<Grant> grants = [];
    private int serial;

    public ScriptedDesk()
    {
        Url = UnusedUrl();
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        Task.Run(Listen);
    }

    private enum TokenState
    {
        Live,
        Spent,
        Revoked,
    }

    public string Url { get; }

    /// <summary>Whether grants that arrive wait for a schedule's answer; if not, they are granted at once.</summary>
    public bool Holds { get; set; }

    /// <summary>This schedule's grants, in the order they arrived.</summary>
    public IReadOnlyList<Grant> Grants => grants;

    /// <summary>The held grants that wait for an answer, in the order they arrived.</summary>
    public IEnumerable<Grant> Held => grants.Where(grant => grant.IsHeld);

    /// <summary>How many grants the client should still be waiting for on the wire.</summary>
    public int Awaited => grants.Count(grant => grant is { IsHeld: true, IsAbandoned: false });

    /// <summary>Forgets the last schedule. A grant that it never answered is closed now.</summary>
    public void Reset()
    {
        foreach (Grant grant in grants.Where(grant => grant.Context is not null))
        {
            Reply(grant, 503, "");
        }

        grants.Clear();
        refreshTokens.Clear();
        serial = 0;
        Holds = false;
        while (shoeVisits.TryDequeue(out _)) { }
    }

    /// <summary>Takes in the grants and visits that arrived, in order, answering grants at once unless it holds.</summary>
    /// <param name="stamp">Gives each the place in the schedule's events at which it arrived.</param>
    public (List<Grant> Grants, List<(int Request, string? Authorization)> Visits) TakeArrivals(Func<int> stamp)
    {
        List<(int, string?)> visits = [];
        while (shoeVisits.TryDequeue(out (int, string?) visit))
        {
            visits.Add(visit);
        }

        List<Grant> arrived = [];
        while (tokenArrivals.TryDequeue(out (HttpListenerContext Context, Dictionary<string, string> Form) arrival))
        {
            var grant = new Grant(grants.Count + 1, arrival.Form, stamp(), Time.Now) { Context = arrival.Context };
            grant.OfferedUnknown = grant.OfferedToken is { } offered && !refreshTokens.ContainsKey(offered);
            grants.Add(grant);
            arrived.Add(grant);
            if (!Holds)
            {
                Answer(grant, DeskReply.Grant, stamp);
            }
        }

        return (arrived, visits);
    }

    /// <summary>
    /// Answers a held grant as told. A refresh token that is not live is refused whatever the reply, and a grant that
    /// spends one always brings a new one.
    /// </summary>
    public void Answer(Grant grant, DeskReply reply, Func<int> stamp)
    {
        if (reply == DeskReply.GrantWithoutRefreshToken && grant.OfferedToken is not null)
        {
            reply = DeskReply.Grant;
        }

        grant.Reply = reply;
        grant.AnsweredAt = stamp();
        if (reply == DeskReply.Never)
        {
            return;
        }

        // One that the desk never gave is refused as a spent one is.
        TokenState? offered = grant.OfferedToken is { } token
            ? refreshTokens.TryGetValue(token, out (string User, TokenState State) known)
                ? known.State
                : TokenState.Spent
            : null;
        bool isLive = grant.OfferedToken is null || offered == TokenState.Live;
        if (reply is DeskReply.Grant or DeskReply.GrantWithoutRefreshToken && !isLive)
        {
            grant.RefusedAsNotLive = true;
            grant.OfferedWasRevoked = offered == TokenState.Revoked;
            Reply(grant, 400, Spent);
            return;
        }

        switch (reply)
        {
            case DeskReply.Grant or DeskReply.GrantWithoutRefreshToken:
                Issue(grant, withRefreshToken: reply == DeskReply.Grant);
                break;
            case DeskReply.Refuse:
                if (grant.OfferedToken is { } refused && isLive)
                {
                    refreshTokens[refused] = (refreshTokens[refused].User, TokenState.Revoked);
                }

                Reply(grant, 400, Refused);
                break;
            case DeskReply.Fail:
                Reply(grant, 500, "Internal server error");
                break;
            case DeskReply.NotJson:
                Reply(grant, 200, NotJson);
                break;
            case DeskReply.Unsendable:
                Reply(grant, 200, Unsendable);
                break;
            case DeskReply.TooLarge:
                Reply(grant, 200, TooLarge);
                break;
        }
    }

    /// <summary>The user whose access token the authorisation carries, or null when it carries none.</summary>
    public static string? BearerUser(string? authorization) =>
        authorization is { } value && value.StartsWith("Bearer hush-") ? value.Split('-')[1] : null;

    public void Dispose() => listener.Close();

    private void Issue(Grant grant, bool withRefreshToken)
    {
        string user;
        if (grant.OfferedToken is { } spent)
        {
            user = refreshTokens[spent].User;
            refreshTokens[spent] = (user, TokenState.Spent);
            grant.SpentOffered = true;
        }
        else
        {
            user = grant.Form["username"];
        }

        int number = ++serial;
        string? refreshToken = withRefreshToken ? $"hush-{user}-r{number}" : null;
        grant.Issued = new IssuedTokens(number, user, $"hush-{user}-a{number}", refreshToken);
        if (refreshToken is not null)
        {
            refreshTokens[refreshToken] = (user, TokenState.Live);
        }

        string displayName = char.ToUpperInvariant(user[0]) + user[1..];
        string refreshMember = refreshToken is null ? "" : $"\"refresh_token\":\"{refreshToken}\",";
        Reply(
            grant,
            200,
            $$"""
            {"access_token":"{{grant.Issued.AccessToken}}",{{refreshMember}}
             "expires_in":3600,"userName":"{{user}}","display_name":"{{displayName}}"}
            """
        );
    }

    private static void Reply(Grant grant, int status, string body)
    {
        HttpListenerContext? context = grant.Context;
        grant.Context = null;
        grant.AnswerAge = grant.Waited.Elapsed;
        try
        {
            Reply(context!, status, body);
            grant.WasWritten = true;
        }
        catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client had hung up: the answer reached no one.
        }
    }

    private static void Reply(HttpListenerContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        context.Response.KeepAlive = false;
        context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }

    private async Task Listen()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            Take(context);
        }
    }

    private void Take(HttpListenerContext context)
    {
        HttpListenerRequest request = context.Request;
        using var reader = new StreamReader(request.InputStream);
        string body = reader.ReadToEnd();
        switch (request.Url!.AbsolutePath)
        {
            case TokenPath:
                tokenArrivals.Enqueue((context, FormOf(body)));
                break;
            case ShoePath:
                shoeVisits.Enqueue((int.Parse(request.QueryString["n"]!), request.Headers["Authorization"]));
                Reply(context, 200, Shoe);
                break;
            default:
                Reply(context, 404, "");
                break;
        }
    }

    private static Dictionary<string, string> FormOf(string body) =>
        body.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => WebUtility.UrlDecode(pair[0]), pair => WebUtility.UrlDecode(pair[1]));

    private static string UnusedUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, port: 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }
}

internal enum DeskReply
{
    Grant,

    /// <summary>For a password grant: an access token alone. A grant that spends a refresh token is granted whole.</summary>
    GrantWithoutRefreshToken,
    Refuse,
    Fail,
    NotJson,

    /// <summary>A token that cannot be sent in a header; nothing is spent.</summary>
    Unsendable,

    /// <summary>A token in a reply larger than the client reads; nothing is spent.</summary>
    TooLarge,
    Never,
}
