/*
 * Walks over the cells of a level and a margin round it, and sends each to the method for its
 * kind: floor, wall or void, with cliffs as an extra pass for solid cells. Everything is added
 * under one root object through Put. All choices draw from one generator seeded by the plan, so
 * the order of the draws is part of the result: a roll added or removed anywhere changes what
 * follows it. The lists of claimed places and the root also last as long as the instance, so Dress
 * is meant to run once on each.
 */
using static Vellmoor.Game.Level.LeveEditorTileType;

namespace Vellmoor.Content.Art;

/// <summary>Scatters a theme's small things over a level. The same plan always gets the same dressing.</summary>
internal sealed class SetDresser(LevelTheme theme, LevelPlan plan)
{
    /// <summary>How many cells beyond the level the isles drift.</summary>
    private const int Surroundings = 7;

    /// <summary>
    /// Cells are one unit apart, so along a straight, level wall three cells (3.0) are too close
    /// and the fourth (4.0) may have the next sconce.
    /// </summary>
    private const float SconceSpacing = 3.9f;
    private const float IsleSpacing = 4.2f;
    private const float MistSpacing = 4.4f;

    /// <summary>Each with the yaw at which a hanging looks that way. The side that the camera sees comes first.</summary>
    private static readonly (int X, int Y, float Yaw)[] Sides = [(0, -1, 0), (-1, 0, 90), (1, 0, 270), (0, 1, 180)];

    private readonly SceneObject _root = new("Dressing");
    private readonly Random _dice = new(plan.Seed);
    private readonly List<Vector3> _sconces = [];
    private readonly List<Vector3> _isles = [];
    private readonly List<Vector3> _mists = [];

    public SceneObject Dress()
    {
        for (var y = plan.Depth + Surroundings - 1; y >= -Surroundings; y--)
        {
            for (var x = -Surroundings; x < plan.Width + Surroundings; x++)
                DressCell(x, y);
        }

        var air = LevelEffects.Motes(new Vector3(plan.Width + 4, 2.5f, plan.Depth + 4), theme.Motes);
        return _root.With(air.Placed(plan.Width / 2f, 0.8f, plan.Depth / 2f));
    }

    private static Vector3 Towards((int X, int Y, float Yaw) side) => new(side.X, 0, side.Y);

    /// <summary>
    /// Takes the place only if nothing in the list is nearer than the spacing; exactly the spacing
    /// is allowed. Success records the place, so call it last in a condition.
    /// </summary>
    private static bool Claim(List<Vector3> taken, Vector3 place, float spacing)
    {
        if (taken.Exists(other => Vector3.Distance(other, place) < spacing))
            return false;
        taken.Add(place);
        return true;
    }

    private void DressCell(int x, int y)
    {
        var cell = plan[x, y];
        var place = new Vector3(x, cell.Height, y);
        if (cell.Kind == NONE)
            DressVoid(x, y);
        else if (cell.Kind == WALL)
            DressWall(x, y, place);
        else if (cell is { Kind: FLOOR, IsTaken: false })
            DressFloor(x, y, place);

        // Walls and occupied cells get cliffs too, since this does not depend on the branches
        // above.
        if (!cell.IsVoid && cell.Kind != TRANSPARENT_BLOCKER)
            DressCliffs(x, y, place);
    }

    private void DressFloor(int x, int y, Vector3 place)
    {
        foreach (var side in Sides)
        {
            var neighbour = plan[x + side.X, y + side.Y];
            // A step up counts as an edge only beyond 0.4, and a step down to solid ground does
            // not count.
            var isEdge = neighbour.Kind is WALL or NONE or HOLE || neighbour.Height > place.Y + 0.4f;
            // Swapping the side's X and Y gives the direction along the edge, so the roll slides
            // the prop along it while 0.39 keeps it inside the cell, whose border is at 0.5.
            if (isEdge && Chance(0.4f))
                Scatter(theme.EdgeScatter, place + Towards(side) * 0.39f + new Vector3(side.Y, 0, side.X) * Roll(-0.4f, 0.4f),
                    0.65f, 1);
        }

        if (Chance(0.2f))
            Scatter(theme.FloorScatter, place + Jitter(0.18f), 0.75f, 1.1f);
    }

    private void DressWall(int x, int y, Vector3 place)
    {
        var size = plan.WallSizeAt(x, y);
        var height = Architecture.HeightOf(size);
        if (!plan[x, y].IsTaken && Chance(0.55f))
            Scatter(theme.WallTopScatter, place + Jitter(0.24f) + Vector3.UnitY * (height - 0.02f), 0.8f,
                size == WallSize.LARGE ? 1.4f : 1.05f);

        // The last side, (0, 1), faces away from the camera and is left bare.
        foreach (var side in Sides.SkipLast(1))
        {
            var room = plan[x + side.X, y + side.Y];
            var face = place + Towards(side) * 0.48f;
            // Measured from the room's floor, not the wall's foot: a room raised by 1 beside a
            // wall 1.5 high leaves 0.5, too little for anything to hang.
            var headroom = place.Y + height - room.Height;
            if (room.Kind is WALL or NONE || headroom < 0.6f)
                continue;

            // Sconces come first on walls of any size. A hanging is tried only where another
            // sconce is too near, and only on large walls.
            if (Claim(_sconces, face, SconceSpacing))
                Put(theme.Sconce, face + Vector3.UnitY * MathF.Min(height - 0.2f, 1), side.Yaw);
            else if (size == WallSize.LARGE && Chance(0.55f))
                Put(Pick(theme.Hangings), face, side.Yaw);
        }
    }

    private void DressCliffs(int x, int y, Vector3 place)
    {
        foreach (var side in Sides.SkipLast(1))
        {
            if (plan[x + side.X, y + side.Y].Kind == NONE && Chance(0.5f))
            {
                // The centre lies 0.1 outside the cell's border before jitter, and 0.5 to 1.7
                // below its top.
                var top = place + Towards(side) * 0.6f + Jitter(0.12f) - Vector3.UnitY * Roll(0.5f, 1.7f);
                Scatter(theme.Architecture.Crags, top, 0.8f, 1.25f);
            }
        }
    }

    private void DressVoid(int x, int y)
    {
        // The chance is rolled before the claim; the other way round, failed rolls would still
        // reserve their place.
        if (Chance(0.2f) && Claim(_mists, new Vector3(x, 0, y), MistSpacing))
            Scatter(theme.Architecture.MistBanks, new Vector3(x, theme.Mood.MistHeights.Bottom, y), 0.7f, 1.25f);

        // Isles keep well below the floor and clear of the level, so that no one hopes to reach them.
        var isClear = Enumerable.Range(0, 25).All(i => plan[x + i % 5 - 2, y + i / 5 - 2].Kind == NONE);
        // An isle needs its whole 5 by 5 block of cells to be empty.
        if (!isClear || !Chance(0.16f) || !Claim(_isles, new Vector3(x, 0, y), IsleSpacing))
            return;

        var (top, size) = (new Vector3(x, Roll(-2.4f, -1.4f), y) + Jitter(0.4f), Roll(0.55f, 1));
        Scatter(theme.Architecture.Isles, top, size, size);

        // Their lights would be lost in the fog.
        var landmark = Pick(theme.Landmarks);
        Put(new Prop(landmark.Mesh, landmark.Material), top + Jitter(0.2f * size), Roll(-40, 40), size * 1.2f);
        // Offsets shrink with the isle so that the plant stays on it, and -z puts it on the
        // camera's side of the landmark.
        Scatter(theme.WallTopScatter, top + new Vector3(Roll(-0.5f, 0.5f), 0, -0.55f) * size, size, size * 1.3f);
    }

    /// <summary>
    /// Equal limits fix the scale but still use up a roll.
    /// </summary>
    private void Scatter(Prop[] choice, Vector3 place, float smallest, float largest) =>
        Put(Pick(choice), place, Roll(0, 360), Roll(smallest, largest));

    private void Put(Prop prop, Vector3 place, float yaw, float scale = 1)
    {
        var model = _root.AddChild(prop.Build().Scaled(scale));
        (model.LocalPosition, model.LocalRotation) = (place, Rotations.Yaw(yaw));
    }

    /// <summary>
    /// The list must not be empty. Each entry is equally likely, so repeats act as weights.
    /// </summary>
    private Prop Pick(Prop[] choice) => choice[_dice.Next(choice.Length)];

    private bool Chance(float share) => _dice.NextSingle() < share;

    private float Roll(float least, float most) => float.Lerp(least, most, _dice.NextSingle());

    private Vector3 Jitter(float reach) => new(Roll(-reach, reach), 0, Roll(-reach, reach));
}
