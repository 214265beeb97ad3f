namespace Vellmoor.Commands;

/// <summary>The world map came up: the player has now seen its latest change.</summary>
public sealed class MapVisitedCommand : Command
{
    public MapVisitedCommand()
    {
        Player.RemoveHappenedEvent(HappenedEventId.MAP_CLOSED);
        Player.AddHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN);
    }
}

/// <summary>The player left the world map.</summary>
public sealed class MapClosedCommand : Command
{
    public MapClosedCommand()
    {
        Player.AddHappenedEvent(HappenedEventId.MAP_CLOSED);
        Player.MarkAllUnseenQuestsAsSeenOnMap();
    }
}

/// <summary>Records the star rank that the map last showed for a location.</summary>
public sealed class LocationSeenCommand : Command
{
    public LocationSeenCommand(int locationId, int lastRankSeen)
    {
        Announce();
        Player.AddLocationSeen(locationId, lastRankSeen);
        Player.Events.OnLocationSeen?.Invoke();
    }
}

/// <summary>Chooses the player's character; an id of 0 or less means that none was chosen.</summary>
public sealed class CharacterIdSetCommand : Command
{
    public CharacterIdSetCommand(int characterId)
    {
        if (characterId > 0)
            Player.CharacterId = characterId;
    }
}

/// <summary>Schedules the next rate box from the player's answer to this one.</summary>
public sealed class RateBoxClosedCommand : Command
{
    public RateBoxClosedCommand(Answer answer)
    {
        Player.NextRateBoxAt = answer switch
        {
            Answer.Yes => DateTime.MaxValue,
            Answer.No => AfterDays(ConfigDefinition.CONFIG_RATE_BOX_REPEAT_DAYS_ANSWER_NO),
            Answer.Ask => AfterDays(ConfigDefinition.CONFIG_RATE_BOX_REPEAT_DAYS_ANSWER_ASK),
            _ => throw new ArgumentOutOfRangeException(nameof(answer), answer, null),
        };
    }

    public enum Answer
    {
        No = 0,
        Yes = 1,
        Ask = 2,
    }

    private static DateTime AfterDays(string configKey) =>
        AppContext.ServerTime.AddDays(Definitions.GetConfigDefinition(configKey).GetIntValue());
}
