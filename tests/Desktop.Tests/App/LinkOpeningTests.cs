using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Palvane.Art;
using Palvane.Game;
using Palvane.UI;
using static Palvane.Desktop.Tests.OpeningRehearsal;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The links of the shipped program. Its pages are checked in a release build made for these tests, as the play script
/// builds it.
/// </summary>
public class LinkOpeningTests(ReleaseBuild build) : IClassFixture<ReleaseBuild>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The catalogue's settings that hold a page's address.</summary>
    private static readonly string[] PageSettings = ["privacyUrl", "termsUrl", "instagramURL"];

    /// <summary>The catalogue's settings that name the translated texts of a share.</summary>
    private static readonly string[] ShareSettings = ["shareString", "shareAppString"];

    /// <summary>The endings of a library's file, managed or native, with a version after it as some systems put it.</summary>
    private static readonly Regex LibraryFile = new(@"^(?<name>.+)\.(?:dll|so|dylib)(?:\.\d+)*$");

    /// <summary>The start of the game's own assemblies' names.</summary>
    private const string OwnAssemblies = "Palvane";

    private static readonly Regex PageLink = new(@"(?:href|src)=""(?<address>[^""]*)""");

    /// <summary>A web address or a placeholder's, which a share's text must not hold.</summary>
    private static readonly Regex AnyAddress = new(@"(?i)https?:|www\.|example");

    private string ShippedContent => build.Content;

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
            var game = new RealGame(
                data.Path,
                searchPath: $"{tools.Path}:{Environment.GetEnvironmentVariable("PATH")}",
                program: build.Program
            )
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

        // The toast's text holds the page's address, so the window must be the build that the rehearsal ran in.
        using var data = new TempFolder();
        using var game = new RealGame(data.Path, searchPath: tools.Path);
        game.Play(script);
        Assert.Equal(0, game.Quit());
        Assert.Contains(
            $"Could not open {new Uri(Path.Combine(Resources.Root, "Pages", "Privacy.html"))}",
            game.Process.Errors
        );
    }

    [Fact]
    public void Every_shipped_page_is_reached_from_the_catalogue_and_each_of_its_links_is_shipped_too()
    {
        JObject constants = (JObject)
            JObject.Parse(File.ReadAllText(ShippedFile("Content/GameLibrary.json")))["constants"]!;
        var toVisit = new Queue<string>(PageSettings.Select(setting => ShippedFile((string)constants[setting]!)));
        var visited = new HashSet<string>();
        while (toVisit.TryDequeue(out string? file))
        {
            if (visited.Add(file) && Path.GetExtension(file) == ".html")
            {
                string page = File.ReadAllText(file);
                Assert.Matches("<title>[^<]+ · Palvane</title>", page);
                string folder = Path.GetDirectoryName(file)!;
                foreach (string link in RelativeLinksOf(page))
                {
                    toVisit.Enqueue(ShippedFile(Path.GetRelativePath(ShippedContent, Path.Combine(folder, link))));
                }
            }
        }

        Assert.Subset(visited, Directory.GetFiles(Path.Combine(ShippedContent, "Pages"), "*.html").ToHashSet());
        JObject shares = JObject.Parse(File.ReadAllText(ShippedFile("Translations/Sharing.json")));
        Assert.All(
            ShareSettings.SelectMany(setting => shares[(string)constants[setting]!]!.Children<JProperty>()),
            share => Assert.DoesNotMatch(AnyAddress, (string)share.Value!)
        );
    }

    [Fact]
    public void Every_library_that_ships_from_others_is_credited_on_the_page_and_in_the_readme()
    {
        string readme = File.ReadAllText(Path.Combine(RepositoryRoot.Path, "README.md"));
        var credits = new Dictionary<string, string>
        {
            ["the credits page"] = File.ReadAllText(ShippedFile("Pages/Credits.html")),
            ["the readme's licences"] = readme[readme.IndexOf("## Licences", StringComparison.Ordinal)..],
        };
        List<string> libraries = [.. LibrariesFromOthers()];

        // Native libraries that were put elsewhere would leave nothing to look for.
        Assert.Contains("libSkiaSharp", libraries);
        foreach ((string document, string text) in credits)
        {
            string[] missing = [.. libraries.Where(library => !NameIn(library).IsMatch(text))];
            Assert.True(missing.Length == 0, $"{document} leaves out {string.Join(", ", missing)}");
        }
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

    /// <summary>The file under the release build's content folder, which must be there and not lead out of it.</summary>
    private string ShippedFile(string path)
    {
        string file = Path.GetFullPath(Path.Combine(ShippedContent, path));
        Assert.StartsWith(Path.GetFullPath(ShippedContent) + Path.DirectorySeparatorChar, file);
        Assert.True(File.Exists(file), $"{path} is not shipped");
        return file;
    }

    /// <summary>The page's links and style sheets that lead to other files, not to the web or within the page.</summary>
    private static IEnumerable<string> RelativeLinksOf(string page) =>
        PageLink
            .Matches(page)
            .Select(link => link.Groups["address"].Value)
            .Where(address => !address.StartsWith('#') && !Uri.IsWellFormedUriString(address, UriKind.Absolute));

    /// <summary>The names of the libraries in the build that are not the game's own, without their files' endings.</summary>
    private IEnumerable<string> LibrariesFromOthers() =>
        Directory
            .EnumerateFiles(build.Folder, "*", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(build.Content + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .Select(file => LibraryFile.Match(Path.GetFileName(file)))
            .Where(library => library.Success)
            .Select(library => library.Groups["name"].Value)
            .Where(name => !name.StartsWith(OwnAssemblies, StringComparison.Ordinal))
            .Distinct()
            .Order();

    /// <summary>The name on its own, not as a part of a longer one such as "ShimSkiaSharp" or "Serilog.Sinks.File".</summary>
    private static Regex NameIn(string library) => new($@"(?<![\w.-]){Regex.Escape(library)}(?![\w-]|\.\w)");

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
