namespace Vellmoor.Service;

/// <summary>A rule that runs on time. It is ticked every frame and decides for itself whether to act.</summary>
public interface IService
{
    void Update();
}

/// <summary>The periodic services. They run in every scene, and change the game only through commands.</summary>
public sealed class Services
{
    public readonly CampChargesService CampChargesService = new();
    public readonly AutosaveService AutosaveService = new();
    public readonly CampSpiritsChargeService CampSpiritsChargeService = new();
    public readonly ShopService ShopService = new();
    public readonly DwhSyncService DwhSyncService = new();

    /// <summary>
    /// What the services change is whole in itself and never sets off a sequence, so it needs no copy of the game from
    /// before it, which would cost a copy every few seconds.
    /// </summary>
    public void Update()
    {
        using var whole = SaveLoadManager.ChangesWholeInThemselves();
        CampChargesService.Update();
        AutosaveService.Update();
        CampSpiritsChargeService.Update();
        ShopService.Update();
        DwhSyncService.Update();
    }

    /// <summary>Counts frames, not seconds: on a slow device the period is longer.</summary>
    public static bool IsFrameOfPeriod(int seconds) => Clock.FrameCount % (Constants.FPS * seconds) == 0;
}
