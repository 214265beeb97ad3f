namespace Vellmoor.Game.Level;

/// <summary>What the level checker can tell a kind about the level that it is checking.</summary>
public interface ILevelSurvey
{
    /// <summary>Whether a level of that name has a file, beside this one or among the game's.</summary>
    bool HasLevelFile(string? levelName);

    /// <summary>The behaviours of the objects that stand on the cell under a point.</summary>
    IEnumerable<Component> BehavioursAt(Vector3 position);
}
