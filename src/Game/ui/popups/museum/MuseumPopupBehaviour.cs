/*
 * Builds one pedestal per slot of the largest museum level and switches between paging through
 * them and equipping one. A tap on an unlocked pedestal scrolls to it, enlarges it, fades the
 * others out and opens the artifact list for its slot. The list's OK button and the back button
 * both lead to the same closing method, which undoes these steps for the last selected pedestal.
 */
using static Vellmoor.UI.Popups.MuseumPedestalElementBehaviour;

namespace Vellmoor.UI.Popups;

/// <summary>
/// The museum: a row of pedestals to page through, and a detail mode in which one of them is given an artifact.
/// </summary>
public sealed class MuseumPopupBehaviour : ScrollableScreenPopupBehaviour
{
    /// <summary>What the player owns.</summary>
    public PlayerInfoPanelBehaviour? PlayerInfoPanel;

    /// <summary>Leaves the detail mode.</summary>
    public Button BackToMuseumButton = null!;

    /// <summary>One pedestal.</summary>
    public Template<MuseumPedestalElementBehaviour> PedestalElementPrefab = null!;

    /// <summary>The artifact list of the detail mode.</summary>
    public MuseumPedestalDetailBehaviour PedestalDetail = null!;

    /// <summary>Hidden in the detail mode.</summary>
    public List<SceneObject> HideIfPedestalDetailIsActive = [];

    private List<MuseumPedestalElementBehaviour> _pedestalElements = [];

    protected override void OnInitialized(PopupConfig config)
    {
        // Runs before the pedestals are built and before a list is filled, as both read the
        // museum's state.
        new CampMuseumArtifactAssembleAllCommand();
        RebuildElements();
        // Follows the rebuild because GetElementsCount reports the pedestals that exist by then.
        InitScrollableScreenPopup();
        PedestalDetail.Hide();
        BackToMuseumButton.SetOnClickListener(ClosePedestalDetailWindow);
    }

    protected override void OnDeinitialized() => CampManager.ZoomOutIfLoaded();

    protected override int GetElementsCount() => _pedestalElements.Count;

    /// <summary>Paging changes no pedestal; only a tap does.</summary>
    protected override void ElementSelected(int previousIndex, int newIndex)
    {
    }

    private void RebuildElements()
    {
        ElementsParent.DestroyChildren();
        _pedestalElements = [];

        var levels = AppContext.Definitions.GetSortedCampMuseumDefinitions();
        // Without levels the maximum is 0, so the loop is skipped and levels[0] is not read.
        var count = levels.Select(level => level.ArtifactSlots).DefaultIfEmpty().Max();
        var levelIndex = 0;
        for (var slotIndex = 0; slotIndex < count; slotIndex++)
        {
            // Moves on to the level that first offers this slot, to show its fame. With levels of
            // 2, 4 and 6 slots, slots 0 and 1 take the first level's fame, 2 and 3 the second's, 4
            // and 5 the third's. One step per slot suffices as long as the levels ascend and each
            // adds a slot.
            if (slotIndex >= levels[levelIndex].ArtifactSlots)
                levelIndex++;
            _pedestalElements.Add(CreatePedestal(slotIndex, levels[levelIndex].FameRequired));
        }

        SnapScroll.UnitCount = count;
    }

    private MuseumPedestalElementBehaviour CreatePedestal(int slotIndex, int requiredFame)
    {
        var museum = AppContext.Models.CampModel.Museum;
        var pedestal = PedestalElementPrefab.Spawn(ElementsParent);
        if (slotIndex < museum.ArtifactSlots.Count)
        {
            pedestal.InitArtifact(IsRaised(slotIndex), slotIndex, museum.ArtifactSlots[slotIndex], OpenDetail);
        }
        else
        {
            // Slots without a model are open up to the current level's count and locked from there
            // on. With 2 models and a level of 4 slots, slots 2 and 3 are open and slot 4 is
            // locked. Without a definition the count is 0, so they are locked.
            var isLocked = slotIndex >= (museum.GetDefinition()?.ArtifactSlots ?? 0);
            pedestal.InitEmpty(IsRaised(slotIndex), slotIndex, isLocked, requiredFame, OpenDetail);
        }

        return pedestal;

        void OpenDetail() => OpenPedestalDetailScreen(slotIndex);
    }

    private void OpenPedestalDetailScreen(int index)
    {
        // The panel stays active until its fade-out ends, so taps during that fade are ignored
        // too.
        if (PedestalDetail.Owner.IsActiveSelf)
            return;

        ScrollAndSelect(index);
        SetDetailMode(true);

        var chosen = _pedestalElements[index];
        // Lowers a raised pedestal to the common base line while it is enlarged.
        chosen.AnimateImageOffset(ImageAnimation.ToDefault);
        chosen.AnimateImageScale(ImageAnimation.ToMaxValue);
        foreach (var pedestal in _pedestalElements)
            pedestal.AnimateAlpha(pedestal == chosen ? MuseumFadeAnimation.FadeIn : MuseumFadeAnimation.FadeOut);

        PedestalDetail.Init(index, ClosePedestalDetailWindow);
        PedestalDetail.AnimateAlpha(MuseumFadeAnimation.FadeIn);
        // Comes after Init, whose cells read the unseen state to show their new marks.
        new CampMuseumArtifactsSeenCommand();
    }

    private void ClosePedestalDetailWindow()
    {
        SetDetailMode(false);

        // Closing goes by the last selected element, not by the index that was opened, so the two
        // have to agree. An index outside the row gives null, and the pedestal's own animations
        // are skipped.
        var chosen = _pedestalElements.ElementAtOrDefault(LastSelectedElement);
        if (IsRaised(LastSelectedElement))
            chosen?.AnimateImageOffset(ImageAnimation.ToMaxValue);
        chosen?.AnimateImageScale(ImageAnimation.ToDefault);
        foreach (var pedestal in _pedestalElements)
            pedestal.AnimateAlpha(MuseumFadeAnimation.FadeIn);

        PedestalDetail.AnimateAlpha(MuseumFadeAnimation.FadeOut);
    }

    /// <summary>
    /// Swaps the controls of the two modes. Both arrows come back after the detail mode, even at an end of the row.
    /// </summary>
    private void SetDetailMode(bool isOn)
    {
        SetBackButton(isOn);
        SnapScroll.EnableCustomSnapPosition(isOn);
        SnapScroll.SetScrollRectActive(!isOn);
        LeftScrollButton.Owner.SetActive(!isOn);
        RightScrollButton.Owner.SetActive(!isOn);
        foreach (var hidden in HideIfPedestalDetailIsActive)
            hidden.SetActive(!isOn);
    }

    private void SetBackButton(bool enable)
    {
        BackToMuseumButton.Owner.SetActive(enable);
        foreach (var button in CloseButtons)
            button?.Owner.SetActive(!enable);
    }

    /// <summary>
    /// Slots 1, 3, 5 and so on are raised; slot 0 is not.
    /// </summary>
    private static bool IsRaised(int slotIndex) => slotIndex % 2 == 1;
}
