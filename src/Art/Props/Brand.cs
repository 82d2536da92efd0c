namespace Palvane.Art;

/// <summary>The mark on the shop's signs and boxes, which is the same in every language.</summary>
internal static class Brand
{
    public const string Name = "Palvane";

    /// <summary>The name between two sparkles; about five times as wide as <paramref name="size"/>.</summary>
    public static void Paint(Easel easel, float x, float y, float size, Color letters)
    {
        easel.Letter(Name, x, y, size, letters);
        easel.Fill(Contours.Sparkle(x - 2.35f * size, y, 0.3f * size), Hues.Gold);
        easel.Fill(Contours.Sparkle(x + 2.35f * size, y, 0.3f * size), Hues.Gold);
    }
}
