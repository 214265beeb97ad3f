namespace Vellmoor.Tests.Level.Kinds;

/// <summary>
/// A button that holds doors open for a few seconds, once: a kind of level object that the game does not ship, added
/// as the level guide says a kind is added. Its record is a lever's, which the save already keeps.
/// </summary>
public sealed class TimedButton() : LevelContentBehaviour<ContentTriggerLever>(new("")), IInteractByCharacter
{
    public static readonly LevelObjectKind Kind = new("timer", typeof(TimedButton))
    {
        Keys = "`doors`, `seconds` (how long they stay open)",
        PlanTap = LevelObjectKind.Plan<TimedButton>((button, tap) => button.IsUsed ? null : tap.Use(button)),
        IsForUse = _ => true,
        IsInTheWayForGood = _ => true,
    };

    /// <summary>What it opens.</summary>
    public List<LevelDoorBehaviour?> Doors = [];

    /// <summary>How long they stay open.</summary>
    public float Seconds = 3;

    private bool IsUsed => Content.IsOneWay && Content.IsUsedAtLeastOnce;

    /// <summary>Its model: a block that a tap can hit.</summary>
    public static SceneObject Model() =>
        new("Timer") { new BoxCollider(new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f)), new TimedButton() };

    public override bool IsWalkable() => false;

    public void InteractUse()
    {
        if (IsUsed)
            return;

        new TimedButtonPressCommand(Content);
        Doors.ForEach(door => door?.InteractionEnable());
        StartRoutine(CloseLater());
    }

    public float GetInteractionAnimationTime() => 0.5f;

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(Seconds);
        Doors.ForEach(door => door?.InteractionDisable());
    }
}

/// <summary>Records that the button has been pressed.</summary>
public sealed class TimedButtonPressCommand : LevelCommand
{
    public TimedButtonPressCommand(ContentTriggerLever content)
    {
        AnnounceWith(content.Description);
        content.IsUsedAtLeastOnce = true;
    }
}
