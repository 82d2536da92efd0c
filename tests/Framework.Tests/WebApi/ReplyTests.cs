using Quendra.Data;

namespace Palvane.Framework.Tests;

public class ReplyTests
{
    private const string Runner = """{"Name":"Runner"}""";
    private const string CallersFault = "InvalidOperationException: The caller's own fault.";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly SandboxOptions Verbose = new() { IsDevelopmentBuild = true };

    /// <summary>Page or size 1 is asked first and answered late, by the old item; 2 is asked next, and is new.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_late_reply_for_older_parameters_stores_nothing_and_marks_nothing_clean(
        bool isList,
        bool comesAfterTheNewerOne
    ) =>
        Sandbox.Run(
            Verbose,
            host =>
            {
                var client = new ShoeClient(host);
                client.LogIn();
                DataEntryBase entry = isList ? client.DataSet!.Shoes : client.DataSet!.Favourite;
                var older = new ManualResetEventSlim();
                var newer = new ManualResetEventSlim();
                client.Server.Answer(
                    isList ? "/api/2/shoes" : "/api/2/favourite",
                    request =>
                    {
                        bool isOlder = request.Line.EndsWith("=1");
                        (isOlder ? older : newer).Wait(Patience);
                        string shoe = isOlder ? Runner : """{"Name":"Court"}""";
                        return (200, isList ? $"[{shoe}]" : shoe);
                    }
                );
                List<string> reports = [];

                client.Load(isList, parameter: 1, reports.Add);
                client.StepUntil(() => client.Server.Requests.Count == 2);
                client.Load(isList, parameter: 2, reports.Add);
                client.StepUntil(() => client.Server.Requests.Count == 3);
                if (comesAfterTheNewerOne)
                {
                    newer.Set();
                    client.StepUntil(() => reports.Count == 1);
                    older.Set();
                }
                else
                {
                    older.Set();
                    client.StepUntil(() =>
                        reports.Count > 0 || host.LogEntries.Any(line => line.Message.Contains("older parameters"))
                    );
                    Assert.True(entry.IsDirty);
                    newer.Set();
                }

                client.Settle();

                Assert.Equal(["Court"], reports);
                Assert.False(entry.IsDirty);
                string stored = isList
                    ? string.Join(",", client.DataSet.Shoes.Data.Select(shoe => shoe.Name))
                    : client.DataSet.Favourite.Data!.Name;
                Assert.Equal("Court", stored);
            }
        );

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
