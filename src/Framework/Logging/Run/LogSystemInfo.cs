using System.Diagnostics;

namespace Orrindel.Logging;

/// <summary>Logs what the game is running on. Each step reports its own failure, and the next one still runs.</summary>
public sealed partial class LogSystemInfo(ILogger logger, string reportsPath)
{
    private const string LineBreak = "\r\n";
    private const string Heading = "=== Palvane Engine System Information ===";

    public void Output()
    {
        Attempt(CreateReportsFolder, "Failed to create system reports path.");
        if (OperatingSystem.IsWindows())
        {
            Attempt(StartDiagnosticTool, "Failed to run dxdiag");
        }

        Attempt(LogReport, "The engine's system information was not available.");
    }

    private void Attempt(Action step, string failureMessage)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            logger.LogError(failure, failureMessage);
        }
    }

    private void CreateReportsFolder()
    {
        if (!Directory.Exists(reportsPath))
        {
            logger.LogInfo("Creating directory {SystemReportsDirectoryPath}", reportsPath);
            Directory.CreateDirectory(reportsPath);
        }
    }

    // By its full path, so that no program of that name nearer at hand is run instead.
    private void StartDiagnosticTool()
    {
        string output = Path.Combine(reportsPath, "dxdiag.txt");
        logger.LogInfo("Saving dxdiag output to {DxdiagPath:l}", output);
        Process.Start(Path.Combine(Environment.SystemDirectory, "dxdiag.exe"), ["/t", output]).Dispose();
    }

    private void LogReport()
    {
        Line[] lines = [new(Heading), .. ApplicationLines(), .. SystemLines(), .. QualityLines(), .. ScreenLines()];
        string msgTemplate = string.Join(LineBreak, lines.Select(line => line.Template));
        logger.LogInfo(msgTemplate, [.. lines.SelectMany(line => line.Values)]);
    }

    private static Line Value(string name, object value) => new($"    {name}: {{{name}}}", value);

    /// <summary>A line of the report with the values of its places, so that the two cannot drift apart.</summary>
    private sealed record Line(string Template, params object[] Values);
}
