namespace Palvane.Framework.Tests;

/// <summary>
/// The token grants against a server that rotates refresh tokens. Those that spend a refresh token go out one at a
/// time, whichever user's session asks; a renewal waits for a login in flight and goes on from its result; and no
/// grant waits without end.
/// </summary>
public class GrantTests
{
    private const string ShoePath = "/api/2/shoe";
    private const string Runner = """{"Name":"Runner"}""";
    private const string Wrong = """{"error":"invalid_grant","error_description":"Wrong"}""";

    /// <summary>The client's bound on a token grant's reply, in bytes: far above any token.</summary>
    private const int TokenReplyBound = 1 << 20;

    public static TheoryData<string, string> LoginsBesideARenewal()
    {
        var rows = new TheoryData<string, string>();
        string[] logins = ["bea", "ada again", "bea, refused"];
        string[] moments =
        [
            "a request asks after the login is sent",
            "the check asks after the login is sent",
            "in flight when the login is sent, which answers first",
            "in flight when the login is sent, which answers last",
        ];
        foreach (string login in logins)
        {
            foreach (string moment in moments)
            {
                rows.Add(login, moment);
            }
        }

        return rows;
    }

    /// <summary>
    /// ada is logged in and her access token runs out while a credentials login is in flight. Whatever the order, the
    /// client ends as the user of the login that succeeded, with her newest tokens, no refresh token is offered twice,
    /// and a request made as ada goes out as ada or answers as left behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoginsBesideARenewal))]
    public void A_renewal_goes_on_from_the_login_in_flight_and_spends_its_token_once(string login, string moment) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.LogIn();
            string user = login.StartsWith("bea") ? "bea" : "ada";
            bool isRefused = login.EndsWith("refused");
            if (isRefused)
            {
                desk.Refuse(user, 400, Wrong);
                host.ExpectError("error code: 400");
            }

            ManualResetEventSlim loginHeld = desk.Hold(user);
            ManualResetEventSlim renewalHeld = desk.Hold(TokenDesk.RefreshGrants);
            List<string> requests = [];
            bool isRenewalFirst = moment.StartsWith("in flight");
            if (isRenewalFirst)
            {
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
                client.StepUntil(() => desk.Offered.Count == 1);
            }

            List<string?> logins = [];
            client.TryLoginWithCredentials(
                user,
                "hush pw",
                logins.Add,
                (message, code) => logins.Add($"{code} {message}")
            );
            client.StepUntil(() => TokenPosts(client) == (isRenewalFirst ? 3 : 2));
            client.ExpireAccessToken();
            if (moment.StartsWith("the check"))
            {
                // Past the check's pause of five seconds of game time.
                host.RunFor(5.1f);
            }
            else
            {
                client.Get("shoe", requests.Add);
            }

            bool loginAnswersLast = moment.EndsWith("answers last");
            if (loginAnswersLast)
            {
                renewalHeld.Set();
                client.StepUntil(() => requests.Count == 2);
            }

            loginHeld.Set();
            client.StepUntil(() => logins.Count > 0);
            renewalHeld.Set();
            client.Settle();

            // A renewal asked for during the login waits for it, and spends nothing if the login brought new tokens.
            Assert.Equal(isRenewalFirst || isRefused ? 1 : 0, desk.Offered.Count);
            string endUser = isRefused ? "ada" : user;
            Assert.Equal([isRefused ? "400 Wrong" : DisplayName(user)], logins);
            bool isLeftBehind = login == "bea" && !loginAnswersLast;
            string answer = isLeftBehind ? $"401 {ShoeClient.LeftBehind}" : "Runner";
            Assert.Equal(Enumerable.Repeat(answer, requests.Count), requests);
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            Assert.Equal((endUser, true), (client.UserName, client.IsLoggedIn));
            Assert.All(
                client.Server.Requests.Where(request => request.Line.StartsWith("GET ")),
                request => Assert.StartsWith("Bearer hush-ada-", request.Authorization)
            );
            Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
            Assert.StartsWith($"Bearer hush-{endUser}-", client.Server.Last.Authorization);

            // The cache holds the newest refresh token of that user, which the desk takes once.
            Assert.Equal(DisplayName(endUser), client.Attempt(client.TryLoginWithRefreshToken));
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
        });

    /// <summary>
    /// Made at once, a login with the refresh token whose form or host is bad throws to its caller; made while a
    /// renewal is in flight, it answers once, as failed, and the grants after it go on.
    /// </summary>
    [Theory]
    [InlineData("a duplicate key")]
    [InlineData("an unknown host")]
    [InlineData("a host without HTTPS")]
    public void A_refresh_token_login_that_cannot_be_made_answers_once(string trouble) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.ServiceHosts.Add(new("plain", "http://0.0.0.0:1"));
            client.LogIn();
            ManualResetEventSlim held = desk.Hold(TokenDesk.RefreshGrants);
            List<string> requests = [];
            client.ExpireAccessToken();
            client.Get("shoe", requests.Add);
            client.StepUntil(() => desk.Offered.Count == 1);
            switch (trouble)
            {
                case "a duplicate key":
                    client.AskAlsoFor("grant_type", "twice");
                    break;
                case "an unknown host":
                    client.HostName = "nowhere";
                    break;
                default:
                    client.HostName = "plain";
                    break;
            }

            List<string?> logins = [];
            client.TryLoginWithRefreshToken(logins.Add, (message, code) => logins.Add($"{code} {message}"));
            held.Set();
            client.Settle();

            Exception thrown = Assert.ThrowsAny<Exception>(() =>
                client.TryLoginWithRefreshToken(logins.Add, (message, code) => logins.Add($"{code} {message}"))
            );
            Assert.True(thrown is ArgumentException or InvalidOperationException, thrown.ToString());
            client.Settle();
            Assert.Equal([$"0 {thrown.Message}"], logins);
            Assert.Equal(["Runner"], requests);
            Assert.False(client.RefreshTokenLoginFailed);
            Assert.DoesNotContain(host.LogEntries, entry => entry.IsError);

            client.HostName = "test";
            client.ExpireAccessToken();
            Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
        });

    /// <summary>
    /// A grant on a connection that died silently fails, as a network failure, once its bound in real time has passed,
    /// and what waited for it goes on from that failure.
    /// </summary>
    [Theory]
    [InlineData("a renewal")]
    [InlineData("a login with the refresh token")]
    [InlineData("a credentials login")]
    public void A_grant_that_never_answers_fails_in_time_and_what_waited_goes_on(string silent) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.LogIn();
            TimeSpan usual = client.TokenGrantTimeOut;
            host.ExpectError("error code: 0");
            desk.Silence(silent == "a credentials login" ? "bea" : TokenDesk.RefreshGrants);
            client.TokenGrantTimeOut = TimeSpan.FromSeconds(1);
            List<string?> logins = [];
            List<string> requests = [];
            Action<string?, int> loginFailed = (message, code) => logins.Add($"{code} {message}");
            switch (silent)
            {
                case "a renewal":
                    host.ExpectError("Failed to update access token.");
                    host.ExpectError("Failed to refresh token prior to sending web request.");
                    client.ExpireAccessToken();
                    client.Get("shoe", requests.Add);
                    break;
                case "a login with the refresh token":
                    client.TryLoginWithRefreshToken(logins.Add, loginFailed);
                    break;
                default:
                    client.TryLoginWithCredentials("bea", "hush pw", logins.Add, loginFailed);
                    break;
            }

            client.StepUntil(() => TokenPosts(client) == 2);

            // What waits for the silent grant goes out with the usual bound.
            client.TokenGrantTimeOut = usual;
            if (silent == "a renewal")
            {
                client.TryLoginWithRefreshToken(logins.Add, loginFailed);
            }
            else
            {
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
            }

            client.Settle();

            string loginOutcome = silent == "a renewal" ? "Ada" : "0 An unknown login error occurred.";
            Assert.Equal([loginOutcome], logins);
            Assert.Equal(["Runner"], requests);
            Assert.Equal(("ada", true), (client.UserName, client.IsLoggedIn));

            // After a renewal that failed, the request goes with the token it had.
            int serial = silent == "a renewal" ? 1 : 2;
            LoopbackServer.Received get = client.Server.Requests.Last(request => request.Line.StartsWith("GET "));
            Assert.Equal($"Bearer {TokenDesk.AccessToken("ada", serial)}", get.Authorization);
        });

    /// <summary>
    /// A bound that the timer cannot hold is refused where it is set, and the one before stays. A request of the
    /// engine given such a limit still ends, as a network failure, rather than running for good.
    /// </summary>
    [Theory]
    [InlineData("TimeSpan.MaxValue")]
    [InlineData("60 days")]
    [InlineData("-2 s")]
    [InlineData("the longest that the timer holds")]
    [InlineData("none at all")]
    public void A_grant_bound_that_cannot_be_held_is_refused_and_nothing_waits_for_good(string span) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            TimeSpan bound = span switch
            {
                "TimeSpan.MaxValue" => TimeSpan.MaxValue,
                "60 days" => TimeSpan.FromDays(60),
                "-2 s" => TimeSpan.FromSeconds(-2),
                "none at all" => TimeSpan.Zero,
                _ => TimeSpan.FromMilliseconds(uint.MaxValue - 1),
            };
            bool canBeHeld = bound >= TimeSpan.Zero && bound.TotalDays < 50;
            using (var request = WebRequest.Get($"{client.Server.Url}/api/2/shoes"))
            {
                request.TimeLimit = bound;
                request.Send();
                client.StepUntil(() => request.IsDone);
                Assert.Equal(canBeHeld && bound > TimeSpan.Zero, !request.IsNetworkError);
            }

            TimeSpan before = client.TokenGrantTimeOut;
            if (canBeHeld)
            {
                client.TokenGrantTimeOut = bound;
                Assert.Equal(bound, client.TokenGrantTimeOut);
            }
            else
            {
                Assert.Throws<ArgumentOutOfRangeException>(() => client.TokenGrantTimeOut = bound);
                Assert.Equal(before, client.TokenGrantTimeOut);
            }

            if (bound == TimeSpan.Zero)
            {
                host.ExpectError("error code: 0");
            }

            string answer = bound == TimeSpan.Zero ? "0 An unknown login error occurred." : "Ada";
            Assert.Equal(answer, client.LogIn());
        });

    /// <summary>
    /// A token grant's reply is read up to a bound far above any token, whether its length is told before it or not; a
    /// larger one fails the grant as a reply that cannot be read, and the grant that waited for it goes out.
    /// </summary>
    [Theory]
    [InlineData("a login with the refresh token", true, false)]
    [InlineData("a credentials login", true, false)]
    [InlineData("a login with the refresh token", false, false)]
    [InlineData("a login with the refresh token", true, true)]
    [InlineData("a login with the refresh token", false, true)]
    public void A_token_reply_over_the_bound_fails_its_grant_and_the_next_goes(
        string login,
        bool isOver,
        bool isChunked
    ) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            client.Server.SendsChunked = isChunked;
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.LogIn();
            const string Head =
                """{"access_token":"hush-big","expires_in":3600,"userName":"ada","display_name":"Big" """;
            string reply = Head + new string(' ', TokenReplyBound - Head.Length - 1 + (isOver ? 1 : 0)) + "}";
            Assert.Equal(TokenReplyBound + (isOver ? 1 : 0), reply.Length);
            bool spends = login.Contains("refresh token");
            string key = spends ? TokenDesk.RefreshGrants : "ada";
            ManualResetEventSlim held = desk.Hold(key);
            desk.Refuse(key, 200, reply);
            if (isOver)
            {
                host.ExpectError("larger than");
            }

            List<string?> logins = [];
            Action<string?, int> failed = (message, code) => logins.Add($"{code} {message}");
            if (spends)
            {
                client.TryLoginWithRefreshToken(logins.Add, failed);
            }
            else
            {
                client.TryLoginWithCredentials("ada", "hush pw", logins.Add, failed);
            }

            client.StepUntil(() => TokenPosts(client) == 2);
            List<string> requests = [];
            client.ExpireAccessToken();
            client.Get("shoe", requests.Add);
            held.Set();
            client.Settle();

            Assert.Equal([isOver ? "200 An unknown login error occurred." : "Big"], logins);
            Assert.Equal(["Runner"], requests);

            // A renewal that waited for a login that brought new tokens sends nothing.
            Assert.Equal(isOver ? 3 : 2, TokenPosts(client));
            Assert.Equal(("ada", true), (client.UserName, client.IsLoggedIn));
            Assert.StartsWith(isOver ? "Bearer hush-ada-" : "Bearer hush-big", client.Server.Last.Authorization);
        });

    /// <summary>
    /// An access token that cannot be sent in a header fails the login or the renewal that brought it, as a reply that
    /// cannot be read does, and nothing of it is held: later requests and logins go on as before.
    /// </summary>
    [Theory]
    [InlineData("a login", "hush-a\\r\\nX-Two: two")]
    [InlineData("a login", "hush-a\\u00e9")]
    [InlineData("a login", "hush-a\\u0000")]
    [InlineData("a renewal", "hush-a\\nX-Two: two")]
    public void A_token_that_cannot_go_into_a_header_fails_its_grant(string grant, string accessToken) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            client.Server.Answer(ShoePath, Runner);
            if (grant == "a renewal")
            {
                client.LogIn();
                host.ExpectError("Failed to update access token.");
                host.ExpectError("Failed to refresh token prior to sending web request.");
            }

            host.ExpectError("cannot be sent in a header");
            client.Server.Answer(
                "/token",
                $$"""{"access_token":"{{accessToken}}","refresh_token":"hush-r9","expires_in":3600,"userName":"bea"}"""
            );
            List<string> requests = [];
            if (grant == "a renewal")
            {
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
                client.Settle();
                Assert.Equal(["Runner"], requests);
                Assert.Equal("Bearer hush-a1", client.Server.Last.Authorization);
            }
            else
            {
                Assert.Equal("200 An unknown login error occurred.", client.LogIn());
            }

            Assert.Equal(
                (grant == "a renewal", grant == "a renewal" ? "ada" : ""),
                (client.IsLoggedIn, client.UserName)
            );
            Assert.DoesNotContain(client.Server.Requests, request => request.Body.Contains("hush-r9"));
            client.GrantTokens(2);
            Assert.Equal("Ada", client.LogIn());
            Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
            Assert.Equal("Bearer hush-a2", client.Server.Last.Authorization);
        });

    /// <summary>
    /// Whatever the handling of a grant's reply throws, the grant ends, its callable answers once, and the grant that
    /// waited for it goes out.
    /// </summary>
    [Theory]
    [InlineData("the hook that processes the refresh token")]
    [InlineData("the reader's settings")]
    [InlineData("a handler of LoggedIn")]
    public void Whatever_the_handling_of_a_reply_throws_the_grant_answers_once_and_the_next_goes(string throwing) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.LogIn();
            var trouble = new InvalidOperationException("The handling's own fault.");
            host.ExpectError("The handling's own fault.");
            if (throwing != "a handler of LoggedIn")
            {
                // The desk rotated the refresh token that the failed login spent, so the renewal that goes next is refused.
                host.ExpectError("error code: 400");
                host.ExpectError("Failed to update access token.");
                host.ExpectError("Failed to refresh token prior to sending web request.");
            }

            ManualResetEventSlim held = desk.Hold(TokenDesk.RefreshGrants);
            List<string?> logins = [];
            client.TryLoginWithRefreshToken(logins.Add, (message, code) => logins.Add($"{code} {message}"));
            client.StepUntil(() => desk.Offered.Count == 1);
            List<string> requests = [];
            client.ExpireAccessToken();
            client.Get("shoe", requests.Add);
            if (throwing == "a handler of LoggedIn")
            {
                client.LoggedIn += _ => throw trouble;
            }
            else
            {
                client.NextHookTrouble = (trouble, throwing == "the reader's settings");
            }

            held.Set();
            client.Settle();

            Assert.Equal([throwing == "a handler of LoggedIn" ? "Ada" : $"0 {trouble.Message}"], logins);
            Assert.Equal(["Runner"], requests);
            Assert.Equal(("ada", true), (client.UserName, client.IsLoggedIn));
        });

    private static int TokenPosts(ShoeClient client) =>
        client.Server.Requests.Count(request => request.Line == "POST /token");

    private static string DisplayName(string user) => char.ToUpperInvariant(user[0]) + user[1..];
}
