namespace Palvane.Data;

/// <summary>The tutorial steps that code refers to. A step that the library lacks is forgotten at the next start.</summary>
public static class Tutorials
{
    public const string BuildFlow = "BuildFlow";
    public const string PaintFlow = "PaintFlow";
    public const string MainTutorialCompleted = "MainTutorialCompleted";
    public const string ShopUpgrade = "ShopUpgrade";
}
