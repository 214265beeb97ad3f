using System.Reflection;
using System.Xml.Linq;
using Newtonsoft.Json;

namespace Vellmoor.Tests.State;

/// <summary>The real game with its popups and services, held on its intro so that commands are all that happens in it.</summary>
public abstract class StateTest : IDisposable
{
    protected const string Source = AddToInventorySource.DEBUG_ADD_MATERIALS;

    protected StateTest() => Start();

    protected TestGame Game { get; private set; } = null!;

    protected static PlayerModel Player => AppContext.Models.PlayerModel;
    protected static LevelsModel Levels => AppContext.Models.LevelsModel;
    protected static CampModel Camp => AppContext.Models.CampModel;
    protected static QuestsModel Quests => AppContext.Models.QuestsModel;
    protected static ShopModel Shop => AppContext.Models.ShopModel;
    protected static AchievementsModel Achievements => AppContext.Models.AchievementsModel;
    protected static DailyPuzzleChallangeModels Puzzles => AppContext.Models.PuzzleChallangeModels;
    protected static DateTime Now => AppContext.ServerTime;

    /// <summary>The titles of the open reward popups, oldest first.</summary>
    protected static IEnumerable<string> RewardTitles => Open<RewardsPopup>().Select(popup => popup.TitleText.Text);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Begins a new game, in place of the one that every test starts with.</summary>
    protected void Start(Action<XDocument>? edit = null, int seed = 1)
    {
        Game?.Dispose();
        Game = TestGame.Start(new TestSetup
        {
            Seed = seed,
            UseTestDefinitions = true,
            EditDefinitions = StateDefinitions.Grow + edit,
            BeforeBoot = () => Preferences.SetInt(Constants.PLAYER_PREFS_SEEN_DISCLAIMER, 0),
        });
        WaitForIntro();
    }

    protected void Restart(Action? whileClosed = null)
    {
        Game.Reboot(whileClosed);
        WaitForIntro();
    }

    /// <summary>Makes a level current as the scene flow does, without loading its scene.</summary>
    protected static void Enter(string levelName)
    {
        Levels.CurrentLevelName = levelName;
        Levels.StartLevel(levelName);
        Quests.StartlisteningActive();
    }

    /// <summary>Digs a new tile of the current level.</summary>
    protected static ContentTile Dig(int energy = 0, bool isPermanent = false)
    {
        var level = Levels.CurrentLevel!;
        var tile = new ContentTile($"tile-{level.ContentTiles.Count}") { IsPermanent = isPermanent };
        level.RegisterContent(tile);
        new PlayerDigTileCommand(0, 0, tile, energy, isWithLoot: energy > 0);
        return tile;
    }

    protected static void Give(int materialId, int amount) => new MaterialAddCommand(materialId, amount, Source);

    protected static double Held(int materialId) => Player.GetMaterialCountInInventory(materialId);

    protected static void TalkTo(int npcId) => Quests.Events.OnPlayerTalkTo?.Invoke(new PlayerTalkToEvent(npcId));

    protected static int ProgressOf(string achievementType) =>
        Achievements.GetModels().Where(rung => rung.GetDefinition().Type == achievementType).Sum(rung => rung.GetProgress());

    /// <summary>In the order of opening.</summary>
    protected static List<T> Open<T>() where T : PopupBase =>
        [.. Scenes.FindAll<T>().Where(popup => popup.IsOpen).OrderBy(popup => popup.Opening)];

    /// <summary>
    /// All that a save would hold and a start gives back. Levels are files of their own, which load in no set order; a
    /// level's size is written, but only its scene gives it back.
    /// </summary>
    protected static string Snapshot()
    {
        var sessions = AppContext.Models.Export();
        sessions.LevelsSession.Levels.Sort((a, b) => string.CompareOrdinal(a.LevelName, b.LevelName));
        sessions.LevelsSession.Levels.ForEach(level => (level.LevelWidth, level.LevelHeight) = (0, 0));
        return JsonConvert.SerializeObject(sessions);
    }

    /// <summary>The events that the action raises on the given holders, in order, with the gist of their arguments.</summary>
    protected static List<string> Heard(Action action, params object[] eventHolders)
    {
        List<string> heard = [];
        List<Action> unsubscribes = [];
        foreach (object holder in eventHolders)
        {
            foreach (var field in holder.GetType().GetFields())
            {
                var listener = Listener(field, heard);
                field.SetValue(holder, Delegate.Combine((Delegate?)field.GetValue(holder), listener));
                unsubscribes.Add(() => field.SetValue(holder, Delegate.Remove((Delegate?)field.GetValue(holder), listener)));
            }
        }

        action();
        unsubscribes.ForEach(unsubscribe => unsubscribe());
        return heard;
    }

    protected static void AssertChangesNothing(Action action)
    {
        string before = Snapshot();
        Assert.Empty(Heard(action, Player.Events, Levels.Events, Camp.Events, Quests.Events, Shop.Events, Achievements.Events));
        Assert.Equal(before, Snapshot());
    }

    protected void AssertRefused(string error, Action action)
    {
        Game.ExpectError(error);
        AssertChangesNothing(action);
    }

    protected void AssertLogged(string line) => Assert.Contains(line, Game.Logged);

    private void WaitForIntro() => Game.RunUntil(() => Open<IntroScreen>().Count > 0);

    private static Delegate Listener(FieldInfo field, List<string> heard)
    {
        if (field.FieldType == typeof(Action))
            return () => heard.Add(field.Name);

        Action<object> listener = argument => heard.Add($"{field.Name} {Gist(argument)}".TrimEnd());
        return Delegate.CreateDelegate(field.FieldType, listener.Target, listener.Method);
    }

    private static string Gist(object argument) => argument switch
    {
        EnergyChangedEvent change => FormattableString.Invariant($"{change.EnergyAdded}"),
        InventoryMaterialsChangedEvent change => FormattableString.Invariant($"{change.MaterialId}:{change.Amount}"),
        OnDigTileEvent dig => $"rank {dig.Rank}, keys {dig.KeysAmountOnRankUp}",
        ShopOfferEvent change => $"{change.Offer.Definition.Id}",
        CampTrailerChargeChangedEvent change => $"{change.TrailerId}",
        CampTrailerLevelUpEvent change => $"{change.Id} to {change.Level}",
        _ => "",
    };
}
