namespace Palvane.Desktop.Tests;

/// <summary>
/// The program built for release, as the play script builds it, into a folder of its own: its packaged files are
/// copied afresh from the repository, not left over from an earlier build.
/// </summary>
public sealed class ReleaseBuild : IDisposable
{
    /// <summary>A build on a clean clone compiles every assembly to machine code first.</summary>
    private static readonly TimeSpan BuildPatience = TimeSpan.FromMinutes(10);

    private readonly TempFolder folder = new();

    public ReleaseBuild()
    {
        string project = Path.Combine(RepositoryRoot.Path, "src", "App");
        using var build = new ChildProcess(
            "dotnet",
            [
                "build",
                project,
                "--configuration",
                "Release",
                "--output",
                folder.Path,
                "--nologo",
                "--verbosity",
                "quiet",
                "--disable-build-servers",
            ]
        );
        int status = build.AwaitExitCode(BuildPatience);
        Assert.True(status == 0, $"The release build failed.\n{build.RestOfOutput()}\n{build.Errors}");
    }

    /// <summary>What the build put out: the program, the libraries it loads, and its content.</summary>
    public string Folder => folder.Path;

    public string Program => folder.PathOf("Palvane.dll");

    public string Content => folder.PathOf("content");

    public void Dispose() => folder.Dispose();
}
