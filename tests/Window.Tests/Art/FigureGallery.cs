/*
 * Sets figures on a small stage, leaves screenshots of them and checks them automatically as well.
 * The first test compares pixels of the empty and the full stage around each figure; the second
 * compares joint rotations and uses no pixels. Both build figures with Place and put them before a
 * camera with OnStage, whose camera Differs then needs to find a figure in the picture.
 */
using SkiaSharp;
using Vellmoor.Content;
using Vellmoor.Content.Art;

namespace Vellmoor.Tests;

/// <summary>Draws every figure and every clip, for a person to look at, and checks that each is there and moves.</summary>
public sealed class FigureGallery
{
    [Theory]
    [InlineData("close", 18)]
    [InlineData("above", 50)]
    public void EverybodyIsDrawnWhereTheyStand(string name, float pitch)
    {
        Figure[] figures = [.. Townsfolk.All.Skip(1), .. Diggers.All];
        // Rows of six, centred on x = 0: figure 0 stands at x = -3.25 and figure 5 at 3.25, both
        // at z = 1; figure 6 begins the next row at z = -1.4.
        var placed = figures.Select((figure, i) => Place(figure, i % 6 * 1.3f - 3.25f, 1 - i / 6 * 2.4f, 180)).ToList();
        using var game = OnStage(pitch, 7, placed);
        using var window = new TestWindow(game);
        placed.ForEach(figure => figure.SetActive(false));
        game.Step();
        using var empty = window.Look();
        placed.ForEach(figure => figure.SetActive(true));
        game.Step(5);
        window.Screenshot("figures-" + name);
        using var full = window.Look();

        var unseen = placed.Where(figure => !Differs(empty, full, figure.Position + (Vector3.UnitY * 0.5f))).Select(figure => figure.Name);
        Assert.Empty(unseen);
    }

    [Fact]
    public void EachClipMovesTheDiggerThroughPosesOfItsOwn()
    {
        const int Poses = 6;
        string[][] sheets = [["Move", "Dig", "DigHammer", "Use"], ["Push", "Pull", "Climb", "Celebrate"]];
        foreach (var (sheet, clips) in sheets.Index())
        {
            // A row is a clip and a column a moment in it: figure 13 is in row 2, column 1, at x =
            // -2.85 and z = -1.3.
            var figures = Enumerable.Range(0, clips.Length * Poses)
                .Select(i => Place(Diggers.Pip, i % Poses * 1.9f - 4.75f, 3.3f - i / Poses * 2.3f, 100)).ToList();
            using var game = OnStage(45, 12, figures);
            using var window = new TestWindow(game);
            game.Step();
            foreach (var (i, animator) in figures.Select(figure => figure.Get<Animator>()!).Index())
            {
                (animator.Speed, animator.CrossFade) = (0, 0);
                // With speed and cross-fade at 0 the figure holds the moment given here, from 1 /
                // 6.2 = 0.16 in the first column to 6 / 6.2 = 0.97 in the last, clear of both
                // ends.
                animator.Play(clips[i / Poses], (i % Poses + 1f) / (Poses + 0.2f));
            }

            game.Step(2);
            window.Screenshot($"figures-clips-{sheet + 1}");

            // Figures were made row by row, so each chunk of six is one clip.
            var poses = figures.Select(PoseOf).Chunk(Poses).ToList();
            foreach (var (clip, posesOfClip) in clips.Zip(poses))
                Assert.True(posesOfClip.Distinct().Count() == Poses, $"{clip} holds still through some of its poses.");

            // Compares last poses within this sheet only, not across sheets.
            Assert.Equal(clips.Length, poses.Select(posesOfClip => posesOfClip[^1]).Distinct().Count());
        }
    }

    /// <summary>The joints' turns, rounded so that a pose compares by value.</summary>
    private static string PoseOf(SceneObject figure) => string.Join(' ', figure.SelfAndDescendants()
        .Select(joint => FormattableString.Invariant($"{joint.LocalRotation.X:0.00},{joint.LocalRotation.Y:0.00},{joint.LocalRotation.Z:0.00}")));

    /// <summary>Whether the pictures differ around the spot that the point is drawn on.</summary>
    private static bool Differs(SKBitmap a, SKBitmap b, Vector3 point)
    {
        var spot = Camera.Main!.WorldToScreen(point);
        // Screen y counts from the bottom and bitmap rows from the top: y = 100 in a picture 720
        // high is row 620.
        int x = (int)spot.X, y = a.Height - (int)spot.Y;
        var around = Enumerable.Range(-6, 13).SelectMany(dy => Enumerable.Range(-6, 13).Select(dx => (X: x + dx, Y: y + dy)))
            .Where(pixel => pixel.X >= 0 && pixel.Y >= 0 && pixel.X < a.Width && pixel.Y < a.Height);
        // Of 13 by 13 = 169 pixels, fewer at the picture's edges, at least 21 must differ.
        return around.Count(pixel => a.GetPixel(pixel.X, pixel.Y) != b.GetPixel(pixel.X, pixel.Y)) > 20;
    }

    private static SceneObject Place(Figure figure, float x, float z, float yaw)
    {
        var placed = figure.Build();
        (placed.LocalPosition, placed.LocalRotation) = (new Vector3(x, 0, z), Rotations.Yaw(yaw));
        return placed;
    }

    private static TestGame OnStage(float pitch, float distance, IEnumerable<SceneObject> figures) => TestGame.WithScene(() =>
    {
        var view = new SceneObject("View") { new Camera { FieldOfView = 40 } };
        view.EulerAngles = new Vector3(pitch, 0, 0);
        // Needs the pitch set first, as Forward follows from it. Backing off along Forward keeps
        // the point half a unit above the origin in mid-view at any pitch.
        view.Position = Vector3.UnitY * 0.5f - view.Forward * distance;
        var floor = new SceneObject("Floor") { new MeshRenderer(MeshBuilder.Sheet(40, 40, 0xE6C98F, 20, 20), Materials.Floor) };
        return [view, floor, .. figures, new Lighting(new Mood()).Finish(null)];
    });
}
