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
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity) =>
        Cast([ray], maxDistance, null, default)[0];

    /// <summary>
    /// Every hit under each of the screen points, nearest first, as one ray through each from the camera would find them.
    /// Many points close together cost little more than one: a collider that shows nowhere near them is passed over for
    /// all of them after one cheap test.
    /// </summary>
    public static List<RayHit>[] RaycastAll(Camera camera, ReadOnlySpan<Vector2> screenPoints)
    {
        if (screenPoints.IsEmpty)
            return [];

        var rays = new Ray[screenPoints.Length];
        var (min, max) = (screenPoints[0], screenPoints[0]);
        for (int i = 0; i < rays.Length; i++)
        {
            rays[i] = camera.ScreenRay(screenPoints[i]);
            (min, max) = (Vector2.Min(min, screenPoints[i]), Vector2.Max(max, screenPoints[i]));
        }

        // A pixel more round them, for rounding.
        var area = new Rect(min - Vector2.One, max - min + (2 * Vector2.One));
        return Cast(rays, float.PositiveInfinity, camera, area);
    }

    /// <param name="camera">With <paramref name="area"/>, where all the rays go through: colliders that do not show in the
    /// area are passed over. Null for none.</param>
    private static List<RayHit>[] Cast(ReadOnlySpan<Ray> rays, float maxDistance, Camera? camera, Rect area)
    {
        var hits = new List<RayHit>[rays.Length];
        for (int i = 0; i < hits.Length; i++)
            hits[i] = [];

        var view = camera?.View ?? Matrix4x4.Identity;
        foreach (var collider in Scenes.Enabled<BoxCollider>())
        {
            collider.Refresh();
            if (camera is not null && collider.Ball is var (center, radius) && !camera.MayShow(view, center, radius, area))
                continue;

            for (int i = 0; i < rays.Length; i++)
            {
                if (collider.MayMeet(rays[i]) && collider.DistanceAlongRefreshed(rays[i]) is { } distance && distance <= maxDistance)
                    hits[i].Add(new RayHit(collider, rays[i].At(distance), distance));
            }
        }

        for (int i = 0; i < hits.Length; i++)
        {
            if (hits[i].Count > 1)
                hits[i] = [.. hits[i].OrderBy(hit => hit.Distance)];
        }

        return hits;
    }
}
