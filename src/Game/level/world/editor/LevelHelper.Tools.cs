using System.Text;

namespace Vellmoor.Game.Level;

// What a level designer runs by hand on an open level. Play depends on none of it.
public sealed partial class LevelHelper : IDrawsGizmos
{
    /// <summary>How far above and below zero the ground is looked for.</summary>
    public const int MAXIMUM_HEIGHT = 100;

    /// <summary>Draws the tile borders in the editor.</summary>
    public bool IsShowGrid;

    /// <summary>The colour of those lines.</summary>
    public Color GridColor = Color.Magenta;

    /// <summary>The height at which they are drawn.</summary>
    public float GridY;

    /// <summary>The world x of the first line; half a tile back puts the lines on the borders.</summary>
    public float offsetX = -0.5f;

    /// <summary>The world z of the first line.</summary>
    public float offsetY = -0.5f;

    private static List<LevelBaseComponentBehaviour> LevelObjects =>
        Scenes.FindAll<LevelBaseComponentBehaviour>(includeInactive: true);

    private static List<LevelTileBehaviour> Tiles => Scenes.FindAll<LevelTileBehaviour>(includeInactive: true);

    public void DrawGizmos()
    {
        DrawGizmoHelper.DrawGizmoIcon(Owner.Position, DrawGizmoHelper.IMAGE_DEFAULT);
        DrawGizmoHelper.DrawGizmoText(Owner.Position, "Level Manager", DrawGizmoHelper.COLOR_DEFAULT);
        if (!IsShowGrid)
            return;

        for (var x = 0; x <= LevelWidth; x++)
            Gizmos.DrawLine(GetGridCorner(x, 0), GetGridCorner(x, LevelHeight), GridColor);

        for (var y = 0; y <= LevelHeight; y++)
            Gizmos.DrawLine(GetGridCorner(0, y), GetGridCorner(LevelWidth, y), GridColor);
    }

    /// <summary>Gives every tile a grid point, and removes the points beyond the level's size.</summary>
    public void CreateGrid()
    {
        var gridName = Constants.LEVEL_MANAGER_GRID_GO_NAME;
        var grid = Owner.Find(gridName) ?? Owner.AddChild(new SceneObject(gridName));
        var template = Assets.Require<Template>(Constants.PREFAB_GRID_POINT);
        var covered = GridPoints.Select(point => (MathF.Floor(point.Position.X), MathF.Floor(point.Position.Z))).ToHashSet();
        for (var y = 0; y < LevelHeight; y++)
        {
            for (var x = 0; x < LevelWidth; x++)
            {
                if (!covered.Contains((x, y)))
                    template.Spawn(new Vector3(x, 0, y), Quaternion.Identity, grid);
            }
        }

        foreach (var point in GridPoints.Where(IsBeyondLevel).Reverse())
            point.DestroyNow();
    }

    /// <summary>Puts each grid point on the ground under it. Level objects are not ground.</summary>
    public void AlignGridPointsToColliders()
    {
        foreach (var point in GridPoints)
        {
            var ray = new Ray(point.Position with { Y = MAXIMUM_HEIGHT }, -Vector3.UnitY);
            var hits = Picking.RaycastAll(ray, 2 * MAXIMUM_HEIGHT);
            var ground = hits.FindIndex(hit => hit.Object.Get<LevelBaseComponentBehaviour>() is null);
            if (ground >= 0)
                point.SetWorldY(hits[ground].Point.Y);
        }
    }

    /// <summary>Gives new ids to objects with none or a repeated one, and answers how many there were.</summary>
    public static int EDITOR_SetMissingOrDucplicateComponentIDs()
    {
        var objects = LevelObjects;
        var seen = new HashSet<string>();
        var missing = objects.FindAll(levelObject => levelObject.UID == "");
        var duplicates = objects.FindAll(levelObject => levelObject.UID != "" && !seen.Add(levelObject.UID));

        var report = new StringBuilder();
        report.Append($"<color=yellow>{Scenes.Active.Name}</color> - Fixed missing:<color=red>{missing.Count}</color>, ");
        report.Append($"fixed duplicates: <color=red>{duplicates.Count}</color>\n\n");
        missing.ForEach(levelObject => report.Append(RenewId(levelObject, "missing")));
        duplicates.ForEach(levelObject => report.Append(RenewId(levelObject, "duplicite")));
        Log.Info(report.ToString());
        return missing.Count + duplicates.Count;
    }

    public static void EDITOR_ResetAllLevelComponentIDs() => LevelObjects.ForEach(levelObject => levelObject.UID = "");

    public static void EDITOR_ResetAllAndSetLevelComponentIDs()
    {
        EDITOR_ResetAllLevelComponentIDs();
        EDITOR_SetMissingOrDucplicateComponentIDs();
    }

    public static void EDITOR_HowMuchEnergyInScene() =>
        Log.Info($"You have <color=#4287f5>{Tiles.Sum(tile => tile.GetEnergy())} energy</color> in this scene!");

    public static void EDITOR_HowMuchTileInScene() =>
        Log.Info($"You have <color=#ff00ff>{Tiles.Count} tiles</color> in this scene!");

    /// <summary>Finishes the active step of the current quest, if there is one.</summary>
    public static void EDITOR_FinieshQuestStep()
    {
        if (AppContext.Models.QuestsModel.GetActualQuestModel()?.GetActiveStepModel() is not { } step)
            return;

        Log.Info($"Quest step: '<color=#ff00ff>{step.GetDefinition().StepText}</color>' finished!");
        step.DEBUG_FinishAllObjectivesAndStep();
    }

    /// <summary>Logs the map of the fixed obstacles, writes its picture and answers the picture's path.</summary>
    public string GenerateGridForTerrainTileTexture(string projectDataFolder)
    {
        var map = new ObstacleMap(LevelWidth, LevelHeight, LevelObjects);
        DebugLog.Log(map.ToText(), false);

        var sceneName = Scenes.Active.Name;
        var folder = Directory.CreateDirectory(Path.Combine(projectDataFolder, "Resources", "Levels", sceneName));
        var path = Path.Combine(folder.FullName, $"Terrain_{sceneName}_map.png");
        File.WriteAllBytes(path, map.ToPng());
        return path;
    }

    /// <summary>Answers the report's line about the change.</summary>
    private static string RenewId(LevelBaseComponentBehaviour levelObject, string reason)
    {
        var oldId = levelObject.UID;
        levelObject.ResetLevelComponentIDs();
        return $"<color=yellow>{levelObject.Owner.Scene?.Name}</color> - Fixed {reason} UID in "
            + $"<color=red>[{levelObject.Owner.Name}]</color>, "
            + $"old: <color=yellow>{oldId}</color> -> new: <color=yellow>{levelObject.UID}</color>\n";
    }

    private Vector3 GetGridCorner(int x, int y) => new(offsetX + x, GridY, offsetY + y);

    private bool IsBeyondLevel(SceneObject point) =>
        TilePos.Round(point.Position.X) >= LevelWidth || TilePos.Round(point.Position.Z) >= LevelHeight;
}
