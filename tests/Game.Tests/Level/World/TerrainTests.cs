/*
 * Checks what the ground and its scenery do to the digger's way and to the view, from diggable
 * tiles and their numbers to platforms, water, hidden rooms, decorations and cliffs. Most tests
 * build a level with Hall, change it by digging, pulling a lever or setting a valve, and look
 * again after a restart. CanWalkOn tells whether the way has changed, while positions and
 * renderers tell what can be seen, and the two may change at different times. The Numbers helpers
 * find the energy labels over tiles, whether shown or hidden. The cliff test builds its level
 * directly and measures meshes without playing it.
 */
using static Vellmoor.Tests.Level.Sketch;

namespace Vellmoor.Tests.Level;

/// <summary>Tiles, heights, water, rooms and scenery.</summary>
public sealed class TerrainTests
{
    [Fact]
    public void DugSoilIsGoneForGoodAndAnOpenedChestStaysInTheWayWithoutANumber()
    {
        using var game = Hall("""
            soil: {kind: tile, at: [2, 1], energy: 1, onDug: [<dug>]}
            chest: {kind: tile, model: chest, at: [1, 2], energy: 1}
            """);
        Assert.Equal((false, 2), (CanWalkOn(2, 1), Numbers().Count));
        game.Dig((2, 1), (1, 2));
        // The first pass looks at the level just dug, the second at the same level after a
        // restart; "dug" must still be there once.
        for (int visit = 0; visit < 2; visit++)
        {
            // The soil is gone as an object, while the opened chest remains a tile that blocks its
            // place.
            Assert.Equal("chest", Assert.Single(Scenes.FindAll<LevelTileBehaviour>()).Owner.Name);
            Assert.Equal((true, false), (CanWalkOn(2, 1), CanWalkOn(1, 2)));
            Assert.Equal(("Open", false, "dug"), (ClipOf("chest"), LooksAlive("chest"), game.Trace()));
            Assert.Empty(Numbers());
            game.Restart();
        }
    }

    [Fact]
    public void AutomaticEnergyReplacesTheNumbersSparesChestsAndDoesNotRiseAsTilesGo()
    {
        using var game = Hall("""
            soil: {kind: tile, at: [2..7, 1..3], energy: 1}
            chest: {kind: tile, model: chest, at: [1, 3], energy: 1}
            """, "autoEnergy: true");
        // The soil covers 6 by 3 tiles and the chest is one more, hence 19. The integer divisions
        // run from left to right: a capacity of 100 would give 150, then 7.
        int share = AppContext.Models.CampModel.GetEnergyCapacityMax() * 3 / 2 / 19;
        int ownCost = AppContext.Definitions.GetTileEnergyDefinition(1)!.Energy;
        Assert.Equal([$"{share}"], Numbers(Thing("soil")).Select(number => number.CurrentNumber));
        // The chest counts among the 19 but keeps the cost of its own energy level on its label.
        Assert.Equal([$"{ownCost}"], Numbers(Thing("chest")).Select(number => number.CurrentNumber));

        // Four soils and the chest go, leaving 14 tiles of soil. A share worked out anew from what
        // is left would be higher, so the restart must bring back the old one.
        game.Dig((2, 1), (2, 2), (1, 3), (3, 2), (3, 1));
        game.Restart();
        Assert.Equal(share, Thing<LevelTileBehaviour>("soil").GetEnergy());
        Assert.Empty(Numbers(Thing("chest")));
    }

    /// <summary>A bare number on a chest reads as the keys that it takes; the bolt says that it is the energy to dig it.</summary>
    [Fact]
    public void AChestsNumberCarriesTheEnergysBolt()
    {
        using var game = Hall("""
            soil: {kind: tile, at: [2, 2], energy: 2}
            chest: {kind: tile, model: chest, at: [3, 2], energy: 2}
            """);

        // The results follow the order of the names: no bolt for the soil, one for the chest.
        // Single also fails if a tile has no number or more than one.
        Assert.Equal(
            [false, true],
            new[] { "soil", "chest" }.Select(tile => Numbers(Thing(tile)).Single().Owner.Children.Any(part => part.Name == "Bolt")));
    }

    /// <summary>Whatever shape its place gives a tile, the number over it lies above it, even at its largest.</summary>
    [Fact]
    public void ANumberLiesClearOfTheTileThatItLabels()
    {
        // Two rows of rock and one of rich soil give the tiles different neighbours, and with them
        // different shapes to clear.
        using var game = Hall("""
            rock: {kind: tile, model: rock, at: [2..7, 1..2], energy: 2}
            soil: {kind: tile, model: soil-rich, at: [2..7, 3], energy: 4}
            """);
        foreach (var tile in Scenes.FindAll<LevelTileBehaviour>())
        {
            var number = Numbers(tile).Single();
            // As large as it is drawn with the digger on the next tile.
            number.SetScalePerc(2f / 3);
            // The number is a child of its tile, so its own renderers are left out; otherwise the
            // number would be compared with itself.
            var model = tile.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(part => part.Owner != number.Owner && !part.Owner.IsDescendantOf(number.Owner));
            Assert.True(Bottom(number) > Top(model), $"The number over {tile.Owner.Name} at {tile.Owner.Position} dips into it.");
        }

        // Bounds are taken in world space, so rotation and scale count. Parts without a mesh have
        // no bounds and are skipped.
        static float Top(IEnumerable<MeshRenderer> parts) => parts.Where(part => part.Mesh is not null)
            .Max(part => part.Mesh!.Bounds.Transformed(part.Owner.WorldMatrix).Max.Y);

        // IsActiveSelf asks for a digit's own switch, so the digits in use are measured even while
        // the number is hidden because the digger is far away.
        static float Bottom(TileTextHandler number) => number.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(digit => digit.Owner.IsActiveSelf && digit.Mesh is not null)
            .Min(digit => digit.Mesh!.Bounds.Transformed(digit.Owner.WorldMatrix).Min.Y);
    }

    [Fact]
    public void ANumberGrowsAsTheDiggerComesNear()
    {
        using var game = Hall("soil: {kind: tile, at: [4, 1], energy: 1}");
        var number = Assert.Single(Numbers());
        // From (1, 1) the soil is three tiles away and its number is hidden.
        Assert.False(number.Owner.IsActive);
        game.WalkTo(2, 1);
        // Taken two tiles away; one tile nearer the text must be twice as large.
        float far = number.TextScale;
        game.WalkTo(3, 1);
        Assert.True(number.Owner.IsActive);
        Assert.Equal(2 * far, number.TextScale, 0.1f);
    }

    [Fact]
    public void ASecondRideReplacesTheFirstAndItsHeightIsSaved()
    {
        using var game = Hall("""
            lift: {kind: platform, at: [4, 2]}
            crate: {kind: block, at: [4, 2]}
            lever: {kind: lever, at: [1, 2], oneWay: false, do: [{levelDataTileHeightAdd: [4, 2], by: 2}]}
            """);
        var (lever, crate) = (Thing<LevelTriggerLeverBehaviour>("lever"), Thing("crate").Owner);
        lever.InteractUse();
        game.Run(1);
        // The first ride goes from 0 to 2 and is half done after one second, so a ride takes about
        // two.
        Assert.Equal(1, crate.Position.Y, 0.1f);
        lever.InteractUse();
        game.Run(1);
        // The second pull adds 2 to the first goal, not to the present height, so the new ride
        // goes from 1 to 4. Half of it is 1 + 1.5 = 2.5.
        Assert.Equal(2.5f, crate.Position.Y, 0.1f);
        game.Run(1.2f);
        // At 2.2 s the second ride is over and the crate stands at 4 exactly. A first ride still
        // running would have pulled it towards 2.
        Assert.Equal(4, crate.Position.Y);
        game.Restart();
        Assert.Equal((4, 4), (Thing("crate").Owner.Position.Y, Thing("lift").Owner.Position.Y));
    }

    [Fact]
    public void AValveOpensTheWayAtOnceAndItsWaterFollowsAndStaysDown()
    {
        using var game = Hall("valve: {kind: valve, water: [4, 1..3], states: [0.3, -0.3, 0.6]}");
        var water = Thing("valve").Owner.GetInChildren<LevelFluidBehaviour>()!.Owner;
        Assert.Equal((false, 0.3f), (CanWalkOn(4, 2), water.Position.Y));

        Thing<LevelFluidValveBehaviour>("valve").SetToState(1);
        // The way is open although the water has not moved, because its fall begins after a pause
        // longer than 0.9 s.
        game.Run(0.9f);
        Assert.Equal((true, 0.3f), (CanWalkOn(4, 2), water.Position.Y));
        game.Run(2);
        Assert.Equal(-0.3f, water.Position.Y, 0.001f);

        // The valve has the last word, whatever a fluid's own record says.
        water.Get<LevelFluidBehaviour>()!.Content.FluidHeight = 5;
        game.Restart();
        // After its first change the valve refuses another, so the third height, 0.6, must not
        // come.
        Thing<LevelFluidValveBehaviour>("valve").SetToState(2);
        Assert.All(Scenes.FindAll<LevelFluidBehaviour>(), fluid => Assert.Equal(-0.3f, fluid.Owner.Position.Y, 0.001f));
        // The water fills column 4 in all three rows, so the digger can reach (6, 1) only by
        // crossing it. This shows that the way is still open.
        game.WalkTo(6, 1);
    }

    [Fact]
    public void AValveLowersItsWaterByTheSameStepInEveryFrameAfterItsPause()
    {
        using var game = Hall("valve: {kind: valve, water: [4, 1..3], states: [1.0, 0.4]}");
        var water = Thing("valve").Owner.GetInChildren<LevelFluidBehaviour>()!.Owner;
        Thing<LevelFluidValveBehaviour>("valve").SetToState(1);

        // The starting height comes first, so 90 frames give 91 heights and 90 differences, and a
        // fall counts as positive.
        var heights = new List<float> { water.Position.Y };
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            heights.Add(water.Position.Y);
        }

        var steps = heights.Zip(heights.Skip(1), (before, after) => before - after).ToList();
        // FindIndex gives -1 if the water never falls, which the range below rejects. An index of
        // 30 means 30 frames of pause.
        int firstMove = steps.FindIndex(step => step > 0);
        // The run ends at the first frame without a fall. With about 30 frames of pause and 41 of
        // movement, some of the 90 remain in which the water must rest.
        var moves = steps.Skip(firstMove).TakeWhile(step => step > 0).ToList();
        Assert.InRange(firstMove, 29, 31);
        Assert.All(moves, step => Assert.Equal(0.015f, step, 0.0001f));
        // 0.6 in steps of 0.015, give or take the rounding of their sum, and then it stands exactly at its goal.
        Assert.InRange(moves.Count, 40, 41);
        Assert.Equal(0.4f, heights[^1]);
    }

    [Fact]
    public void WhatIsInAHiddenRoomStillBlocksButShowsNothingUntilTheRoomIsFound()
    {
        using var game = Hall("""
            den: {kind: room, at: [5..7, 1..3]}
            wren: {kind: npc, at: [6, 2], emote: talk, say: Hello.}
            lever: {kind: lever, at: [1, 2], do: [{roomSetVisibility: den, visible: true}]}
            """);
        // The NPC blocks its tile even while hidden, so the first value stays false throughout;
        // finding the room changes the other two.
        Assert.Equal((false, false, 0), Seen());
        game.Use("lever");
        Assert.Equal((false, true, 1), Seen());
        game.Restart();
        Assert.Equal((false, true, 1), Seen());

        // Thing finds inactive objects too, so the NPC can be asked about while its room is
        // hidden.
        static (bool Way, bool Npc, int Bubbles) Seen() =>
            (CanWalkOn(6, 2), Thing("wren").Owner.IsActive, Scenes.Enabled<SpeechBubbleMarkerBehaviour>().Count);
    }

    /// <summary>
    /// Both states end at (6, 3) with a yaw of 90: the first names the yaw, the second gets it from
    /// a last leg that runs along x.
    /// </summary>
    [Theory]
    [InlineData("{at: [6, 3], rotation: 90, do: [<moved>]}")]
    [InlineData("{path: [[3, 3], [6, 3]], do: [<moved>]}")]
    public void ADecorationTravelsToItsStateAndIsFoundThereAfterARestart(string state)
    {
        using var game = Hall($$"""
            cart: {kind: decoration, at: [3, 1], facing: 30, solid: true, states: [{}, {{state}}]}
            lever: {kind: lever, at: [1, 2], do: [{decorationSetState: cart, state: 1}]}
            """);
        Assert.Equal(30, Thing("cart").Owner.EulerAngles.Y, 0.1f);
        game.Use("lever");
        for (int visit = 0; visit < 2; visit++)
        {
            // The cart frees its old tile and blocks the new one. After the restart it stands
            // there at once, and "moved" is not traced again.
            Assert.Equal(((6, 3), true, false, "moved"), (game.TileOf("cart"), CanWalkOn(3, 1), CanWalkOn(6, 3), game.Trace()));
            Assert.Equal(90, Thing("cart").Owner.EulerAngles.Y, 0.1f);
            game.Restart();
        }
    }

    [Fact]
    public void ADecorationThatIsSwitchedOffShowsItsLinkedArrowAndGoesOnBlocking()
    {
        using var game = Hall("""
            arrow: {kind: arrow, at: [4, 2]}
            rubble: {kind: decoration, at: [3, 2], solid: true, linked: arrow}
            lever:
              kind: lever
              at: [1, 2]
              oneWay: false
              onActivated: [{decorationSetActive: rubble, active: false}]
              onDeactivated: [{decorationSetActive: rubble, active: true}]
            """);
        // A lambda, so that the arrows are counted afresh at each check.
        var arrows = () => Scenes.Enabled<TutorialArrowMarkerBehaviour>().Count;
        Assert.Equal(0, arrows());
        game.Use("lever");
        game.Restart();
        // With the rubble off its linked arrow shows, yet the tile stays blocked, and all of this
        // comes back from the save.
        Assert.Equal((1, false, false), (arrows(), Thing("rubble").Owner.IsActive, CanWalkOn(3, 2)));
        game.Use("lever");
        Assert.Equal((0, true), (arrows(), Thing("rubble").Owner.IsActive));
    }

    [Fact]
    public void AButterflyRoamsItsBoxAndNeverLeavesIt()
    {
        using var game = Hall("moth: {kind: butterfly, at: [4, 2], radius: 2}");
        var holder = Thing<DecorationButterfly>("moth").ButterflyHolder;
        var farthest = Vector3.Zero;
        for (int frame = 0; frame < 1500; frame++)
        {
            game.Step();
            // Keeps the largest distance from the centre on each axis by itself, whichever side
            // the butterfly was on.
            farthest = Vector3.Max(farthest, Vector3.Abs(holder.LocalPosition));
        }

        // A radius of 2 lets it go about 1 to either side and half as far up or down, so Y is
        // doubled to share the range. The lower bound fails a butterfly that hardly moves.
        Assert.All([farthest.X, farthest.Y * 2, farthest.Z], reach => Assert.InRange(reach, 0.5f, 1.1f));
    }

    // Under floors on every side nothing can be seen; where a step meets the void, chinks between the stones show some of it.
    [Fact]
    public void AStepBetweenFloorsEndsJustUnderTheLowerFloorAndOneThatMeetsTheVoidGoesDownIntoTheFog()
    {
        // An empty scene is enough here: the game lends its catalog, and the level is built from
        // text without being played.
        using var game = TestGame.WithScene(() => []);
        var level = Vellmoor.Content.Levels.LevelBuilder.FromText("steps", """
            theme: hollows
            terrain: |
              -------
              -.....-
              -...@.-
              -.....-
              -------
            heights: |
              -------
              -22000-
              -22000-
              -22000-
              -------
            """, game.Catalog);
        // Picks the cliffs at x 2 that face towards larger x, where height 2 drops to 0, and keys
        // their lowest points by z. Two such cliffs in one row would make ToDictionary throw.
        var steps = level.Editor.HolderTarget.Children.Where(piece => piece.Tag == Vellmoor.Content.Art.LevelTheme.CliffTag)
            .Where(cliff => MathF.Round(cliff.Position.X) == 2 && Vector3.Transform(Vector3.UnitX, cliff.Rotation).X > 0.9f)
            .ToDictionary(cliff => (int)MathF.Round(cliff.Position.Z), Foot);

        Assert.Equal([1, 2, 3], steps.Keys.Order());
        // The middle step has floor on every side and may end just below the lower floor at 0; its
        // two neighbours border the void and reach down to -7.
        Assert.InRange(steps[2], -1.6f, -0.1f);
        Assert.All([steps[1], steps[3]], foot => Assert.Equal(-7, foot, 0.01f));

        static float Foot(SceneObject cliff) => cliff.Get<MeshRenderer>()!.Mesh!.Bounds.Transformed(cliff.WorldMatrix).Min.Y;
    }

    /// <summary>
    /// Hidden numbers count as well, since a number is inactive until the digger comes near.
    /// </summary>
    private static List<TileTextHandler> Numbers() => Scenes.FindAll<TileTextHandler>(includeInactive: true);

    /// <summary>
    /// Looks just below one tile, for tests that compare tiles with each other.
    /// </summary>
    private static List<TileTextHandler> Numbers(Component tile) =>
        tile.Owner.GetAllInChildren<TileTextHandler>(includeInactive: true);
}
