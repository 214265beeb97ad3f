namespace Vellmoor.Game.Level;

/// <summary>The markers along the part of a path that is still to be walked.</summary>
internal sealed class Footprints
{
    private readonly Queue<SceneObject> _markers = [];

    /// <summary>Each marker points at the next one, and the last at the goal, which may lie beyond the path.</summary>
    public void Lay(List<IAStarNodeReadOnly> path, int goalX, int goalY, bool endsInTargetMarker)
    {
        var rotation = Quaternion.Identity;
        for (int i = 0; i < path.Count; i++)
        {
            bool isLast = i == path.Count - 1;
            int dx = (isLast ? goalX : path[i + 1].GetX()) - path[i].GetX();
            int dy = (isLast ? goalY : path[i + 1].GetY()) - path[i].GetY();
            if (dx != 0 || dy != 0)
                rotation = LevelSpace.Facing(dx, dy);

            string template = isLast && endsInTargetMarker ? Constants.PREFAB_PLAYER_TARGET_PATH : Constants.PREFAB_PLAYER_PATH;
            if (LevelSpace.Spawn(template, path[i].GetPosition(), rotation) is not { } marker)
                continue;

            marker.Get<PlayerPathBehaviour>()?.Init(i, isLast);
            _markers.Enqueue(marker);
        }
    }

    public void RemoveFirst()
    {
        if (_markers.TryDequeue(out var marker))
            marker.Destroy();
    }

    public void Clear()
    {
        while (_markers.Count > 0)
            RemoveFirst();
    }
}
