namespace Palvane.Art;

/// <summary>A whole shoe that is only looked at. Its detail is made when it is first seen up close.</summary>
/// <param name="Laces">None on a slip-on.</param>
public sealed record ShowSneaker(IReadOnlyList<Mesh> Meshes, SneakerLaces? Laces);
