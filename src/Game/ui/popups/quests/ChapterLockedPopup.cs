namespace Vellmoor.UI.Popups;

/// <summary>The chapter that a <see cref="ChapterLockedPopup"/> is about.</summary>
public sealed class ChapterLockedPopupConfig : PopupConfig
{
    public int ChapterId;
}

/// <summary>Says how much fame a locked chapter asks for.</summary>
public sealed class ChapterLockedPopup : PopupBase
{
    /// <summary>The chapter's number and name.</summary>
    public Label TitleText = null!;

    /// <summary>The fame that opens the chapter.</summary>
    public Label FameRequeredText = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        var chapterId = ((ChapterLockedPopupConfig)config).ChapterId;
        TitleText.Text = $"Chapter {chapterId} - {AppContext.Definitions.GetFirstDefinitionInChapter(chapterId)?.TitleText}";
        FameRequeredText.Text = $"{AppContext.Definitions.GetChapter(chapterId).FameReq}";
    }
}
