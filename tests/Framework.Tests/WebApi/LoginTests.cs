/*
 * Drives the logins of ShoeClient against its loopback server and checks the form that goes out,
 * the answer that the caller hears and the refresh token that stays on disk. Each test makes its
 * client inside Sandbox.Run, and LogIn or Attempt turns the two callbacks into one string: the
 * display name, or the code and the message. Errors that a test provokes are announced to the host
 * beforehand. A cache file that a client is to find must be written before that client is made.
 */
namespace Palvane.Framework.Tests;

public class LoginTests
{
    private static readonly SandboxOptions Verbose = new() { IsDevelopmentBuild = true };

    /// <summary>
    /// Worked out at each use: a static field would keep the data folder that was current when the
    /// class was first used.
    /// </summary>
    private static string CachePath => Path.Combine(Application.DataFolder, "ua.cache");

    [Fact]
    public void Each_grant_sends_exactly_its_fields() =>
        Sandbox.Run(
            Verbose,
            host =>
            {
                var client = new ShoeClient(host);

                // The password shows the escaping: a bare & would end the field, so it goes as
                // %26, and ü goes as its two UTF-8 bytes, %C3%BC.
                Check(
                    (ok, no) => client.TryLoginWithCredentials("ada", "hush&ü", ok, no),
                    "username=ada&grant_type=password&password=hush%26%C3%BC&scope=all"
                );
                Check(
                    (ok, no) => client.TryLoginWithJWT("hush-jwt", ok, no),
                    "assertion=hush-jwt&grant_type=urn%3Aietf%3Aparams%3Aoauth%3Agrant-type%3Ajwt-bearer&scope=all"
                );
                // The provider's token travels in a field of its own, here and in the next grant,
                // while password holds a filler. The caller's extra field x lands before scope.
                Check(
                    (ok, no) => client.TryLoginWithFacebook("ada", "hush-fb", new() { ["x"] = "1" }, null, ok, no),
                    "username=ada&grant_type=password&password=hush-filler&facebook_token=hush-fb&x=1&scope=all"
                );
                Check(
                    (ok, no) =>
                        client.TryLoginWithExternalProvider("Idp", "ada", "hush-x", "Ada", "", null, null, ok, no),
                    "username=ada&grant_type=password&password=hush-filler&external_token=hush-x"
                        + "&external_firstname=Ada&external_provider=Idp&scope=all"
                );
                // The token offered comes from the logins above, so this check has to follow one
                // that succeeded.
                Check(client.TryLoginWithRefreshToken, "grant_type=refresh_token&refresh_token=hush-r1&scope=all");
                // Unlike the grants above, an invite sends no scope.
                Check(
                    (ok, no) => client.TryLoginFromInvite("7", "hush", ok, no),
                    "invite_id=7&grant_type=password&password=hush"
                );
                // The extra field repeats a key that the grant adds itself, which throws straight
                // to the caller, so no callbacks are passed.
                Assert.Throws<ArgumentException>(() =>
                    client.TryLoginWithFacebook("ada", "hush", new() { ["scope"] = "twice" }, null, null, null)
                );

                // Compares the whole body as one string, so a missing, extra, reordered or
                // differently escaped field fails. The client's and device's fields lead every
                // grant and are added here; the parameter holds only what follows them.
                void Check(Action<Action<string?>, Action<string?, int>> login, string fields)
                {
                    Assert.Equal("Ada", client.Attempt(login));
                    Assert.Equal("POST /token", client.Server.Last.Line);
                    Assert.Equal(
                        $"client_id=MobileApp&client_secret=hush-client&device_id={Device.Id}&{fields}",
                        client.Server.Last.Body
                    );
                }
            }
        );

    /// <summary>
    /// The message is the reply's error_description where there is one, as in "400 Wrong", and a
    /// general text otherwise. A status of 200 does not make a login succeed: without a readable
    /// access token it fails and reports 200 as its code.
    /// </summary>
    [Theory]
    [InlineData(400, """{"error":"invalid_grant","error_description":"Wrong"}""", "400 Wrong", "error code: 400")]
    [InlineData(502, "<html>Bad gateway</html>", "502 An unknown login error occurred.", "error code: 502")]
    [InlineData(200, """{"refresh_token":"hush"}""", "200 An unknown login error occurred.", null)]
    [InlineData(200, "\"hush\"", "200 An unknown login error occurred.", "Deserialization to ExpiringToken failed")]
    public void A_login_without_a_token_fails(int status, string reply, string outcome, string? logged) =>
        Sandbox.Run(
            Verbose,
            host =>
            {
                var client = new ShoeClient(host);
                client.Server.Answer("/token", reply, status);
                if (logged is not null)
                {
                    host.ExpectError(logged);
                }

                Assert.Equal(outcome, client.LogIn());
                Assert.False(client.IsLoggedIn);
                // One of the replies does bring a refresh token, but a failed login leaves nothing
                // to log in with later.
                Assert.True(client.CredentialsRequired);
            }
        );

    [Fact]
    public void The_refresh_token_outlives_a_restart_but_not_a_logout()
    {
        // Both runs get this folder, which makes the second a restart: a new client finds the
        // cache that the first one left.
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                new ShoeClient(host).LogIn();
                // Digits alone show that the token is not stored as plain text, since it contains
                // letters.
                Assert.Matches(@"^\d+$", File.ReadAllText(CachePath));
                // File.GetUnixFileMode throws on Windows. Elsewhere only the owner may read or
                // write the cache.
                if (!OperatingSystem.IsWindows())
                {
                    Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(CachePath));
                }
            }
        );
        Sandbox.Run(
            folder,
            host =>
            {
                var client = new ShoeClient(host);
                // Nothing has logged in during this run, so this and the user name come from the
                // cache.
                Assert.False(client.CredentialsRequired);
                Assert.Equal("ada", client.UserName);
                Assert.Equal("Ada", client.Attempt(client.TryLoginWithRefreshToken));

                client.Logout(raiseEvent: false);

                Assert.True(client.CredentialsRequired);
                Assert.StartsWith("401", client.Attempt(client.TryLoginWithRefreshToken));
                client.LogIn();
                // After the logout, a login carries the Basic header again and not the earlier
                // session's bearer token.
                Assert.Equal("Basic Z2F0ZTpodXNo", client.Server.Last.Authorization);
            }
        );
    }

    [Fact]
    public void A_broken_cache_is_deleted_and_a_missing_key_writes_none() =>
        Sandbox.Run(host =>
        {
            host.ExpectError("Loading the refresh token failed: ");
            host.ExpectError("Saving the refresh token failed: ");
            File.WriteAllText(CachePath, """{"Token":"hush"}""");
            var client = new ShoeClient(host, hasKey: false);

            // The broken file counts as no token. The login below still succeeds without a key, as
            // only the saving fails, and the missing file at the end covers both the deletion and
            // the failed save.
            Assert.True(client.CredentialsRequired);
            Assert.Equal("Ada", client.LogIn());
            Assert.False(File.Exists(CachePath));
        });

    [Fact]
    public void An_unreadable_plain_cache_is_not_quoted_in_the_log() =>
        Sandbox.Run(host =>
        {
            host.ExpectError("Loading the refresh token failed: ");
            File.WriteAllText(CachePath, "\"hush-r0\"");
            // Without enciphering the file is read as plain text, so a parser's message could
            // carry its content into the log. The last assertion therefore searches every entry,
            // the expected error included.
            var client = new ShoeClient(host, enciphersCache: false);

            Assert.True(client.CredentialsRequired);
            Assert.False(File.Exists(CachePath));
            Assert.DoesNotContain(host.LogEntries, entry => entry.ToString().Contains(ShoeClient.Hush));
        });

    [Fact]
    public void A_short_lived_token_is_renewed_at_a_calm_pace() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            client.GrantTokens(1, lifetime: 1);
            client.LogIn();
            host.RunFor(4f);
            client.Settle();
            // The login and one renewal, although the token's lifetime of 1 has passed several
            // times over in these four seconds.
            Assert.Equal(2, client.Server.Requests.Count);

            // Stops while the next renewal, the third request, is in flight, so that the logout
            // overtakes it. Its reply must neither log the client in again nor start another
            // renewal.
            host.RunUntil(() => client.AnyRequestRunning, timeLimit: 2f);
            client.Logout(raiseEvent: false);
            client.Settle();

            Assert.Equal(3, client.Server.Requests.Count);
            Assert.False(client.IsLoggedIn);
            Assert.DoesNotContain(host.LogEntries, entry => entry.IsError);
        });

    [Fact]
    public void Offline_a_login_reports_a_breaking_error_and_nothing_else() =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            string? error = null;
            client.BreakingErrorOccurred += (message, _) => error = message;
            Application.IsNetworkReachable = false;

            // Null means that the login's own callbacks brought no answer; the message arrives
            // through the event alone.
            Assert.Null(client.LogIn());
            Assert.Equal("No internet connection detected.", error);
        });
}
