namespace Vellmoor.Service;

/// <summary>Tells analytics once a minute that the game is still being played.</summary>
public sealed class DwhSyncService : IService
{
    private static float _time = Constants.TIME_TO_SYNC_DWH;

    public void Update()
    {
        _time -= Clock.DeltaTime;
        if (_time >= 0)
            return;

        _time = Constants.TIME_TO_SYNC_DWH;
        AnalyticsManager.Log_Sync();
    }
}
