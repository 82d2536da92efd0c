namespace Palvane.Art.Shoemaking;

/// <summary>What a surface is made of, as far as paint does not decide it.</summary>
/// <param name="Sheen">The strength of its highlight under matt paint.</param>
internal readonly record struct Fabric(Fabric.Colouring Look, float Sheen, Color32 Tint)
{
    public static readonly Fabric Leather = new(Colouring.Painted, 0.16f, Color.White);
    public static readonly Fabric Suede = new(Colouring.Painted, 0.02f, Color.White);
    public static readonly Fabric Rubber = new(Colouring.Painted, 0.08f, Color.White);
    public static readonly Fabric Knit = new(Colouring.Knitted, 0.02f, Color.White);
    public static readonly Fabric Thread = new(Colouring.Thread, 0.02f, Color.White);
    public static readonly Fabric Lining = new(Colouring.Own, 0.02f, Color.Hex(0x77738F));
    public static readonly Fabric Brass = new(Colouring.Own, 0.9f, Color.Hex(0xE0B860));

    /// <summary>The sneaker shader knows these by their numbers.</summary>
    public enum Colouring
    {
        Knitted = -1,
        Painted = 0,

        /// <summary>Darker than light paint and lighter than dark paint, so that it always shows.</summary>
        Thread = 1,

        /// <summary>Its tint, whatever the material.</summary>
        Own = 2,
    }
}
