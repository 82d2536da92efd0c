namespace Palvane.Art;

/// <summary>One niche of a cabinet.</summary>
/// <param name="Position">Where a shoe stands in it, in the shop's space.</param>
public sealed record ShopSlot(string Name, bool IsBuildSlot, Vector3 Position);
