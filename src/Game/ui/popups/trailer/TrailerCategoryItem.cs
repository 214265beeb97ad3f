namespace Vellmoor.UI.Popups;

/// <summary>One part of a trailer in the category list, marked when it is still locked or ready to be unlocked.</summary>
public sealed class TrailerCategoryItem : Component
{
    /// <summary>Picks the category.</summary>
    public Button Button = null!;

    /// <summary>The part.</summary>
    public CampTrailerDecorationType DecorationType;

    /// <summary>The trailer level that brings the part.</summary>
    public int TrailerLevel;

    /// <summary>The part's icon.</summary>
    public Image CategoryImage = null!;

    /// <summary>Shown while that level is out of reach.</summary>
    public Image LockImage = null!;

    /// <summary>Shown while the trailer can be upgraded to that level.</summary>
    public Image UpgradeImage = null!;

    /// <summary>The fame that the level asks for.</summary>
    public MaterialInfoBehaviour MaterialInfo = null!;

    private TrailerPopup _trailerPopup = null!;

    public void Init(TrailerPopup popup, int trailerId)
    {
        _trailerPopup = popup;
        Button.SetOnClickListener(OnButtonClicked);

        var trailer = AppContext.Models.CampModelReadOnly.GetTrailer(trailerId)!;
        var canUpgrade = trailer.IsPossibleToUpgrade(TrailerLevel);
        var isLocked = !canUpgrade && trailer.GetLevel() < TrailerLevel;
        UpgradeImage.Owner.SetActive(canUpgrade);
        LockImage.Owner.SetActive(isLocked);
        MaterialInfo.Owner.SetActive(isLocked);
        if (isLocked)
            MaterialInfo.Init($"{AppContext.Definitions.GetCampTrailerLevelDefinition(TrailerLevel)?.FameReq}");
    }

    public void Deinit() => Button.ClearOnClickListeners();

    private void OnButtonClicked() => _trailerPopup.SetDecorationCategory(this);
}
