namespace Vellmoor.Game.Level;

/// <summary>Flowing water, which level actions start and stop.</summary>
public sealed class LevelDecorationWaterBehaviour() : LevelContentBehaviour<ContentDecorationWater>(new(""))
{
    /// <summary>Played forwards when the water is activated, and backwards when it is stopped.</summary>
    public List<AssetCustomAnimationBase?> CustomAnimators = [];

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_DECORATION;

    public override void Init()
    {
        base.Init();
        Refresh(isInstant: true);
    }

    public void Refresh(bool isInstant)
    {
        foreach (var animation in CustomAnimators.OfType<AssetCustomAnimationBase>())
        {
            if (isInstant && Content.IsActivated)
                animation.SetToEndState();
            else if (isInstant)
                animation.SetToStartState();
            else if (Content.IsActivated)
                animation.PlayForward();
            else
                animation.PlayReverse();
        }
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawLinesTo(CustomAnimators);
    }
}
