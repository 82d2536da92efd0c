namespace Palvane.Engine;

/// <summary>How a surface is drawn: a shader, by name, and the values it reads.</summary>
public sealed class Material(string shader) : Asset
{
    /// <summary>Colour x texture x vertex colour.</summary>
    public const string UnlitShader = "Unlit";

    /// <summary>The unlit colour under <see cref="Lighting"/>, with optional normal and metallic maps.</summary>
    public const string LitShader = "Lit";

    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string MainTextureOffsetProperty = "_MainTexOffset";
    public const string MetallicTextureProperty = "_MetallicGlossMap";
    public const string NormalTextureProperty = "_Normal";

    public string Shader { get; } = shader;
    public ShaderProperties Properties { get; } = new();
    public BlendMode Blend { get; set; }
    public bool IsTwoSided { get; set; }

    /// <summary>Among blended materials, a higher order is drawn later whatever its distance.</summary>
    public int Order { get; set; }

    public Color Color
    {
        get => Properties.GetColor(ColorProperty);
        set => Properties.SetColor(ColorProperty, value);
    }

    public Texture? MainTexture
    {
        get => Properties.GetTexture(MainTextureProperty);
        set => Properties.SetTexture(MainTextureProperty, value);
    }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            IsTwoSided = IsTwoSided,
            Order = Order,
        };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}
