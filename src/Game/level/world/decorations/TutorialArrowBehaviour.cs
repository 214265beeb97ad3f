/*
 * Ties the life of an arrow marker to this object: starting or enabling it creates the marker,
 * disabling or destroying it removes the marker.
 */
namespace Vellmoor.Game.Level;

/// <summary>Keeps an arrow pointing at its object for as long as that is shown.</summary>
public sealed class TutorialArrowBehaviour : Component
{
    public TutorialArrowMarkerBehaviour? TutorialArrowMarker { get; private set; }

    public void CreateMarker()
    {
        // Start and enabling can both lead here, so a living marker is kept and not doubled.
        if (!TutorialArrowMarker.IsAlive())
            TutorialArrowMarker = MarkerBottomScreen.CreateTutorialArrowMarker(Owner.Position, Owner);
    }

    public void DestroyMarker()
    {
        TutorialArrowMarker.OrNull()?.Owner.Destroy();
        TutorialArrowMarker = null;
    }

    protected override void OnStart()
    {
        if (Owner.IsActive)
            CreateMarker();
    }

    protected override void OnEnabled() => CreateMarker();

    protected override void OnDisabled() => DestroyMarker();

    protected override void OnDestroyed() => DestroyMarker();
}
