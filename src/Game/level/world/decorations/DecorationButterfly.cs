/*
 * Moves a child object in straight lines between random points of a box around its local origin.
 * PickTarget sets the target, the velocity and the starting distance together; OnUpdate moves the
 * child and calls it again once the distance begins to grow.
 */
namespace Vellmoor.Game.Level;

/// <summary>A decoration whose visible part flutters at random around its place.</summary>
public sealed class DecorationButterfly : LevelDecorationBehaviour
{
    /// <summary>The width and depth of the box in which it flies.</summary>
    public float Radius = 3;

    /// <summary>Units a second.</summary>
    public float Speed = 0.75f;

    /// <summary>The child that flies.</summary>
    public SceneObject ButterflyHolder = null!;

    private Vector3 _speedVector;
    private Vector3 _targetPosition;
    private float _lastDistance;

    private Vector3 FlightBox => new(Radius, 1, Radius);

    private float DistanceToTarget => Vector3.Distance(ButterflyHolder.LocalPosition, _targetPosition);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        Gizmos.DrawWireCube(Owner.Position, FlightBox, GizmoColor);
        Gizmos.DrawLine(ButterflyHolder.Position, Owner.ToWorld(_targetPosition), GizmoColor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PickTarget();
    }

    protected override void OnUpdate()
    {
        ButterflyHolder.MoveAlongOwnAxes(_speedVector * Clock.DeltaTime);

        // A step seldom lands exactly on the target, so a growing distance marks the passing: with
        // 0.1, 0.025 and then 0.05 units left, the third reading picks anew.
        var hasPassedTarget = DistanceToTarget > _lastDistance;
        if (hasPassedTarget)
            PickTarget();
        else
            _lastDistance = DistanceToTarget;
    }

    private void PickTarget()
    {
        var half = FlightBox / 2;
        _targetPosition = new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), Rng.Range(-half.Z, half.Z));
        _lastDistance = DistanceToTarget;

        // Dividing by the distance gives a length of 1; a target at the present place would divide
        // by zero, so the flight goes up instead.
        var direction = _lastDistance > 0 ? (_targetPosition - ButterflyHolder.LocalPosition) / _lastDistance : Vector3.UnitY;
        _speedVector = direction * Speed;
    }
}
