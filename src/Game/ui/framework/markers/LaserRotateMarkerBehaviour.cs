namespace Vellmoor.UI.SharedComponents;

/// <summary>Follows a laser piece, one unit above it, to show that it can be turned.</summary>
public sealed class LaserRotateMarkerBehaviour : LevelMarkerBase
{
    private SceneObject? _worldTransform;

    public void Init(SceneObject worldTransform)
    {
        _worldTransform = worldTransform;
        _worldOffset = Vector3.UnitY;
        InitWorldPosition(worldTransform.Position);
    }

    protected override void OnLateUpdate()
    {
        if (_worldTransform.IsAlive())
            InitWorldPosition(_worldTransform.Position);
    }
}
