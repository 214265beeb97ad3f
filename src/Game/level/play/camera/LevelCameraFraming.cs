namespace Vellmoor.Game.Level;

/// <summary>
/// Brings the digger back into view when he is off the screen or under the HUD, and follows him where a walk ends near the
/// screen's edge, as through a gate, so that what lies ahead of him shows. Rooms frame themselves as he enters them, but a
/// room may be larger than the screen. Where the player has moved the camera away, it stays until the digger moves; where
/// the game has shown something else, it stays while that is shown and a little after, so that the player sees it.
/// </summary>
internal sealed class LevelCameraFraming(LevelCamera rig)
{
    /// <summary>Where on the figure is looked for, in world units above the feet: feet, middle and head.</summary>
    private static readonly float[] Heights = [0.1f, 0.7f, 1.3f];

    /// <summary>A share of the screen's height kept free round its edges.</summary>
    private const float EdgeShare = 0.04f;

    /// <summary>A share of the screen's height round its edges that a walk may end in only if the view then follows.</summary>
    private const float RestingEdgeShare = 0.15f;

    /// <summary>Seconds that what the game has shown stays in view once the camera is at rest and nothing is read.</summary>
    private const float ShownSeconds = 1.5f;

    private Vector3 _lastSeen = new(float.NaN);
    private bool _isPlayerLooking;
    private bool _isGameShowing;
    private bool _hasWalked;
    private float _shownSince;

    /// <summary>The game shows something else; while it does, and a little after, that is what is looked at.</summary>
    public void LookElsewhere() => (_isGameShowing, _shownSince) = (true, Clock.Time);

    /// <summary>Called once a frame.</summary>
    /// <param name="isCameraBusy">The game is moving the camera, or has it locked.</param>
    /// <param name="hasPlayerMovedCamera">The player has this frame; until the digger moves again, the view is the player's.</param>
    /// <param name="camera">The camera that the player looks through.</param>
    public void Tick(Camera camera, bool isCameraBusy, bool hasPlayerMovedCamera)
    {
        if (LevelSpace.Manager is not { HasPlayer: true } manager)
            return;

        var digger = manager.GetPlayer().Owner.Position;
        bool isWalking = Vector3.DistanceSquared(digger, _lastSeen) > 1e-6f;
        if (isWalking)
            (_isPlayerLooking, _isGameShowing) = (false, false);
        if (hasPlayerMovedCamera)
            _isPlayerLooking = true;

        // Where he stood when the level opened is not a walk's end.
        _hasWalked = (_hasWalked || (isWalking && !float.IsNaN(_lastSeen.X))) && !_isPlayerLooking;
        _lastSeen = digger;

        // A talk or a popup about what is shown holds the view on it until it closes.
        if (_isGameShowing && (isCameraBusy || PopupBase.OpenedPopupsCount > 0))
            _shownSince = Clock.Time;
        if (_isGameShowing && Clock.Time - _shownSince >= ShownSeconds)
            _isGameShowing = false;

        if (_isPlayerLooking || _isGameShowing || isCameraBusy)
            return;

        // Once a walk has ended, the view follows him if he stands near an edge; while he walks, only if he is hidden.
        bool hasStopped = _hasWalked && !isWalking;
        if (hasStopped)
            _hasWalked = false;
        var edge = hasStopped ? RestingEdgeShare : EdgeShare;
        if (Heights.Any(height => IsHidden(camera, digger + (Vector3.UnitY * height), edge)))
            rig.Glide(digger);
    }

    private static bool IsHidden(Camera camera, Vector3 point, float edgeShare)
    {
        var screen = camera.WorldToScreen(point);
        var margin = edgeShare * Display.Size.Y;
        var shown = new Rect(new Vector2(margin), Display.Size - new Vector2(2 * margin));
        return screen.Z <= 0 || !shown.Contains(screen.XY()) || IngameScreen.Covers(screen.XY());
    }
}
