/*
 * Plays each player clip named in Constants on a freshly built figure and checks that the tool
 * hand moves and that one tool at a time is shown.
 */
using Vellmoor.Content.Art;

namespace Vellmoor.Tests.Level;

public sealed class FigureTests
{
    /// <summary>An animator passes over an unknown clip, and a clip over an unknown joint, without a word.</summary>
    [Fact]
    public void EveryClipThatTheGameAsksForMovesTheFigureAndShowsOneTool()
    {
        var figure = Diggers.Pip.Build();
        using var game = TestGame.WithScene(() => [figure]);
        var (animator, hand) = (figure.Get<Animator>()!, figure.SelfAndDescendants().First(part => part.Name == "Tool"));
        var clips = typeof(Constants).GetFields().Where(field => field.Name.StartsWith("PLAYER_ANIMATION_"))
            .Select(field => field.GetValue(null)).OfType<string>().ToList();
        // The clips are found by reflection on a name prefix, so the count guards against a filter
        // that finds too few; a new clip constant must raise it.
        Assert.Equal(11, clips.Count);

        foreach (string clip in clips)
        {
            animator.Play(clip);
            game.Step(5);
            // Two positions three steps apart must differ, since the clip's name alone does not
            // prove that it moves a joint.
            var before = hand.Position;
            game.Step(3);
            Assert.Equal(clip, animator.CurrentState);
            Assert.NotEqual(before, hand.Position);
            Assert.Single(figure.SelfAndDescendants(),
                part => part is { IsActive: true, Name: "Tool" or "StowedTool" or "Hammer" });
        }
    }
}
