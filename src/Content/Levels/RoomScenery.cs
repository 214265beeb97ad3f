namespace Vellmoor.Content.Levels;

/// <summary>Shows and hides scenery together with a room, which lives in the level's other scene.</summary>
public sealed class RoomScenery : Component
{
    /// <summary>The room that is followed.</summary>
    public LevelRoomBehaviour Room = null!;

    /// <summary>The scenery on its cells.</summary>
    public List<SceneObject> Pieces = [];

    /// <summary>The rock that fills the room while it is hidden.</summary>
    public SceneObject Cover = null!;

    private bool _isShown = true;

    protected override void OnLateUpdate()
    {
        if (_isShown == Room.Content.IsVisible)
            return;

        _isShown = Room.Content.IsVisible;
        Cover.SetActive(!_isShown);
        foreach (var piece in Pieces)
            piece.SetActive(_isShown);
    }
}
