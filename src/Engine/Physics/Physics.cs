namespace Palvane.Engine;

/// <summary>Questions about the running colliders, and the settings of the simulation.</summary>
public static class Physics
{
    private static Simulation? simulation;

    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>A ray passes through this layer unless its mask names it.</summary>
    public static int IgnoreRaycastLayer { get; } = Layers.Named("Ignore Raycast");

    private static LayerMask DefaultRayLayers => ~new LayerMask(1 << IgnoreRaycastLayer);

    /// <summary>Finds the nearest collider along the ray, triggers included.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null
    )
    {
        hit = default;
        return RaycastAll(ray, new Span<RaycastHit>(ref hit), maxDistance, layers) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, one for each collider, nearest first.</summary>
    /// <returns>How many there are.</returns>
    public static int RaycastAll(
        Ray ray,
        Span<RaycastHit> hits,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null
    )
    {
        LayerMask mask = layers ?? DefaultRayLayers;
        int count = 0;
        foreach (Collider collider in Collider.Running)
        {
            if (
                !hits.IsEmpty
                && mask.Contains(collider.SceneObject.Layer)
                && collider.Raycast(ray, out RaycastHit hit, maxDistance)
            )
            {
                count = Math.Min(count + 1, hits.Length);
                InsertByDistance(hits[..count], hit);
                maxDistance = count == hits.Length ? hits[^1].Distance : maxDistance;
            }
        }

        return count;
    }

    /// <summary>The flat collider that covers the point, seen along the world's z axis.</summary>
    public static Collider2D? ColliderAt(Vector2 point, LayerMask? layers = null)
    {
        foreach (Collider2D collider in Collider2D.Running)
        {
            if ((layers ?? DefaultRayLayers).Contains(collider.SceneObject.Layer) && collider.Covers(point))
            {
                return collider;
            }
        }

        return null;
    }

    /// <summary>There is a simulation only while some body is dynamic.</summary>
    internal static void Step()
    {
        if (Rigidbody.IsAnyDynamic)
        {
            simulation ??= new Simulation();
            simulation.Step();
        }
        else
        {
            simulation?.Dispose();
            simulation = null;
        }
    }

    /// <summary>The last entry makes way.</summary>
    private static void InsertByDistance(Span<RaycastHit> hits, RaycastHit hit)
    {
        int slot = hits.Length - 1;
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
        {
            hits[slot] = hits[slot - 1];
        }

        hits[slot] = hit;
    }
}
