/*
 * Combinable bits naming the motions denied to a body: 1 and 2 together make 3, FreezeAll.
 */
namespace Palvane.Engine;

[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePosition = 1,
    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}
