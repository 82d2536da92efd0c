/*
 * Hooks a host's frame events for the length of one Measure call, samples the time and allocated
 * bytes between each begin and end, and turns the samples into the mean, the worst, the 95th
 * percentile and the bytes per frame.
 */
using System.Diagnostics;

namespace Palvane.Benchmarks;

/// <summary>The time and memory of each frame that some play takes, without the cost of the player's own thinking.</summary>
public sealed class FrameMeter
{
    private readonly List<double> milliseconds = [];
    private long startedAt;
    private long bytesAtStart;
    private long bytes;

    private FrameMeter() { }

    public double MeanMs => milliseconds.Average();
    public double WorstMs => milliseconds.Max();
    /// <summary>
    /// The index is cut to a whole number: 600 frames give index 570, the 571st shortest, and 10
    /// frames give index 9, the longest.
    /// </summary>
    public double P95Ms => milliseconds.Order().ElementAt((int)(milliseconds.Count * 0.95));
    public double BytesPerFrame => (double)bytes / milliseconds.Count;

    public static FrameMeter Measure(HeadlessHost host, Action play)
    {
        var meter = new FrameMeter();
        host.FrameBegins += meter.Begin;
        host.FrameEnded += meter.End;
        play();
        host.FrameBegins -= meter.Begin;
        host.FrameEnded -= meter.End;
        return meter;
    }

    private void Begin()
    {
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        // The time is read first, so that neither the allocation query nor the list's growth
        // counts towards the frame.
        double elapsed = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        milliseconds.Add(elapsed);
    }
}
