using Vellmoor.Content.Art;

namespace Vellmoor.Content.Levels;

/// <summary>The companion scene of a level: its terrain and props, dressed and lit. None of it is saved or plays.</summary>
public static class LevelGraphics
{
    /// <summary>How far a piece may hang over the edge of a room and still belong to it.</summary>
    private const float Overhang = 0.45f;

    /// <summary>Takes the art out of a level that is in no scene yet. The answer lights it and gives its roots.</summary>
    public static Func<SceneObject[]> SplitFrom(LevelBuilder level)
    {
        var scenery = new SceneObject("Scenery") { level.Editor.HolderTarget, level.Editor.HolderTargetOverride };
        if (level.IsScattered)
            scenery.Add(level.Theme.Dress(PlanOf(level)));

        foreach (var room in level.Objects.Where(placed => placed.Behaviour is LevelRoomBehaviour))
        {
            var pieces = scenery.Children.SelectMany(holder => holder.Children).Where(piece => LiesIn(room, piece)).ToList();
            var cover = scenery.AddChild(CoverOf(room, level));
            scenery.Add(new RoomScenery { Room = (LevelRoomBehaviour)room.Behaviour!, Pieces = pieces, Cover = cover });
        }

        return () =>
        {
            var lighting = new Lighting(level.Theme.Mood);
            level.Editor.SetupLight = lighting.Globals;
            Lamp.LightAll(scenery, lighting);
            return [scenery, lighting.Finish(scenery)];
        };
    }

    /// <summary>The box round all the meshes of a model, in the world; null if it has none.</summary>
    public static Bounds? BoundsOf(SceneObject model) => model.GetAllInChildren<MeshRenderer>()
        .Select(renderer => renderer.Mesh?.Bounds.Transformed(renderer.Owner.WorldMatrix))
        .Aggregate((Bounds?)null, (all, one) => one is { } bounds ? all?.Including(bounds) ?? bounds : all);

    private static LevelPlan PlanOf(LevelBuilder level)
    {
        var taken = level.Objects.Where(placed => placed.Behaviour is not LevelTriggerAreaBehaviour)
            .SelectMany(placed => placed.Cells)
            .Concat(level.Content.GetAllInChildren<LevelFluidBehaviour>().Select(fluid => Cell.Under(fluid.Owner.Position)))
            .ToHashSet();
        return new LevelPlan(level.Map.Width, level.Map.Height, (x, y) => Describe(new Cell(x, y)), StringHash.Of(level.Name));

        LevelPlan.Cell Describe(Cell cell) => new(level.TerrainOf(cell), level.Map.HeightOf(cell), taken.Contains(cell));
    }

    /// <summary>A hidden room passes for solid wall. The name keeps it out of the baked shadows, which outlast it.</summary>
    private static SceneObject CoverOf(PlacedObject room, LevelBuilder level)
    {
        var walls = level.Editor.ThemePrefab.WallColumnsMedium_1x1;
        var cover = new SceneObject("CoverWithoutShadow") { IsActiveSelf = false };
        foreach (var (index, cell) in room.Cells.Where(cell => level.TerrainOf(cell) != LeveEditorTileType.NONE).Index())
            walls[index % walls.Count].Spawn(new Vector3(cell.X, level.Map.HeightOf(cell), cell.Y), Quaternion.Identity, cover);

        return cover;
    }

    /// <summary>A slab that reaches out of the room stays, or the floor outside would have a gap.</summary>
    private static bool LiesIn(PlacedObject room, SceneObject piece)
    {
        if (BoundsOf(piece) is not { } bounds)
            return false;

        var reach = Vector3.Max(bounds.Size / 2 - new Vector3(Overhang), Vector3.Zero);
        var middle = reach.X * reach.Z == 0 ? piece.Position : bounds.Center;
        return room.Cells.Contains(Cell.Under(middle - reach)) && room.Cells.Contains(Cell.Under(middle + reach));
    }
}
