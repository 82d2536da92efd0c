/*
 * Looks up a draw's uniform values and textures by name, taking the first source that has one, and
 * tells from the material whether the draw is blended.
 */
namespace Palvane.Engine.Desktop;

/// <summary>Where a draw's uniforms come from: the renderer's overrides, then its material, then the view.</summary>
internal readonly record struct ShaderInputs(ShaderProperties Overrides, Material Material, View View)
{
    public bool IsBlended => Material.Blend != BlendMode.Opaque;

    public Vector4 ValueOf(string name)
    {
        if (
            Overrides.TryGetValue(name, out Vector4 value)
            || Material.Properties.TryGetValue(name, out value)
            || View.Uniforms.TryGetValue(name, out value)
        )
        {
            return value;
        }

        // One is neutral where a colour is multiplied in, while zero would turn the result black.
        return name == Material.ColorProperty ? Vector4.One : Vector4.Zero;
    }

    public Texture? TextureOf(string name)
    {
        // The first non-null texture wins even if it then fails the existence test; later sources
        // are not tried.
        Texture? texture =
            Overrides.GetTexture(name) ?? Material.Properties.GetTexture(name) ?? View.Uniforms.GetTexture(name);
        return texture.Exists() ? texture : null;
    }
}
