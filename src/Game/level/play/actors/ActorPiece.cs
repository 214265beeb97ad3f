namespace Vellmoor.Game.Level;

/// <summary>The axes along which a piece may be dragged.</summary>
public enum DragDirection
{
    ALL = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
}

/// <summary>Something that the digger takes hold of to push or pull it: a block or a laser piece.</summary>
public abstract class ActorPiece : ActorBase
{
    /// <summary>The axes along which the digger may take hold.</summary>
    public DragDirection DragDirection;

    /// <summary>Marks a piece that has not been used.</summary>
    public Template? HighlightPrefab;

    private readonly List<SceneObject> _pathShowingObjects = [];

    /// <summary>The material that the drag-path markers share.</summary>
    protected Material? _draggbaleMaterial;

    /// <summary>The copy of <see cref="HighlightPrefab"/> made when the piece starts without having been used.</summary>
    public SceneObject? Highlight { get; private set; }

    /// <summary>The piece is taken hold of or starts to move: its mark goes.</summary>
    public virtual void Activated() => Highlight.OrNull()?.SetActive(false);

    public virtual void OnPossess()
    {
    }

    public virtual void OnUnpossess()
    {
    }

    /// <summary>Whether a tap in the held piece's lane drags it. A block that is held stays movable until it is let go.</summary>
    public virtual bool IsDraggableWhileHeld() => true;

    /// <summary>Lays a marker on each node; they pop in as a wave that starts at the centre.</summary>
    public virtual void ShowDragPath(IEnumerable<IAStarNodeReadOnly> path, int centerX, int centerY, bool isHorizontal)
    {
        HideDraggablePath();
        foreach (var node in path)
        {
            if (LevelSpace.Spawn(Constants.PREFAB_DRAGGABLE_PATH, node.GetPosition()) is not { } marker)
                continue;

            float distance = new Vector2(node.GetX() - centerX, node.GetY() - centerY).Length();
            marker.Get<DraggablePathBehaviour>()?.Init(TilePos.Round(distance), centerX, centerY, isHorizontal);
            _pathShowingObjects.Add(marker);
            _draggbaleMaterial = marker.GetInChildren<MeshRenderer>()?.Material ?? _draggbaleMaterial;
        }
    }

    /// <summary>At the start: a piece that was used before is so at once, and one that was not is marked.</summary>
    protected void MarkUnlessUsed(bool isUsedAtLeastOnce)
    {
        if (isUsedAtLeastOnce)
            Activated();
        else
            Highlight = HighlightPrefab?.SpawnOn(Owner);
    }

    public void HideDraggablePath()
    {
        foreach (var marker in _pathShowingObjects)
        {
            marker.SetActive(false);
            marker.Destroy();
        }
        _pathShowingObjects.Clear();
    }
}
