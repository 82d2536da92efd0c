using System.Diagnostics.CodeAnalysis;

namespace Palvane.Engine;

public static class Existence
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
