namespace Palvane.Art;

/// <summary>Wallpaper, planks and the like: a tile, how large it is in the room, and the light that falls across it.</summary>
public sealed record Covering(Material Material, Vector2 TileSize, Fade Light)
{
    public Covering(Motif motif, float tileSize, Fade light, int texels = 128)
        : this(Finishes.Tiled(motif, texels), new Vector2(tileSize), light) { }
}
