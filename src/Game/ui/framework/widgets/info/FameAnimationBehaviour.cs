using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>Counts the map's fame label up from what it showed on the last visit.</summary>
public sealed class FameAnimationBehaviour : Component
{
    private static int _lastSeenFameOnMap;

    /// <summary>Played when the fame has changed.</summary>
    public ScriptableSequenceBehaviour Sequence = null!;

    /// <summary>The step of the sequence that does the counting.</summary>
    public ScriptableSequenceIntegerValueBehaviour SequenceValueElement = null!;

    /// <summary>Shows the fame.</summary>
    public Label FameValueText = null!;

    protected override void OnEnabled()
    {
        int seen = _lastSeenFameOnMap;
        int fame = (int)AppContext.Models.PlayerModel.GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.FAME);
        FameValueText.Text = seen.ToString(CultureInfo.InvariantCulture);
        _lastSeenFameOnMap = fame;
        if (fame == seen)
            return;

        SequenceValueElement.SetValues(seen, fame);
        Sequence.Enabled = true;
    }
}
