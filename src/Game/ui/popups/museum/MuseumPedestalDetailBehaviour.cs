/*
 * Fills a panel with artifact cells for one pedestal and sends the player's choice to the museum
 * as commands. Init stores the pedestal's index and has to run before a cell or the remove button
 * is used, since both act on that index. Placing an artifact just moves the selection mark among
 * the existing cells, while removing one rebuilds the list.
 */
namespace Vellmoor.UI.Popups;

/// <summary>The list from which a pedestal gets its artifact, followed by the artifacts that still lack parts.</summary>
public sealed class MuseumPedestalDetailBehaviour : Component
{
    /// <summary>Leaves the detail mode.</summary>
    public Button OkButton = null!;

    /// <summary>Takes the artifact off the pedestal.</summary>
    public Button RemoveArtifactButton = null!;

    /// <summary>Shown when there is nothing to list.</summary>
    public SceneObject EmptyPanelText = null!;

    /// <summary>Fades the panel.</summary>
    public AlphaGroup PedestalDetailCanvasGroup = null!;

    /// <summary>Seconds of that fade.</summary>
    public float AnimationTime = 0.5f;

    /// <summary>One artifact.</summary>
    public Template<MuseumArtifactElement> ArtifactElementPrefab = null!;

    /// <summary>Stands for an artifact that is still to be found.</summary>
    public Template EmptyArtifactElementPrefab = null!;

    /// <summary>Parent of the cells.</summary>
    public SceneObject ContentRoot = null!;

    private int _pedestalIndex;
    private Tween? _fade;

    private static CampMuseumModel Museum => AppContext.Models.CampModel.Museum;

    /// <summary>
    /// Yields 0 for an index past the museum's slots; an id above 0 means that an artifact stands
    /// there.
    /// </summary>
    private int PlacedArtifactId => Museum.ArtifactSlots.ElementAtOrDefault(_pedestalIndex)?.ArtifactDefId ?? 0;

    public void Init(int pedestalIndex, Action onCloseClicked)
    {
        _pedestalIndex = pedestalIndex;
        FillArtifactList();
        OkButton.SetOnClickListener(onCloseClicked);
        RemoveArtifactButton.SetOnClickListener(OnRemoveArtifact);
    }

    public void AnimateAlpha(MuseumFadeAnimation fade)
    {
        // The panel has to be active for a fade to be seen, and a fade-out keeps it so until Hide
        // runs at its end.
        Owner.SetActive(true);
        // Stops a fade still running, so that two tweens do not drive the same alpha.
        _fade?.Kill();
        _fade = fade == MuseumFadeAnimation.FadeIn
            ? PedestalDetailCanvasGroup.FadeTo(1, AnimationTime)
            : PedestalDetailCanvasGroup.FadeTo(0, AnimationTime).OnComplete(Hide);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        PedestalDetailCanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Adds the placed artifact, then the inventory, then begun artifacts, and pads with
    /// placeholders up to the number of definitions. With 10 definitions, 1 placed, 2 in the
    /// inventory and 3 begun, 4 placeholders follow. A list without cells gets no padding, just the
    /// empty text.
    /// </summary>
    private void FillArtifactList()
    {
        ContentRoot.DestroyChildren();
        RemoveArtifactButton.Owner.SetActive(PlacedArtifactId > 0);
        if (PlacedArtifactId > 0)
            AddArtifact(PlacedArtifactId, isSelected: true);
        foreach (var artifactId in Museum.InventoryArtifacts)
            AddArtifact(artifactId, isSelected: false);

        var artifacts = AppContext.Definitions.GetCampArtifactDefinitions();
        foreach (var artifact in artifacts.Where(artifact => !Museum.HasArtifact(artifact.Id)))
            AddIfBegun(artifact);

        var count = ContentRoot.Children.Count;
        EmptyPanelText.SetActive(count == 0);
        for (; count > 0 && count < artifacts.Count; count++)
            EmptyArtifactElementPrefab.Spawn(ContentRoot);
    }

    private void AddArtifact(int artifactId, bool isSelected)
    {
        // Read before spawning, so it equals the new cell's own position, which PlaceArtifact
        // compares with later.
        var index = ContentRoot.Children.Count;
        ArtifactElementPrefab.Spawn(ContentRoot).InitArtifact(isSelected, artifactId, () => PlaceArtifact(artifactId, index));
    }

    private void AddIfBegun(CampArtifactDefinition artifact)
    {
        // Without a single part no cell is added; with 3 of 5 the picture is filled to 0.6.
        var parts = (int)AppContext.Models.PlayerModel.GetMaterialCountInInventory(artifact.PartMaterial.Id);
        if (parts >= 1)
            ArtifactElementPrefab.Spawn(ContentRoot).InitIncompleteArtifact(artifact.Id, parts, artifact.PartMaterial.Amount);
    }

    /// <summary>Leaves the list as it is, so that cells do not move under the player's finger.</summary>
    private void PlaceArtifact(int artifactDefinitionId, int selectionIndex)
    {
        var cells = ContentRoot.Children;
        Log.Info($"PLACE ARTIFACT: pedestal={_pedestalIndex} def={artifactDefinitionId}, sel={selectionIndex}, "
            + $"childcount={cells.Count}");
        new CampMuseumArtifactPlaceCommand(_pedestalIndex, artifactDefinitionId);

        // Placeholders come from an untyped template, hence the null check.
        for (var i = 0; i < cells.Count; i++)
            cells[i].Get<MuseumArtifactElement>()?.Select(i == selectionIndex);
        RemoveArtifactButton.Owner.SetActive(true);
    }

    private void OnRemoveArtifact()
    {
        new CampMuseumArtifactRemoveCommand(_pedestalIndex);
        // Has to follow the command, because the list is read anew from the museum.
        FillArtifactList();
    }
}
