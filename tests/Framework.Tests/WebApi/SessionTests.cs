namespace Palvane.Framework.Tests;

public class SessionTests
{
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
