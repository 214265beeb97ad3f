namespace Vellmoor.Tests;

// Life in the camp, and the way there and back.
public sealed partial class TestGame
{
    /// <summary>Sends a trailer's resident to the camp, as the story does, which builds the trailer.</summary>
    public static void MoveIn(int trailerId) =>
        new CampTrailerAddNpcToTrailerInventoryCommand(AppContext.Definitions.GetCampTrailerDefinition(trailerId)!.NpcId);

    /// <summary>A new game in the story's first level, with every button unlocked and no tutorial to come.</summary>
    public static TestGame ReadyToTravel()
    {
        var game = InCamp(() =>
        {
            var player = AppContext.Models.PlayerModel;
            SkipTutorials();
            player.AddHappenedEvent(HappenedEventId.FIRST_QUEST_COMPLETE);
            player.AddHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE);
            AppContext.Models.CampModel.Trailers.ForEach(trailer => MoveIn(trailer.Id));
        });
        game.Tap(Opened<CampScreen>()[0].LastLocationButton);
        game.WaitForPlace<IngameScreen>();
        return game;
    }

    /// <summary>From a level to the map, to the camp, into each of its popups and down again, all by pointer.</summary>
    public void MakeRoundTrip(Action? atEachPlace = null)
    {
        Travel<MapScreen>(Opened<IngameScreen>()[0].MapButton);
        Travel<CampScreen>(Opened<MapScreen>()[0].CampButton);
        CallOnEveryBuilding();
        Travel<IngameScreen>(Opened<CampScreen>()[0].LastLocationButton);

        void Travel<TScreen>(Button button) where TScreen : PopupBase
        {
            Tap(button);
            WaitForPlace<TScreen>();
            atEachPlace?.Invoke();
        }
    }

    /// <summary>Opens the popup of each kind of building in turn and closes it again, which flies the camera back.</summary>
    private void CallOnEveryBuilding()
    {
        Leave(Visit<CampMuseumComponent, MuseumPopupBehaviour>());
        Leave(Visit<CampEnergyLabComponent, EnergyLabPopup>());
        Leave(Visit<CampSummoningCircleComponent, SpiritSummonPopup>());
        Leave(Visit<CampTreasureComponent, TreasureHousePopupBehaviour>());
        Leave(VisitTrailer(trailerId: 1));

        void Leave(PopupBase popup)
        {
            Tap(popup.CloseButtons[0]!);
            RunUntil(() => Opened<PopupBase>().All(open => open is CampScreen), seconds: 5f, "the camp without popups");
        }
    }
}
