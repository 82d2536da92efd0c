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

    [Theory]
    [InlineData("login", "logout")]
    [InlineData("login", "newer login")]
    [InlineData("renewal", "logout")]
    [InlineData("renewal", "logout and login")]
    [InlineData("renewal", "newer login")]
    public void A_reply_that_a_logout_or_a_newer_login_overtook_changes_nothing(string overtaken, string overtaker) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            List<string> outcomes = [];
            int tokenRequests = 1;
            if (overtaken == "renewal")
            {
                client.LogIn();
                client.ExpireAccessToken();
                tokenRequests++;
                host.ExpectError("Failed to update access token.");
                host.ExpectError("Failed to refresh token prior to sending web request.");
            }

            int logins = 0;
            client.LoggedIn += _ => logins++;
            ManualResetEventSlim held = desk.Hold(overtaken == "login" ? "ada" : TokenDesk.RefreshGrants);
            if (overtaken == "login")
            {
                client.TryLoginWithCredentials(
                    "ada",
                    "hush pw",
                    name => outcomes.Add($"ada's login: {name}"),
                    (message, code) => outcomes.Add($"ada's login: {code} {message}")
                );
            }
            else
            {
                client.Get("shoe", outcomes.Add);
            }

            client.StepUntil(() =>
                client.Server.Requests.Count(request => request.Line == "POST /token") == tokenRequests
            );
            if (overtaker.Contains("logout"))
            {
                client.Logout(raiseEvent: true);
            }

            if (overtaker.Contains("login"))
            {
                client.TryLoginWithCredentials("bea", "hush pw", null, null);
                client.StepUntil(() => client.UserName == "bea");
            }

            held.Set();
            client.Settle();

            string? user = overtaker.Contains("login") ? "bea" : null;
            Assert.DoesNotContain(outcomes, outcome => outcome.StartsWith("ada's login"));
            Assert.Equal(
                (user ?? "", user is not null, user is null ? 0 : 1),
                (client.UserName, client.IsLoggedIn, logins)
            );
            Assert.Equal(user is not null, File.Exists(CachePath));
            if (user is not null)
            {
                Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
                Assert.StartsWith($"Bearer hush-{user}-", client.Server.Last.Authorization);
            }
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
            Action<Action<string?>, Action<string?, int>> login = grant switch
            {
                "credentials" => (ok, no) => client.TryLoginWithCredentials("ada", "hush pw", ok, no),
                "JWT" => (ok, no) => client.TryLoginWithJWT("hush-jwt", ok, no),
                "Facebook" => (ok, no) => client.TryLoginWithFacebook("ada", "hush-fb", null, null, ok, no),
                "external provider" => (ok, no) =>
                    client.TryLoginWithExternalProvider("Idp", "ada", "hush-x", "Ada", "L", null, null, ok, no),
                "invite" => (ok, no) => client.TryLoginFromInvite("7", "hush", ok, no),
                _ => client.TryLoginWithRefreshToken,
            };

            Assert.Equal("Ada", client.Attempt(login));
            Assert.Equal(["ada"], names);
        });
}
