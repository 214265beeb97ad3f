/*
 * Checks the museum popup: assembling artifacts from parts, placing them on pedestals, switching
 * to the detail mode and back, and refusing locked pedestals. Tests hand out parts before Visit,
 * because the parts are assembled on arrival. Tapping a pedestal opens PedestalDetail, whose cells
 * and controls are then compared with Camp.Museum.
 */
namespace Vellmoor.Tests;

public sealed class MuseumPopupTests : CampPopupTest
{
    private static IReadOnlyList<CampArtifactDefinition> Artifacts => Definitions.GetCampArtifactDefinitions();

    [Fact]
    public void PartsAreAssembledOnArrivalAndArtifactsGoOnAndOffAPedestal()
    {
        // Full sets for the first two artifacts and a single part of the third, which therefore
        // stays in pieces.
        TestGame.Give(Artifacts[0].PartMaterial, Artifacts[1].PartMaterial, new MaterialPair(Artifacts[2].PartMaterial.Id, 1));
        var museum = Visit();
        var (pedestal, detail) = (Pedestal(museum, 1), museum.PedestalDetail);
        Game.Tap(pedestal);
        var cells = detail.ContentRoot.GetAllInChildren<MuseumArtifactElement>().ToList();
        // Three children are artifact cells; the list is filled up to the number of artifacts with
        // children that are not.
        Assert.Equal((3, Artifacts.Count), (cells.Count, detail.ContentRoot.Children.Count));
        Assert.Equal($"1 / {Artifacts[2].PartMaterial.Amount}", cells[2].ShardsCountText.Text);
        // The marker outlives the visit's first look: the model already counts the artifact as
        // seen while the cell still shows it as new.
        Assert.True(cells[0].NewNotification.IsActive && !Camp.Museum.IsUnseenArtifact(Artifacts[0].Id));

        // The first artifact goes on, the second replaces it and sends it back to the inventory,
        // and the incomplete third changes nothing.
        Game.DoubleTap(cells[0]);
        Game.DoubleTap(cells[1]);
        Game.Tap(cells[2]);
        Assert.Equal(Artifacts[1].LocaName, pedestal.TitleText.Text);
        Assert.Equal([Artifacts[0].Id], Camp.Museum.InventoryArtifacts);
        Assert.Equal([false, true, false], cells.Select(cell => cell.Selection.IsActive));

        Game.DoubleTap(detail.RemoveArtifactButton);
        // Sorted before comparing, since the order in which artifacts return does not matter here.
        Assert.Equal([Artifacts[0].Id, Artifacts[1].Id], Camp.Museum.InventoryArtifacts.Order());
        Assert.False(pedestal.ArtifactImage.Owner.IsActive);
    }

    [Fact]
    public void TheDetailModeSwapsTheControlsAndPutsEverythingBack()
    {
        var museum = Visit();
        var pedestal = Pedestal(museum, 1);
        Game.Tap(pedestal);
        Game.Run(1);
        Assert.True(museum.PedestalDetail.EmptyPanelText.IsActive);
        Assert.False(museum.CloseButtons[0]!.Owner.IsActive || museum.RightScrollButton.Owner.IsActive);

        Game.DoubleTap(museum.BackToMuseumButton);
        Game.Run(1);
        // The pedestal was moved and scaled for the detail view, so its offset and its scale of 1
        // must both be restored.
        Assert.Equal(
            (pedestal.PedestalImageOffset, 1),
            (pedestal.PedestalImage.OffsetMin.Y, pedestal.PedestalImage.LocalScale.X));
        Game.Tap(museum.CloseButtons[0]!);
        Assert.False(museum.IsOpen);
    }

    [Fact]
    public void ALockedPedestalOnlySaysWhatItNeeds()
    {
        var museum = Visit();
        // Pedestals count from 0, so the number of open ones is also the index of the first locked
        // one.
        int open = Camp.Museum.GetDefinition().ArtifactSlots;
        for (int i = 0; i < open; i++)
            Game.Tap(museum.RightScrollButton);
        Game.Run(1);

        var locked = Pedestal(museum, open);
        Game.Tap(locked);

        // The definitions are sorted, so the first with more slots is the nearest level that would
        // open this pedestal.
        var nextLevel = Definitions.GetSortedCampMuseumDefinitions().First(level => level.ArtifactSlots > open);
        Assert.Equal($"{nextLevel.FameRequired}", locked.RequiredFameText.Text);
        Assert.Equal((true, false), (locked.LockedInfoText.Owner.IsActive, museum.PedestalDetail.Owner.IsActive));
    }

    [Fact]
    public void PartsOfAnArtifactOnShowCannotOverfillTheList()
    {
        TestGame.Give([.. Artifacts.Select(artifact => artifact.PartMaterial), new(Artifacts[0].PartMaterial.Id, 1)]);
        var museum = Visit();
        // Placed by command after the parts were assembled, so artifact 0 is on show while a spare
        // part of it remains.
        new CampMuseumArtifactPlaceCommand(0, Artifacts[0].Id);

        Game.Tap(Pedestal(museum, 0));

        // The spare part takes an entry of its own, one more than there are artifacts, and the
        // list has to hold it.
        Assert.Equal(Artifacts.Count + 1, museum.PedestalDetail.ContentRoot.Children.Count);
    }

    private static MuseumPedestalElementBehaviour Pedestal(MuseumPopupBehaviour museum, int index) =>
        museum.ElementsParent.Children[index].Get<MuseumPedestalElementBehaviour>()!;

    private MuseumPopupBehaviour Visit() => Game.Visit<CampMuseumComponent, MuseumPopupBehaviour>();
}
