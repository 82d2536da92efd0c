/*
 * Keeps numbers, vectors and colours in one table as Vector4 and textures in another, so setting a
 * float replaces a colour of the same name. Nothing here removes a name once it is set.
 */
namespace Palvane.Engine;

/// <summary>Values for a shader's uniforms, by the uniforms' names.</summary>
[CopiedWithOwner]
public sealed class ShaderProperties
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public void SetFloat(string name, float value) => values[name] = new Vector4(value);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public void SetColor(string name, Color value) => values[name] = value.ToVector();

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    /// <summary>
    /// A name that was never set reads as 0, whereas GetColor falls back to white.
    /// </summary>
    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public Color GetColor(string name) => TryGetValue(name, out Vector4 value) ? Color.FromVector(value) : Color.White;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public bool TryGetValue(string name, out Vector4 value) => values.TryGetValue(name, out value);

    /// <summary>
    /// Entries of the source win, null textures included, and names it lacks keep their values
    /// here.
    /// </summary>
    public void CopyFrom(ShaderProperties source)
    {
        foreach ((string name, Vector4 value) in source.values)
        {
            values[name] = value;
        }

        foreach ((string name, Texture? texture) in source.textures)
        {
            textures[name] = texture;
        }
    }
}
