namespace Palvane.Engine;

/// <summary>The order of a frame. A host, with or without a window, starts the loop and steps it.</summary>
public static class GameLoop
{
    private static readonly MainThreadContext MainThread = new();
    private static HostSettings? settings;

    public static bool IsStarted => settings is not null;

    internal static HostSettings Settings =>
        settings ?? throw new InvalidOperationException("No host has started the engine.");

    internal static IRenderDevice RenderDevice => Settings.RenderDevice;

    /// <summary>The calling thread becomes the main thread.</summary>
    public static void Start(HostSettings hostSettings)
    {
        settings = hostSettings;
        Rng.Seed(hostSettings.Seed);
        WallClock.Source = hostSettings.Calendar;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Component.RunStarts();
        EventSystem.Current.Dispatch();
        Gestures.Update();

        Simulate();
        Update();
        Animate();
        Draw();
        AudioMixer.Update();

        Routine.ResumeAtEndOfFrame();
        Scene.DestroyDoomed();
    }

    /// <summary>Losing focus counts as a pause, though the loop keeps running.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (Application.HasFocus != hasFocus)
        {
            Application.HasFocus = hasFocus;
            Component.AnnounceFocus(hasFocus);
        }
    }

    /// <summary>
    /// Runs the quit hooks and takes the scene down. The preferences are closed, so that a host that starts again reads
    /// them from its data folder.
    /// </summary>
    public static void Stop()
    {
        Component.AnnounceQuit();
        Preferences.TryFlush();
        Preferences.Close();
        Scene.Unload();
    }

    private static void Simulate()
    {
        while (Time.TakePhysicsStep())
        {
            Routine.ResumeBeforePhysicsStep();
            Physics.Step();
        }
    }

    private static void Update()
    {
        Component.RunUpdates();
        Routine.ResumeAfterUpdate();
        MainThread.RunPosted();
    }

    private static void Animate()
    {
        Tween.UpdateAll();
        Animator.UpdateAll();
        Component.RunLateUpdates();
        ParticleSystem.UpdateAll();
    }

    private static void Draw()
    {
        Canvas.ForceUpdateAll();
        GlyphAtlas.Trim();
        RenderDevice.RenderFrame();
    }
}
