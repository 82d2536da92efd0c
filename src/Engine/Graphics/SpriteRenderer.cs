/*
 * Passes the sprite's texture and the colour to the renderer's overrides, because the material is
 * one static instance: changing it would alter every sprite that draws with it.
 */
namespace Palvane.Engine;

/// <summary>Shows a sprite in the world, in its object's x-y plane, from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material SpriteMaterial = new(Material.UnlitShader)
    {
        Blend = BlendMode.Alpha,
        IsTwoSided = true,
    };

    public SpriteRenderer() => SharedMaterial = SpriteMaterial;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Overrides.SetTexture(Material.MainTextureProperty, value?.Texture);
        }
    }

    public Color Color
    {
        get => Overrides.GetColor(Material.ColorProperty);
        set => Overrides.SetColor(Material.ColorProperty, value);
    }

    /// <summary>
    /// The quad is cached in the sprite, so renderers showing the same sprite share one mesh.
    /// </summary>
    public override Mesh? Mesh => Sprite.Exists() ? Sprite.Quad : null;
}
