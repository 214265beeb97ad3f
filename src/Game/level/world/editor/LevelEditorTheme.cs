namespace Vellmoor.Game.Level;

/// <summary>The art that the generator picks from. It draws one template from a list for each piece.</summary>
public sealed class LevelEditorTheme : Component
{
    // Carried for the designer.
    public Texture? DiffuseSlot;
    public Texture? OcclusionSlot;
    public Texture? StructureSlot;

    public List<Template> Floors_1x1 = [];
    public List<Template> Floors_2x2 = [];
    public List<Template> Floors_3x3 = [];
    public List<Template> Blockers_1x1 = [];
    public List<Template> Columns_1x1 = [];

    /// <summary>Cliff edges. Unturned, one hangs on the +x side of its cell.</summary>
    public List<Template> Holes_1x1 = [];

    // Walls of one to three cells, which run along z when unturned, and the columns that stand where walls meet.
    public List<Template> WallsLarge_1x1 = [];
    public List<Template> WallsLarge_1x2 = [];
    public List<Template> WallsLarge_1x3 = [];
    public List<Template> WallColumnsLarge_1x1 = [];
    public List<Template> WallsMedium_1x1 = [];
    public List<Template> WallsMedium_1x2 = [];
    public List<Template> WallsMedium_1x3 = [];
    public List<Template> WallColumnsMedium_1x1 = [];
    public List<Template> WallsSmall_1x1 = [];
    public List<Template> WallsSmall_1x2 = [];
    public List<Template> WallsSmall_1x3 = [];
    public List<Template> WallColumnsSmall_1x1 = [];

    // For placing by hand; the generator uses none of these.
    public List<Template> Bridges = [];
    public List<Template> Bridges_End = [];
    public List<Template> Platforms = [];
    public List<Template> Stairs = [];
    public List<Template> Blockers_2x2 = [];
    public List<Template> ModularBlockers = [];
    public List<Template> Holes_1x2 = [];
    public List<Template> Holes_1x3 = [];

    public List<Template> GetWalls(WallSize size, int length) => (size, length) switch
    {
        (WallSize.SMALL, 1) => WallsSmall_1x1,
        (WallSize.SMALL, 2) => WallsSmall_1x2,
        (WallSize.SMALL, _) => WallsSmall_1x3,
        (WallSize.MEDIUM, 1) => WallsMedium_1x1,
        (WallSize.MEDIUM, 2) => WallsMedium_1x2,
        (WallSize.MEDIUM, _) => WallsMedium_1x3,
        (_, 1) => WallsLarge_1x1,
        (_, 2) => WallsLarge_1x2,
        _ => WallsLarge_1x3,
    };

    public List<Template> GetWallColumns(WallSize size) => size switch
    {
        WallSize.SMALL => WallColumnsSmall_1x1,
        WallSize.MEDIUM => WallColumnsMedium_1x1,
        _ => WallColumnsLarge_1x1,
    };

    public List<Template> GetFloors(int side) => side switch
    {
        1 => Floors_1x1,
        2 => Floors_2x2,
        _ => Floors_3x3,
    };
}
