namespace Vellmoor.Game.Level;

/// <summary>One page of speech.</summary>
public sealed class TextData
{
    /// <summary>The NPC definition whose portrait is shown; 0 or less stands for the NPC that owns the page.</summary>
    public int NpcId;

    /// <summary>The words, unless they come from <see cref="LocalizationId"/>.</summary>
    public string Text = "";

    /// <summary>Above 0: the localized text to show.</summary>
    public int LocalizationId;

    /// <summary>The side on which the speaker stands; a note for the designer.</summary>
    public HorizontalSide Side;

    /// <summary>Where the camera moves while the page shows.</summary>
    public SceneObject? FocusOn;

    /// <summary>Run when the page shows.</summary>
    public List<LevelActionBase?> Actions = [];

    /// <summary>The popup shows the first of these beside the words.</summary>
    public List<TextDataMaterialPair> Materials = [];

    public string GetFinalText() => LocalizationId > 0 ? AppContext.Definitions.GetLocalizationText(LocalizationId) : Text;
}

/// <summary>A material pictured on a page of speech.</summary>
public sealed class TextDataMaterialPair
{
    /// <summary>The material whose icon is shown.</summary>
    public int MaterialId;

    /// <summary>The caption beside the icon.</summary>
    public string Text = "";
}

/// <summary>A side of the screen.</summary>
public enum HorizontalSide
{
    Left = 0,
    Right = 1,
}
