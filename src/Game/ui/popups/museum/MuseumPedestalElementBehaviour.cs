namespace Vellmoor.UI.Popups;

/// <summary>One pedestal of the museum: locked, empty or with an artifact on it.</summary>
public sealed class MuseumPedestalElementBehaviour : Component
{
    /// <summary>Takes the tap.</summary>
    public Button MainButton = null!;

    /// <summary>Faded while another pedestal is in the detail mode.</summary>
    public AlphaGroup MainCanvasGroup = null!;

    /// <summary>The part that is raised and enlarged.</summary>
    public Widget PedestalImage = null!;

    /// <summary>What the artifact earns by the time the museum is full.</summary>
    public MaterialInfoBehaviour MaterialInfo = null!;

    /// <summary>The artifact.</summary>
    public Image ArtifactImage = null!;

    /// <summary>The artifact's name.</summary>
    public Label TitleText = null!;

    /// <summary>How much higher every second pedestal stands.</summary>
    public int PedestalImageOffset;

    /// <summary>The scale in the detail mode.</summary>
    public float PedestalImageSelectedScale = 2;

    /// <summary>Seconds of each of the pedestal's animations.</summary>
    public float PedestalImageAnimationTime = 0.5f;

    /// <summary>Shown while locked.</summary>
    public SceneObject LockOverlay = null!;

    /// <summary>The fame that unlocks the pedestal.</summary>
    public Label RequiredFameText = null!;

    /// <summary>Flashes when a locked pedestal is tapped.</summary>
    public View LockedInfoText = null!;

    private int _slotIndex;

    public enum ImageAnimation
    {
        ToDefault = 0,
        ToMaxValue = 1,
    }

    private static CampModel Camp => AppContext.Models.CampModel;

    public void InitArtifact(bool isOffset, int slotIndex, CampArtifactSlotModel slot, Action onClick)
    {
        Init(isOffset, slotIndex, isLocked: false, onClick);
        UpdateArtifact(slot);
    }

    public void InitEmpty(bool isOffset, int slotIndex, bool isLocked, int requiredFame, Action onClick)
    {
        Init(isOffset, slotIndex, isLocked, onClick);
        RequiredFameText.Text = $"{requiredFame}";
        MaterialInfo.Owner.SetActive(false);
        ArtifactImage.Owner.SetActive(false);
        TitleText.Owner.SetActive(false);
    }

    public void AnimateAlpha(MuseumFadeAnimation fade) =>
        MainCanvasGroup.FadeTo(fade == MuseumFadeAnimation.FadeIn ? 1 : 0, PedestalImageAnimationTime);

    public void AnimateImageOffset(ImageAnimation animation) =>
        PedestalImage.OffsetMinTo(Offset(animation == ImageAnimation.ToMaxValue), PedestalImageAnimationTime);

    public void AnimateImageScale(ImageAnimation animation)
    {
        var scale = animation == ImageAnimation.ToMaxValue ? PedestalImageSelectedScale : 1;
        PedestalImage.ScaleTo(new Vector3(scale, scale, 1), PedestalImageAnimationTime);
    }

    protected override void OnEnabled() => Camp.Events.OnMuseumArtifactsChanged += OnArtifactsChanged;

    protected override void OnDisabled() => Camp.Events.OnMuseumArtifactsChanged -= OnArtifactsChanged;

    private void Init(bool isOffset, int slotIndex, bool isLocked, Action onClick)
    {
        _slotIndex = slotIndex;
        PedestalImage.OffsetMin = Offset(isOffset);
        LockOverlay.SetActive(isLocked);
        MainButton.Interactable = true;
        MainButton.SetOnClickListener(isLocked ? OnClickedLocked : onClick);
    }

    private Vector2 Offset(bool isRaised) => new(0, isRaised ? PedestalImageOffset : 0);

    private void OnArtifactsChanged()
    {
        if (_slotIndex < Camp.Museum.ArtifactSlots.Count)
            UpdateArtifact(Camp.Museum.ArtifactSlots[_slotIndex]);
    }

    private void UpdateArtifact(CampArtifactSlotModel slot)
    {
        var hasArtifact = slot.ArtifactDefId > 0;
        ArtifactImage.Owner.SetActive(hasArtifact);
        TitleText.Owner.SetActive(hasArtifact);
        MaterialInfo.Owner.SetActive(hasArtifact);
        if (!hasArtifact)
            return;

        var artifact = AppContext.Definitions.GetCampArtifactDefinition(slot.ArtifactDefId);
        var reward = artifact.ChargeRewards[0];
        ArtifactImage.Sprite = AssetManager.GetArtifactSprite(artifact.Id);
        TitleText.Text = artifact.LocaName;
        MaterialInfo.Init(reward.Id, $"+{reward.Amount * Camp.Museum.GetDefinition().ChargeCountMax}", "");
    }

    private void OnClickedLocked()
    {
        LockedInfoText.Show(instant: true);
        LockedInfoText.Hide();
    }
}
