using System.Runtime.InteropServices;
using Orrindel.Logging;

namespace Palvane.App;

/// <summary>
/// Ends the game on a failure that nothing caught, on any thread: the cause and its stack go to this run's
/// Errors.log, and one line on standard error tells the player where, or how to mend a damaged installation.
/// </summary>
internal static class CrashReport
{
    public const int ExitCode = 1;

    private static readonly Lock Telling = new();

    /// <summary>Set once a crash is being told, so that the log's own echo of it stays off the console.</summary>
    public static bool IsTelling { get; private set; }

    /// <summary>From now on a failure that ends another thread ends the game as one on the main thread does.</summary>
    public static void WatchOtherThreads() =>
        AppDomain.CurrentDomain.UnhandledException += (_, failure) =>
            // The main thread is left where it is: its quit hooks would save a state that it may not have finished.
            Environment.Exit(Tell((Exception)failure.ExceptionObject));

    /// <returns>The exit code.</returns>
    public static int Tell(Exception crash)
    {
        lock (Telling)
        {
            IsTelling = true;
            DamagedInstallationException? damage = DamagedInstallationException.FindIn(crash);
            string cause = damage is null
                ? $"{Program.NameAndVersion} crashed on {RuntimeInformation.OSDescription}."
                : damage.Message;
            try
            {
                string log = StructuredLogger.LogFatal(crash, cause);
                Console.Error.WriteLine($"{Advice(damage)}; the cause is in {log}");
            }
            catch (Exception unwritable)
            {
                Console.Error.WriteLine($"{Advice(damage)}, and the log could not be written ({unwritable.Message}).");
                Console.Error.WriteLine($"{cause}\n{crash}");
            }

            return ExitCode;
        }
    }

    private static string Advice(DamagedInstallationException? damage) =>
        damage is null
            ? $"{Program.NameAndVersion} crashed"
            : $"The game's files are damaged ({Resources.DisplayPath(damage.Path)} among them): build the game "
                + "again with ./play, or get it afresh if that does not mend them";
}
