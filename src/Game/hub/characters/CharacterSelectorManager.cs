/*
 * Holds the candidates and the id picked last, and turns a pointer press into a selection.
 * Candidates register themselves in their OnStart through AppContext, so OnCreated must have
 * published this manager by then. SelectCharacter sends the picked candidate forward and the
 * others back, issues the command that sets the character id, and then raises the event that the
 * selection screen listens to.
 */
namespace Vellmoor.Game.Map;

/// <summary>The root of the character selection: a press on a candidate makes it the player's character.</summary>
public sealed class CharacterSelectorManager : Component
{
    private const float FrontOfStageZ = -4;

    /// <summary>Appears where the chosen candidate steps to.</summary>
    public Template CelebrateParticlePrefab = null!;

    private readonly List<CharacterSelectorPlayerBehaviour> _characters = [];
    private int _selectedCharacterId = -1;

    public CharacterSelectorEvent Event { get; } = new();

    public void RegisterCharacter(CharacterSelectorPlayerBehaviour character) => _characters.Add(character);

    /// <summary>
    /// The id starts at -1, and only ids above 0 count as a pick, so a candidate with id 0 would
    /// still read as unselected.
    /// </summary>
    public bool IsCharacterSelected() => _selectedCharacterId > 0;

    public void SelectCharacter(int characterId)
    {
        _selectedCharacterId = characterId;
        foreach (var character in _characters)
        {
            if (character.CharacterId == characterId)
                BringForward(character);
            else
                character.MoveToOriginPosition();
        }

        new CharacterIdSetCommand(characterId);
        Event.OnCharacterSelected?.Invoke(new OnCharacterSelectedEvent(characterId));
    }

    protected override void OnCreated() => AppContext.CharacterSelectorManager = this;

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || AppContext.IsTouchOverUI())
            return;

        if (HubPointer.ObjectAt(Input.PointerPosition)?.Get<CharacterSelectorPlayerBehaviour>() is { } character)
            SelectCharacter(character.CharacterId);
    }

    private void BringForward(CharacterSelectorPlayerBehaviour character)
    {
        // Only Z changes: a candidate at local (3, 0, 1) gets the target (3, 0, -4).
        var target = character.Owner.LocalPosition with { Z = FrontOfStageZ };
        character.MoveToPosition(target);
        CelebrateParticlePrefab.Spawn(target, Quaternion.Identity, Owner);
    }
}
