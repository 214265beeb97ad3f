namespace Vellmoor.UI.SharedComponents;

/// <summary>A mark that shows while a playable quest has not been visited.</summary>
public sealed class QuestIndicatorBehaviour : Component
{
    public Graphic IndicatorImage = null!;

    protected override void OnCreated()
    {
        UnvisitedQuests.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => UnvisitedQuests.Changed -= Refresh;

    private void Refresh() => IndicatorImage.Owner.SetActive(UnvisitedQuests.Any());
}
