namespace Vellmoor.Game.Level.LevelActions.Tutorial;

/// <summary>Starts a tutorial, unless the player has finished it.</summary>
public sealed class LevelActionStartTutorial : LevelActionBase
{
    /// <summary>The tutorial.</summary>
    public TutorialId TutorialId;

    public override void Execute()
    {
        base.Execute();
        if (!AppContext.Models.PlayerModelReadOnly.IsTutorialIdFinished(TutorialId))
            TutorialScreen.Init(TutorialId);
    }
}
