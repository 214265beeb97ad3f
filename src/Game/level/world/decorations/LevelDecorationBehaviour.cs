/*
 * Shows a decoration's record in the scene: whether it is active and which pose it has. Refresh
 * sets the visibility and then calls RefreshState, which ends running tweens and jumps, travels or
 * glides into the pose. Init shows the record at once; later callers choose whether to animate.
 */
namespace Vellmoor.Game.Level;

/// <summary>Scenery that level actions switch on and off, and move between poses.</summary>
public class LevelDecorationBehaviour() : LevelContentBehaviour<ContentDecoration>(new(""))
{
    /// <summary>Shown exactly while the decoration itself is not.</summary>
    public List<SceneObject?> LinkedSceneObjects = [];

    /// <summary>The poses, which the record picks by index.</summary>
    public List<DecorationState> DecorationStates = [];

    private const float StateChangeTime = 1;

    private Sequence? _pathTweener;
    private Tween? _tweenStatePosition;
    private Tween? _tweenStateRotation;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_DECORATION;

    public override void Init()
    {
        base.Init();
        Refresh(playAnimation: false);
    }

    /// <summary>One that blocks the way does so also while it is switched off.</summary>
    public override bool IsWalkable() => !Content.IsBlockingWay;

    public void Refresh(bool playAnimation)
    {
        Owner.SetActive(Content.IsActivated);
        foreach (var linked in LinkedSceneObjects)
            linked.OrNull()?.SetActive(!Content.IsActivated);

        // Also done while switched off, so that the decoration already has its pose when it is
        // shown again.
        RefreshState(playAnimation);
    }

    public void RefreshState(bool playAnimation)
    {
        // The corrected index is written back to the record: with 3 poses, 7 becomes 2. The inner
        // Max keeps the upper bound at 0 when there are no poses, since Clamp throws if it lies
        // below the lower one.
        Content.StateIndex = Math.Clamp(Content.StateIndex, 0, Math.Max(DecorationStates.Count - 1, 0));
        if (DecorationStates.Count == 0)
            return;

        // All three are stopped, since a tween left from the last change would go on pulling the
        // decoration towards its old pose.
        _pathTweener?.Kill();
        _tweenStatePosition?.Kill();
        _tweenStateRotation?.Kill();

        var state = DecorationStates[Content.StateIndex];
        if (!playAnimation)
            JumpTo(state);
        else if (state.LevelDecorationPath is { } path)
            Travel(path);
        else
            GlideTo(state);
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        foreach (var linked in LinkedSceneObjects)
            DrawLineTo(linked, "Linked");

        foreach (var (index, state) in DecorationStates.Index())
        {
            DrawLineTo(state.TilePosition?.Owner, $"State: {index}");
            DrawNamedLinesTo(state.LevelActions, $"State: {index}: ");
        }
    }

    private void JumpTo(DecorationState state)
    {
        Owner.EulerAngles = state.Rotation;
        if (state.TilePosition is not null)
            Owner.Position = state.TilePosition.Owner.Position;
    }

    private void GlideTo(DecorationState state)
    {
        _tweenStateRotation = Owner.RotateTo(state.Rotation, StateChangeTime);
        if (state.TilePosition is not null)
            _tweenStatePosition = Owner.MoveTo(state.TilePosition.Owner.Position, StateChangeTime);
    }

    private void Travel(LevelDecorationPathBehaviour path)
    {
        var points = path.GetPath();
        var from = Owner.Position;
        _pathTweener = new Sequence();
        foreach (var (index, point) in points.Index())
        {
            // A leg of 4 units at Speed 0.5 takes 2 seconds. It is measured from the previous
            // point, because the decoration has not yet moved while the sequence is built.
            var duration = Vector3.Distance(from, point.Position) * path.Speed;
            // With a single point the first test wins, so it eases in and not out.
            var ease = index == 0 ? Ease.InCubic : index == points.Count - 1 ? Ease.OutCubic : Ease.Linear;
            _pathTweener.Append(Owner.MoveTo(point.Position, duration).WithEase(ease));
            _pathTweener.Join(Owner.RotateTo(point.Rotation, duration));
            from = point.Position;
        }
    }
}
