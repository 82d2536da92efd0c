namespace Palvane.Game;

/// <param name="SharedRenderTexture">The whole shoe's texture of one channel.</param>
/// <param name="Texture">A saved picture to restore into it.</param>
public sealed record PaintableTextureData(Texture2D? SharedRenderTexture, Texture2D? Texture);
