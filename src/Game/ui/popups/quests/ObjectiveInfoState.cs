namespace Vellmoor.UI.Popups;

/// <summary>The animation that a tracker row plays when it comes to a state.</summary>
public enum ObjectiveInfoAnim
{
    /// <summary>A resting state, which stays on screen.</summary>
    NONE = 0,
    UPDATE = 1,
    FINISH = 2,
    DELAY = 3,
}

/// <summary>An objective as a tracker row shows it at one moment.</summary>
public sealed class ObjectiveInfoState
{
    public int ObjectiveId;
    public Sprite? Sprite;
    public double Progress;
    public double ProgressMax;
    public ObjectiveInfoAnim Anim;

    /// <summary>How the objective stands now.</summary>
    public static ObjectiveInfoState GetStateFromObjective(int objectiveId)
    {
        var definition = AppContext.Definitions.GetQuestStepObjectiveDefinition(objectiveId);
        var model = AppContext.Models.QuestsModel.GetQuestStepObjectiveModel(objectiveId);
        return definition.ConditionType switch
        {
            "have" or "have_bring" => new()
            {
                ObjectiveId = objectiveId,
                Progress = model?.GetProgress() ?? 0,
                ProgressMax = definition.Object.Amount,
                Sprite = AssetManager.GetMaterialSprite(definition.Object.Id),
            },
            "talkto" => new()
            {
                ObjectiveId = objectiveId,
                Progress = model?.GetIsFinished() == true ? 1 : 0,
                ProgressMax = 1,
                Sprite = AssetManager.GetNpcSprite(definition.Object.Id),
            },
            _ => new() { ObjectiveId = objectiveId },
        };
    }

    public ObjectiveInfoState Clone() => (ObjectiveInfoState)MemberwiseClone();

    public string GetObjectiveTest() => AppContext.Definitions.GetQuestStepObjectiveDefinition(ObjectiveId).TitleText;

    public string GetProgressText() => FormattableString.Invariant($"{Progress} / {ProgressMax}");

    public float GetProgressPercentage() => ProgressMax == 0 ? 0 : (float)(Progress / ProgressMax);
}
