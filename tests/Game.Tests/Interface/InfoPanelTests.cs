/*
 * Checks the small pieces of the interface that update themselves: the energy bar, news badges,
 * fame and shard counters, and the marker of a special find. Some are built with Kit and added to
 * a bare interface, others are looked up on the map or in the camp. A test changes the player's
 * model by a command or a direct call and then reads the piece, after running the game where a
 * change is animated. Badges are read without a step in between, so they have to follow events at
 * once.
 */
using Vellmoor.Content.Interface;
using ChangeType = Vellmoor.UI.SharedComponents.ChangeIndicatorBehaviour.ChangeType;

namespace Vellmoor.Tests;

/// <summary>The pieces of the HUDs that follow the game by themselves.</summary>
public sealed class InfoPanelTests
{
    private static PlayerModel Player => AppContext.Models.PlayerModel;

    [Fact]
    public void TheEnergyBarCountsDownAndHoldsBackAGainThatItMakesAShowOf()
    {
        using var game = TestGame.InInterface();
        // The bar is added to a live screen before the energy changes, so it has to notice the
        // loss by itself.
        var bar = game.Find("Popups").AddChild(Kit.EnergyBar(showsOnlyGains: true)).Get<PlayerEnergyBehaviour>()!;
        int full = AppContext.Models.CampModel.GetEnergyCapacityMax();

        // Creating the command carries it out; there is no separate call to run it.
        new MaterialsRemoveCommand([new MaterialPair((int)SpecialMaterialIdsEnum.ENERGY, 10)], AddToInventorySource.QUEST_REWARD);
        game.Run(0.5f);
        Assert.Equal($"{full - 10}/{full}", bar.EnergyText.Text);

        Player.AddMaterialToInventory(
            (int)SpecialMaterialIdsEnum.ENERGY, 30, AddToInventorySource.QUEST_REWARD, true, true, true);
        // At 1.4 seconds the gain is already in the model, but the bar still shows the old amount,
        // as it waits for the animated energy to arrive.
        game.Run(1.4f);
        Assert.Equal($"{full - 10}/{full}", bar.EnergyText.Text);

        game.Run(0.6f);
        // After two seconds the gain is in: full − 10 + 30 = full + 20, so a bonus may lift the
        // energy above its capacity.
        Assert.Equal(($"{full + 20}/{full}", "BONUS +30"), (bar.EnergyText.Text, bar.EnergyBonusText.Text));
        // The amount lies above the maximum, yet the slider stays at its full value of 1.
        Assert.Equal(1, bar.EnergyProgressSlider.Value);
    }

    [Fact]
    public void TheCampsBadgeGoesWithAVisitAndComesBackWithAHint()
    {
        using var game = TestGame.InInterface();
        var badge = game.Find("Popups").AddChild(Kit.NewsBadge(ChangeType.CampNotVisitedOrHasNotification)).Get<Image>()!;
        Assert.True(badge.Enabled);

        Player.AddHappenedEvent(HappenedEventId.CAMP_CHANGE_SEEN);
        Assert.False(badge.Enabled);

        Player.AddHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED);
        Assert.True(badge.Enabled);
    }

    [Fact]
    public void TheMapsBadgeStaysOnUntilTheDetourForFameIsVisited()
    {
        const int LastMainQuest = 32;
        const int DetourQuest = 16;
        using var game = TestGame.InInterface();
        var badge = game.Find("Popups").AddChild(Kit.NewsBadge(ChangeType.MapNotVisited)).Get<Image>()!;
        // Quests are skipped one at a time until the last main one is done, which leaves the
        // detour as the open quest that the badge still points to.
        while (!AppContext.Models.QuestsModel.IsQuestFinished(LastMainQuest))
            TestGame.SkipQuests(1);

        Player.AddHappenedEvent(HappenedEventId.MAP_CHANGE_SEEN);
        // Having seen the map is not enough while the detour has not been visited; the badge goes
        // out when that quest is marked as visited.
        Assert.True(badge.Enabled);

        new QuestSeenCommand(DetourQuest, QuestSeenData.State.Visited);
        Assert.False(badge.Enabled);
    }

    [Fact]
    public void TheMapCountsFameUpAndItsListOpensTheQuestline()
    {
        using var game = TestGame.OnMap(() => TestGame.SkipQuests(1));
        var fame = Scenes.Enabled<FameAnimationBehaviour>().Single().FameValueText;
        // The number counts up, so it is compared with the amount held only after two seconds.
        game.Run(2);
        Assert.Equal($"{TestGame.Held(SpecialMaterialIdsEnum.FAME)}", fame.Text);

        game.Tap(Scenes.Enabled<MapItemBehaviour>()[^1]);

        game.WaitForPopup<QuestlinePopup>();
    }

    /// <summary>The camp's shard counter adds up every kind, so its picture is none of them.</summary>
    [Fact]
    public void TheCampsShardCounterShowsAllKindsAsOne()
    {
        using var game = TestGame.InCamp(() =>
        {
            // Two kinds in different amounts, 20 + 6 = 26, tell a sum from a counter that follows
            // a single kind.
            TestGame.Give(SpecialMaterialIdsEnum.SHARD_CHIPPED, 20);
            TestGame.Give(SpecialMaterialIdsEnum.SHARD_FLAWED, 6);
        });
        game.Run(1);
        var counter = game.Find("Shards");

        Assert.Equal("26", counter.Get<ResourceCategoryTextPanelBehaviour>()!.ValueText.Text);
        // The perfect shard is included although none is held, because its picture would be just
        // as misleading for the sum.
        var kinds = new[] { SpecialMaterialIdsEnum.SHARD_CHIPPED, SpecialMaterialIdsEnum.SHARD_FLAWED, SpecialMaterialIdsEnum.SHARD_PERFECT }
            .Select(kind => AssetManager.GetMaterialSprite((int)kind));
        Assert.DoesNotContain(counter.GetInChildren<Image>()!.Sprite, kinds);
    }

    /// <summary>After a restart the map's fame starts from what the last visit showed, not from nothing.</summary>
    [Fact]
    public void TheMapsFameCountsOnFromTheLastVisitAfterARestart()
    {
        using var game = TestGame.OnMap(() => TestGame.SkipQuests(1));
        // The visit must last until the counter has shown the current fame, as this is the amount
        // the next visit starts from.
        game.Run(2);
        int seen = TestGame.Held(SpecialMaterialIdsEnum.FAME);
        // Given after the counter came to rest, so these two points are in the model but have not
        // been shown.
        TestGame.Give(SpecialMaterialIdsEnum.FAME, 2);

        game.Reboot();
        game.WaitForLevel();
        AppContext.StartMap(true);
        // Stops as soon as the counter exists, so that the text below is its starting value and
        // not one from the middle of the count.
        game.RunUntil(() => Scenes.Enabled<FameAnimationBehaviour>().Any());
        var fame = Scenes.Enabled<FameAnimationBehaviour>().Single().FameValueText;

        Assert.Equal($"{seen}", fame.Text);
        game.Run(3);
        Assert.Equal($"{seen + 2}", fame.Text);
    }

    [Fact]
    public void ASpecialFindRisesToTheMiddleOfTheScreen()
    {
        using var game = TestGame.InInterface();
        var find = new LootSpecialMarkerBehaviour();
        // The same picture is wired both as the image and as the holder, so the marker has one
        // object to show and to move.
        var picture = Kit.Picture().Wire(out find.MaterialImage).Wire(out find.Holder);
        // Placed in the bottom left corner, far from the middle, so that arriving there takes a
        // real movement.
        var marker = game.Find("MarkerScreen").AddChild(Kit.Stack("Find", find, picture).Sized(100).At(Anchor.BottomLeft));

        find.Init(Vector3.Zero, delay: 0, (int)SpecialMaterialIdsEnum.GEM);
        game.Run(1.5f);
        Assert.InRange(Vector2.Distance(marker.Position.XY(), Display.Size / 2), 0, 1);

        game.Run(1.5f);
        // Three seconds after its start the marker must have removed itself; the test does not
        // destroy it.
        Assert.False(find.IsAlive());
    }
}
