/*
 * Exercises a web client from request to report against loopback HTTP servers, checking both what
 * goes over the wire and what reaches the caller. Each test runs inside Sandbox.Run, builds a
 * ShoeClient (often through LoggedIn), scripts replies by path with Server.Answer, then drives the
 * client with Await, Settle or explicit frame steps. Afterwards it reads the server's recorded
 * requests, the delivered values or the host's log. A reply has to be scripted before the request
 * that needs it, and requests sent without a callback have to be settled before they are
 * inspected. A login leaves its own token request in the server's record.
 */
using Quendra.Data;

namespace Palvane.Framework.Tests;

public class RequestTests
{
    private const string ShoePath = "/api/2/shoe";
    private const string Runner = """{"Name":"Runner"}""";

    /// <summary>
    /// German formatting writes 9.5 as "9,5", so the expected size=9.5 in the query shows that
    /// values are formatted independently of the current culture.
    /// </summary>
    private static readonly SandboxOptions Verbose = new() { IsDevelopmentBuild = true, Culture = "de-DE" };

    [Fact]
    public void A_get_carries_the_token_and_a_query_that_cannot_be_broken_out_of() =>
        Sandbox.Run(
            Verbose,
            host =>
            {
                ShoeClient client = LoggedIn(host);
                // Each entry covers one encoding rule. The null entry is left out, "a&b" becomes
                // a%26b so that it cannot start a new parameter, and the space in "c d" becomes a
                // plus sign. The bracketed text keeps its brackets and comma but has its space, &
                // and # escaped as %20, %26 and %23. As the path already holds ?x=1, the entries
                // are joined on with &.
                var query = new Dictionary<string, object?>
                {
                    ["size"] = 9.5,
                    ["a&b"] = "c d",
                    ["none"] = null,
                    ["ids"] = "[1,2 &#]",
                    ["token"] = "hush",
                };

                Assert.Equal("Runner", client.Await<string>(report => client.Get("Shoe?x=1", report, query)));
                Assert.Equal(
                    $"GET {ShoePath}?x=1&size=9.5&a%26b=c+d&ids=[1,2%20%26%23]&token=hush",
                    client.Server.Last.Line
                );
                Assert.Equal("Bearer hush-a1", client.Server.Last.Authorization);
                // The line break would end the header and begin a second one, so the value has to
                // be rejected at the call itself, not through a later report.
                Assert.Throws<ArgumentException>(() => client.GetWithHeader("a\r\nInjected: 1"));
            }
        );

    [Fact]
    public void Only_the_configured_origin_counts_as_a_full_url() =>
        Sandbox.Run(host =>
        {
            ShoeClient client = LoggedIn(host);
            var stranger = new LoopbackServer();
            // If the client does not accept an address as a full URL of its own origin, the
            // address ends up as a path on its own server. This reply is registered under that
            // path, so the second URL below still yields "Runner".
            client.Server.Answer($"/{stranger.Url}/", Runner);
            stranger.Answer("/", Runner);

            // The first URL differs from the configured origin only in case and must be accepted.
            // The second merely mentions the origin in its query, which would fool a check that
            // looked for the origin anywhere in the text.
            foreach (
                string url in new[]
                {
                    client.Server.Url.ToUpperInvariant() + ShoePath,
                    $"{stranger.Url}/?{client.Server.Url}",
                }
            )
            {
                Assert.Equal("Runner", client.Await<string>(report => client.Get(url, report, isFullUrl: true)));
            }

            // The stranger would answer "Runner" as well, so the reply alone cannot tell where a
            // request went. Only its empty record proves that nothing reached it.
            Assert.Empty(stranger.Requests);
        });

    [Fact]
    public void Plain_http_is_refused_unless_it_stays_on_this_computer() =>
        Sandbox.Run(host =>
        {
            ShoeClient client = LoggedIn(host);
            client.ServiceHosts.Add(new("plain", "http://0.0.0.0:1"));
            client.HostName = "plain";

            Assert.Throws<InvalidOperationException>(() => client.LogIn());
            Assert.Throws<InvalidOperationException>(() => client.Get("shoe", _ => Assert.Fail("Nothing was sent.")));
            client.Settle();
            // The one recorded request is the login made by LoggedIn before the host was switched.
            // Settling first gives a wrongly queued request the chance to show up or to trip the
            // failing callback.
            Assert.Equal(["POST /token"], client.Server.Requests.Select(request => request.Line));
        });

    [Fact]
    public void Posts_and_puts_send_their_bodies() =>
        Sandbox.Run(
            Verbose,
            host =>
            {
                ShoeClient client = LoggedIn(host);
                // The escaped quote in the password checks that masking does not stop at the first
                // quote character. The body is sent with its real values, while the log entry
                // shows *** for NewPassword and for the whole Tokens array and leaves Size
                // readable.
                var account = new
                {
                    NewPassword = "a\"hush",
                    Tokens = new[] { "x", "hush" },
                    Size = 9,
                };

                Assert.Equal(
                    "Runner",
                    client.Await<HttpResult<Shoe>>(report => client.Post(account, report)).Data!.Name
                );
                Sent(
                    $"POST {ShoePath}",
                    "application/json",
                    """{"NewPassword":"a\"hush","Tokens":["x","hush"],"Size":9}"""
                );
                Assert.Contains(
                    host.LogEntries,
                    entry => entry.Message.EndsWith("""Data: {"NewPassword":"***","Tokens":"***","Size":9}""")
                );

                client.PostNothing();
                Sent($"POST {ShoePath}?size=9", "application/x-www-form-urlencoded", "Void=1");
                client.PutNothing();
                Sent($"PUT {ShoePath}?size=9", "application/json", "Placeholder");

                // The earlier reply was a bare shoe and this one is wrapped in a result record.
                // Both must end up as the shoe in Data.
                client.Server.Answer(ShoePath, """{"Succeeded":true,"Data":{"Name":"Court"}}""");
                Assert.Equal(
                    "Court",
                    client.Await<HttpResult<Shoe>>(report => client.Put(new("Runner"), report)).Data!.Name
                );
                Sent($"PUT {ShoePath}", "application/json", Runner);

                // An empty body carries no record to read, so the result must count as not
                // succeeded.
                client.Server.Answer(ShoePath, "");
                Assert.False(client.Await<HttpResult<Shoe>>(report => client.Put(new("Runner"), report)).Succeeded);

                // Settles before reading the last request, because PostNothing and PutNothing
                // offer no callback to wait for. Comparing one tuple shows the line, content type
                // and body together when any of them differs.
                void Sent(string line, string contentType, string body)
                {
                    client.Settle();
                    LoopbackServer.Received last = client.Server.Last;
                    Assert.Equal((line, contentType, body), (last.Line, last.Headers["Content-Type"], last.Body));
                }
            }
        );

    /// <summary>
    /// The status is kept in ResponseCode in each row, while the code in the text depends on the
    /// body. An empty or non-JSON body gives the HTTP status, "{}" gives 0 as it names no code, and
    /// an InternalCode gives its own number, such as 52 for a 400. A body that is already a full
    /// result record is passed on as it is, with no logged error expected.
    /// </summary>
    [Theory]
    [InlineData(404, "", "404 Not Found (error code:404)", true)]
    [InlineData(503, "<html>Down</html>", "<html>Down</html> (error code:503)", true)]
    [InlineData(429, "{}", "{} (error code:0)", true)]
    [InlineData(400, """{"Message":"Taken","InternalCode":{"Code":52}}""", "Taken (error code:52)", true)]
    [InlineData(500, """{"Succeeded":false,"Error":"Sent","ResponseCode":500}""", "Sent (error code:500)", false)]
    public void An_error_reply_keeps_its_status_and_text(int status, string body, string summary, bool isLogged) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            client.Server.Answer(ShoePath, body, status);
            if (isLogged)
            {
                host.ExpectError($"failed with the following error code: {status}");
            }

            HttpResult<Shoe> result = client.Await<HttpResult<Shoe>>(report => client.GetResult(report));

            Assert.Equal((status, summary), (result.ResponseCode, result.ToString()));
            // A caller that asks for plain text gets the status and the raw body instead of the
            // parsed message. For the empty 404 body the prefix is just "404 ".
            Assert.StartsWith($"{status} {body}", client.Await<string>(report => client.Get("shoe", report)));
        });

    [Fact]
    public void Malformed_json_and_a_refused_connection_are_reported() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            // The text breaks off inside a string, so parsing fails and the caller is given code 0
            // instead of an HTTP status.
            client.Server.Answer(ShoePath, """{"Name":"Runner","secret":"hush""");
            Assert.StartsWith("0 Unterminated string.", client.Await<string>(report => client.Get("shoe", report)));

            // With no one to tell, it is raised, and what it quotes is masked.
            host.ExpectError("""Deserialization to Shoe failed. Provided JSON was: {"Name":"Runner","secret":""");
            client.GetWithHeader("none");
            client.Settle();

            client.HostName = "down";
            // Only some text after the 0 is required, so the test does not depend on how a failed
            // connection is worded.
            Assert.Matches("^0 .+", client.Await<string>(report => client.Get("shoe", report)));
        });

    [Fact]
    public void Frames_go_on_while_a_silent_server_runs_into_the_time_out() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            string? outcome = null;
            client.Get("silent", text => outcome = text);

            // The two runs straddle the limit: nothing may be reported after 29 seconds, and the
            // time-out must have been reported by 31.
            host.RunFor(29f);
            Assert.Null(outcome);
            host.RunFor(2f);

            Assert.Equal("408 Time out", outcome);
            Assert.Single(client.LongRequests);
            Assert.False(client.AnyRequestRunning);
        });

    /// <summary>
    /// The kinds come from the client's own list, so one added there is tested here too. It is then
    /// treated as a single shoe at ShoePath that reports plain text, unless the conditions in the
    /// test below are extended.
    /// </summary>
    public static TheoryData<string> RequestKinds => new(ShoeClient.RequestKinds);

    /// <summary>The wait gives up in one frame, and the request is told so in the next, when the reply has come.</summary>
    [Theory]
    [MemberData(nameof(RequestKinds))]
    public void A_reply_that_comes_after_the_wait_gave_up_is_a_time_out(string kind) =>
        Sandbox.Run(host =>
        {
            ShoeClient client = LoggedIn(host);
            bool isList = kind is "GetArrayData" or "LoadItems";
            string path =
                kind == "LoadItem" ? "/api/2/favourite"
                : isList ? "/api/2/shoes"
                : ShoePath;
            // Keeps the reply back until the test releases it. The 30-second limit stops the
            // server's handler from blocking for good if the test fails before that.
            var held = new ManualResetEventSlim();
            client.Server.Answer(
                path,
                _ =>
                {
                    held.Wait(TimeSpan.FromSeconds(30));
                    return (200, isList ? $"[{Runner}]" : Runner);
                }
            );
            // These kinds report through a result record, which logs the 408 and leaves the error
            // text empty. The others report "408 Time out" and expect no log entry.
            bool isResultRecord =
                kind is "GetDataResult" or "PostJson" or "PostObject" or "PostQueryWithData" || kind.StartsWith("Put");
            if (isResultRecord)
            {
                host.ExpectError("failed with the following error code: 408");
            }

            List<object?> delivered = [];
            List<string> failures = [];
            client.TimeOutAfter(0.05f);
            client.Request(kind, delivered.Add, (error, code) => failures.Add($"{code} {error}"));
            // The order matters from here on. The count of 2 is the login plus this request, so
            // the request is known to have reached the server. One frame of 0.1 seconds then
            // exceeds the 0.05-second limit, and only after that is the reply released. Released
            // earlier, it could arrive in time and be delivered as a success.
            client.StepUntil(() => client.Server.Requests.Count == 2);
            host.Step(frameSeconds: 0.1f);
            held.Set();
            Assert.True(
                SpinWait.SpinUntil(() => !client.Server.Answered.IsEmpty, TimeSpan.FromSeconds(30)),
                "The server never answered."
            );
            client.Settle();

            // A record of a time-out has neither an error text nor a body to give.
            Assert.Empty(delivered);
            Assert.Equal([isResultRecord ? "408 " : "408 Time out"], failures);
            Assert.False(client.AnyRequestRunning);
        });

    /// <summary>
    /// However the renewal ends, the waiting request is still sent and answered. Only a successful
    /// renewal changes its token from a1 to a2; the three failures send the old one and log why.
    /// </summary>
    [Theory]
    [InlineData("renewed", "Bearer hush-a2", null)]
    [InlineData("refused", "Bearer hush-a1", "error code: 400")]
    [InlineData("unreadable", "Bearer hush-a1", "Deserialization")]
    [InlineData("impossible", "Bearer hush-a1", "Failed to update access token.")]
    public void A_request_waits_for_a_renewal_however_that_ends(string renewal, string authorization, string? logged) =>
        Sandbox.Run(
            Verbose,
            host =>
            {
                ShoeClient client = LoggedIn(host);
                client.ExpireAccessToken();
                client.GrantTokens(2);
                if (logged is not null)
                {
                    host.ExpectError("Failed to refresh token prior to sending web request.");
                    host.ExpectError("Failed to update access token.");
                    host.ExpectError(logged);
                    // "hush" is not JSON, so with status 200 it fails to deserialize, while status
                    // 400 makes it a refusal.
                    client.Server.Answer("/token", "hush", renewal == "refused" ? 400 : 200);
                }

                if (renewal == "impossible")
                {
                    client.ForgetRefreshToken();
                }

                Assert.Equal("Runner", client.Await<string>(report => client.Get("shoe", report)));
                Assert.Equal(authorization, client.Server.Last.Authorization);
            }
        );

    [Fact]
    public void Nothing_is_sent_once_the_refresh_token_is_given_up() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            client.GiveUpOnRefreshToken();

            // The caller still hears back, with the same text as for a real time-out, although no
            // request leaves the client.
            Assert.Equal("408 Time out", client.Await<string>(report => client.Get("shoe", report)));
            Assert.Empty(client.Server.Requests);
        });

    [Fact]
    public void A_long_absence_logs_in_again_and_an_expired_token_asks_for_credentials() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            // The lifetime far exceeds the longest absence, 1440.5 minutes or 86,430 seconds, so
            // the absence and not an expired access token causes the new login.
            client.GrantTokens(1, lifetime: 1_000_000);
            client.LogIn();

            // The limit itself is not enough: after exactly 1440 minutes the first login is still
            // the only request, and half a minute more triggers the refresh.
            client.ComeBackAfter(minutes: 1440);
            Assert.Single(client.Server.Requests);
            client.ComeBackAfter(minutes: 1440.5);
            Assert.Contains("grant_type=refresh_token", client.Server.Last.Body);

            client.ExpireRefreshToken();
            Assert.True(client.CredentialsRequired);
        });

    [Fact]
    public void An_entry_is_fetched_only_when_it_is_dirty() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host) { LoadsOnLogin = true };
            client.Server.Answer("/api/2/favourite", Runner);
            Assert.False(client.IsFullyLoaded);
            client.LogIn();
            Assert.Equal(DataStoreStatus.Ready, client.Status);
            // Drops the requests made during login, so that the list compared at the end holds
            // only those of the loop.
            client.Server.Requests.Clear();

            // The number 1 and the text "1" must count as the same page. The first pass fetches
            // page 1 and the favourite, the second fetches nothing, and the third fetches only
            // page 2, which makes three requests for six loads.
            foreach (object page in new object[] { 1, "1", 2 })
            {
                Assert.Equal([new Shoe("Runner")], client.Await<Shoe[]>(report => client.LoadPage(page, report)));
                Assert.Equal(new Shoe("Runner"), client.Await<Shoe?>(client.LoadFavourite));
            }

            Assert.Equal(
                ["GET /api/2/shoes?page=1", "GET /api/2/favourite", "GET /api/2/shoes?page=2"],
                client.Server.Requests.Select(request => request.Line)
            );
        });

    [Fact]
    public void A_picture_is_downloaded_without_the_token() =>
        Sandbox.Run(host =>
        {
            ShoeClient client = LoggedIn(host);
            client.Server.Answer("/logo", Png.Encode(new Texture2D(3, 2)));
            Sprite? sprite = null;

            Routine download = client.GetPicture(picture => sprite = picture);
            while (download.IsRunning)
            {
                client.Settle();
            }

            Assert.Equal(new Vector2(3, 2), sprite!.Size);
            // The client is logged in and so has a token to send, which makes the missing header a
            // deliberate omission for pictures.
            Assert.Null(client.Server.Last.Authorization);
        });

    [Fact]
    public void A_code_from_the_server_replaces_the_local_entry() =>
        Sandbox.Run(_ =>
        {
            // Counted before the calls below, since Failed can change the shared code map.
            Assert.Equal(119, Errors.CodeMap.Count);
            Assert.Equal("BadRequest", HttpResult.Failed(error: null, responseCode: null).Error);

            // The returned result is ignored because the side effect is what counts: reading the
            // body overwrites entry 12. Afterwards the code finds the new identifier, and a lookup
            // by the name InvalidCategory finds nothing.
            HttpResult.Failed("""{"InternalCode":{"Code":12,"Identifier":"Renamed","CanBeRetried":true}}""");

            Assert.True(Errors.ToResultCode(12) is { Identifier: "Renamed", CanBeRetried: true });
            Assert.Null(Errors.ToResultCodeFromString("InvalidCategory"));
        });

    /// <summary>
    /// Scripts the shoe reply and logs in, so callers start with one POST /token already in the
    /// server's record and must allow for it when they count requests.
    /// </summary>
    private static ShoeClient LoggedIn(HeadlessHost host)
    {
        var client = new ShoeClient(host);
        client.Server.Answer(ShoePath, Runner);
        client.LogIn();
        return client;
    }
}
