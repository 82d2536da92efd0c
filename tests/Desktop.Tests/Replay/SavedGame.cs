using Palvane.Game;

namespace Palvane.Desktop.Tests;

/// <summary>A copy of a data folder, without its logs, for one run of the real game.</summary>
internal sealed class SavedGame : IDisposable
{
    private const int KilledExitCode = 137;

    private readonly bool ownsFolder;

    /// <param name="disk">Where the copy goes, if not in a folder of its own on the usual disk.</param>
    public SavedGame(TempFolder original, FullDisk? disk = null)
    {
        ownsFolder = disk is null;
        Folder = disk?.Folder ?? new TempFolder();
        Copy(new DirectoryInfo(original.Path), Folder.Path);
    }

    public TempFolder Folder { get; }

    /// <summary>Plays the opening in the real game, which leaves a pair on the shelf.</summary>
    public static void PlayOpening(TempFolder data, VirtualDesktop desktop)
    {
        using var game = new RealGame(data.Path, desktop);
        game.Play(OpeningRehearsal.Record());
        Assert.Equal(0, game.Quit());
    }

    /// <summary>Starts the game on the folder, checks that nothing was damaged and that the design's textures open.</summary>
    /// <returns>The file of the shelved design's colours.</returns>
    public static string Restart(TempFolder folder)
    {
        string? found = null;
        Sandbox.Run(
            folder,
            host =>
            {
                GameScene.Load();
                host.RunFor(1f);
                SavedShoeTexturePaths files = GameManager
                    .Instance.UserData.GetCompletedDesign(RepaintRehearsal.Slot)!
                    .GetTexturePaths();
                string?[] named = [files.AlbedoFilePath, files.MetallicFilePath, files.NormalFilePath];
                Assert.All(named.OfType<string>(), file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file)));
                found = files.AlbedoFilePath;
            }
        );

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*", SearchOption.AllDirectories));
        return found!;
    }

    /// <summary>
    /// Plays the script in the real game, counting the changes to the saved files that come once the step that saves
    /// has been sent.
    /// </summary>
    /// <param name="fatalChange">The change at which the game is killed; with none, it is asked to quit at the end.</param>
    /// <returns>How many changes there were.</returns>
    public int Play(IEnumerable<ScriptStep> script, string savingStep, VirtualDesktop desktop, int? fatalChange)
    {
        using var game = new RealGame(Folder.Path, desktop);
        int changes = 0;
        bool isSaving = false;
        using FileSystemWatcher watcher = WatchSaveFiles(() =>
        {
            if (Volatile.Read(ref isSaving) && Interlocked.Increment(ref changes) == fatalChange)
            {
                game.Process.Kill();
            }
        });

        game.Play(
            script,
            stopWhen: () => game.Process.HasExited && fatalChange is not null,
            beforeEach: step => Volatile.Write(ref isSaving, isSaving || step.Name == savingStep)
        );
        if (fatalChange is null)
        {
            Assert.Equal(0, game.Quit());
            AssertNoErrors();
        }
        else
        {
            game.Process.Kill();
            Assert.Equal(KilledExitCode, game.Process.AwaitExitCode());
        }

        return changes;
    }

    public void Dispose()
    {
        if (ownsFolder)
        {
            Folder.Dispose();
        }
    }

    private void AssertNoErrors() =>
        Assert.All(
            Directory.GetFiles(Folder.Path, "Errors*.log", SearchOption.AllDirectories),
            log => Assert.Equal("", File.ReadAllText(log))
        );

    private FileSystemWatcher WatchSaveFiles(Action onChange)
    {
        var watcher = new FileSystemWatcher(Folder.Path)
        {
            Filters = { "*.png*", "preferences.json*" },
            IncludeSubdirectories = true,
        };
        watcher.Created += (_, _) => onChange();
        watcher.Changed += (_, _) => onChange();
        watcher.Renamed += (_, _) => onChange();
        watcher.Deleted += (_, _) => onChange();
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    private static void Copy(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (FileInfo file in from.GetFiles().Where(file => file.Name != ".lock"))
        {
            file.CopyTo(Path.Combine(to, file.Name));
        }

        foreach (DirectoryInfo folder in from.GetDirectories().Where(folder => folder.Name != "Logs"))
        {
            Copy(folder, Path.Combine(to, folder.Name));
        }
    }
}
