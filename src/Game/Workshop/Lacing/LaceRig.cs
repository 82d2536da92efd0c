namespace Palvane;

/// <summary>The art of a set of laces, and the body that it fits.</summary>
public sealed record LaceRig(ShoeModel Model, SneakerLaces Art);
