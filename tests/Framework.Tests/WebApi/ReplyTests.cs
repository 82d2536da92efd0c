namespace Palvane.Framework.Tests;

public class ReplyTests
{
    private const string Runner = """{"Name":"Runner"}""";
    private const string CallersFault = "InvalidOperationException: The caller's own fault.";

    [Theory]
    [InlineData("GetData")]
    [InlineData("GetArrayData")]
    [InlineData("GetDataResult")]
    [InlineData("PostObject")]
    [InlineData("PutData")]
    [InlineData("PostFormData")]
    [InlineData("LoadItems")]
    [InlineData("LoadItem")]
    public void A_callbacks_own_exception_is_reported_as_itself_and_as_nothing_else(string kind) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            client.Server.Answer("/api/2/shoe", Runner);
            client.Server.Answer("/api/2/favourite", Runner);
            client.LogIn();
            host.ExpectError(CallersFault);
            List<string> failures = [];

            client.RequestThrowing(kind, new InvalidOperationException("The caller's own fault."), failures.Add);
            client.Settle();

            Assert.Empty(failures);
            Assert.DoesNotContain(host.LogEntries, line => line.Message.Contains("Deserialization"));
            Assert.Single(host.LogEntries, line => line.Message == CallersFault);
            if (kind.StartsWith("LoadItem"))
            {
                ShoeData data = client.DataSet!;
                Assert.Equal(
                    new Shoe("Runner"),
                    kind == "LoadItems" ? Assert.Single(data.Shoes.Data) : data.Favourite.Data
                );
                Assert.False(kind == "LoadItems" ? data.Shoes.IsDirty : data.Favourite.IsDirty);
            }
        });
}
