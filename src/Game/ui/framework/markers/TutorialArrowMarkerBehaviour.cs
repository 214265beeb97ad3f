namespace Vellmoor.UI.SharedComponents;

/// <summary>An arrow one unit above a point of the level.</summary>
public sealed class TutorialArrowMarkerBehaviour : LevelMarkerBase
{
    /// <summary>Takes taps on the arrow, which do nothing.</summary>
    public Button? ClickButton;

    private SceneObject? _targetTransform;

    /// <summary>What the arrow was put up for. The arrow stays at its point and does not follow it.</summary>
    public SceneObject? Target => _targetTransform;

    public void Init(Vector3 worldPosition, SceneObject? targetTransform)
    {
        _targetTransform = targetTransform;
        _worldOffset = Vector3.UnitY;
        InitWorldPosition(worldPosition);
    }
}
