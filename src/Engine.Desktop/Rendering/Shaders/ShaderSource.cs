/*
 * Builds the full GLSL text of a shader's two stages from resources embedded in the assembly. The
 * constructor reads the bodies and scans them for texture switches, from which ShaderLibrary works
 * out a variant. VertexStage and FragmentStage then put that variant's defines and the shared
 * preludes in front of the body.
 */
using System.Text.RegularExpressions;

namespace Palvane.Engine.Desktop;

/// <summary>The text of a shader's two stages, from the files in <c>Shaders/</c>.</summary>
internal sealed partial class ShaderSource
{
    private const string DefaultVertexFile = "Surface.vert";

    private readonly string vertex;
    private readonly string fragment;

    public ShaderSource(string name)
    {
        Name = name;
        // A shader may lack a vertex file and share the default one, but a missing fragment file
        // throws.
        vertex = TryRead($"{name}.vert") ?? Read(DefaultVertexFile);
        fragment = Read($"{name}.frag");
        // A texture's position in this array is its bit in ShaderLibrary's variants.
        OptionalTextures =
        [
            .. TextureSwitch().Matches(vertex + fragment).Select(use => use.Groups[1].Value).Distinct(),
        ];
    }

    public string Name { get; }

    /// <summary>The textures that the shader asks about, as <c>HAS_Normal</c> asks about <c>_Normal</c>.</summary>
    public string[] OptionalTextures { get; }

    public string VertexStage(IEnumerable<string> switches) => Compose(switches, "Common.vert.glsl", vertex);

    public string FragmentStage(IEnumerable<string> switches) => Compose(switches, "Common.frag.glsl", fragment);

    /// <summary>
    /// GLSL wants the version first, and defines must precede the code that tests them. The line
    /// directive makes compile errors count from the start of the body.
    /// </summary>
    private static string Compose(IEnumerable<string> switches, string preludeFile, string body) =>
        string.Join(
            '\n',
            [
                "#version 330 core",
                .. switches.Select(name => $"#define {name}"),
                Read("Common.glsl"),
                Read(preludeFile),
                "#line 1",
                body,
            ]
        );

    private static string Read(string file) =>
        TryRead(file) ?? throw new FileNotFoundException($"There is no shader file {file}.");

    private static string? TryRead(string file)
    {
        using Stream? stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(file);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    [GeneratedRegex(@"\bHAS(_\w+)")]
    private static partial Regex TextureSwitch();
}
