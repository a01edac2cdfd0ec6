namespace Hairsplit.Engine;

/// <summary>
/// Casts and the layer matrix. A cast sees transforms as they stand now, hits triggers too, and passes out of any collider
/// that it starts in.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Sets whether solid colliders of two layers stop each other; at first all do. Triggers notice every layer.</summary>
    public static void SetCollision(int layer, int otherLayer, bool collides)
    {
        int[] hit = World.Get<PhysicsSystem>().LayersHit;
        hit[layer] = collides ? hit[layer] | 1 << otherLayer : hit[layer] & ~(1 << otherLayer);
        hit[otherLayer] = collides ? hit[otherLayer] | 1 << layer : hit[otherLayer] & ~(1 << layer);
    }

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        SphereCast(ray, 0, out hit, maxDistance, layerMask);

    /// <summary>Finds the first collider that a sphere meets as its centre moves along a ray.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out CastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        foreach (ColliderState state in World.Get<PhysicsSystem>().Colliders)
        {
            Collider collider = state.Collider;
            if ((layerMask & 1 << collider.Owner.Layer) == 0 || !PassesNear(ray, maxDistance, collider.Volume, radius))
                continue;

            Volume padded = collider.Volume with { Radius = collider.Volume.Radius + radius };
            if (padded.Raycast(ray, out float distance, out Vector3 normal) && distance > 0 && distance <= maxDistance)
                (hit, maxDistance) = (new CastHit(collider, ray.At(distance) - normal * radius, normal, distance), distance);
        }

        return hit.Collider is not null;
    }

    private static bool PassesNear(in Ray ray, float length, in Volume volume, float margin)
    {
        Vector3 nearest = ray.At(Math.Clamp(Vector3.Dot(volume.Center - ray.Origin, ray.Direction), 0, MathF.Max(length, 0)));
        return Vector3.Distance(nearest, volume.Center) <= volume.Extents.Length() + volume.Radius + margin;
    }
}
