using System.Diagnostics;
using System.Reflection;
using Newtonsoft.Json;

namespace Palvane.TestSupport;

/// <summary>
/// Runs a test body in a process of its own, on a started <see cref="HeadlessHost"/>, so that every static is
/// fresh. Two runs on one <see cref="TempFolder"/> are a restart. The variables that the body captures travel
/// there and back as JSON, so capture only plain data.
/// </summary>
public static class Sandbox
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(30);

    public static void Run(Action<HeadlessHost> body) => Run(new SandboxOptions(), body);

    public static void Run(TempFolder dataFolder, Action<HeadlessHost> body) =>
        Run(new SandboxOptions { DataFolder = dataFolder.Path }, body);

    public static void Run(SandboxOptions options, Action<HeadlessHost> body)
    {
        using var scratch = new TempFolder();
        string dataFolder = options.DataFolder ?? Directory.CreateDirectory(scratch.PathOf("data")).FullName;
        string letter = scratch.PathOf("run.json");
        var request = new SandboxRequest(
            options with
            {
                DataFolder = dataFolder,
            },
            body.Target?.GetType().AssemblyQualifiedName ?? body.Method.DeclaringType!.AssemblyQualifiedName!,
            body.Method.MetadataToken,
            CapturedVariables.Pack(body.Target)
        );

        File.WriteAllText(letter, JsonConvert.SerializeObject(request));
        RunProcess(body.Method.Module.Assembly, letter);
        CapturedVariables.Unpack(File.ReadAllText(letter), body.Target);
    }

    private static void RunProcess(Assembly tests, string letter)
    {
        var start = new ProcessStartInfo("dotnet", [tests.Location, letter])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeLimit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The test body hung.\n{output.Result}");
        }

        if (process.ExitCode != 0)
        {
            throw new SandboxException($"{errors.Result}\n{output.Result}", process.ExitCode);
        }
    }
}
