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

    private static int TokenPosts(ShoeClient client) =>
        client.Server.Requests.Count(request => request.Line == "POST /token");

    private static string DisplayName(string user) => char.ToUpperInvariant(user[0]) + user[1..];
}
