namespace Palvane.Engine;

/// <summary>What a render device says about itself, for reports.</summary>
/// <param name="Samples">Samples a pixel for anti-aliasing.</param>
public sealed record GraphicsInfo(string Name, string Vendor, string Version, string ShaderVersion, int Samples)
{
    public static readonly GraphicsInfo None = new("None", "None", "None", "None", Samples: 0);
}
