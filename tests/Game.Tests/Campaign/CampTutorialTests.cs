/*
 * Plays the camp tutorial in a simulated game and interrupts it by restarts, a reboot without
 * saving and a cinematic. ShowTheMapToWren brings the game to the tutorial's first prompt. The
 * tests play some steps from there, break off, and check where the tutorial resumes and what the
 * player then owns. The state is read through the static AppContext and TestGame, so it is that of
 * the game running at the moment.
 */
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

/// <summary>The camp's tutorial as a new player meets it at the end of the Rootway, and closes the game in the middle of.</summary>
public sealed class CampTutorialTests
{
    /// <summary>The steps that wait for the player, from Granny's first prompt to the map button.</summary>
    private const int StepsForThePlayer = 10;

    /// <summary>
    /// The number of steps played before the restart, 0 to 9: from the first prompt still waiting
    /// to just the last one left.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, StepsForThePlayer)];

    [Fact]
    public void GrannysPromptComesBackAfterARestartWhereItWasLeft()
    {
        using var game = ShowTheMapToWren();
        // Kept as text before the restart, since afterwards TestGame.Tutorial shows whatever the
        // resumed game puts there.
        string prompt = TestGame.Tutorial.TutorialText.Text;

        game.Restart();
        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_CAMP, seconds: 5);
        game.WaitForTutorialStep();

        // The tutorial must resume in the level, with its frame on the button that leads to the
        // camp, and not inside the camp itself.
        Assert.True(game.IsInLevel);
        Assert.Equal(prompt, TestGame.Tutorial.TutorialText.Text);
        Assert.Same(TestGame.Opened<IngameScreen>().Single().CampButton.Owner, FramedTarget());
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void ARestartAtAnyStepResumesTheTutorialAndHousesOneSpirit(int stepsPlayed)
    {
        using var game = ShowTheMapToWren();
        // Read before any step is played, so that the check at the end covers the whole tutorial,
        // both before and after the restart.
        int shards = ShardsHeld();
        for (int step = 0; step < stepsPlayed; step++)
            game.PlayTutorialStep();

        game.Restart();
        game.PlayOn();

        Assert.True(AppContext.Models.PlayerModel.IsTutorialIdFinished(TutorialId.TUTORIAL_CAMP));
        var camp = AppContext.Models.CampModel;
        // One spirit housed and none left over: a step repeated after the restart must not summon
        // a second.
        Assert.Equal((1, 0), (camp.Spirits.Count, camp.InventorySpirits.Count));
        // The price is gone exactly once, wherever the restart fell.
        Assert.Equal(shards - SpiritPrice(), ShardsHeld());
    }

    /// <summary>
    /// Once the spirit is housed, nothing is left to show in the camp: the rest is told where the player is, clear of the
    /// energy that it speaks of.
    /// </summary>
    [Theory]
    [InlineData(StepsForThePlayer - 2)]
    [InlineData(StepsForThePlayer - 1)]
    public void ARestartOnceTheSpiritIsHousedDoesNotSendThePlayerBackToTheCamp(int stepsPlayed)
    {
        using var game = ShowTheMapToWren();
        for (int step = 0; step < stepsPlayed; step++)
            game.PlayTutorialStep();

        game.Restart();
        game.RunUntil(() => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_CAMP, seconds: 5);
        game.WaitForTutorialStep();

        Assert.True(game.IsInLevel);
        Assert.StartsWith("Spirits refill", TestGame.Tutorial.TutorialText.Text);
        var energy = ((Widget)Scenes.Enabled<PlayerEnergyBehaviour>().Single().Owner).ScreenRect;
        // No overlap at all between the tutorial's panel and the energy display.
        Assert.Equal(0, energy.Intersect(TestGame.Tutorial.Panel.ScreenRect).Area);
        game.PlayTutorialStep();
        game.WaitForTutorialStep();
        // After that prompt only the map button is left, whichever of the two steps the restart
        // came at.
        Assert.Same(TestGame.Opened<IngameScreen>().Single().MapButton.Owner, FramedTarget());
    }

    [Fact]
    public void TheSpiritSummonedInItIsKeptThroughACrash()
    {
        using var game = ShowTheMapToWren();
        // Four steps lead up to the summoning: the spirit is in the inventory but not housed yet.
        for (int step = 0; step < 4; step++)
            game.PlayTutorialStep();

        game.WaitForTutorialStep();
        int spirit = Assert.Single(AppContext.Models.CampModel.InventorySpirits);
        game.Run(31);
        game.RebootUnsaved();
        game.WaitForLevel();

        // The same id, not just one spirit again, so a new summoning after the reboot would not
        // pass.
        Assert.Equal([spirit], AppContext.Models.CampModel.InventorySpirits);
    }

    [Fact]
    public void ItWaitsForACinematicAndItsSpeechToEnd()
    {
        using var game = TestGame.InLocation(13);
        // Null until the tutorial is first seen. The assignment below then keeps the answer of
        // that frame, and later frames can't change it.
        bool? startedOverSomething = null;
        game.AfterFrame += _ => startedOverSomething ??= TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_CAMP
            ? IngameScreen.IsCovered || PopupBase.OpenedPopupsCount > 0
            : null;

        game.Tap("bramble");
        game.RunUntil(() => IngameScreen.IsCovered);
        // Added while the cinematic covers the screen, so that the tutorial has cause to start at
        // the wrong moment.
        AppContext.Models.PlayerModel.AddHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE);
        game.PlayOn(until: () => TutorialScreen.IsAnyTutorialActive);

        // Null fails here too, so the test doesn't pass if the tutorial never starts.
        Assert.False(startedOverSomething);
    }

    /// <summary>
    /// Returns a running game that waits at the first prompt. The caller owns it and must dispose
    /// of it.
    /// </summary>
    private static TestGame ShowTheMapToWren()
    {
        var game = Solution.PlayedUpTo(12, "show it to Wren");

        // The cellar's quest, which the opening skips, was the first.
        AppContext.Models.PlayerModel.AddHappenedEvent(HappenedEventId.FIRST_QUEST_COMPLETE);
        game.Tap("wren");
        game.PlayOn(until: () => TutorialScreen.CurrentTutorialId == TutorialId.TUTORIAL_CAMP);
        game.WaitForTutorialStep();
        return game;
    }

    /// <summary>The button of the HUD on which the tutorial's frame lies.</summary>
    private static SceneObject? FramedTarget() => TestGame.Opened<IngameScreen>().Single().Owner
        .GetAllInChildren<Button>().Select(button => button.Owner)
        .FirstOrDefault(button => Vector2.Distance(((Widget)button).ScreenCenter, TestGame.Tutorial.FocusButton.Widget.ScreenCenter) < 1);

    /// <summary>
    /// Adds up the amounts of all materials in the price, to be compared with the total from
    /// ShardsHeld.
    /// </summary>
    private static int SpiritPrice() =>
        AppContext.Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice.Sum(price => price.Amount);

    /// <summary>
    /// Counts just the materials that the price asks for, so that the difference before and after
    /// is what was paid for spirits.
    /// </summary>
    private static int ShardsHeld() => AppContext.Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice
        .Sum(price => TestGame.Held(price.Id));
}
