using System.Diagnostics;

namespace Palvane.Engine.Desktop;

/// <summary>Sleeps away what is left of each frame. A late frame is not made up for.</summary>
internal sealed class FramePacer
{
    private const int DefaultFrameRate = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastStart;

    /// <returns>The seconds since the last frame started.</returns>
    public float WaitForNextFrame()
    {
        TimeSpan early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        }
        else
        {
            due -= early;
        }

        due += TimeSpan.FromSeconds(1.0 / (Display.TargetFrameRate > 0 ? Display.TargetFrameRate : DefaultFrameRate));
        TimeSpan previousStart = lastStart;
        lastStart = clock.Elapsed;
        return (float)(lastStart - previousStart).TotalSeconds;
    }
}
