namespace Vellmoor.Game.Level;

/// <summary>
/// Brings the digger back into view when he is off the screen or under the HUD. Rooms frame themselves as he enters them,
/// but a room may be larger than the screen. Where the player has moved the camera away, it stays until the digger moves.
/// </summary>
internal sealed class LevelCameraFraming(LevelCamera rig)
{
    /// <summary>Where on the figure is looked for, in world units above the feet: feet, middle and head.</summary>
    private static readonly float[] Heights = [0.1f, 0.7f, 1.3f];

    /// <summary>A share of the screen's height kept free round its edges.</summary>
    private const float EdgeShare = 0.04f;

    private Vector3 _lastSeen = new(float.NaN);
    private bool _isLookingElsewhere;

    /// <summary>The game shows something else; until the digger moves again, that is what is looked at.</summary>
    public void LookElsewhere() => _isLookingElsewhere = true;

    /// <summary>Called once a frame.</summary>
    /// <param name="isCameraBusy">The game is moving the camera, or has it locked.</param>
    /// <param name="isPlayerMovingCamera">The player is; until the digger moves again, the view is the player's.</param>
    /// <param name="camera">The camera that the player looks through.</param>
    public void Tick(Camera camera, bool isCameraBusy, bool isPlayerMovingCamera)
    {
        if (LevelSpace.Manager is not { HasPlayer: true } manager)
            return;

        var digger = manager.GetPlayer().Owner.Position;
        if (Vector3.DistanceSquared(digger, _lastSeen) > 1e-6f)
            _isLookingElsewhere = false;
        if (isPlayerMovingCamera)
            _isLookingElsewhere = true;
        _lastSeen = digger;

        if (!_isLookingElsewhere && !isCameraBusy && Heights.Any(height => IsHidden(camera, digger + (Vector3.UnitY * height))))
            rig.Glide(digger);
    }

    private static bool IsHidden(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreen(point);
        var margin = EdgeShare * Display.Size.Y;
        var shown = new Rect(new Vector2(margin), Display.Size - new Vector2(2 * margin));
        return screen.Z <= 0 || !shown.Contains(screen.XY()) || IngameScreen.Covers(screen.XY());
    }
}
