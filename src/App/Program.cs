/*
 * Runs the program from its arguments to its exit code. Main parses them, and Run prints the help
 * or the version, or calls Play, which sets up the crash watch and the console output before
 * DesktopHost.Run takes over. Bad usage and startup obstacles are caught first and get a plain
 * message, so that only other exceptions reach CrashReport.
 */
using Orrindel.Logging;
using Palvane.Art;
using Palvane.Engine.Desktop;
using Palvane.Game;

namespace Palvane.App;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;
    private const int IconSize = 128;

    internal static string NameAndVersion => $"{Application.ProductName} {Application.Version}";

    private static int Main(string[] arguments)
    {
        try
        {
            Run(CommandLine.Parse(arguments));
            // A run that ended without an exception still gives 1 if progress is left unsaved.
            return Application.IsProgressUnsaved ? Failure : Success;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\n{CommandLine.Usage}");
            return BadUsage;
        }
        catch (StartupException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return Failure;
        }
        catch (Exception crash)
        {
            return CrashReport.Tell(crash);
        }
    }

    private static void Run(CommandLine command)
    {
        // Help is tested first, so --version --help prints only the help.
        if (command.ShowsHelp)
        {
            Console.WriteLine(CommandLine.Usage);
        }
        else if (command.ShowsVersion)
        {
            Console.WriteLine(NameAndVersion);
        }
        else
        {
            Play(command.Options);
        }
    }

    private static void Play(DesktopOptions options)
    {
        CrashReport.WatchOtherThreads();
        Log.Written += entry =>
        {
            // Entries of type Log reach standard error only in a development build, and the other
            // types in every build.
            if (
                !StructuredLogger.IsEcho(entry)
                && !CrashReport.IsTelling
                && (options.IsDevelopmentBuild || entry.Type != LogType.Log)
            )
            {
                Console.Error.WriteLine(entry);
            }
        };
        DesktopHost.Run(options with { Icon = () => Icons.Window(IconSize) }, GameScene.LoadInParallel);
    }
}
