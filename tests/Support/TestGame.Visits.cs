namespace Vellmoor.Tests;

// Calling on the camp's buildings.
public sealed partial class TestGame
{
    private const int QuestsToSettle = 5;

    /// <summary>The camp early in the second chapter, with every resident moved in and the tutorials over.</summary>
    public static TestGame InSettledCamp() => InCamp(() =>
    {
        SkipQuests(QuestsToSettle);
        SettleCamp();
    });

    /// <summary>Moves every resident in, and marks the tutorials as over.</summary>
    public static void SettleCamp()
    {
        SkipTutorials();
        foreach (var trailer in AppContext.Models.CampModel.Trailers)
        {
            int resident = AppContext.Definitions.GetCampTrailerDefinition(trailer.Id)!.NpcId;
            new CampTrailerAddNpcToTrailerInventoryCommand(resident);
            new CampTrailerMoveNpcToTrailerFromInventoryCommand(resident);
        }
    }

    /// <summary>Taps a building, and waits for its popup and the camera to come to rest.</summary>
    public TPopup Visit<TBuilding, TPopup>() where TBuilding : CampBaseComponent where TPopup : PopupBase =>
        Visit<TPopup>(Scenes.Enabled<TBuilding>()[0]);

    public TrailerPopup VisitTrailer(int trailerId) =>
        Visit<TrailerPopup>(Scenes.Enabled<CampTrailerComponent>().Single(trailer => trailer.TrailerId == trailerId));

    private TPopup Visit<TPopup>(CampBaseComponent building) where TPopup : PopupBase
    {
        Tap(building);
        Run(1.2f);

        // A building that has earned something hands that over first.
        if (Opened<TPopup>().Count == 0)
            Tap(building);
        return WaitForPopup<TPopup>();
    }
}
