using Vellmoor.Content;
using Vellmoor.Content.Art;

namespace Vellmoor.Tests;

/// <summary>Draws every figure and every clip, for a person to look at.</summary>
public sealed class FigureGallery
{
    [Theory]
    [InlineData("close", 18)]
    [InlineData("above", 50)]
    public void Everybody(string name, float pitch)
    {
        Figure[] figures = [.. Townsfolk.All.Skip(1), .. Diggers.All];
        using var game = OnStage(pitch, 7,
            figures.Select((figure, i) => Place(figure, i % 6 * 1.3f - 3.25f, 1 - i / 6 * 2.4f, 180)));
        using var window = new TestWindow(game);
        game.Step(5);
        window.Screenshot("figures-" + name);
    }

    [Fact]
    public void Clips()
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
        }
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
