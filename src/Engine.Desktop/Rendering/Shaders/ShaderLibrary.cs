namespace Palvane.Engine.Desktop;

/// <summary>
/// Compiles a variant of a shader for each set of textures it is used with. Software GL runs both sides of a
/// branch, so leaving code out is the only way not to pay for it.
/// </summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<string, ShaderSource> sources = [];
    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public ShaderProgram ProgramFor(in ShaderInputs inputs)
    {
        ShaderSource source = SourceOf(inputs.Material.Shader);
        int presentTextures = 0;
        for (int bit = 0; bit < source.OptionalTextures.Length; bit++)
        {
            presentTextures |= inputs.TextureOf(source.OptionalTextures[bit]) is null ? 0 : 1 << bit;
        }

        return ProgramOf(new Variant(source, inputs.IsBlended, presentTextures));
    }

    /// <summary>One of the renderer's own shaders, which has no variants.</summary>
    public ShaderProgram Plain(string name) => ProgramOf(new Variant(SourceOf(name), IsBlended: false, 0));

    private ShaderProgram ProgramOf(Variant variant)
    {
        if (!programs.TryGetValue(variant, out ShaderProgram? program))
        {
            programs[variant] = program = new ShaderProgram(gl, variant.Source, [.. variant.Switches()]);
        }

        return program;
    }

    private ShaderSource SourceOf(string name)
    {
        if (!sources.TryGetValue(name, out ShaderSource? source))
        {
            sources[name] = source = new ShaderSource(name);
        }

        return source;
    }

    /// <param name="PresentTextures">A bit for each of the source's optional textures.</param>
    private readonly record struct Variant(ShaderSource Source, bool IsBlended, int PresentTextures)
    {
        public IEnumerable<string> Switches()
        {
            if (IsBlended)
            {
                yield return "BLENDED";
            }

            for (int bit = 0; bit < Source.OptionalTextures.Length; bit++)
            {
                if ((PresentTextures & (1 << bit)) != 0)
                {
                    yield return $"HAS{Source.OptionalTextures[bit]}";
                }
            }
        }
    }
}
