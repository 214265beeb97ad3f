/*
 * Checks the objective tracker shown in a level, using a first quest that asks for three pieces of
 * timber. The constructor replaces the base class's game with one whose definitions were edited by
 * AskForThreeTimber, and then picks the row to watch. Tests hand out timber through TestGame.Give
 * and step frames until the row and the card behind it react.
 */
using System.Xml.Linq;

namespace Vellmoor.Tests;

public sealed class QuestTrackerTests : PopupTest
{
    private const int Timber = 101;

    private readonly ObjectiveInfoBehaviour _row;

    public QuestTrackerTests()
    {
        BeginAgain(new TestSetup { EditDefinitions = AskForThreeTimber });
        // The row must be looked up after BeginAgain, or it would belong to the game that was just
        // disposed of. The lowest sibling index picks the topmost of the enabled rows.
        _row = Scenes.Enabled<ObjectiveInfoBehaviour>().MinBy(row => row.Owner.SiblingIndex)!;
    }

    /// <summary>
    /// A row fades out by alpha, so its object being active would not tell whether it can be seen.
    /// </summary>
    private bool IsShown => _row.AnimateAlphaBehaviour.CanvasGroup.Alpha > 0;

    [Fact]
    public void ProgressWaitsUntilNoPopupCoversIt()
    {
        var popup = Game.Open<SettingsPopup>();
        TestGame.Give(new MaterialPair(Timber, 1));
        Game.Run(2);
        // The timber is already held, yet the row keeps its old text for as long as the settings
        // cover it.
        Assert.Equal("0 / 3", _row.ProgressText!.Text);

        Game.Tap(popup.CloseButtons[0]!);
        Game.Step();

        Assert.Equal("1 / 3", _row.ProgressText.Text);
    }

    /// <summary>
    /// Three meets the objective exactly; five overshoots it and must end the same way.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void AnObjectiveThatIsMetIsCheckedOffAndItsRowThenLeaves(int found)
    {
        var background = Scenes.Enabled<ObjectiveInfoBgBehaviour>().Single();
        Game.Run(2);
        Assert.True(IsShown);
        // One row is shown, so the card is as high as its border plus a single item.
        Assert.Equal(background.BorderSize + background.ItemHeight, background.Widget.Height);

        TestGame.Give(new MaterialPair(Timber, found));
        Game.PlayOn();

        // The order of the waits is the order expected: check mark, then the row's fade, then the
        // card's.
        Game.RunUntil(() => _row.CheckImage!.Owner.IsActive);
        Game.RunUntil(() => !IsShown);
        Game.RunUntil(() => background.BackgroundAlphaBehaviour.CanvasGroup.Alpha == 0);
    }

    /// <summary>
    /// The tracker's card is the ground of its rows: from the moment the quest shows until its last row has left, no frame
    /// shows the card more than the rows on it, as an empty card would.
    /// </summary>
    [Fact]
    public void TheCardNeverShowsWithoutItsRows()
    {
        var background = Scenes.Enabled<ObjectiveInfoBgBehaviour>().Single();
        var rows = Scenes.Enabled<ObjectiveInfoBehaviour>();
        List<string> empty = [];
        for (int frame = 0; frame < 8 * Constants.FPS; frame++)
        {
            // The first two seconds cover the card's entrance, the remaining six its exit.
            if (frame == 2 * Constants.FPS)
            {
                TestGame.Give(new MaterialPair(Timber, 3));
                Game.PlayOn();
            }

            Game.Step();
            float card = TestGame.Opacity(background.Widget);
            // The most visible row counts, so one row that is still shown justifies the card.
            float shown = rows.Max(row => TestGame.Opacity((Widget)row.Owner));
            if (card > shown + 0.01f)
                empty.Add($"At frame {frame} the card shows at {card:0.00} and its rows at {shown:0.00}.");
        }

        // Proves that the card did leave within the eight seconds; otherwise the loop might never
        // have seen its exit.
        Assert.Equal(0, TestGame.Opacity(background.Widget));
        Assert.Empty(empty);
    }

    [Fact]
    public void ATapOnARowOpensItsQuestline()
    {
        Game.Tap(_row);

        var popup = Game.WaitForPopup<QuestlinePopup>();
        Assert.Equal(AppContext.Models.QuestsModel.GetActualQuestline()!.GetDefinition().TitleText, popup.TitleText.Text);
    }

    /// <summary>
    /// A new state has zero progress out of zero, which must not end in a division by zero.
    /// </summary>
    [Fact]
    public void NothingOutOfNothingIsAnEmptyBar() => Assert.Equal(0, new ObjectiveInfoState().GetProgressPercentage());

    /// <summary>Moves the first quest into the test's level and leaves it one step.</summary>
    private static void AskForThreeTimber(XDocument definitions)
    {
        var locations = definitions.Descendants("location").ToList();
        var own = locations.Single(location => location.Attribute("id")!.Value == $"{TestGame.TestLocationId}");
        // The first quest's location takes over the test level, and the test's own location goes,
        // so that the level belongs to one location only.
        locations[0].SetAttributeValue("levels", own.Attribute("levels")!.Value);
        own.Remove();

        // Pointing the first task at the first step makes the objective edited below the one that
        // is tracked.
        definitions.Descendants("task").First()
            .SetAttributeValue("quest_steps_id", definitions.Descendants("step").First().Attribute("id")!.Value);
        var objective = definitions.Descendants("objective").First();
        objective.SetAttributeValue("condition_type", "have");
        objective.SetAttributeValue("object_id", Timber);
        objective.SetAttributeValue("object_amount", 3);
    }
}
