namespace Palvane.Engine;

// What the effect looks like. Lengths are in the object's own units, and angles in degrees.
public sealed partial class ParticleSystem
{
    /// <summary>A soft dot if there is none.</summary>
    public Texture? Texture
    {
        get => Overrides.GetTexture(Material.MainTextureProperty);
        set => Overrides.SetTexture(Material.MainTextureProperty, value ?? ParticleLooks.SoftDot);
    }

    public BlendMode Blend
    {
        get => SharedMaterial?.Blend ?? BlendMode.Alpha;
        set => SharedMaterial = ParticleLooks.MaterialFor(value);
    }

    /// <summary>The seconds for which one play emits.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool UsesRealTime { get; set; }
    public ParticleStopAction WhenFinished { get; set; }

    /// <summary>While off, a playing system emits nothing by itself.</summary>
    public bool IsEmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each play or loop.</summary>
    public int Burst { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Whether particles stay behind when the object moves.</summary>
    public bool IsWorldSpace { get; set; }

    public Spread Lifetime { get; set; } = 1f;
    public Spread Speed { get; set; }

    /// <summary>The width of a particle. Its height follows from the texture's proportions.</summary>
    public Spread Size { get; set; } = 1f;

    /// <summary>Turning in the plane of the picture, a second. A particle that spins starts at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Flipping over like a scrap of paper, a second.</summary>
    public Spread Tumble { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle multiplies the start colour by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The acceleration down the world's y axis.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, a second, at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>A factor over a particle's life, from 0 to 1.</summary>
    public AnimationCurve? SizeOverLife { get; set; }

    /// <inheritdoc cref="SizeOverLife"/>
    public AnimationCurve? AlphaOverLife { get; set; }

    /// <summary>What a particle's colour has been multiplied by at the end of its life.</summary>
    public Color EndTint { get; set; } = Color.White;
}
