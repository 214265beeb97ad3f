namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows the portrait of the player's character.</summary>
public sealed class PlayerImageBehaviour : Component
{
    /// <summary>Keeps its own sprite for a character without a portrait.</summary>
    public Image Image = null!;

    /// <summary>One for each character, beginning with character 1.</summary>
    public List<Sprite> ProfilePictures = [];

    protected override void OnCreated()
    {
        int characterId = AppContext.Models.PlayerModel.GetCharacterId();
        if (characterId > 0 && characterId <= ProfilePictures.Count)
            Image.Sprite = ProfilePictures[characterId - 1];
    }
}
