using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Palvane.Engine.Desktop;

namespace Palvane.TestSupport;

/// <summary>
/// Runs the engine without a window, on a stepped clock. An error in the engine log fails the test at the end of
/// its frame unless <see cref="ExpectError"/> announced it.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    private const float DefaultTimeLimit = 20f;

    private readonly ConcurrentQueue<LogEntry> entries = [];
    private readonly ConcurrentQueue<LogEntry> uncheckedErrors = [];
    private readonly Dictionary<string, bool> wasExpectedErrorSeen = [];
    private readonly OffscreenRenderDevice renderer;
    private readonly GameWindow? window;
    private HostSettings settings;
    private bool hasQuit;

    internal HeadlessHost(SandboxOptions options)
    {
        Calendar = new SettableCalendar(options.StartsAt);
        renderer = new OffscreenRenderDevice { DrawsEveryFrame = options.DrawsEveryFrame };
        Player = new Player(this);
        if (options.ShowsWindow)
        {
            CodeAhead.Start(options.DataFolder!);
            window = new GameWindow(options.WindowSize ?? new WindowSize(Display.Width, Display.Height));
            window.Show();
        }

        Log.Written += Record;
        settings = new HostSettings
        {
            DataFolder = options.DataFolder!,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            Seed = options.Seed,
            Calendar = Calendar,
            RenderDevice =
                window?.RenderDevice ?? (options.Draws || options.DrawsEveryFrame ? renderer : new NullRenderDevice()),
            OpenLink = RecordLink,
        };
        GameLoop.Start(settings);
    }

    public event Action? FrameBegins;
    public event Action? FrameEnded;

    public Player Player { get; }

    /// <summary>Whether the whole picture is drawn every frame. It can be turned on only where the run draws.</summary>
    public bool DrawsEveryFrame
    {
        get => renderer.DrawsEveryFrame;
        set => renderer.DrawsEveryFrame = value;
    }

    /// <summary>Moves on with the frames, and may be set.</summary>
    public SettableCalendar Calendar { get; }

    public IReadOnlyCollection<LogEntry> LogEntries => entries;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the system takes the links that the game hands it, as when a browser is at hand.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>Puts the component on a new object in the scene.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Add(component);
        Scene.Add(owner);
        return component;
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Calendar.Now = Calendar.Now.AddSeconds(frameSeconds);
            FrameBegins?.Invoke();
            GameLoop.Step(frameSeconds);
            window?.Present();
            FrameEnded?.Invoke();
            CheckErrors();
        }
    }

    public void RunFor(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes too many seconds of frames.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeLimit = DefaultTimeLimit,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        float deadline = Time.RealNow + timeLimit;
        while (!condition())
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"Waited {timeLimit} s for: {description}");
            }

            Step();
        }
    }

    /// <summary>
    /// Quits as the game does, and starts again on the data folder in the same process, as the next run of the game
    /// there would: the scene is gone and the stored files are read anew, while what the process keeps in statics stays.
    /// </summary>
    public void Restart(string dataFolder)
    {
        GameLoop.Stop();
        settings = settings with { DataFolder = dataFolder };
        GameLoop.Start(settings);
    }

    /// <summary>Lets go of the log entries kept so far, for a run that writes more than it could hold.</summary>
    public void ForgetLogEntries() => entries.Clear();

    /// <summary>Draws the window's picture as it stands, into a PNG file.</summary>
    public void SaveScreenshot(string path) => renderer.SaveScreenshot(path);

    /// <summary>Errors containing the text are allowed from now on, and at least one must come.</summary>
    public void ExpectError(string fragment) => wasExpectedErrorSeen.TryAdd(fragment, false);

    /// <summary>Quits as closing the window would. A run that does not call this quits when its body returns.</summary>
    public void Quit()
    {
        if (hasQuit)
        {
            return;
        }

        hasQuit = true;
        GameLoop.Stop();
        renderer.Dispose();
        window?.Dispose();
        CheckErrors();
        if (wasExpectedErrorSeen.FirstOrDefault(expected => !expected.Value).Key is { } missing)
        {
            throw new InvalidOperationException($"No error containing \"{missing}\" was logged.");
        }
    }

    private void Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.IsError)
        {
            uncheckedErrors.Enqueue(entry);
        }
    }

    private bool RecordLink(Uri link)
    {
        OpenedLinks.Add(link);
        return OpensLinks;
    }

    private void CheckErrors()
    {
        while (uncheckedErrors.TryDequeue(out LogEntry? error))
        {
            string fragment =
                wasExpectedErrorSeen.Keys.FirstOrDefault(error.Message.Contains)
                ?? throw new InvalidOperationException($"Unexpected error in the engine log: {error}");
            wasExpectedErrorSeen[fragment] = true;
        }
    }
}
