namespace Vellmoor.Game.Level.LevelActions.DecorationWaters;

/// <summary>Makes water decorations flow or run dry.</summary>
public sealed class LevelActionDecorationWaterSetActive : LevelActionBase
{
    /// <summary>The waters to switch.</summary>
    public List<LevelDecorationWaterBehaviour?> decorationWaters = [];

    /// <summary>True makes them flow.</summary>
    public bool isActive;

    public override void Execute()
    {
        base.Execute();
        foreach (var water in decorationWaters.SetOrReported(this, "Decoration", isError: false))
        {
            new DecorationWaterSetActiveCommand(water.Content, isActive);
            water.Refresh(false);
        }
    }
}
