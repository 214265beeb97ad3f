namespace Vellmoor.Game.Map;

/// <summary>What the character selection tells its listeners.</summary>
public sealed class CharacterSelectorEvent
{
    public Action<OnCharacterSelectedEvent>? OnCharacterSelected;
}

/// <summary>The player has picked a candidate, perhaps the same one again.</summary>
public sealed record OnCharacterSelectedEvent(int CharacterId);
