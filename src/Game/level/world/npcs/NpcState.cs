namespace Vellmoor.Game.Level;

/// <summary>One dialogue state of an NPC: what it says, and what happens around the talk.</summary>
public sealed class NpcState
{
    /// <summary>What the NPC says, one page each.</summary>
    public List<TextData> TextData = [];

    /// <summary>Whether the speech popup covers the screen with cinematic stripes.</summary>
    public bool ShowCinematicStripes = true;

    /// <summary>Says the pages in a bubble over the NPC instead of the speech popup.</summary>
    public bool IsInBubble;

    /// <summary>A tap talks to the NPC at once, without walking to it.</summary>
    public bool IsRemote;

    /// <summary>Run when a talk starts.</summary>
    public List<LevelActionBase?> ActionsOnOpen = [];

    /// <summary>Run when a talk ends.</summary>
    public List<LevelActionBase?> ActionsOnClose = [];

    /// <summary>Run when the NPC switches into this state.</summary>
    public List<LevelActionBase?> ActionsOnSwitchToState = [];

    /// <summary>The icon shown over the NPC.</summary>
    public NpcEmoticon NpcEmoticon;

    /// <summary>Paid when a talk ends here and the talk before it ended in a lower state.</summary>
    public List<MaterialPair> Rewards = [];

    /// <summary>Moves the camera back to the player after the talk.</summary>
    public bool FocusBackToPlayer;
}
