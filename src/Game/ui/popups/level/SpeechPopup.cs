namespace Vellmoor.UI.Popups;

/// <summary>The conversation that a <see cref="SpeechPopup"/> plays.</summary>
public sealed class SpeechPopupConfig : PopupConfig
{
    /// <summary>The pages; at least one.</summary>
    public List<TextData> TextDatas = [];

    /// <summary>Runs after the last page, before the popup closes.</summary>
    public Action? OnCloseAction;

    public bool ShowCinematicStripes = true;
}

/// <summary>
/// A conversation. Closing it first completes the page's text, then turns the page, and only after the last one closes.
/// </summary>
public sealed class SpeechPopup : PopupBase
{
    private const float RevealPerFrame = 0.04f;

    /// <summary>The words.</summary>
    public Label SpeechText = null!;

    /// <summary>The speaker's portrait.</summary>
    public Image NpcImage = null!;

    /// <summary>The icon of the material that the page is about.</summary>
    public Image MaterialImage = null!;

    /// <summary>The caption beside that icon.</summary>
    public Label MaterialText = null!;

    /// <summary>Holds both, and is hidden on a page without materials.</summary>
    public SceneObject MaterialHolder = null!;

    /// <summary>Hides the whole text at 1 and none of it at 0.</summary>
    public Slider TextMaskSlider = null!;

    private SpeechPopupConfig _config = null!;
    private int _textDataIndex;

    public override void ClosePopup()
    {
        if (!IsOpen)
            return;

        if (TextMaskSlider.Value != 0)
        {
            TextMaskSlider.Value = 0;
        }
        else if (++_textDataIndex < _config.TextDatas.Count)
        {
            ShowPage();
        }
        else
        {
            _config.OnCloseAction?.Invoke();
            IngameScreen.SequenceCoveringClose();
            base.ClosePopup();
        }
    }

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (SpeechPopupConfig)config;
        _textDataIndex = 0;
        ShowPage();
        IngameScreen.SequenceCoveringOpen(_config.ShowCinematicStripes);
    }

    protected override void OnUpdate()
    {
        if (TextMaskSlider.Value == 0)
            return;

        // A rest of less than half a step is only rounding, and must not cost another frame.
        var mask = TextMaskSlider.Value - RevealPerFrame;
        TextMaskSlider.Value = mask < RevealPerFrame / 2 ? 0 : mask;
    }

    private void ShowPage()
    {
        var page = _config.TextDatas[_textDataIndex];
        foreach (var action in page.Actions)
            action?.Execute();

        NpcImage.Sprite = AssetManager.GetNpcSprite(page.NpcId);
        if (page.FocusOn.OrNull() is { } focus)
            LevelCamera.FocusOn(focus.Position, LevelCamera.GetFocusTime(focus.Position));

        MaterialHolder.SetActive(page.Materials.Count > 0);
        if (page.Materials is [var material, ..])
        {
            MaterialImage.Sprite = AssetManager.GetMaterialSprite(material.MaterialId);
            MaterialText.Text = material.Text;
        }

        SpeechText.Text = page.GetFinalText();
        TextMaskSlider.Value = 1;
    }
}
