namespace Hairsplit.Engine;

/// <summary>
/// Casts and the layer matrix. A cast sees transforms as they stand now, hits triggers too, and passes out of any collider
/// that it starts in.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// Sets whether solid colliders of two layers stop each other; at first all do. Triggers notice every layer.
    /// </summary>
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
        foreach (ColliderState state in World.Get<PhysicsSystem>().Colliders)
        {
            if (Strikes(ray, radius, maxDistance, layerMask, state.Collider, out CastHit nearer))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the list with every collider that the sphere meets, nearest first.</summary>
    public static void SphereCastAll(Ray ray, float radius, List<CastHit> hits, float maxDistance, int layerMask = AllLayers)
    {
        hits.Clear();
        foreach (ColliderState state in World.Get<PhysicsSystem>().Colliders)
        {
            if (Strikes(ray, radius, maxDistance, layerMask, state.Collider, out CastHit hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool Strikes(in Ray ray, float radius, float length, int layerMask, Collider collider, out CastHit hit)
    {
        hit = default;
        if ((layerMask & 1 << collider.Owner.Layer) == 0 || ray.Direction == Vector3.Zero)
            return false;

        Volume padded = collider.Volume with { Radius = collider.Volume.Radius + radius };
        Vector3 nearest = ray.At(MathF.Max(Vector3.Dot(padded.Center - ray.Origin, ray.Direction), 0));
        if (Vector3.Distance(nearest, padded.Center) > padded.Extents.Length() + padded.Radius
            || !padded.Raycast(ray, out float distance, out Vector3 normal) || distance <= 0 || distance > length)
        {
            return false;
        }

        hit = new CastHit(collider, ray.At(distance) - normal * radius, normal, distance);
        return true;
    }
}
