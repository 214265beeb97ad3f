/*
 * Takes animation events by method name and turns them into a lock, a refocus on the player or a
 * hand-back. Unlocking records the start pose and time, from which OnUpdate blends towards the
 * level camera until FinishHandBack releases the view. Those recorded values count only while
 * _isAnimatingToGameCamera is true.
 */
namespace Vellmoor.Game.Level;

/// <summary>A cinematic camera, flown by its own animator, that borrows the view from the level camera.</summary>
public sealed class AnimationEventCameraBehaviour : Component, IAnimationEventReceiver
{
    /// <summary>World units per second of the hand-back.</summary>
    private const float _speed = 5;

    private bool _isAnimatingToGameCamera;
    private float _journeyLength;
    private float _startTime;
    private Vector3 _startPosition;
    private Vector3 _startRotation;

    public void OnAnimationEvent(string name, int argument)
    {
        if (name == nameof(LockCamera))
            LockCamera();
        else if (name == nameof(UnlockCamera))
            UnlockCamera();
        else if (name == nameof(ResetGameCameraToPlayerCamera))
            ResetGameCameraToPlayerCamera();
    }

    public void LockCamera()
    {
        Owner.Get<Animator>()?.Enabled = true;
        SetViewActive(true);
        LevelCamera.SetCameraLock(true);
        // Drops a flight back that is under way, so that OnUpdate does not go on to unlock the
        // level camera.
        _isAnimatingToGameCamera = false;
    }

    public void ResetGameCameraToPlayerCamera()
    {
        if (AppContext.LevelManager.OrNull()?.GetPlayer().OrNull() is { } player)
            LevelCamera.FocusOn(player.Owner.Position + new Vector3(0, 0, 4), 0);
    }

    /// <summary>Starts the flight back; the level camera is unlocked on arrival.</summary>
    public void UnlockCamera()
    {
        if (LevelCamera.GetCameraTransform() is not { } gameCamera)
            return;

        // The animator must stop, or it could overwrite the pose that OnUpdate now blends.
        Owner.Get<Animator>()?.Enabled = false;
        _isAnimatingToGameCamera = true;
        _startTime = Clock.Time;
        _startPosition = Owner.Position;
        _startRotation = Owner.EulerAngles;
        _journeyLength = Vector3.Distance(_startPosition, gameCamera.Position);
        // Already there: finishing now keeps OnUpdate from dividing by a zero length.
        if (_journeyLength == 0)
            FinishHandBack();
    }

    protected override void OnUpdate()
    {
        if (!_isAnimatingToGameCamera)
            return;

        if (LevelCamera.GetCameraTransform() is not { } gameCamera)
        {
            FinishHandBack();
            return;
        }

        // The duration is fixed by the distance at the start: 10 units take 2 seconds, so after 1
        // second progress is 0.5.
        float progress = MathEx.Clamp01((Clock.Time - _startTime) * _speed / _journeyLength);
        // The target is read afresh each frame, so the flight still ends at a level camera that
        // has moved.
        Owner.Position = Vector3.Lerp(_startPosition, gameCamera.Position, progress);
        Owner.EulerAngles = Vector3.Lerp(_startRotation, gameCamera.EulerAngles, progress);
        if (progress >= 1)
            FinishHandBack();
    }

    private void FinishHandBack()
    {
        SetViewActive(false);
        LevelCamera.SetCameraLock(false);
        _isAnimatingToGameCamera = false;
    }

    /// <summary>
    /// Inactive objects are searched too, or a camera switched off here could not be found and
    /// switched on again.
    /// </summary>
    private void SetViewActive(bool isActive) => Owner.GetInChildren<Camera>(includeInactive: true)?.Owner.SetActive(isActive);
}
