namespace Vellmoor.Game.Level;

/// <summary>What plain, setup and special level actions share: a note, a name in the log, a picture in the editor.</summary>
public abstract class LevelScriptComponent : Component, IDrawsGizmos
{
    /// <summary>The designer's note; only the editor shows it.</summary>
    public string Description = "";

    public override string ToString() => $"'{Owner.Name}' [{GetType().FullName!["Vellmoor.".Length..]}]";

    public void DrawGizmos() => LevelActionGizmos.Draw(this);

    protected void ReportEmpty(string field, bool isError = true) => DebugLog.Log($"You have empty {field} in {this}", isError);
}
