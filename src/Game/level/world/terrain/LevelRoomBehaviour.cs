namespace Vellmoor.Game.Level;

/// <summary>A part of the level that is shown or hidden as a whole.</summary>
public sealed class LevelRoomBehaviour() : LevelContentBehaviour<ContentRoom>(new(""))
{
    public override void Init()
    {
        base.Init();
        StartRoutine(RefreshOnceChildrenStarted());
    }

    public void RefreshVisibility() => Owner.SetActive(Content.IsVisible);

    public override void DrawGizmos()
    {
        // A label would only cover what is in the room.
    }

    /// <summary>Hidden objects do not start, and those in the room must register first.</summary>
    private IEnumerator<Wait> RefreshOnceChildrenStarted()
    {
        yield return Wait.Frame;
        RefreshVisibility();
    }
}
