namespace Palvane.Engine;

/// <summary>
/// A sound at <see cref="AudioMixer.SampleRate"/>. Its samples are made on a worker thread when it is first
/// heard, so a frame never waits for them and a silent run never makes them.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> samples;

    /// <param name="render">Returns <paramref name="frames"/> frames, with a stereo pair interleaved.</param>
    public AudioClip(string name, int frames, bool isStereo, Func<float[]> render)
    {
        (Name, Frames, IsStereo) = (name, frames, isStereo);
        samples = new Lazy<Task<float[]>>(() => Task.Run(() => RenderOrSilence(render)));
    }

    public string Name { get; }
    public int Frames { get; }
    public bool IsStereo { get; }

    /// <summary>Null until the worker has finished.</summary>
    internal float[]? ReadySamples => samples.Value.IsCompleted ? samples.Value.Result : null;

    /// <summary>Waits for the samples.</summary>
    public float[] GetSamples() => samples.Value.Result;

    private float[] RenderOrSilence(Func<float[]> render)
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new float[IsStereo ? 2 * Frames : Frames];
        }
    }
}
