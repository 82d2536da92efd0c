using System.Diagnostics;
using System.Net.Sockets;
using Orrindel.Logging;
using Palvane.Engine.Desktop;
using Palvane.Game;
using Palvane.Game.StandIns;

namespace Palvane.Desktop.Tests;

/// <summary>
/// Something that is no file of the game's stands where the game writes one: the game sets it aside whole, says so in
/// the run's log, and writes its own file, without waiting on it or writing through it.
/// </summary>
public class WritePlaceTests(WritePlaceTests.ShelvedRecord shelved) : IClassFixture<WritePlaceTests.ShelvedRecord>
{
    private const string Draft = "preferences.json.tmp";
    private const string Backup = "preferences.json.bak";
    private const string LockFile = ".lock";
    private const string Profile = "startup.profile";
    private const string Logs = StructuredLogger.LogsDirectoryName;

    private const string Folder = "a_folder";
    private const string NamedPipe = "a_named_pipe";
    private const string Link = "a_link_to_the_players_own";
    private const string DanglingLink = "a_link_that_leads_nowhere";
    private const string Socket = "a_socket";

    private const string PlayersWords = "The player's own words, which no game of theirs writes over.";

    private static readonly string[] Kinds = [Folder, NamedPipe, Link, DanglingLink, Socket];

    private static readonly string[] Places = [Draft, Backup, LockFile, Profile, ServiceJournal.FileName, Logs];

    /// <summary>One of each kind at each place, for the places whose writing a start without a window reaches.</summary>
    public static TheoryData<string, string> EveryKindAtEveryPlace()
    {
        var rows = new TheoryData<string, string>();
        foreach (string place in Places)
        {
            foreach (string kind in Kinds.Where(kind => !(place == Logs && kind == Folder)))
            {
                rows.Add(place, kind);
            }
        }

        return rows;
    }

    /// <summary>
    /// Each place once, on the shipped program, each with a kind that once held or misled it. A named pipe only where
    /// the start writes at once: the first save may come after the pipe's watchdog has given up on the pipe, and
    /// opened it, on a loaded machine. The rows without a window write each place as soon as they start.
    /// </summary>
    public static TheoryData<string, string> OnePerPlace =>
        new()
        {
            { Draft, Link },
            { Backup, Folder },
            { LockFile, NamedPipe },
            { Profile, Link },
            { ServiceJournal.FileName, Link },
            { Logs, Link },
        };

    [Theory]
    [MemberData(nameof(OnePerPlace))]
    public void The_shipped_program_sets_it_aside_and_plays_saves_and_quits(string place, string kind)
    {
        using var copy = new SavedGame(shelved.Data);
        using var players = new TempFolder();
        using (StandIn standIn = StandIn.Make(kind, copy.Folder.PathOf(place), players))
        {
            using (var game = new RealGame(copy.Folder.Path))
            {
                game.Play(shelved.ScriptToTheShop);
                Assert.Equal(0, game.Quit());
            }

            standIn.AssertSetAsideWhole();
            string runLog = File.ReadAllText(
                Assert.Single(Directory.GetFiles(copy.Folder.PathOf(Logs), "Info.log", SearchOption.AllDirectories))
            );
            Assert.Contains($"[WRN] {standIn.Warning}", runLog);
        }

        Assert.Equal(shelved.Designs, DesignsAfterAStart(copy.Folder));
    }

    [Theory]
    [MemberData(nameof(EveryKindAtEveryPlace))]
    public void What_stands_where_the_game_writes_is_set_aside_and_the_write_goes_on(string place, string kind)
    {
        using var data = new TempFolder();
        using var players = new TempFolder();
        if (place is Draft or Backup)
        {
            File.WriteAllText(data.PathOf(Preferences.FileName), """{"cash":110}""");
        }

        using StandIn standIn = StandIn.Make(kind, data.PathOf(place), players);
        string warning = standIn.Warning;
        bool wasWarned = false;
        Sandbox.Run(
            data,
            host =>
            {
                WriteAt(place);
                wasWarned = host.LogEntries.Any(entry => entry.Message.StartsWith(warning, StringComparison.Ordinal));
            }
        );

        Assert.True(wasWarned, $"No warning began \"{warning}\".");
        standIn.AssertSetAsideWhole();
        AssertWritten(data, place);
    }

    /// <summary>Has the game write what it writes at the place, as a start and a save do.</summary>
    private static void WriteAt(string place)
    {
        switch (place)
        {
            case Draft or Backup:
                Preferences.SetInt("cash", 120);
                Preferences.Flush();
                Preferences.SetInt("cash", 130);
                Preferences.Flush();
                break;
            case LockFile:
                new DataFolder(Application.DataFolder).Dispose();
                break;
            case Profile:
                CodeAhead.Start(Application.DataFolder);
                break;
            case Logs:
                Scene.Add(LoggingManager.Build().SceneObject);
                break;
            default:
                ServiceJournal.Write("test", "written");
                break;
        }
    }

    private static void AssertWritten(TempFolder data, string place)
    {
        switch (place)
        {
            case Draft or Backup:
                Assert.Contains("130", File.ReadAllText(data.PathOf(Preferences.FileName)));
                Assert.Contains("120", File.ReadAllText(data.PathOf(Backup)));
                Assert.False(Path.Exists(data.PathOf(Draft)));
                break;
            case Logs:
                Assert.Single(Directory.GetFiles(data.PathOf(Logs), "Info.log", SearchOption.AllDirectories));
                break;
            case ServiceJournal.FileName:
                Assert.Contains("written", File.ReadAllText(data.PathOf(place)));
                break;
        }
    }

    private static int DesignsAfterAStart(TempFolder data)
    {
        int designs = -1;
        Sandbox.Run(
            data,
            host =>
            {
                GameScene.Load();
                host.RunFor(1f);
                designs = GameManager.Instance.UserData.GetCompletedDesignCount();
            }
        );
        return designs;
    }

    /// <summary>What the test puts where the game writes, and what it must find of it afterwards.</summary>
    private sealed class StandIn : IDisposable
    {
        private readonly string place;
        private readonly string kind;
        private readonly string? target;
        private readonly NamedPipeInPlace? pipe;
        private readonly IDisposable? socket;

        private StandIn(string place, string kind, string? target, NamedPipeInPlace? pipe, IDisposable? socket = null)
        {
            this.place = place;
            this.kind = kind;
            this.target = target;
            this.pipe = pipe;
            this.socket = socket;
        }

        /// <summary>The start of the warning that names it.</summary>
        public string Warning =>
            $"{Path.GetFileName(place)} is "
            + kind switch
            {
                Folder => "a folder",
                NamedPipe => "a named pipe",
                Socket => "a socket",
                _ => "a link",
            }
            + " where the game writes";

        private bool IsForAFolder => Path.GetFileName(place) == Logs;

        /// <param name="players">Where the player's own files are, which a link leads to.</param>
        public static StandIn Make(string kind, string place, TempFolder players)
        {
            bool isForAFolder = Path.GetFileName(place) == Logs;
            switch (kind)
            {
                case Folder:
                    Directory.CreateDirectory(place);
                    File.WriteAllText(Path.Combine(place, "kept.txt"), PlayersWords);
                    return new StandIn(place, kind, null, null);
                case NamedPipe:
                    return new StandIn(place, kind, null, new NamedPipeInPlace(place));
                case Socket:
                    // Open as long as the test, since closing it would remove it.
                    var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, 0);
                    socket.Bind(new UnixDomainSocketEndPoint(place));
                    return new StandIn(place, kind, null, null, socket);
                case Link:
                    string target = isForAFolder ? OldFolderOfThePlayers(players) : players.PathOf("letter.txt");
                    if (!isForAFolder)
                    {
                        File.WriteAllText(target, PlayersWords);
                    }

                    File.CreateSymbolicLink(place, target);
                    return new StandIn(place, kind, target, null);
                default:
                    string nowhere = players.PathOf("nothing-here");
                    File.CreateSymbolicLink(place, nowhere);
                    return new StandIn(place, kind, nowhere, null);
            }
        }

        /// <summary>It is kept beside its place, as it was, and what a link leads to is as it was.</summary>
        public void AssertSetAsideWhole()
        {
            Assert.False(pipe?.WasWaitedOn ?? false, $"The game waited on the named pipe at {place}.");
            string kept = Assert.Single(
                Directory.GetFileSystemEntries(Path.GetDirectoryName(place)!, Path.GetFileName(place) + ".damaged*")
            );
            var shelter = new FileInfo(kept);
            switch (kind)
            {
                case Folder:
                    Assert.Equal(PlayersWords, File.ReadAllText(Path.Combine(kept, "kept.txt")));
                    break;
                case Link when IsForAFolder:
                    Assert.Equal(target, shelter.LinkTarget);
                    Assert.Equal(["1999"], Directory.GetFileSystemEntries(target!).Select(Path.GetFileName));
                    break;
                case Link:
                    Assert.Equal(target, shelter.LinkTarget);
                    Assert.Equal(PlayersWords, File.ReadAllText(target!));
                    break;
                case DanglingLink:
                    Assert.Equal(target, shelter.LinkTarget);
                    Assert.False(Path.Exists(target));
                    break;
                default:
                    Assert.Equal(kind == Socket ? "socket" : "fifo", KindAt(kept));
                    break;
            }
        }

        public void Dispose()
        {
            pipe?.Dispose();
            socket?.Dispose();
        }

        /// <summary>A folder that holds one older than any log is kept for, as a folder of logs would be cleared of it.</summary>
        private static string OldFolderOfThePlayers(TempFolder players)
        {
            string folder = players.PathOf("Notes");
            Directory.CreateDirectory(Path.Combine(folder, "1999"));
            Directory.SetLastWriteTime(Path.Combine(folder, "1999"), new DateTime(1999, 1, 1));
            return folder;
        }

        /// <summary>What the system says stands at the path, since .NET tells no named pipe from a socket.</summary>
        private static string KindAt(string path)
        {
            var start = new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true };
            using Process stat = Process.Start(start)!;
            string found = stat.StandardOutput.ReadToEnd().Trim();
            stat.WaitForExit();
            return found;
        }
    }

    /// <summary>The record of a player with designs on their shelves, and the way from a start on it to the shop.</summary>
    public sealed class ShelvedRecord : IDisposable
    {
        public ShelvedRecord()
        {
            Sandbox.Run(Data, _ => ExperiencedPlayer.Shelve([("StoreSlot6", null), ("StoreSlot7", null)]));
            ScriptToTheShop = ShopRehearsal.Record(Data);
            using var copy = new SavedGame(Data);
            Designs = DesignsAfterAStart(copy.Folder);
        }

        public TempFolder Data { get; } = new();

        internal List<ScriptStep> ScriptToTheShop { get; }

        public int Designs { get; }

        public void Dispose() => Data.Dispose();
    }
}
