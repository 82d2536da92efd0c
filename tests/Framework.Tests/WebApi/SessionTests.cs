/*
 * Exercises a client's session while logins, token renewals, logouts and ordinary requests
 * overlap. Each test runs a ShoeClient inside Sandbox.Run against a test server, where a TokenDesk
 * usually answers the token requests. Where order matters, a test takes a hold on one kind of
 * grant, starts a call, steps the client until the server has that request, makes the competing
 * call, and only then sets the event and lets the client settle. Results are read from the
 * callbacks, from the refresh tokens in Offered, where a repeated entry means a spent token was
 * used again, and from the bearer tokens of the requests.
 */
namespace Palvane.Framework.Tests;

/// <summary>Against a server that rotates refresh tokens, as a careful one does.</summary>
public class SessionTests
{
    private const string ShoePath = "/api/2/shoe";
    /// <summary>
    /// The Name in this body is what the callbacks report, so an outcome of "Runner" means that the
    /// request was sent, answered and parsed; a failure would read as a status and a message
    /// instead.
    /// </summary>
    private const string Runner = """{"Name":"Runner"}""";

    /// <summary>
    /// Worked out at each read rather than stored, so that it follows the data folder in force
    /// while the test body runs.
    /// </summary>
    private static string CachePath => Path.Combine(Application.DataFolder, "ua.cache");

    /// <summary>
    /// The rows vary how many requests meet the expired token, whether the client's own check has
    /// started a renewal before them, and whether the server grants it. With three requests and a
    /// grant, the desk must see hush-ada-r1 once, and all three requests must go out with ada's
    /// second access token.
    /// </summary>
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
                // Something must already be running here, before any request is made. That is the
                // check's renewal, and without it the row would test the same as the ones without
                // the check.
                Assert.True(client.AnyRequestRunning);
            }
            else
            {
                client.LogIn();
                client.ExpireAccessToken();
            }

            if (!isGranted)
            {
                // A refused renewal does not fail the requests that waited for it: they go out
                // with the token the client already has. The three errors are announced because
                // the refusal is logged on the way.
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
            // One entry, however many requests there were: a second renewal would add an entry
            // here, either hush-ada-r1 again or its successor.
            Assert.Equal(["hush-ada-r1"], desk.Offered);
            // The number counts the access tokens given to ada: the login brought number 1, so a
            // granted renewal makes it 2 and a refused one leaves it at 1.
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
            // How many token requests the server must have seen before the overtaker may act. It
            // is 1 for a first login, and 2 when ada has to log in beforehand to have a refresh
            // token to spend.
            int tokenRequests = 1;
            bool spendsRefreshToken = overtaken is "renewal" or "refresh token";
            if (spendsRefreshToken)
            {
                client.LogIn();
                tokenRequests++;
            }

            int logins = 0;
            // Subscribed after ada's preparing login, so that the count covers just what happens
            // from here on: 1 when bea gets in, otherwise 0, also when ada's overtaken login did
            // rotate her token.
            client.LoggedIn += _ => logins++;
            // The hold has to catch the overtaken grant and let bea's login pass, or the newer
            // login could not finish first. Logins that name ada are held under her name, and
            // those that spend a refresh token under the refresh grants.
            string heldGrants = spendsRefreshToken ? TokenDesk.RefreshGrants : "ada";
            ManualResetEventSlim held = desk.Hold(heldGrants);
            switch (deskAnswers)
            {
                case "a refusal":
                    // The refusal is for the held grant. Where bea logs in afterwards, her own
                    // renewal at the end of the test is a refresh grant too and has to succeed.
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

            // The overtaken request must have reached the server before the logout or the newer
            // login starts. Otherwise it might not have been sent yet, and no late reply would
            // come that could do harm.
            client.StepUntil(() =>
                client.Server.Requests.Count(request => request.Line == "POST /token") == tokenRequests
            );
            // The overtaker's text is taken apart by its words: "logout and login" runs both this
            // step and bea's login below, while "logout" does not contain "login" and runs this
            // one alone.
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
                // Bea's login is answered in full while the earlier grant is still held, which
                // makes the reply released next a late one.
                client.StepUntil(() => beasLogin.Count == 1);
            }

            held.Set();
            client.Settle();

            // Who should be logged in at the end: bea if her login was accepted, nobody after a
            // logout alone, and ada if bea was refused, because ada's session was there before and
            // nothing replaced it.
            string? user = overtaker.Contains("login") ? (isOvertakerRefused ? "ada" : "bea") : null;
            string answer =
                overtaken == "renewal"
                    ? $"401 {ShoeClient.LeftBehind}"
                    : $"ada's login: 409 {ShoeClient.OvertakenLogin}";
            // The answer is the same whatever the desk said. A held refusal with status 400 still
            // reports 409 to a login, and 401 to a request that waited for the renewal, since
            // being overtaken counts before the content of the reply.
            Assert.Equal([answer], outcomes);
            Assert.DoesNotContain(client.Server.Requests, request => request.Line.StartsWith("GET "));
            // A late refusal, failure or unreadable reply must not be logged as an error either,
            // because it concerns a session that is no longer current. The one error allowed is
            // the refusal of bea's own login.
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
                // Equal to its own distinct entries, so no refresh token was offered twice. In the
                // row where bea is refused this shows that ada's late reply was used: had its
                // rotated token been dropped, the renewal would have offered the spent one again.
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
            // The hold is taken before the login, because in the check's row the renewal starts in
            // the same frame as the login and would otherwise be answered before the second call
            // is made.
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
            // Waits until the first of the two has offered its token. In the rows where a renewal
            // came first, the login has been called already but must not have offered anything, so
            // the count stands at 1.
            client.StepUntil(() => desk.Offered.Count == 1);
            if (order.EndsWith("renewal"))
            {
                // By now the login with the refresh token is in flight. The expired access token
                // makes the request want a renewal, which has to wait for the login instead of
                // offering the same refresh token.
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
            }

            held.Set();
            client.StepUntil(() => logins.Count > 0);
            client.Settle();

            Assert.Equal(["Ada"], logins);
            // In the check's row no request was made, so nothing may be reported there; in the
            // other two the request succeeds although it met an expired token.
            Assert.Equal(order.Contains("request") ? ["Runner"] : [], requests);
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            Assert.True(client.IsLoggedIn);
            client.ExpireAccessToken();
            Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            Assert.StartsWith("Bearer hush-ada-", client.Server.Last.Authorization);
            Assert.DoesNotContain(host.LogEntries, entry => entry.IsError);
        });

    /// <summary>
    /// The login's callback is given the display name, "Ada", and the LoggedIn event the user name,
    /// "ada". The handler is attached after the preparing login of the refresh token row, so one
    /// event is expected in every row.
    /// </summary>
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

    /// <summary>
    /// A call that throws to its caller changes nothing of the client: a login that could not be sent overtakes no
    /// login in flight and no login with the refresh token that waits for its turn, and a load that could not be sent
    /// leaves its entry's parameters to the load in flight.
    /// </summary>
    [Theory]
    [InlineData("bea's login in flight", "a header with a line break")]
    [InlineData("bea's login in flight", "an unknown host")]
    [InlineData("bea's login in flight", "a host without HTTPS")]
    [InlineData("a login with the refresh token waiting", "a header with a line break")]
    [InlineData("a login with the refresh token waiting", "an unknown host")]
    [InlineData("a load in flight", "an unknown host")]
    [InlineData("a load in flight", "a host without HTTPS")]
    public void A_call_that_throws_changes_nothing(string waiting, string trouble) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.ServiceHosts.Add(new("plain", "http://0.0.0.0:1"));
            var shoesHeld = new ManualResetEventSlim();
            // The list of shoes is answered once the event is set. The wait ends after a minute
            // with a 500, so a test that fails before it sets the event does not leave this task
            // waiting for good.
            client.Server.Answer(
                "/api/2/shoes",
                _ =>
                    Task.Run(() =>
                        shoesHeld.Wait(TimeSpan.FromMinutes(1)) ? (200, """[{"Name":"Runner"}]""") : (500, "")
                    )
            );
            client.LogIn();
            List<string?> outcomes = [];
            Action<string?, int> failed = (message, code) => outcomes.Add($"{code} {message}");
            ManualResetEventSlim held;
            switch (waiting)
            {
                case "bea's login in flight":
                    held = desk.Hold("bea");
                    client.TryLoginWithCredentials("bea", "hush pw", outcomes.Add, failed);
                    // The first token request was ada's login, so the second is bea's, which is
                    // now in flight.
                    client.StepUntil(() => client.Server.Requests.Count(IsTokenPost) == 2);
                    break;
                case "a login with the refresh token waiting":
                    held = desk.Hold(TokenDesk.RefreshGrants);
                    client.ExpireAccessToken();
                    client.Get("shoe", outcomes.Add);
                    client.StepUntil(() => desk.Offered.Count == 1);
                    // The request's renewal has offered the refresh token and is held, so this
                    // login waits for its turn and has sent nothing when the throwing call is
                    // made.
                    client.TryLoginWithRefreshToken(outcomes.Add, failed);
                    break;
                default:
                    held = shoesHeld;
                    client.Load(isList: true, 1, outcomes.Add);
                    client.StepUntil(() => client.Server.Requests.Any(request => request.Line.Contains("shoes")));
                    break;
            }

            Exception thrown = Assert.ThrowsAny<Exception>(() =>
            {
                if (trouble == "a header with a line break")
                {
                    // The value would end its own header and begin another one, X-Two, so the call
                    // has to throw before anything is sent.
                    var note = new Dictionary<string, string> { ["X-Note"] = "one\r\nX-Two: two" };
                    client.TryLoginWithExternalProvider("Idp", "cat", "hush-x", "Cat", "L", null, note, null, null);
                    return;
                }

                client.HostName = trouble == "an unknown host" ? "nowhere" : "plain";
                if (waiting == "a load in flight")
                {
                    client.Load(isList: true, 2, outcomes.Add);
                }
                else
                {
                    client.TryLoginWithJWT("hush-jwt", null, null);
                }
            });
            // ThrowsAny would accept whatever is thrown, a null reference included. The caller
            // should get an exception about the argument or the state, and the text of any other
            // is shown when this fails.
            Assert.True(thrown is ArgumentException or InvalidOperationException, thrown.ToString());
            // Put back before the answers are released, so that what is sent from here on goes to
            // the test server again.
            client.HostName = "test";
            held.Set();
            client.Settle();

            string[] expected = waiting switch
            {
                "bea's login in flight" => ["Bea"],
                "a login with the refresh token waiting" => ["Ada", "Runner"],
                _ => ["Runner"],
            };
            // Sorted, because the waiting login and the request may report in either order; "Ada"
            // sorts before "Runner".
            Assert.Equal(expected, outcomes.Order());
            Assert.Equal((waiting.StartsWith("bea") ? "bea" : "ada", true), (client.UserName, client.IsLoggedIn));
            Assert.Equal(desk.Offered.Distinct(), desk.Offered);
            Assert.DoesNotContain(host.LogEntries, entry => entry.IsError);
            if (waiting == "a load in flight")
            {
                // The call that threw asked for page 2. The entry must still say page 1, the page
                // of the load that was in flight and has now delivered, or its data would be filed
                // under the wrong parameters.
                Assert.Equal(1, client.DataSet!.Shoes.Parameters!["page"]);
                Assert.False(client.DataSet.Shoes.IsDirty);
            }
        });

    /// <summary>
    /// A login of another user replaces everything of the user before: when its reply brings no refresh token, none is
    /// held, in memory or in ua.cache, also when the one before was only cached from an earlier run. What needs one
    /// then goes as without one: a renewal cannot start, and the request goes with the token it has. The same user
    /// keeps the refresh token she held.
    /// </summary>
    [Theory]
    [InlineData("bea", false)]
    [InlineData("bea", true)]
    [InlineData("ada", false)]
    [InlineData("ada", true)]
    public void A_login_whose_reply_holds_no_refresh_token_keeps_only_the_same_users(string user, bool afterRestart)
    {
        // Both runs use this one folder: the first leaves ua.cache behind and the second finds it,
        // which stands for a restart. It has to outlive both.
        using var folder = new TempFolder();
        if (afterRestart)
        {
            Sandbox.Run(folder, host => Assert.Equal("Ada", new ShoeClient(host).LogIn()));
        }

        Sandbox.Run(
            folder,
            host =>
            {
                var client = new ShoeClient(host);
                client.Server.Answer(ShoePath, Runner);
                if (afterRestart)
                {
                    Assert.False(client.CredentialsRequired);
                }
                else
                {
                    client.LogIn();
                }

                // Takes the place of the earlier token reply with one that has no refresh_token
                // field. The access token is numbered a2, so that it can be told from the first
                // login's and from the a3 that is granted below.
                client.Server.Answer(
                    "/token",
                    $$"""{"access_token":"hush-{{user}}-a2","expires_in":3600,"userName":"{{user}}","display_name":"X"}"""
                );
                Assert.Equal("X", client.Attempt((ok, no) => client.TryLoginWithCredentials(user, "hush pw", ok, no)));
                bool isSameUser = user == "ada";
                if (!isSameUser)
                {
                    host.ExpectError("Failed to update access token.");
                    host.ExpectError("Failed to refresh token prior to sending web request.");
                }

                Assert.Equal(user, client.UserName);
                Assert.Equal(isSameUser, File.Exists(CachePath));
                Assert.Equal(!isSameUser, client.CredentialsRequired);
                // A renewal would be granted if it were asked for. That bea's request still
                // carries a2 therefore shows that the client had no refresh token to offer, not
                // that the server turned it down.
                client.GrantTokens(3);
                client.ExpireAccessToken();
                Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));

                string[] renewals =
                [
                    .. client
                        .Server.Requests.Where(IsTokenPost)
                        .Select(post => post.Fields)
                        .Where(form => form["grant_type"] == "refresh_token")
                        .Select(form => form["refresh_token"]),
                ];
                // For ada the single renewal offers hush-r1, from her first login, although the
                // later reply did not mention it. For bea no renewal may be sent, since the one
                // token around was ada's.
                Assert.Equal(isSameUser ? ["hush-r1"] : [], renewals);
                Assert.Equal(
                    isSameUser ? "Bearer hush-a3" : $"Bearer hush-{user}-a2",
                    client.Server.Last.Authorization
                );
                Assert.Equal(user, client.UserName);
            }
        );
    }

    /// <summary>
    /// A login of the same user whose reply holds no refresh token keeps the one she held, which a grant in flight
    /// spends: the server rotates it, so the client keeps the rotated tokens, and the next renewal spends those.
    /// </summary>
    [Theory]
    [InlineData("a renewal")]
    [InlineData("a login with the refresh token")]
    public void A_grant_in_flight_rotates_the_refresh_token_that_a_login_of_the_same_user_kept(string inFlight) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.LogIn();
            ManualResetEventSlim held = desk.Hold(TokenDesk.RefreshGrants);
            List<string?> outcomes = [];
            if (inFlight == "a renewal")
            {
                client.ExpireAccessToken();
                client.Get("shoe", outcomes.Add);
            }
            else
            {
                client.TryLoginWithRefreshToken(outcomes.Add, (message, code) => outcomes.Add($"{code} {message}"));
            }

            client.StepUntil(() => desk.Offered.Count == 1);
            const string WithoutRefreshToken =
                """{"access_token":"hush-ada-a9","expires_in":3600,"userName":"ada","display_name":"Ada"}""";
            // With status 200 this is no refusal but a way to hand ada's next login a chosen body,
            // here one that leaves out the refresh token.
            desk.Refuse("ada", 200, WithoutRefreshToken);
            List<string?> logins = [];
            client.TryLoginWithCredentials("ada", "hush pw", logins.Add, (message, code) => logins.Add($"{code}"));
            client.StepUntil(() => logins.Count == 1);
            Assert.Equal(["Ada"], logins);
            held.Set();
            client.Settle();

            // The request that waited on the renewal still succeeds, since the newer login is of
            // the same user and her session goes on. A login with the refresh token does report
            // 409, because a newer login has answered in its place.
            string answer = inFlight == "a renewal" ? "Runner" : $"409 {ShoeClient.OvertakenLogin}";
            Assert.Equal([answer], outcomes);
            Assert.Equal(("ada", true), (client.UserName, client.IsLoggedIn));
            client.ExpireAccessToken();
            Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
            // The held grant spent r1 and brought r2, and the last renewal spends r2. Had the
            // client ignored the late reply because a login came in between, r1 would stand here
            // twice.
            Assert.Equal(["hush-ada-r1", "hush-ada-r2"], desk.Offered);
            Assert.Equal("Bearer hush-ada-a3", client.Server.Last.Authorization);
            Assert.DoesNotContain(host.LogEntries, entry => entry.IsError);
        });

    /// <summary>
    /// What a login's callable throws is the caller's, logged as itself: the client answers it no more, and goes on
    /// with what it was doing.
    /// </summary>
    [Theory]
    [InlineData("failed", "a login with the refresh token that finds none at its turn")]
    [InlineData("failed", "a login with the refresh token that finds none at once")]
    [InlineData("failed", "a login with the refresh token overtaken at its turn")]
    [InlineData("failed", "a refused login")]
    [InlineData("succeeded", "a credentials login")]
    [InlineData("succeeded", "a login with the refresh token at its turn")]
    public void A_callable_that_throws_is_answered_once(string throwing, string login) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.Server.Answer(ShoePath, Runner);
            client.LogIn();
            host.ExpectError("InvalidOperationException: The caller's own fault.");
            // Held in all rows, then released at once where no login has to wait. In the "at its
            // turn" rows a renewal takes the refresh token first, so that the login's callable
            // runs later, from the queue and not from within the call.
            ManualResetEventSlim held = desk.Hold(TokenDesk.RefreshGrants);
            List<string> requests = [];
            if (login.EndsWith("at its turn"))
            {
                client.ExpireAccessToken();
                client.Get("shoe", requests.Add);
                client.StepUntil(() => desk.Offered.Count == 1);
            }
            else
            {
                held.Set();
            }

            if (login.EndsWith("finds none at its turn"))
            {
                // A client that forgets the refresh token that the server refused, before the login's turn comes.
                client.ForgetsRefusedRefreshToken = true;
                desk.Refuse(TokenDesk.RefreshGrants, 400, """{"error":"invalid_grant"}""");
                host.ExpectError("error code: 400");
                host.ExpectError("Failed to update access token.");
                host.ExpectError("Failed to refresh token prior to sending web request.");
            }
            else if (login.Contains("finds none"))
            {
                // The token is gone before the login is called, so the login fails straight away.
                // The exception from its callable must be logged here as well and not come out of
                // TryLoginWithRefreshToken, which nothing in this test would catch.
                client.ForgetRefreshToken();
            }

            if (login == "a refused login")
            {
                desk.Refuse("ada", 400, """{"error":"invalid_grant","error_description":"Wrong"}""");
                host.ExpectError("error code: 400");
            }

            List<string> answers = [];
            Action<string?> succeeded = name =>
            {
                answers.Add($"{name}");
                if (throwing == "succeeded")
                {
                    throw new InvalidOperationException("The caller's own fault.");
                }
            };
            // Throws in every row, whatever the throwing parameter says. If the client took an
            // exception from the success callable for a failed login and called this one, a second
            // answer would be recorded and the count below would not hold.
            Action<string?, int> failed = (message, code) =>
            {
                answers.Add($"{code} {message}");
                throw new InvalidOperationException("The caller's own fault.");
            };
            if (login.Contains("refresh token"))
            {
                client.TryLoginWithRefreshToken(succeeded, failed);
            }
            else
            {
                client.TryLoginWithCredentials("ada", "hush pw", succeeded, failed);
            }

            if (login.Contains("overtaken"))
            {
                client.Logout(raiseEvent: false);
            }

            held.Set();
            client.Settle();

            // The arms that look for words come first. A login at its turn that neither finds none
            // nor is overtaken falls through to "Ada", like the credentials login.
            string answer = login switch
            {
                _ when login.Contains("finds none") => "401 No refresh token is stored.",
                _ when login.Contains("overtaken") => $"409 {ShoeClient.OvertakenLogin}",
                "a refused login" => "400 Wrong",
                _ => "Ada",
            };
            Assert.Equal([answer], answers);
            string request = login.Contains("overtaken") ? $"401 {ShoeClient.LeftBehind}" : "Runner";
            Assert.Equal(login.EndsWith("at its turn") ? [request] : [], requests);
            Assert.Single(host.LogEntries, entry => entry.Message.Contains("The caller's own fault."));
            // A refused login, or one without a refresh token, leaves the session of the first
            // login standing; only the logout ends it.
            Assert.Equal(!login.Contains("overtaken"), client.IsLoggedIn);
        });

    private static bool IsTokenPost(LoopbackServer.Received request) => request.Line == "POST /token";

    /// <summary>
    /// Turns "ada" into "Ada", the display name the tests expect for that user. The name must not
    /// be empty, since its first character is read.
    /// </summary>
    private static string DisplayName(string user) => char.ToUpperInvariant(user[0]) + user[1..];
}
