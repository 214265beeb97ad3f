namespace Vellmoor.Game.Level;

/// <summary>
/// Brings the digger back into view when he is off the screen or under the HUD, and follows him where a walk ends near the
/// screen's edge, as through a gate, so that what lies ahead of him shows. Rooms frame themselves as he enters them, but a
/// room may be larger than the screen. Where the player has moved the camera away, it stays until the digger moves; where
/// the game has shown something else, it stays while that is shown and a little after, so that the player sees it.
/// </summary>
internal sealed class LevelCameraFraming(LevelCamera rig)
{
    /// <summary>Where on the figure is looked for near the screen's edges, in world units above the feet: feet, middle and head.</summary>
    private static readonly float[] Heights = [0.1f, 0.7f, 1.3f];

    /// <summary>
    /// Where on the figure is looked for under the HUD, in world units above where he stands: his soles, which reach a little
    /// below it, his middle and the top of his helmet.
    /// </summary>
    private static readonly float[] OutlineHeights = [-0.2f, 0.7f, 1.6f];

    /// <summary>How far to either side of his middle he reaches, as a share of his height on the screen.</summary>
    private const float HalfWidthShare = 0.25f;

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
        if (IsHidden(camera, digger, edge))
            rig.Glide(digger);
    }

    /// <summary>
    /// Whether he lies near the screen's edge, judged down his middle, or under the HUD, judged on his outline too: a button
    /// may cover the side of his legs and leave his middle free, as between two buttons.
    /// </summary>
    private static bool IsHidden(Camera camera, Vector3 digger, float edgeShare)
    {
        var middle = Heights.Select(height => camera.WorldToScreen(digger + (Vector3.UnitY * height))).ToArray();
        var outline = OutlineHeights.Select(height => camera.WorldToScreen(digger + (Vector3.UnitY * height))).ToArray();
        if (middle.Any(point => point.Z <= 0) || outline.Any(point => point.Z <= 0))
            return true;

        var margin = edgeShare * Display.Size.Y;
        var shown = new Rect(new Vector2(margin), Display.Size - new Vector2(2 * margin));
        var side = new Vector2(HalfWidthShare * Vector2.Distance(outline[0].XY(), outline[^1].XY()), 0);
        return middle.Any(point => !shown.Contains(point.XY()) || IngameScreen.Covers(point.XY()))
            || outline.Select(point => point.XY()).SelectMany(point => new[] { point - side, point + side, point }).Any(IngameScreen.Covers);
    }
}
