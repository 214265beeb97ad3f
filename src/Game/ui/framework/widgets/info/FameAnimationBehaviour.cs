using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>Counts the map's fame label up from what it showed on the last visit, in this run or an earlier one.</summary>
public sealed class FameAnimationBehaviour : Component
{

    /// <summary>Played when the fame has changed.</summary>
    public ScriptableSequenceBehaviour Sequence = null!;

    /// <summary>The step of the sequence that does the counting.</summary>
    public ScriptableSequenceIntegerValueBehaviour SequenceValueElement = null!;

    /// <summary>Shows the fame.</summary>
    public Label FameValueText = null!;

    protected override void OnEnabled()
    {
        int fame = (int)AppContext.Models.PlayerModel.GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.FAME);
        int seen = LastSeen(fame);
        FameValueText.Text = seen.ToString(CultureInfo.InvariantCulture);
        Preferences.SetInt(Constants.PLAYER_PREFS_MAP_SEEN_FAME, fame);
        Preferences.Flush();
        if (fame == seen)
            return;

        SequenceValueElement.SetValues(seen, fame);
        Sequence.Enabled = true;
    }

    /// <summary>
    /// Kept with the settings, so that a restart does not count up from nothing again. A value above the fame is left from
    /// a save that was started afresh, and is not counted down from.
    /// </summary>
    private static int LastSeen(int fame) => Math.Min(Preferences.GetInt(Constants.PLAYER_PREFS_MAP_SEEN_FAME), fame);
}
