/*
 * Checks how quests advance: objectives finish steps, steps finish quests, and quests finish
 * questlines, each with its own events and rewards. Most tests enter a level so that its quests
 * listen, then feed them by talking or giving materials, or push them on with FinishSteps. The ids
 * come from the shared definitions: questline 21 holds quests 1 and 2, and questlines 22 and 23
 * open later under their own conditions. Receipt materials serve as rewards that show how often
 * something was paid.
 */
using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

public sealed class QuestTests : StateTest
{
    [Fact]
    public void AnObjectiveCountsOnlyWhatComesAndGoesWhileItListens()
    {
        // No level has been entered yet, so this talk is lost. The later talk to 3 is the wrong
        // person, and the 50 wood arrives before the wood objective is active.
        TalkTo(2);
        Enter("first-dig");
        TalkTo(3);
        Give(Wood, 50);
        Assert.Equal(1, Quests.GetActualQuestStepByQuestId(1)!.GetDefId());

        TalkTo(2);
        Give(Wood, -2);
        // Losses count as well, and progress may drop below zero.
        Assert.Equal(-2, Objective(2).Progress);
        Player.AddMaterialToInventory(Wood, 4.5f, Source);
        // -2 + 4.5 is 2.5, of which whole progress shows 2.
        Assert.Equal(2, Objective(2).Progress);

        Give(Wood, 3);
        Assert.True(Objective(2).IsFinished);
        // Finishing the objective takes the 5 wood it asked for, hence the last term.
        Assert.Equal(4000 + 50 - 2 + 4.5 + 3 - 5, Held(Wood));
    }

    [Fact]
    public void EachFinishRaisesTheEventsOfTheLevelsBelowIt()
    {
        // The arrays build on each other: a finished step raises its own event and then the
        // objective's, and a finished quest adds its event in front of those. The wood therefore
        // raises one, two and then three events.
        string[] objective = ["OnQuestObjectiveFinished"];
        string[] step = ["OnQuestStepFinished", .. objective];
        string[] quest = ["OnQuestFinished", .. step];
        Enter("first-dig");
        TalkTo(2);
        Assert.Empty(RewardTitles);

        Assert.Equal(objective, Heard(() => Give(Stone, 3), Quests.Events));
        Assert.Equal([.. objective, .. step, .. quest], Heard(() => Give(Wood, 5), Quests.Events));
        Assert.False(Player.IsHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE));

        // The next quest listens at once, although it takes place elsewhere.
        Assert.Equal(
            [.. objective, .. step, .. quest, "OnQuestlineFinished", .. quest], Heard(() => Give(Energy, 10), Quests.Events));
        Assert.Equal(["Quest step Complete", "Quest Complete", "Quest Complete", "Questline Complete"], RewardTitles);
        // Stone began at 4000 and the 3 given are still there. Unlike the wood objective, this one
        // takes nothing.
        Assert.Equal((4003, 2), (Held(Stone), ProgressOf("quest_finished")));
        Assert.True(Player.IsHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE));
    }

    [Fact]
    public void FinishingAgainPaysNothing()
    {
        // All three receipts have been paid once by now, so a second payment would show as 2.
        FinishFirstQuestline();
        var questline = Quests.GetQuestlineModel(21)!;

        AssertChangesNothing(() =>
        {
            new QuestFinishQuestStepCommand(questline.QuestModels[0].QuestlineQuestStepModels[1]);
            new QuestFinishQuestCommand(questline.QuestModels[0]);
            new QuestFinishQuestlineCommand(questline);
            new QuestlineCreateCommand(21);
        });
        Assert.All([StepReceipt, QuestReceipt, QuestlineReceipt], receipt => Assert.Equal(1, Held(receipt)));
    }

    [Fact]
    public void TheGameEndsWithAQuestlineThatFindsEnoughFameAlreadyThere()
    {
        FinishFirstQuestline();
        Assert.Equal(23, Player.GetFame());
        Assert.Empty(Open<FinishGamePopup>());

        // A new questline listens only from the next level on.
        TalkTo(3);
        // Being unlocked is not enough: the talk above had no effect, and the same talk finishes
        // the questline once a level has been entered.
        Assert.Equal(QuestStatusState.UNLOCKED, Quests.GetQuestlineStatus(22));
        Enter("first-dig");
        TalkTo(3);

        Assert.Equal(QuestStatusState.FINISHED, Quests.GetQuestlineStatus(22));
        Assert.Single(Open<FinishGamePopup>());
    }

    /// <summary>
    /// Questline 23 is still missing with its resident alone and appears once the 20 fame is added.
    /// The next test supplies the two in reverse order.
    /// </summary>
    [Fact]
    public void AQuestlineNeedsItsFameItsResidentAndAllPrerequisitesButAQuestOnlyOne()
    {
        new CampTrailerAddNpcToTrailerInventoryCommand(2);
        Assert.Null(Quests.GetQuestline(23));

        new MapVisitedCommand();
        Give(Fame, 20);
        Assert.NotNull(Quests.GetQuestline(23));
        Assert.False(Player.IsHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN));

        // Two steps finish quest 1 but not questline 21, so questline 22 stays locked. Creating it
        // by command shows that quest 3 is content with the one prerequisite already met.
        FinishSteps(2);
        Assert.Equal(QuestStatusState.LOCKED, Quests.GetQuestlineStatus(22));
        new QuestlineCreateCommand(22);
        Assert.Equal(QuestStatusState.UNLOCKED, Quests.GetQuestStatusState(3));
    }

    [Fact]
    public void AResidentsArrivalOpensTheQuestlineThatWaitedForThem()
    {
        Give(Fame, 20);
        Assert.Null(Quests.GetQuestline(23));

        new CampTrailerAddNpcToTrailerInventoryCommand(2);
        Assert.NotNull(Quests.GetQuestline(23));
    }

    [Fact]
    public void AfterARestartProgressIsKeptAndOnlyTheQuestsOfTheLocationListen()
    {
        FinishSteps(1);
        Give(Stone, 3);
        Give(Wood, 2);

        Restart();
        Enter("nook");
        Give(Wood, 3);
        // Wood given in another location is not counted, so the 2 from before the restart stand.
        Assert.Equal(2, Objective(2).Progress);

        Enter("first-dig");
        // Entering twice must not make the quest listen twice: 2 more wood gives 4, not 6.
        Enter("first-dig");
        Give(Wood, 2);
        Assert.Equal(4, Objective(2).Progress);
        Give(Wood, 1);
        Assert.True(Quests.IsQuestFinished(1));
    }

    [Fact]
    public void LevelUpRewardsAndRegenerationDoNotCountForQuests()
    {
        FinishSteps(2);
        Give(Xp, 100);
        new AddEnergyCommand(50, Source, canEnergyOverflow: true);

        // 100 at the start, 20 from the level-up and 50 from the command make 170, yet the energy
        // objective saw none of it.
        Assert.Equal((170, 0), (Player.GetEnergy(), Objective(4).Progress));
    }

    [Fact]
    public void TheActualQuestMovesOnToOtherQuestlinesAndEndsOnTheLast()
    {
        FinishFirstQuestline();
        Assert.Equal(3, Quests.GetActualQuest()!.GetDefId());

        Quests.GetActualQuestModel()!.GetActiveStepModel()!.DEBUG_FinishAllObjectivesAndStep();
        // No further questline is open, so the finished quest 3 remains the actual one.
        Assert.Equal((3, 3), (Quests.GetActualQuest()!.GetDefId(), Quests.GetQuestsFinishedCount()));

        Assert.Equal(["OnActualQuestlineChanged"], Heard(() => Quests.SetActualQuestlineId(0), Quests.Events));
        Assert.Null(Quests.GetActualQuest());
    }

    [Fact]
    public void TheQuestToSuggestIsTheFirstPlayableOneWithoutProgressEvenIfTalkingFinishedIt()
    {
        Assert.Equal([1], QuestsWithoutProgress());
        Enter("first-dig");
        TalkTo(2);
        // The talk finished a step but does not count as progress. A single stone does, and takes
        // the quest off the list.
        Assert.Equal([1], QuestsWithoutProgress());

        // The next quest of the questline waits for this one, so it is no choice yet.
        Give(Stone, 1);
        Assert.Empty(QuestsWithoutProgress());

        new CampTrailerAddNpcToTrailerInventoryCommand(2);
        Give(Fame, 20);
        Enter("first-dig");
        Assert.Equal([4], QuestsWithoutProgress());
        TalkTo(4);
        Assert.True(Quests.IsQuestFinished(4));
        Assert.Equal([4], QuestsWithoutProgress());

        static IEnumerable<int> QuestsWithoutProgress() =>
            Quests.GetAllPlayableQuestsWithoutProgress().Select(quest => quest.GetDefId());
    }

    [Fact]
    public void TheChapterOnlyGrows()
    {
        new UnlockChapterCommand(3);
        new UnlockChapterCommand(2);
        Assert.Equal(3, Quests.Chapter);
        Assert.True(Player.IsHappenedEvent(HappenedEventId.MAP_CHAPTER_2_UNLOCKED));

        // The setter ignores a lower chapter too, not just the command.
        Quests.Chapter = 1;
        Assert.Equal(3, Quests.GetChapter());
    }

    private static QuestStepObjectiveModelBase Objective(int id) => Quests.GetQuestStepObjectiveModel(id)!;

    private static void FinishFirstQuestline() => FinishSteps(3);

    /// <summary>
    /// Each pass finishes the active step: two passes complete quest 1, and a third completes quest
    /// 2 and with it questline 21.
    /// </summary>
    private static void FinishSteps(int count)
    {
        Enter("first-dig");
        for (int i = 0; i < count; i++)
            Quests.DEBUG_FinishAllQuestObjectives();
    }
}
