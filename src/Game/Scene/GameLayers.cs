namespace Palvane.Game;

/// <summary>The names of the layers by which cameras and rays tell things apart.</summary>
public static class GameLayers
{
    /// <summary>In the workshop: the tool and the box.</summary>
    public const string Default = "Default";

    /// <summary>The workshop's walls, bench and decor, which have a camera of their own.</summary>
    public const string Room = "Room";

    /// <summary>The shoe in the workshop.</summary>
    public const string Shoe = "Shoe";

    /// <summary>The shop's room and shelves, and the templates of the shoes for them.</summary>
    public const string Store = "Store";

    /// <summary>The shoes on the shop's shelves, which are drawn with their coarse meshes, and only in the picture.</summary>
    public const string Stock = "Stock";

    /// <summary>The colliders by which the shop's slots are picked.</summary>
    public const string Slot = "Slot";

    /// <summary>The plane along which a dragged shoe slides, and at which the zoom aims.</summary>
    public const string ShelfBack = "ShelfBack";

    public const string UI = "UI";

    /// <summary>A sneaker part in the player's hand, drawn in front of the interface.</summary>
    public const string OverInterface = "3DUI";

    /// <summary>The share card.</summary>
    public const string Sharing = "Sharing";
}
