using System.Collections.Concurrent;

namespace Palvane.Framework.Tests;

/// <summary>
/// The token endpoint of an account server that rotates refresh tokens: each one is good for a single grant, and
/// one that was spent is refused. Its tokens name their user, and its answers can be held back, replaced or withheld.
/// </summary>
internal sealed class TokenDesk
{
    /// <summary>The key of <see cref="Hold"/> for the grants that spend a refresh token.</summary>
    public const string RefreshGrants = "refresh";

    /// <summary>A JWT or an invite names no user: the desk takes it for hers.</summary>
    private const string NamelessGrantUser = "ada";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> liveRefreshTokens = [];
    private readonly ConcurrentDictionary<string, ManualResetEventSlim> holds = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<(int Status, string Body)?>> instead = [];
    private int serial;

    public TokenDesk(LoopbackServer server) =>
        server.Answer("/token", request => Grant(request) is { } answer ? Task.FromResult(answer) : Never());

    /// <summary>In seconds, of the access tokens that a password grant gives.</summary>
    public int LoginLifetime { get; set; } = 3600;

    /// <summary>The refresh tokens that were offered, in the order they came, spent or not.</summary>
    public ConcurrentQueue<string> Offered { get; } = [];

    public static string AccessToken(string user, int serial) => $"hush-{user}-a{serial}";

    /// <summary>
    /// Holds back the answers to the password grants for the user, or with <see cref="RefreshGrants"/> to the
    /// grants that spend a refresh token, until the returned gate is set. They are answered once it is.
    /// </summary>
    public ManualResetEventSlim Hold(string who) => holds.GetOrAdd(who, _ => new ManualResetEventSlim());

    /// <summary>
    /// Answers the next grant of that key (as for <see cref="Hold"/>) with this, in place of a token, once any hold of
    /// the key is released. That grant spends nothing.
    /// </summary>
    public void Refuse(string who, int status, string body) => Instead(who, (status, body));

    /// <summary>Never answers the next grant of that key, as a connection that died silently. It spends nothing.</summary>
    public void Silence(string who) => Instead(who, answer: null);

    public void RevokeAll()
    {
        lock (gate)
        {
            liveRefreshTokens.Clear();
        }
    }

    private static Task<(int Status, string Body)> Never() => new TaskCompletionSource<(int, string)>().Task;

    private void Instead(string who, (int Status, string Body)? answer) =>
        instead.GetOrAdd(who, _ => new ConcurrentQueue<(int Status, string Body)?>()).Enqueue(answer);

    /// <returns>Null for no answer at all.</returns>
    private (int Status, string Body)? Grant(LoopbackServer.Received request)
    {
        Dictionary<string, string> form = request.Fields;
        bool spendsRefreshToken = form["grant_type"] == "refresh_token";
        if (spendsRefreshToken)
        {
            Offered.Enqueue(form["refresh_token"]);
        }

        string holdKey = spendsRefreshToken ? RefreshGrants : form.GetValueOrDefault("username", NamelessGrantUser);
        if (holds.TryGetValue(holdKey, out ManualResetEventSlim? hold) && !hold.Wait(Patience))
        {
            return (503, "");
        }

        if (instead.TryGetValue(holdKey, out var answers) && answers.TryDequeue(out (int Status, string Body)? answer))
        {
            return answer;
        }

        lock (gate)
        {
            string? user;
            if (!spendsRefreshToken)
            {
                user = form.GetValueOrDefault("username", NamelessGrantUser);
            }
            else if (!liveRefreshTokens.Remove(form["refresh_token"], out user))
            {
                return (400, """{"error":"invalid_grant","error_description":"That refresh token is spent."}""");
            }

            int number = ++serial;
            string refreshToken = $"hush-{user}-r{number}";
            liveRefreshTokens[refreshToken] = user;
            int lifetime = spendsRefreshToken ? 3600 : LoginLifetime;
            string displayName = char.ToUpperInvariant(user[0]) + user[1..];
            return (
                200,
                $$"""
                {"access_token":"{{AccessToken(user, number)}}","refresh_token":"{{refreshToken}}",
                 "expires_in":{{lifetime}},"userName":"{{user}}","display_name":"{{displayName}}"}
                """
            );
        }
    }
}
