namespace Vellmoor.UI.Screens;

/// <summary>Marks its object as a target that tutorial steps can frame.</summary>
public sealed class TutorialComponentTag : Component
{
    private static readonly List<TutorialComponentTag> _tutorialTags = [];

    /// <summary>The name by which steps ask for this target.</summary>
    public TutorialTag Tag;

    /// <summary>The first active target with the tag, else the first inactive one, else null.</summary>
    public static TutorialComponentTag? GetTutorialTagComponent(TutorialTag tag) =>
        _tutorialTags.Find(target => target.Tag == tag && target.Owner.IsActive)
        ?? _tutorialTags.Find(target => target.Tag == tag);

    protected override void OnStart() => _tutorialTags.Add(this);

    protected override void OnDestroyed() => _tutorialTags.Remove(this);
}
