/*
 * Checks which messages a LogHelper writes for a kind of build and a level, and what history it
 * stores once connected to the engine's output. The sandbox options choose the build, and results
 * are read from the host's log entries or from GetContainerAndClear, which empties the history it
 * hands over.
 */
using Quendra;

namespace Palvane.Framework.Tests;

public class LogHelperTests
{
    [Theory]
    [InlineData(true, "#Shop 12:00:00: kept {0}|#Shop 12:00:00: sold 3|#Shop 12:00:00: failed")]
    [InlineData(false, "#Shop 12:00:00: failed")]
    public void The_defaults_write_everything_in_development_and_only_failures_in_a_release(
        bool isDevelopment,
        string expected
    ) =>
        Sandbox.Run(
            new SandboxOptions { IsDevelopmentBuild = isDevelopment },
            host =>
            {
                host.ExpectError("failed");
                var logger = LogHelper.CreateDefaults("Shop");
                // Without arguments the text is not treated as a format, so {0} stays as written.
                logger.LogDebug("kept {0}");
                logger.LogWarning("sold {0}", 3);
                logger.LogError("failed");
                Assert.Equal(expected, string.Join('|', host.LogEntries.Select(entry => entry.Message)));
            }
        );

    [Fact]
    public void Without_an_entry_for_this_build_nothing_is_written() =>
        Sandbox.Run(
            new SandboxOptions { IsDevelopmentBuild = true },
            host =>
            {
                // The single entry is for release players, so in this development build even an
                // error is dropped.
                var logger = new LogHelper([new(LoggingEnvironment.ReleasePlayer, InternalLogType.Error, "Shop")]);
                logger.SetTag("Other");
                logger.LogError("lost");
                Assert.Empty(host.LogEntries);
                Assert.False(logger.GetContainerAndClear().ContainsLogs);
            }
        );

    [Fact]
    public void A_connected_logger_records_each_engine_message_once() =>
        Sandbox.Run(host =>
        {
            var logger = new LogHelper([
                new(LoggingEnvironment.ReleasePlayer, InternalLogType.Warning, "All", storeHistory: true),
            ]);
            logger.ConnectToOutput();
            Log.Warning("low stock");
            Log.Warning("low stock");
            Log.Warning("#Shop tagged");

            // The pattern allows exactly one line: the repeated warning is stored once, and the
            // message that already carries a tag is left out.
            Assert.Matches(@"^\d\d:00:00 Warning: low stock\r?\n$", logger.GetContainerAndClear().CompactLogs);
            Assert.False(logger.GetContainerAndClear().ContainsLogs);
            Assert.Equal(3, host.LogEntries.Count);
        });
}
