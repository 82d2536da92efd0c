namespace Palvane.Engine;

/// <summary>A channel that voices play through, turned down or muted together.</summary>
public sealed class AudioBus
{
    private static readonly Dictionary<string, AudioBus> Buses = [];

    private AudioBus() { }

    public bool IsMuted { get; set; }
    public float Decibels { get; set; }

    internal float Gain => IsMuted ? 0f : MathF.Pow(10f, Decibels / 20f);

    /// <summary>A bus comes into being when its name is first used.</summary>
    public static AudioBus Named(string name)
    {
        if (!Buses.TryGetValue(name, out AudioBus? bus))
        {
            Buses[name] = bus = new AudioBus();
        }

        return bus;
    }
}
