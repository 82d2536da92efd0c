namespace Palvane.Framework.Tests;

/// <summary>Against a server that rotates refresh tokens, as a careful one does.</summary>
public class SessionTests
{
    private const string ShoePath = "/api/2/shoe";
    private const string Runner = """{"Name":"Runner"}""";

    private static string CachePath => Path.Combine(Application.DataFolder, "ua.cache");

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    public void One_renewal_runs_at_a_time_and_the_others_wait_for_its_result(
        int requests,
        bool checkFindsItToo,
        bool isGranted
    ) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            if (checkFindsItToo)
            {
                // The token runs out within the check's margin, so the check renews it in the frame of the login.
                desk.LoginLifetime = 1;
                client.TryLoginWithCredentials("ada", "hush pw", null, null);
                client.StepUntil(() => client.IsLoggedIn);
                Assert.True(client.AnyRequestRunning);
            }
            else
            {
                client.LogIn();
                client.ExpireAccessToken();
            }

            if (!isGranted)
            {
                desk.RevokeAll();
                host.ExpectError("error code: 400");
                host.ExpectError("Failed to update access token.");
                host.ExpectError("Failed to refresh token prior to sending web request.");
            }

            List<string> outcomes = [];
            for (int request = 0; request < requests; request++)
            {
                client.Get("shoe", outcomes.Add);
            }

            client.Settle();

            Assert.Equal(Enumerable.Repeat("Runner", requests), outcomes);
            Assert.Equal(["hush-ada-r1"], desk.Offered);
            string bearer = $"Bearer {TokenDesk.AccessToken("ada", isGranted ? 2 : 1)}";
            Assert.All(
                client.Server.Requests.Where(request => request.Line.StartsWith("GET ")),
                request => Assert.Equal(bearer, request.Authorization)
            );
        });

    /// <summary>
    /// An overtaken login fails once, as overtaken; a request that waited on an overtaken renewal is not sent. A login
    /// with the refresh token still rotated it, so when the newer login fails, the session goes on with the new token.
    /// </summary>
    [Theory]
    [InlineData("credentials", "logout")]
    [InlineData("credentials", "newer login")]
    [InlineData("JWT", "logout")]
    [InlineData("JWT", "newer login")]
    [InlineData("Facebook", "logout")]
    [InlineData("Facebook", "newer login")]
    [InlineData("external provider", "logout")]
    [InlineData("external provider", "newer login")]
    [InlineData("invite", "logout")]
    [InlineData("invite", "newer login")]
    [InlineData("refresh token", "logout")]
    [InlineData("refresh token", "newer login")]
    [InlineData("refresh token", "newer login, refused")]
    [InlineData("renewal", "logout")]
    [InlineData("renewal", "logout and login")]
    [InlineData("renewal", "newer login")]
    [InlineData("renewal", "logout", "a refusal")]
    [InlineData("renewal", "newer login", "a failure")]
    [InlineData("renewal", "logout and login", "a reply that is not JSON")]
    [InlineData("refresh token", "logout", "a reply that is not JSON")]
    [InlineData("refresh token", "newer login", "a refusal")]
    [InlineData("credentials", "logout", "a failure")]
    public void A_reply_that_a_logout_or_a_newer_login_overtook_changes_nothing(
        string overtaken,
        string overtaker,
        string deskAnswers = "a token"
    ) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            List<string> outcomes = [];
            int tokenRequests = 1;
            bool spendsRefreshToken = overtaken is "renewal" or "refresh token";
            if (spendsRefreshToken)
            {
                client.LogIn();
                tokenRequests++;
            }

            int logins = 0;
            client.LoggedIn += _ => logins++;
            string heldGrants = spendsRefreshToken ? TokenDesk.RefreshGrants : "ada";
            ManualResetEventSlim held = desk.Hold(heldGrants);
            switch (deskAnswers)
            {
                case "a refusal":
                    desk.Refuse(heldGrants, 400, """{"error":"invalid_grant"}""");
                    break;
                case "a failure":
                    desk.Refuse(heldGrants, 500, "<html>Down</html>");
                    break;
                case "a reply that is not JSON":
                    desk.Refuse(heldGrants, 200, "<html>Hello</html>");
                    break;
            }

            if (overtaken == "renewal")
            {
                client.ExpireAccessToken();
                client.Get("shoe", outcomes.Add);
            }
            else
            {
                client.TryLogin(
                    overtaken,
                    name => outcomes.Add($"ada's login: {name}"),
                    (message, code) => outcomes.Add($"ada's login: {code} {message}")
                );
            }

            client.StepUntil(() =>
                client.Server.Requests.Count(request => request.Line == "POST /token") == tokenRequests
            );
            if (overtaker.Contains("logout"))
            {
                client.Logout(raiseEvent: true);
            }

            bool isOvertakerRefused = overtaker.EndsWith("refused");
            if (isOvertakerRefused)
            {
                desk.Refuse("bea", 400, """{"error":"invalid_grant"}""");
                host.ExpectError("error code: 400");
            }

            List<string?> beasLogin = [];
            if (overtaker.Contains("login"))
            {
                client.TryLoginWithCredentials("bea", "hush pw", beasLogin.Add, (_, code) => beasLogin.Add($"{code}"));
                client.StepUntil(() => beasLogin.Count == 1);
            }

            held.Set();
            client.Settle();

            string? user = overtaker.Contains("login") ? (isOvertakerRefused ? "ada" : "bea") : null;
            string answer =
                overtaken == "renewal"
                    ? $"401 {ShoeClient.LeftBehind}"
                    : $"ada's login: 409 {ShoeClient.OvertakenLogin}";
            Assert.Equal([answer], outcomes);
            Assert.DoesNotContain(client.Server.Requests, request => request.Line.StartsWith("GET "));
            Assert.DoesNotContain(
                host.LogEntries,
                entry => entry.IsError && !(isOvertakerRefused && entry.Message.Contains("error code: 400"))
            );
            Assert.False(client.RefreshTokenLoginFailed);
            Assert.Equal(
                (user ?? "", user is not null, user == "bea" ? 1 : 0),
                (client.UserName, client.IsLoggedIn, logins)
            );
            Assert.Equal(user is not null, File.Exists(CachePath));
            if (user is not null)
            {
                // The next renewal and a login with the cached token each spend the newest refresh token.
                client.ExpireAccessToken();
                Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
                Assert.StartsWith($"Bearer hush-{user}-", client.Server.Last.Authorization);
                Assert.Equal(DisplayName(user), client.Attempt(client.TryLoginWithRefreshToken));
                Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            }
        });

    /// <summary>
    /// A refresh token is spent once at a time, whoever asks: a login with it and a renewal, in either order, as when
    /// the player comes back after a long absence while the check renews.
    /// </summary>
    [Theory]
    [InlineData("a request's renewal, then the login")]
    [InlineData("the check's renewal, then the login")]
    [InlineData("the login, then a request's renewal")]
    public void A_login_with_the_refresh_token_and_a_renewal_spend_it_one_after_the_other(string order) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            ManualResetEventSlim held = desk.Hold(TokenDesk.RefreshGrants);
            if (order.StartsWith("the check"))
            {
                // The token runs out within the check's margin, so the check renews it in the frame of the login.
                desk.LoginLifetime = 1;
            }

            client.TryLoginWithCredentials("ada", "hush pw", null, null);
            client.StepUntil(() => client.IsLoggedIn);
            List<string> requests = [];
            List<string?> logins = [];
            if (order.StartsWith("a request"))
            {
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
            }

            client.TryLoginWithRefreshToken(logins.Add, (message, code) => logins.Add($"{code} {message}"));
            client.StepUntil(() => desk.Offered.Count == 1);
            if (order.EndsWith("renewal"))
            {
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
            }

            held.Set();
            client.StepUntil(() => logins.Count > 0);
            client.Settle();

            Assert.Equal(["Ada"], logins);
            Assert.Equal(order.Contains("request") ? ["Runner"] : [], requests);
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            Assert.True(client.IsLoggedIn);
            client.ExpireAccessToken();
            Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            Assert.StartsWith("Bearer hush-ada-", client.Server.Last.Authorization);
            Assert.DoesNotContain(host.LogEntries, entry => entry.IsError);
        });

    [Theory]
    [InlineData("credentials")]
    [InlineData("JWT")]
    [InlineData("Facebook")]
    [InlineData("external provider")]
    [InlineData("invite")]
    [InlineData("refresh token")]
    public void Logged_in_names_the_user_whom_the_server_let_in(string grant) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            if (grant == "refresh token")
            {
                client.LogIn();
            }

            List<string?> names = [];
            client.LoggedIn += names.Add;
            Assert.Equal("Ada", client.Attempt((ok, no) => client.TryLogin(grant, ok, no)));
            Assert.Equal(["ada"], names);
        });

    private static string DisplayName(string user) => char.ToUpperInvariant(user[0]) + user[1..];
}
