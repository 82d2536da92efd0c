/*
 * Checks what a client keeps and reports when replies arrive late, when data is marked dirty
 * during its load, or when a caller's callback throws. Each test runs inside a sandbox host
 * against a client with its own scripted server. Server handlers block on events that the test
 * sets, while StepUntil and Settle drive the client, so the test decides the order in which
 * requests and replies meet. The assertions then compare the callers' reports, the stored data,
 * its dirty mark, the number of requests and the log.
 */
using Quendra.Data;

namespace Palvane.Framework.Tests;

public class ReplyTests
{
    private const string Runner = """{"Name":"Runner"}""";
    /// <summary>
    /// Must match the type and message of the exception thrown in the callback test, as the log
    /// line is compared whole.
    /// </summary>
    private const string CallersFault = "InvalidOperationException: The caller's own fault.";
    /// <summary>
    /// Limits how long a server handler waits for its event, so that a test that stops early does
    /// not leave it blocked for good.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly SandboxOptions Verbose = new() { IsDevelopmentBuild = true };

    /// <summary>
    /// Page or size 1 is asked first and answered late, by the old item or a failure; 2 is asked next, and is new.
    /// The late one answers its caller once, as overtaken.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void A_late_reply_for_older_parameters_stores_nothing_and_marks_nothing_clean(
        bool isList,
        bool comesAfterTheNewerOne,
        bool olderFails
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
                        // The load with parameter 1 is told by the end of its request line, so the
                        // handler need not rely on the order in which requests come in.
                        bool isOlder = request.Line.EndsWith("=1");
                        (isOlder ? older : newer).Wait(Patience);
                        string shoe = isOlder ? Runner : """{"Name":"Court"}""";
                        return isOlder && olderFails ? (500, "Down") : (200, isList ? $"[{shoe}]" : shoe);
                    }
                );
                List<string> reports = [];

                client.Load(isList, parameter: 1, reports.Add);
                // The login accounts for the first request, so a count of 2 means the older load
                // has arrived. Only then is the newer one asked, which fixes which of them is
                // older.
                client.StepUntil(() => client.Server.Requests.Count == 2);
                client.Load(isList, parameter: 2, reports.Add);
                client.StepUntil(() => client.Server.Requests.Count == 3);
                if (comesAfterTheNewerOne)
                {
                    // The newer reply must have reached its caller before the older is released,
                    // or the two could arrive in either order.
                    newer.Set();
                    client.StepUntil(() => reports.Count == 1);
                    older.Set();
                }
                else
                {
                    older.Set();
                    // Waits until the client has taken the older reply, seen by a report or a log
                    // line, while the newer one is still held back. The entry must be dirty at
                    // that point, as nothing current has been stored.
                    client.StepUntil(() =>
                        reports.Count > 0 || host.LogEntries.Any(line => line.Message.Contains("older parameters"))
                    );
                    Assert.True(entry.IsDirty);
                    newer.Set();
                }

                client.Settle();

                // Two reports exactly, one for each caller. The overtaken caller hears 409 even
                // where the server answered 500. Reports come in order of arrival, so they are
                // reversed when the older reply came first.
                Assert.Equal(
                    ["Court", $"409 {ShoeClient.OvertakenLoad}"],
                    comesAfterTheNewerOne ? reports : reports.AsEnumerable().Reverse()
                );
                Assert.False(entry.IsDirty);
                string stored = isList
                    ? string.Join(",", client.DataSet.Shoes.Data.Select(shoe => shoe.Name))
                    : client.DataSet.Favourite.Data!.Name;
                Assert.Equal("Court", stored);
                // Covers the failing cases too: a 500 for an overtaken load is not logged as an
                // error.
                Assert.DoesNotContain(host.LogEntries, line => line.IsError);
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_entry_marked_dirty_while_its_load_is_in_flight_stays_dirty(bool isList) =>
        Sandbox.Run(host =>
        {
            // Once the data set is ready: while it loads, such an entry is loaded again.
            var client = new ShoeClient(host) { LoadsOnLogin = true };
            client.LogIn();
            Assert.Equal(DataStoreStatus.Ready, client.Status);
            // The login has already loaded the data set, so later counts are taken relative to
            // this one.
            int sent = client.Server.Requests.Count;
            DataEntryBase entry = isList ? client.DataSet!.Shoes : client.DataSet!.Favourite;
            string path = isList ? "/api/2/shoes" : "/api/2/favourite";
            var held = new ManualResetEventSlim();
            client.Server.Answer(
                path,
                _ =>
                {
                    // The event stays set once released, so the second load below passes without
                    // waiting.
                    held.Wait(Patience);
                    return (200, isList ? $"[{Runner}]" : Runner);
                }
            );
            List<string> reports = [];

            client.Load(isList, parameter: 1, reports.Add);
            client.StepUntil(() => client.Server.Requests.Count == sent + 1);
            entry.SetDirty();
            held.Set();
            client.Settle();

            // The caller still gets the reply, but the mark outlives it. The same parameter
            // therefore goes to the server again, which the count of two further requests proves.
            Assert.Equal(["Runner"], reports);
            Assert.True(entry.IsDirty);
            Assert.Equal("Runner", client.Await<string>(report => client.Load(isList, parameter: 1, report)));
            Assert.Equal(sent + 2, client.Server.Requests.Count);
        });

    /// <summary>An entry of the data set is marked dirty while its load is in flight, once or on each load.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_data_set_marked_dirty_while_it_loads_becomes_ready_with_data_no_older_than_the_mark(int marks) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host) { LoadsOnLogin = true };
            // One event for each load that is marked, and one for the last, unmarked load.
            ManualResetEventSlim[] answers =
            [
                .. Enumerable.Range(0, marks + 1).Select(_ => new ManualResetEventSlim()),
            ];
            int asked = 0;
            client.Server.Answer(
                "/api/2/shoes",
                _ =>
                {
                    int load = Interlocked.Increment(ref asked);
                    // Load 1 waits on the first event, and so on. A load beyond the expected ones
                    // shares the last event, so it shows up in the final count instead of failing
                    // on the index.
                    answers[Math.Min(load, answers.Length) - 1].Wait(Patience);
                    return (200, $$"""[{"Name":"Runner {{load}}"}]""");
                }
            );

            client.TryLoginWithCredentials("ada", "hush pw", null, null);
            for (int mark = 1; mark <= marks; mark++)
            {
                // The mark must fall between a load's arrival and its answer. With two marks,
                // loads 1 and 2 are each marked and then answered, and load 3 brings "Runner 3",
                // which is what must be stored.
                client.StepUntil(() => Volatile.Read(ref asked) == mark);
                client.DataSet!.Shoes.SetDirty();
                answers[mark - 1].Set();
            }

            answers[marks].Set();
            client.StepUntil(() => client.Status == DataStoreStatus.Ready);
            client.Settle();

            Assert.Equal(marks + 1, asked);
            Assert.Equal([new Shoe($"Runner {marks + 1}")], client.DataSet!.Shoes.Data);
            Assert.False(client.DataSet.Shoes.IsDirty);
        });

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
            // Has to come before the request, so that the host lets this one error through.
            host.ExpectError(CallersFault);
            List<string> failures = [];

            client.RequestThrowing(kind, new InvalidOperationException("The caller's own fault."), failures.Add);
            client.Settle();

            // The exception must neither reach the failure callback nor pass for a deserialization
            // error, and it is logged just once.
            Assert.Empty(failures);
            Assert.DoesNotContain(host.LogEntries, line => line.Message.Contains("Deserialization"));
            Assert.Single(host.LogEntries, line => line.Message == CallersFault);
            // The prefix matches both LoadItems and LoadItem. For these the item is stored and
            // clean although the callback threw.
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
