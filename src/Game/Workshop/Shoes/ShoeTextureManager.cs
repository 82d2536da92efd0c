namespace Palvane.Game;

// OUTLINE (shoes)
public static class ShoeTextureManager
{
    public static void RenameTexture(string from, string to) { }

    public static void DeleteTexture(string fileName) { }
}
