/*
 * Runs the structured logger against real files and a local HTTP server. Most tests call
 * StartLogging, which puts a logging manager into the scene, then log and count matching lines in
 * the error, info and verbose files of the run. The HTTP tests construct a StructuredLogger
 * directly and drive StructuredHttpSink.SendBatch as a routine on a spawned component. Expected
 * errors are announced to the host before the code that logs them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Orrindel.Logging;
using Orrindel.Utils;

namespace Palvane.Framework.Tests;

public class RunLoggerTests
{
    /// <summary>
    /// The (?m) lets ^ and $ match at each line of the file, also for the pattern that is appended.
    /// Keep capturing groups out of this text, as one of the appended patterns refers back to its
    /// own first group by number.
    /// </summary>
    private const string Stamp = @"(?m)^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d";

    [Fact]
    public void Each_message_reaches_the_files_of_its_level_once() =>
        Sandbox.Run(host =>
        {
            // Two managers are added on purpose: the counts of one below show that the second does
            // not write each message again.
            Scene.Add(LoggingManager.Build().SceneObject, LoggingManager.Build().SceneObject);
            host.ExpectError("{broken}");
            // A message from the engine's log is plain text, so its braces must come through
            // unfilled, unlike the template in the verbose call.
            Log.Error("a {broken} {0} shoe");
            Log.Warning("low stock");
            LoggingManager.Logger!.LogVerbose("sold {Shoe}", "Runner");

            // The counts stand for the error, info and verbose files in that order. An error
            // reaches all three, a warning the last two and a verbose message the last.
            Assert.Equal([1, 1, 1], CountInEachFile(@"\[ERR\] a \{broken\} \{0\} shoe\r\nStack:\r\n +at "));
            Assert.Equal([0, 1, 1], CountInEachFile(@"\[WRN\] low stock"));
            Assert.Equal([0, 0, 1], CountInEachFile(@"\[VRB\] sold Runner\r?$"));
            Assert.Equal(2, host.LogEntries.Count(StructuredLogger.IsEcho));
        });

    [Fact]
    public void The_system_report_fills_every_place() =>
        Sandbox.Run(_ =>
        {
            StartLogging();
            string log = Read("Info.log");
            Assert.Contains($"    persistentDataPath: {Application.DataFolder}\r\n", log);
            Assert.Contains("Resolutions\r\n[0] 540 x 960 (60 hz)", log);
            // Any name still in braces would be a place in the report that was not filled.
            Assert.DoesNotMatch(@"\{\w+\}", log);
            Assert.True(Directory.Exists(Path.Combine(StructuredLogger.LogsDirectoryPath, "System")));
        });

    [Fact]
    public void Messages_from_several_threads_arrive_whole() =>
        Sandbox.Run(_ =>
        {
            StartLogging();
            Parallel.For(0, 400, number => Log.Info($"{number} {new string('x', 500)} {number}"));
            // Each message has its number at both ends, and \1 demands the same number again after
            // the 500 letters, so lines mixed between threads would lower the count.
            Assert.Equal([0, 400, 400], CountInEachFile(@"\[INF\] (\d+) x{500} \1\r\nStack:"));
        });

    [Fact]
    public void An_exception_is_one_error_and_a_warning_for_each_cause() =>
        Sandbox.Run(host =>
        {
            host.ExpectError("Save failed");
            // Makes a chain of three: outer, the locked slot and the full disk. That gives the
            // three warnings expected below, next to a single error for the message itself.
            var cause = new FormattedException(new IOException("disk full"), "Slot {Slot} is locked", 4);
            StartLogging().LogError(new InvalidOperationException("outer", cause), "Save failed");

            Assert.Equal("Slot 4 is locked", cause.Message);
            Assert.Equal([1, 1, 1], CountInEachFile(@"\[ERR\]"));
            Assert.Equal(
                [0, 3, 3],
                CountInEachFile(@"\[WRN\] Exception ocurred(: outer|\r\nSlot 4 is locked|: disk full)")
            );
        });

    [Fact]
    public void Runs_are_removed_once_they_are_thirty_days_old() =>
        Sandbox.Run(host =>
        {
            DirectoryInfo logs = Directory.CreateDirectory(StructuredLogger.GlobalLogsDirectoryPath);
            // Parent is the "old" folder. Its time is set after the subfolder exists, because
            // creating an entry inside would renew it. Exactly 30 days is old enough to be
            // removed.
            logs.CreateSubdirectory("old/System").Parent!.LastWriteTime = host.Calendar.Now.AddDays(-30);
            // One hour short of 30 days, so this run stays.
            logs.CreateSubdirectory("recent").LastWriteTime = host.Calendar.Now.AddDays(-30).AddHours(1);

            StartLogging();
            // Starting the logger also creates the folder of the current run, which is expected to
            // sort before "recent".
            Assert.Equal(
                [StructuredLogger.AppInstanceID, "recent"],
                logs.GetDirectories().Select(run => run.Name).Order()
            );
        });

    [Fact]
    public void A_log_folder_that_cannot_be_made_is_reported_and_the_game_goes_on() =>
        Sandbox.Run(host =>
        {
            // A plain file in the way would be set aside; a full disk where the folder goes cannot be.
            using var full = FullDisk.InPlaceOf(StructuredLogger.GlobalLogsDirectoryPath);
            host.ExpectError("Failed to create logs directory");
            host.ExpectError("Failed to create system reports path.");

            StartLogging().LogInfo("still running");
            // The message still reaches the engine's log although no folder could be made for the
            // files.
            Assert.Equal("[ORV]: still running", host.LogEntries.Last().Message);
        });

    [Fact]
    public void The_http_sink_posts_its_batch_and_the_endpoint_is_logged_without_its_key() =>
        Sandbox.Run(host =>
        {
            // Kept without a scheme so that it can serve the listener, the address with a user and
            // a key, and the expected message, which shows neither.
            string endpoint = $"127.0.0.1:{FreePort()}/logs/";
            using var server = new HttpListener { Prefixes = { $"http://{endpoint}" } };
            server.Start();
            var logger = new StructuredLogger(
                new LogConfig { LogPostUrl = $"http://ann:secret@{endpoint}?key=secret" },
                new Reflection()
            );
            logger.LogWarning("Sold {Count}", 3);
            logger.LogVerbose("below the level");

            Component sender = host.Spawn(new Camera());
            Routine sending = sender.StartRoutine(StructuredHttpSink.SendBatch());
            // Blocks until a request arrives, so the routine must have been started before. It
            // then stays running until the response is closed.
            HttpListenerContext post = server.GetContext();
            // The warning must be the last entry, which shows that the verbose message logged
            // after it was left out.
            JToken last = JObject.Parse(new StreamReader(post.Request.InputStream).ReadToEnd())["Logs"]!.Last!;
            Assert.True(sending.IsRunning);
            post.Response.Close();

            Assert.Equal(("POST", "application/json"), (post.Request.HttpMethod, post.Request.ContentType));
            Assert.Equal(
                "Warning|Sold {Count}|Sold 3|3",
                $"{last["Level"]}|{last["MessageTemplate"]}|{last["RenderedMessage"]}|{last.SelectToken("Properties.Count.Value")}"
            );
            Assert.Equal($"Sending log messages via HTTP to http://{endpoint}", host.LogEntries.First().Message);
            // Nothing was logged since the first batch, and a further routine is over as soon as
            // it starts.
            Assert.False(sender.StartRoutine(StructuredHttpSink.SendBatch()).IsRunning);
        });

    [Fact]
    public void Log_batches_are_not_kept_for_an_endpoint_without_https() =>
        Sandbox.Run(host =>
        {
            host.ExpectError("Log messages are not sent to http://0.0.0.0:1/logs, which is not reached over HTTPS.");
            var logger = new StructuredLogger(new LogConfig { LogPostUrl = "http://0.0.0.0:1/logs" }, new Reflection());
            logger.LogWarning("Sold {Count}", 3);

            Component sender = host.Spawn(new Camera());
            Assert.False(sender.StartRoutine(StructuredHttpSink.SendBatch()).IsRunning);
        });

    /// <summary>
    /// Logger can be null, so the manager is built and added to the scene before it is read.
    /// </summary>
    private static ILogger StartLogging()
    {
        Scene.Add(LoggingManager.Build().SceneObject);
        return LoggingManager.Logger!;
    }

    /// <summary>
    /// Returns the counts in the order error, info, verbose. The stamp in front ties a match to the
    /// beginning of an entry.
    /// </summary>
    private static IEnumerable<int> CountInEachFile(string line) =>
        new[] { "Errors.log", "Info.log", "Verbose.log" }.Select(name => Regex.Count(Read(name), $"{Stamp} {line}"));

    private static string Read(string name)
    {
        string path = Path.Combine(StructuredLogger.LogsDirectoryPath, name);
        // The logger may still have the file open for writing, and a share mode without write
        // access would then make this open fail.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a port. The listener is disposed on return, which releases
        // the port for the HTTP server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
