namespace Vellmoor.Content.Camp;

/// <summary>Dresses a trailer's plot: pegs and planks until it is built, and at its door whoever has moved in.</summary>
internal sealed class TrailerYard : Component
{
    /// <summary>The trailer of the camp model that stands here.</summary>
    public int TrailerId;

    /// <summary>What shows until the trailer is built.</summary>
    public SceneObject VacantPlot = null!;

    /// <summary>Where the resident stands.</summary>
    public SceneObject Doorstep = null!;

    private static IReadOnlyCampModel Camp => AppContext.Models.CampModelReadOnly;

    protected override void OnStart()
    {
        // One who is still waiting to move in is shown by the trailer itself.
        if (Camp.GetTrailer(TrailerId) is { } trailer && trailer.GetNPCs() is [var resident, ..]
            && trailer.GetInventoryNPCs().Count == 0)
            Assets.Load<Template>(Constants.PREFAB_CAMP_NPCS_PATH + resident)?.Spawn(Doorstep);

        Camp.GetEvents().OnTrailerLevelUp += OnTrailerLevelUp;
        ShowVacancy();
    }

    protected override void OnDestroyed() => Camp.GetEvents().OnTrailerLevelUp -= OnTrailerLevelUp;

    private void OnTrailerLevelUp(CampTrailerLevelUpEvent levelUp) => ShowVacancy();

    private void ShowVacancy() => VacantPlot.SetActive(Camp.GetTrailer(TrailerId)?.GetLevel() is null or 0);
}
