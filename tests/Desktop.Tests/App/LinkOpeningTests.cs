using System.Runtime.Versioning;
using Palvane.Art;
using Palvane.Game;
using Palvane.UI;
using static Palvane.Desktop.Tests.OpeningRehearsal;

namespace Palvane.Desktop.Tests;

public class LinkOpeningTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_system_opener_is_handed_the_pages_that_ship_with_the_program()
    {
        List<ScriptStep> script = Rehearse(linksAreTaken: true);
        using var tools = new TempFolder();
        string opened = tools.PathOf("opened");
        string opener = tools.PathOf("xdg-open");
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$1\" >> '{opened}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        using var data = new TempFolder();
        using (
            var game = new RealGame(data.Path, searchPath: $"{tools.Path}:{Environment.GetEnvironmentVariable("PATH")}")
        )
        {
            game.Play(script);
            AwaitLines(opened, 2);
            Assert.Equal(0, game.Quit());
        }

        List<Uri> links = [.. File.ReadAllLines(opened).Select(line => new Uri(line))];
        Assert.Equal(["Privacy.html", "Terms.html"], links.Select(link => Path.GetFileName(link.LocalPath)));
        Assert.All(
            links,
            link =>
            {
                Assert.True(link.IsFile, $"{link} is not a file");
                Assert.StartsWith(Path.GetFullPath(ShippedContent) + Path.DirectorySeparatorChar, link.LocalPath);
                Assert.True(File.Exists(link.LocalPath), $"{link.LocalPath} is missing");
            }
        );
    }

    [Fact]
    public void Without_a_program_to_open_links_the_window_says_so()
    {
        List<ScriptStep> script = Rehearse(linksAreTaken: false);
        using var tools = new TempFolder();
        foreach (string program in (string[])["bash", "dotnet"])
        {
            File.CreateSymbolicLink(tools.PathOf(program), FindOnPath(program));
        }

        using var data = new TempFolder();
        using var game = new RealGame(data.Path, searchPath: tools.Path);
        game.Play(script);
        Assert.Equal(0, game.Quit());
        Assert.Contains(
            $"Could not open {new Uri(Path.Combine(ShippedContent, "Pages", "Privacy.html"))}",
            game.Process.Errors
        );
    }

    /// <summary>Clicks both links of the welcome screen, and then waits for the toast if they are not taken.</summary>
    private static List<ScriptStep> Rehearse(bool linksAreTaken)
    {
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            host =>
            {
                var rehearsal = new Rehearsal(host);
                host.OpensLinks = linksAreTaken;
                GameScene.Load();
                ConsentScreen consent = UIManager.Instance.ConsentScreen;
                Opened(rehearsal, consent);
                foreach (string link in (string[])["ConsentScreen/PrivacyLink", "ConsentScreen/TermsLink"])
                {
                    rehearsal.Click(consent.GetComponentsInChildren<Button>().First(each => each.Name == link), link);
                }

                if (!linksAreTaken)
                {
                    host.RunFor(0.7f);
                    rehearsal.Watch(UIManager.Instance.GetComponentsInChildren<Plaque>().Single(IsToast), "the toast");
                }

                script = rehearsal.Steps;
            }
        );
        return script;
    }

    private static bool IsToast(Plaque plaque) => plaque.Transform.Parent == UIManager.Instance.Transform;

    private static void AwaitLines(string file, int count)
    {
        DateTime deadline = DateTime.Now + Patience;
        while (!File.Exists(file) || File.ReadAllLines(file).Length < count)
        {
            Assert.True(DateTime.Now < deadline, $"The opener was not handed {count} links.");
            Thread.Sleep(100);
        }
    }

    private static string FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .First(File.Exists);
}
