namespace Vellmoor.Model;

/// <summary>The seven models that hold the game's state, each built from its record of the loaded game.</summary>
public sealed class Models
{
    public readonly LevelsModel LevelsModel;
    public readonly PlayerModel PlayerModel;
    public readonly CampModel CampModel;
    public readonly QuestsModel QuestsModel;
    public readonly DailyPuzzleChallangeModels PuzzleChallangeModels;
    public readonly ShopModel ShopModel;
    public readonly AchievementsModel AchievementsModel;

    /// <summary>While this runs, <see cref="AppContext.Models"/> is not yet set: no model may reach for another.</summary>
    public Models()
    {
        var sessions = AppContext.Sessions;
        PlayerModel = new PlayerModel(sessions.PlayerSession);
        LevelsModel = new LevelsModel(sessions.LevelsSession);
        CampModel = new CampModel(sessions.CampSession);
        QuestsModel = new QuestsModel(sessions.QuestsSession);
        PuzzleChallangeModels = new DailyPuzzleChallangeModels(sessions.DailyPuzzleChallangesSession);
        ShopModel = new ShopModel(sessions.ShopSession);
        AchievementsModel = new AchievementsModel(sessions.AchievementsSession);
    }

    public IReadOnlyLevelsModel LevelsModelReadOnly => LevelsModel;

    public IReadOnlyPlayerModel PlayerModelReadOnly => PlayerModel;

    public IReadOnlyCampModel CampModelReadOnly => CampModel;

    public IReadOnlyQuestsModel QuestsModelReadOnly => QuestsModel;

    public IReadOnlyDailyPuzzleChallangeModels PuzzleChallangeModelsReadOnly => PuzzleChallangeModels;

    public IReadOnlyShopModel ShopModelReadOnly => ShopModel;

    public IReadOnlyAchievementsModel AchievementsModelReadOnly => AchievementsModel;

    /// <summary>The whole state as saved records. Some of them are the models' own, live ones.</summary>
    public Sessions Export() => new()
    {
        CampSession = CampModel.Export(),
        PlayerSession = PlayerModel.Export(),
        QuestsSession = QuestsModel.Export(),
        DailyPuzzleChallangesSession = PuzzleChallangeModels.Export(),
        ShopSession = ShopModel.Export(),
        AchievementsSession = AchievementsModel.Export(),
        LevelsSession = LevelsModel.Export(),
    };
}
