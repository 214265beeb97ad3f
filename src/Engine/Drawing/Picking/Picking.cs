namespace Vellmoor.Engine.Drawing;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>Casts rays at the enabled colliders of the loaded scenes.</summary>
public static class Picking
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        var hits = RaycastAll(ray, maxDistance);
        hit = hits.FirstOrDefault();
        return hits.Count > 0;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        List<RayHit> hits = [];
        foreach (var collider in Scenes.Enabled<BoxCollider>())
        {
            if (collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }
}
