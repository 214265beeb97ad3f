namespace Vellmoor.UI.Screens;

/// <summary>
/// The answer to a tap on what a tutorial holds back for now: the tutorial's pointer pokes at what it asks for, and what was
/// tapped refuses as it does elsewhere, a control with the shake that a wrong code gets, the floor of a level with the cross
/// that a tap out of reach gets.
/// </summary>
internal static class HeldBackTap
{
    /// <summary>Canvas units that the pointer dips towards the target, and how much it swells meanwhile.</summary>
    private const float PokeDepth = 64;
    private const float PokeSwell = 1.35f;
    private const float PokeInSeconds = 0.09f;
    private const float PokeOutSeconds = 0.15f;
    private const int Pokes = 3;

    private const float PulseSwell = 1.25f;

    // A little wider than the shake of a wrong code, which it shares otherwise, as a button is smaller than the lock's wheels.
    private const float RefusalAmount = 10;

    /// <summary>Dips the pointer at its frame a few times, from where it rests; the pointer's own angle says which way.</summary>
    public static void Poke(Widget pointer, float restY)
    {
        StopAtRest(pointer);
        pointer.AnchoredPosition = pointer.AnchoredPosition.With(Axis.Vertical, restY);
        var poke = new Sequence();
        for (int i = 0; i < Pokes; i++)
        {
            poke.Append(pointer.MoveAnchoredTo(Axis.Vertical, restY - PokeDepth, PokeInSeconds)).Join(pointer.ScaleTo(PokeSwell, PokeInSeconds))
                .Append(pointer.MoveAnchoredTo(Axis.Vertical, restY, PokeOutSeconds)).Join(pointer.ScaleTo(1, PokeOutSeconds));
        }

        poke.WithTarget(pointer);
    }

    /// <summary>Swells a button or a picture twice, where a step asks for it without a pointer.</summary>
    public static void Pulse(SceneObject shown)
    {
        StopAtRest(shown);
        var pulse = new Sequence();
        for (int i = 0; i < 2; i++)
            pulse.Append(shown.ScaleTo(PulseSwell, PokeInSeconds)).Append(shown.ScaleTo(1, PokeOutSeconds));

        pulse.WithTarget(shown);
    }

    /// <summary>Lets what lies under the tutorial at the point refuse the tap, if it is a control or a level's floor.</summary>
    public static void Refuse(Vector2 screenPosition, Widget tutorial)
    {
        if (Pointer.ControlBelow(screenPosition, tutorial) is { } control)
        {
            float pixels = RefusalAmount * (tutorial.Canvas?.ScaleFactor ?? 1);
            AnimationShakeAutodestroy.Shake(
                control.Owner, CombinationLockPopup.ShakeSpeed, pixels, CombinationLockPopup.ShakeDuration);
        }
        else if (AppContext.LevelManager is not null && Camera.Main is { } camera
            && Picking.Raycast(camera.ScreenRay(screenPosition), out var hit))
        {
            ControlActorCharacter.MarkRefused(hit.Point);
        }
    }

    private static void StopAtRest(SceneObject shown)
    {
        shown.KillTweens();
        shown.LocalScale = Vector3.One;
    }
}
