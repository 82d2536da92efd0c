/*
 * Builds a small scene and runs it as the game, so that tests in another process can read on
 * standard output what the game saw. Load makes the camera and canvas, then Build adds the
 * controls. After that Update counts presses, wheel turns and clicks, and reacts to two keys:
 * Enter prints the counters, and Escape starts a measurement of what idle frames allocate. Size
 * changes, pauses and the quit are printed as they happen.
 */
namespace Palvane.Desktop.Tests;

/// <summary>Black text on white, a button and a list, which report what happens to them on standard output.</summary>
internal sealed class ProbeScene : Component
{
    public const string Argument = "--probe-scene";

    private const int IdleFrames = 30;

    public static readonly WindowSize StartSize = new(270, 480);

    /// <summary>As shares of the picture, from its top left.</summary>
    public static readonly Vector2 ButtonCentre = new(0.2f, 0.3f);
    public static readonly Vector2 ListCentre = new(0.5f, 0.75f);

    private static readonly Vector2 CanvasSize = new(375f, 667f);

    /// <summary>
    /// Set by Build, which Load calls before it adds the root to the scene, so Update can read it
    /// without a null check.
    /// </summary>
    private ScrollView list = null!;
    private int clicks;
    private int presses;
    private int wheelTurns;

    public static void Load()
    {
        var root = new SceneObject("Probe");
        Camera camera = Canvas.CreateCamera("Camera", order: 0, root.Transform);
        camera.Background = Color.White;
        Canvas canvas = Canvas.CreateScreen("Canvas", camera, root.Transform);
        root.Add(new ProbeScene()).Build(canvas);
        Scene.Add(root);
    }

    protected override void Start() => StartRoutine(ReportSizes());

    protected override void Update()
    {
        presses += Input.WasPressed ? 1 : 0;
        wheelTurns += Input.WheelNotches != 0f ? 1 : 0;
        // Prints the counters in a fixed order, on which a test relies when it awaits several from
        // one key press.
        if (Input.PressedKey == Key.Enter)
        {
            Console.WriteLine($"presses {presses}");
            Console.WriteLine($"wheel turns {wheelTurns}");
            Console.WriteLine($"clicks {clicks}");
            // The percentage scrolled from the top: a normalized position of 1 gives 0, and 0.8
            // gives 20.
            Console.WriteLine($"scrolled {Maths.RoundToInt(100f * (1f - list.VerticalNormalizedPosition))}");
        }
        else if (Input.PressedKey == Key.Escape)
        {
            StartRoutine(ReportIdleAllocations());
        }
    }

    protected override void OnApplicationPause(bool isPaused) => Console.WriteLine(isPaused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit hooks ran");

    private static IEnumerator ReportSizes()
    {
        while (true)
        {
            Vector2 size = Display.Size;

            // By the frame after next, the window has shown a picture of this size.
            yield return null;
            yield return null;
            Console.WriteLine($"size {size.X}x{size.Y}");
            // The size was read before the two waits, so a change during them ends this loop at
            // once and is reported in its turn.
            while (Display.Size == size)
            {
                yield return null;
            }
        }
    }

    /// <summary>Also says, of each frame that allocated, what the frame saw, so that a failure shows its cause.</summary>
    private static IEnumerator ReportIdleAllocations()
    {
        // Made before the first reading, so the array is not counted; the frame that started this
        // routine is left out by the wait that follows.
        var frames = new IdleFrame[IdleFrames];
        yield return null;
        long before = GC.GetAllocatedBytesForCurrentThread();
        long frameStart = before;
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            yield return null;
            long frameEnd = GC.GetAllocatedBytesForCurrentThread();
            frames[frame] = new IdleFrame(frameEnd - frameStart, Time.RealDelta, Display.Size, Input.PointerPosition);
            frameStart = frameEnd;
        }

        long bytes = frameStart - before;
        Console.WriteLine(bytes == 0 ? "allocated 0" : $"allocated {bytes}, {DescribeAllocating(frames)}");
    }

    /// <summary>
    /// Runs after the last reading, so its own allocations do not disturb the result. Frames are
    /// told from 1.
    /// </summary>
    private static string DescribeAllocating(IdleFrame[] frames) =>
        string.Join(
            "; ",
            frames
                .Select((frame, index) => (frame, index))
                .Where(numbered => numbered.frame.Bytes > 0)
                .Select(numbered => $"in frame {numbered.index + 1} of {IdleFrames}: {numbered.frame}")
        );

    private void Build(Canvas canvas)
    {
        canvas
            .AddChild(
                "Text",
                new Label
                {
                    Text = "Sharp laces",
                    FontSize = 48f,
                    Color = Color.Black,
                }
            )
            .DockTop(120f);

        // In canvas units: (0.2 × 375, 0.3 × 667) is about (75, 200).
        Vector2 centre = ButtonCentre * CanvasSize;
        Image face = canvas
            .AddChild("Button", new Image { Color = Color.Red })
            .PlaceCentre(centre.X, centre.Y, 16f, 16f);
        face.SceneObject.Add(new Button()).Clicked += () => clicks++;

        list = ScrollView.Create(canvas.Transform, "List", Axis.Vertical).DockBottom(CanvasSize.Y / 2f);
        // Content 1334 high in a view of 333.5 leaves about 1000 units to scroll, or 720 pixels at
        // the start size.
        list.Content.DockTop(2f * CanvasSize.Y);
        list.HasInertia = false;
    }
}
