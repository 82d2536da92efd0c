/*
 * Crosses four kinds of trouble with each request kind of the client and checks that the caller
 * hears back exactly once. For a bad or empty reply the server answers at once. For a logout or a
 * newer login, TokenDesk holds back the token renewal, the user changes meanwhile, and the renewal
 * is then let go. The callbacks collect into two lists, which are compared after the client has
 * settled.
 */
using Newtonsoft.Json;
using Quendra.Data;

namespace Palvane.Framework.Tests;

/// <summary>Every request answers its caller once, whatever comes back, or when nothing may be sent.</summary>
public class AnswerTests
{
    private const string Runner = """{"Name":"Runner"}""";
    private const string NotJson = "<html>Oops</html>";

    public static TheoryData<string, string> TroublesByKind()
    {
        var rows = new TheoryData<string, string>();
        string[] troubles = ["a reply that is not JSON", "an empty reply", "a logout", "a newer login"];
        foreach (string trouble in troubles)
        {
            foreach (string kind in ShoeClient.RequestKinds)
            {
                rows.Add(trouble, kind);
            }
        }

        return rows;
    }

    /// <summary>A logout or a newer login comes while the request waits for a renewal of the access token.</summary>
    [Theory]
    [MemberData(nameof(TroublesByKind))]
    public void Every_request_answers_its_caller_once(string trouble, string kind) =>
        Sandbox.Run(host =>
        {
            var client = new ShoeClient(host);
            var desk = new TokenDesk(client.Server);
            client.LogIn();
            bool isList = kind is "GetArrayData" or "LoadItems";
            string path =
                kind == "LoadItem" ? "/api/2/favourite"
                : isList ? "/api/2/shoes"
                : "/api/2/shoe";
            // Two kinds load into an entry of the data set. For the others the entry stays null,
            // and the checks on it below fall back to values that pass.
            DataEntryBase? entry = kind switch
            {
                "LoadItems" => client.DataSet!.Shoes,
                "LoadItem" => client.DataSet!.Favourite,
                _ => null,
            };
            List<object?> delivered = [];
            List<string> failures = [];
            void Request() => client.Request(kind, delivered.Add, (error, code) => failures.Add($"{code} {error}"));

            bool isLeftBehind = trouble is "a logout" or "a newer login";
            if (isLeftBehind)
            {
                // A good answer lies ready, so a request that was sent after all would deliver a
                // shoe and fail the test.
                client.Server.Answer(path, isList ? $"[{Runner}]" : Runner);
                client.ExpireAccessToken();
                // The hold must be in place before the request starts, or the renewal could finish
                // before the user changes. One offered token then shows that the renewal has
                // reached the server.
                ManualResetEventSlim held = desk.Hold(TokenDesk.RefreshGrants);
                Request();
                client.StepUntil(() => desk.Offered.Count == 1);
                if (trouble == "a logout")
                {
                    client.Logout(raiseEvent: true);
                }
                else
                {
                    client.TryLoginWithCredentials("bea", "hush pw", null, null);
                    // The new login must be complete before the old renewal is released, or the
                    // two would race.
                    client.StepUntil(() => client.UserName == "bea");
                }

                held.Set();
            }
            else
            {
                client.Server.Answer(path, trouble == "an empty reply" ? "" : NotJson);
                Request();
            }

            client.Settle();

            // Splitting "GET /api/2/shoe?x=1 HTTP/1.1" at spaces and question marks leaves the
            // bare path at index 1. The whole path is compared, so "/api/2/shoes" does not count
            // for "/api/2/shoe".
            int sentToPath = client.Server.Requests.Count(request => request.Line.Split(' ', '?')[1] == path);
            Assert.Equal(isLeftBehind ? 0 : 1, sentToPath);
            Assert.DoesNotContain(host.LogEntries, line => line.IsError);
            if (trouble == "an empty reply")
            {
                AssertEmpty();
                return;
            }

            Assert.Empty(delivered);
            string expected = isLeftBehind ? $"401 {ShoeClient.LeftBehind}" : $"0 {ReadersMessage(isList)}";
            Assert.Equal([expected], failures);
            // A failed load leaves the entry dirty and without data, so it still counts as not
            // loaded.
            Assert.True(entry?.IsDirty ?? true);
            Assert.Null(entry is SingleDataEntry<Shoe> single ? single.Data : null);
            Assert.Empty(entry is DataEntry<Shoe> list ? list.Data : []);

            // An empty reply is the empty value of the type; a result whole was expected, and none came.
            void AssertEmpty()
            {
                // This kind reports an empty reply as a failure, though with status 200; the other
                // kinds deliver an empty list or null.
                if (kind == "PutDataWrapped")
                {
                    Assert.Equal(["200 "], failures);
                    Assert.Empty(delivered);
                    return;
                }

                Assert.Empty(failures);
                object? value = Assert.Single(delivered);
                if (isList)
                {
                    Assert.Empty(Assert.IsAssignableFrom<IEnumerable<Shoe>>(value));
                }
                else
                {
                    Assert.Null(value);
                }

                Assert.False(entry?.IsDirty ?? false);
            }
        });

    /// <summary>
    /// Gets the expected text by letting the JSON library fail on the same reply and target type,
    /// so the test does not depend on the wording of its messages.
    /// </summary>
    private static string ReadersMessage(bool isList)
    {
        Type type = isList ? typeof(List<Shoe>) : typeof(Shoe);
        return Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject(NotJson, type)).Message;
    }
}
