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
        var placed = figures.Select((figure, i) => Place(figure, i % 6 * 1.3f - 3.25f, 1 - i / 6 * 2.4f, 180)).ToList();
        using var game = OnStage(pitch, 7, placed);
        using var window = new TestWindow(game);
        game.Step(5);
        window.Screenshot("figures-" + name);
        using var full = window.Look();

        var unseen = placed.Where(figure => !IsDrawnWhereItStands(window, full, figure)).Select(figure => figure.Name);
        Assert.Empty(unseen);
    }

    [Fact]
    public void EachClipMovesTheDiggerThroughPosesOfItsOwn()
    {
        const int Poses = 6;
        string[][] sheets = [["Move", "Dig", "DigHammer", "Use"], ["Push", "Pull", "Climb", "Celebrate"]];
        foreach (var (sheet, clips) in sheets.Index())
        {
            var figures = Enumerable.Range(0, clips.Length * Poses)
                .Select(i => Place(Diggers.Pip, i % Poses * 1.9f - 4.75f, 3.3f - i / Poses * 2.3f, 100)).ToList();
            using var game = OnStage(45, 12, figures);
            using var window = new TestWindow(game);
            game.Step();
            foreach (var (i, animator) in figures.Select(figure => figure.Get<Animator>()!).Index())
            {
                (animator.Speed, animator.CrossFade) = (0, 0);
                animator.Play(clips[i / Poses], (i % Poses + 1f) / (Poses + 0.2f));
            }

            game.Step(2);
            window.Screenshot($"figures-clips-{sheet + 1}");

            var poses = figures.Select(PoseOf).Chunk(Poses).ToList();
            foreach (var (clip, posesOfClip) in clips.Zip(poses))
                Assert.True(posesOfClip.Distinct().Count() == Poses, $"{clip} holds still through some of its poses.");

            Assert.Equal(clips.Length, poses.Select(posesOfClip => posesOfClip[^1]).Distinct().Count());
        }
    }

    /// <summary>The joints' turns, rounded so that a pose compares by value.</summary>
    private static string PoseOf(SceneObject figure) => string.Join(' ', figure.SelfAndDescendants()
        .Select(joint => FormattableString.Invariant($"{joint.LocalRotation.X:0.00},{joint.LocalRotation.Y:0.00},{joint.LocalRotation.Z:0.00}")));

    /// <summary>
    /// Hides the figure alone, while nothing else moves: whatever changes then is the figure, and enough of it must lie in
    /// the box where it stands. A figure half behind another still shows its head there.
    /// </summary>
    private static bool IsDrawnWhereItStands(TestWindow window, SKBitmap full, SceneObject figure)
    {
        figure.SetActive(false);
        using var without = window.Look();
        figure.SetActive(true);

        var corners = new[] { new Vector3(-0.6f, 0, 0), new Vector3(0.6f, 0, 0), new Vector3(-0.6f, 1.6f, 0), new Vector3(0.6f, 1.6f, 0) }
            .Select(corner => Camera.Main!.WorldToScreen(figure.Position + corner)).ToList();
        int left = (int)corners.Min(spot => spot.X), right = (int)corners.Max(spot => spot.X);
        int top = full.Height - (int)corners.Max(spot => spot.Y), bottom = full.Height - (int)corners.Min(spot => spot.Y);
        int changed = 0;
        for (int y = Math.Max(top, 0); y < Math.Min(bottom, full.Height); y++)
        {
            for (int x = Math.Max(left, 0); x < Math.Min(right, full.Width); x++)
                changed += full.GetPixel(x, y) != without.GetPixel(x, y) ? 1 : 0;
        }

        return changed > 2000;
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
        view.Position = Vector3.UnitY * 0.5f - view.Forward * distance;
        var floor = new SceneObject("Floor") { new MeshRenderer(MeshBuilder.Sheet(40, 40, 0xE6C98F, 20, 20), Materials.Floor) };
        return [view, floor, .. figures, new Lighting(new Mood()).Finish(null)];
    });
}
