namespace Palvane.Engine;

/// <summary>Feeds each frame's input to the recognizers, in the order they were added.</summary>
public static class Gestures
{
    private static readonly LiveList<Gesture> Listening = new();

    /// <summary>The size of picture for which a pinch is measured, whatever the window's real size.</summary>
    public static Vector2 DesignResolution { get; set; } = new(360f, 640f);

    /// <summary>Real pixels to one of the design resolution.</summary>
    public static float RuntimeScale => Display.Width / DesignResolution.X;

    public static void Add(Gesture gesture) => Listening.Add(gesture);

    public static void Remove(Gesture gesture) => Listening.Remove(gesture);

    internal static void Update()
    {
        foreach (Gesture gesture in Listening)
        {
            Log.Guard(gesture, static listening => listening.Update());
        }
    }
}
