/*
 * Builds small levels from text and checks, through picking rays and mesh data, that a door, a
 * ladder and a sensor change with their state. Terrain is written far row first, so the last row
 * is y = 0, and a tile's y is its world Z. HitTowards supplies the picking half: it casts a ray
 * from the main camera through a point and returns what is struck.
 */
namespace Vellmoor.Tests;

/// <summary>Where a level model does more than stand there.</summary>
public sealed class LevelModelLookTests
{
    [Fact]
    public void AnOpenDoorLetsTapsThroughToTheFloorBehindIt()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              -...
              -#D#
              -.@.
            objects:
              door: {kind: door, at: D}
            """);
        // Z 1.7 is floor just past the door on (2, 1), so the ray meets the shut door first.
        var behind = new Vector3(2, 0, 1.7f);
        Assert.Same(game.Find("door"), HitTowards(behind));

        game.Tap("door");
        game.Run(4);

        Assert.NotSame(game.Find("door"), HitTowards(behind));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALadderSpansItsStepFromEitherEnd(int row)
    {
        using var game = TestGame.InLevelText($$"""
            theme: hollows
            terrain: |
              -.
              -.
              -@
            heights: |
              -4
              -0
              -0
            objects:
              ladder: {kind: ladder, at: [1, {{row}}]}
            """);

        var rungs = game.Find("ladder").GetInChildren<MeshRenderer>()!;
        var bounds = rungs.Mesh!.Bounds.Transformed(rungs.Owner.WorldMatrix);
        // The high tile is y = 2 and the low one y = 1, so their edge is at Z 1.5. The ladder must
        // lean on that edge from the low side, whichever of the two tiles it is written on.
        Assert.InRange(bounds.Min.Y, -0.1f, 0.1f);
        Assert.InRange(bounds.Max.Y, 2, 2.5f);
        Assert.InRange(bounds.Center.Z, 1.3f, 1.5f);
    }

    [Theory]
    [InlineData("red", true)]
    [InlineData("blue", false)]
    public void ASensorShinesOnlyInTheColourThatItWants(string beam, bool shines)
    {
        using var game = TestGame.InLevelText($$"""
            theme: prism
            terrain: |
              -S.E
              -.@.
            objects:
              source: {kind: source, at: S, color: {{beam}}, facing: east}
              sensor: {kind: sensor, at: E, color: red}
            """);

        var body = game.Find("sensor").GetInChildren<MeshRenderer>()!.Mesh!;
        Assert.Equal(shines, body.Vertices.ToArray().Any(vertex => vertex.Glow > 0));
    }

    /// <summary>
    /// Asserts that something is hit, so an open door must leave the ray another object to land on.
    /// </summary>
    private static SceneObject HitTowards(Vector3 point)
    {
        var eye = Camera.Main!.Owner.Position;
        Assert.True(Picking.Raycast(new Ray(eye, Vector3.Normalize(point - eye)), out var hit));
        return hit.Object;
    }
}
