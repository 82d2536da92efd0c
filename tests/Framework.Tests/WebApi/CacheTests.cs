/*
 * Checks what a client does with a stored login it cannot use. A first sandbox logs in and so
 * writes the cache; a second one spoils the file or the access to it and asks whether credentials
 * are needed. Where the file was kept, a third run without the trouble must log in from it.
 */
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class CacheTests
{
    private static string CachePath => Path.Combine(Application.DataFolder, "ua.cache");

    /// <summary>
    /// A cache that could not be read this time may be sound, and logs the user in once it can be read. Only one
    /// whose content can never be read is deleted.
    /// </summary>
    [Theory]
    [InlineData("locked by another handle", true)]
    [InlineData("read without its key", true)]
    [InlineData("not cipher digits", false)]
    [InlineData("a damaged cipher", false)]
    [InlineData("no refresh token inside", false)]
    [InlineData("a named pipe in its place", true)]
    public void Only_a_cache_whose_content_is_bad_is_deleted(string trouble, bool isKept)
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder, host => Assert.Equal("Ada", new ShoeClient(host).LogIn()));
        Sandbox.Run(
            folder,
            host =>
            {
                host.ExpectError("Loading the refresh token failed: ");
                var client = new ShoeClient(host, hasKey: trouble != "read without its key");
                using var cipher = new Encrypter(new byte[32], new byte[16]);
                // Read before the trouble is set up, since the file may be locked or replaced
                // afterwards.
                string digits = File.ReadAllText(CachePath);
                FileStream? holder = null;
                NamedPipeInPlace? pipe = null;
                switch (trouble)
                {
                    case "locked by another handle":
                        // Sharing nothing makes other attempts to open the file fail for as long
                        // as this handle is open.
                        holder = new FileStream(CachePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
                        break;
                    case "not cipher digits":
                        File.WriteAllText(CachePath, """{"Token":"x"}""");
                        break;
                    case "a damaged cipher":
                        // Swaps the last three digits for 000, or for 001 if they are 000 already,
                        // so the text is sure to change while its length stays the same.
                        File.WriteAllText(CachePath, digits[..^3] + (digits[^3..] == "000" ? "001" : "000"));
                        break;
                    case "no refresh token inside":
                        // Decrypts to well-formed JSON that is an array and holds no token, so the
                        // failure comes after the cipher step.
                        File.WriteAllText(CachePath, cipher.EncryptToString("[1,2]"));
                        break;
                    case "a named pipe in its place":
                        File.Delete(CachePath);
                        pipe = new NamedPipeInPlace(CachePath);
                        break;
                }

                // Lock and pipe must last while the client looks at the cache, and be released
                // before the file is checked and the third run starts. A using on null does
                // nothing.
                using (holder)
                using (pipe)
                {
                    Assert.True(client.CredentialsRequired);
                    Assert.False(
                        pipe?.WasWaitedOn ?? false,
                        "The client waited on the named pipe until the test wrote to it."
                    );
                }

                Assert.Equal(isKept, File.Exists(CachePath));
                // Needing credentials is found out locally, without asking the server.
                Assert.Empty(client.Server.Requests);
            }
        );

        // What is no file stays as it is, and is never read.
        if (isKept && trouble != "a named pipe in its place")
        {
            Sandbox.Run(
                folder,
                host =>
                {
                    var client = new ShoeClient(host);
                    Assert.False(client.CredentialsRequired);
                    Assert.Equal("Ada", client.Attempt(client.TryLoginWithRefreshToken));
                    // The token sent is the one from the first run, which proves that the kept
                    // cache was still good.
                    Assert.Contains("grant_type=refresh_token&refresh_token=hush-r1", client.Server.Last.Body);
                }
            );
        }
    }
}
