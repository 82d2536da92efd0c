using System.Runtime.CompilerServices;

namespace Palvane.UI;

public static class SceneReferences
{
    /// <summary>Stops a waking component whose layout left out something it needs, and says what.</summary>
    public static void RequireAssigned(
        this Component owner,
        object? reference,
        [CallerArgumentExpression(nameof(reference))] string name = ""
    )
    {
        if (reference is null || (reference is EngineObject thing && !thing.Exists()))
        {
            throw new InvalidOperationException($"No {name} assigned to {owner.GetType().Name} object.");
        }
    }
}
