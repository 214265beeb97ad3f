/*
 * Turns a folder and a name, or the id of a game definition, into a sprite. The methods that take
 * an id look up its definition and hand the folder and the sprite name found there to ById. Load
 * joins the two into a path; when it returns null, Missing logs the caller's message and returns
 * the error sprite. No result is kept here, so each call loads again.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Finds the sprites that the definitions name. A missing one is logged and stood in for by the error sprite.</summary>
public static class AssetManager
{
    public const string ERROR_SPRITE = "error";

    private static Definitions Definitions => AppContext.Definitions;

    /// <summary>
    /// A property, not a field, so the error sprite is asked for only once something is missing.
    /// </summary>
    private static Sprite ErrorSprite => Assets.Require<Sprite>(ERROR_SPRITE);

    public static Sprite GetSprite(string path, string spriteId) =>
        Load(path, spriteId) ?? Missing($"Sprite is missing! SpriteId:{spriteId}");

    public static Sprite GetSpriteFromResources(string subdirectory, string spriteName) =>
        Load(subdirectory, spriteName) ?? Missing($"Sprite is missing! sprite:{subdirectory}/{spriteName}");

    /// <summary>
    /// An id without a definition gives the error sprite with no log entry; only a known material
    /// whose sprite fails to load is logged.
    /// </summary>
    public static Sprite GetMaterialSprite(int materialId) => Definitions.GetMaterialDefinition(materialId) is { } material
        ? ById("Sprite material", materialId, Constants.SRC_SPRITES_MATERIALS, material.SpriteId)
        : ErrorSprite;

    public static Sprite GetAchievementSprite(int achievementId) => ById(
        "Sprite achievement",
        achievementId,
        Constants.SRC_SPRITES_ACHIEVEMENTS,
        Definitions.GetAchievementDefinition(achievementId).SpriteId);

    public static Sprite GetLocationSprite(int locationId) => ById(
        "Location sprite",
        locationId,
        Constants.SRC_SPRITES_DYNAMIC,
        Definitions.GetLocationDefinition(locationId).LocationSprite);

    public static Sprite GetQuestlineSprite(int questlineId) => ById(
        "Questline sprite", questlineId, Constants.SRC_SPRITES_DYNAMIC, Definitions.GetQuestlineDefinition(questlineId).SpriteId);

    public static Sprite GetNpcSprite(int npcId) =>
        ById("Npc sprite", npcId, Constants.SRC_SPRITES_NPCS, Definitions.GetNPCDefinitionById(npcId).SpriteId);

    /// <summary>
    /// The id must have a definition, because the error sprite covers only a failed load.
    /// </summary>
    public static Sprite GetTrailerDecorationSprite(int trailerDecorationId) => ById(
        "Trailer decoration sprite",
        trailerDecorationId,
        Constants.SRC_SPRITES_TRAILER_DECORATIONS,
        Definitions.GetCampTrailerDecorationDefinition(trailerDecorationId)!.SpriteId);

    public static Sprite GetSpiritSprite(int spiritId) =>
        ById("Sprite spirit", spiritId, Constants.SRC_SPIRIT_ASSETS, Definitions.GetSpiritDefinition(spiritId).SpriteId);

    public static Sprite GetArtifactSprite(int artifactId) => ById(
        "Sprite artifact",
        artifactId,
        Constants.SRC_SPRITES_ARTIFACTS,
        Definitions.GetCampArtifactDefinition(artifactId).SpriteId);

    /// <summary>
    /// The enum member's name is part of the path, so renaming a member also changes which sprite
    /// is loaded.
    /// </summary>
    public static Sprite GetEmoticonSprite(NpcEmoticon emoticon) => Load(Constants.SRC_EMOTICON, $"Emoticon-{emoticon}")
        ?? Missing($"Sprite emoticon is missing! Emoticon:{Constants.SRC_EMOTICON}/{emoticon}");

    /// <summary>
    /// The kind and id serve only the log message; folder and name alone choose the sprite.
    /// </summary>
    private static Sprite ById(string kind, int id, string folder, string name) =>
        Load(folder, name) ?? Missing($"{kind} is missing! Id:{id}... spriteId:{folder}/{name}");

    private static Sprite? Load(string folder, string name) => Assets.Load<Sprite>($"{folder}/{name}");

    private static Sprite Missing(string message)
    {
        DebugLog.Log(message);
        return ErrorSprite;
    }
}
