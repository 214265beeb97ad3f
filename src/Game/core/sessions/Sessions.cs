namespace Vellmoor.Session;

/// <summary>
/// The player's whole progress, one record for each model. In this namespace every field name is a key of the save
/// files and every enumeration is stored by number: neither may change, misspelt or not.
/// </summary>
public sealed class Sessions
{
    public LevelsSession LevelsSession = new();
    public PlayerSession PlayerSession = new();
    public CampSession CampSession = new();
    public QuestsSession QuestsSession = new();
    public DailyPuzzleChallangesSession DailyPuzzleChallangesSession = new();
    public ShopSession ShopSession = new();
    public AchievementsSession AchievementsSession = new();

    public static Sessions NewGame()
    {
        var sessions = new Sessions();
        sessions.FillWithDefault();
        return sessions;
    }

    public void FillWithDefault()
    {
        PlayerSession.FillWithDefault();
        CampSession.FillWithDefault();
        QuestsSession.FillWithDefault();
        DailyPuzzleChallangesSession.FillWithDefault();
        AchievementsSession.FillWithDefault();
    }
}
