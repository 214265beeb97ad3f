namespace Vellmoor.UI.Popups;

/// <summary>The background of the objective tracker, as tall as the rows that are visible.</summary>
public sealed class ObjectiveInfoBgBehaviour : WidgetComponent
{
    private const int RefreshFrames = 37;
    private const float FadeDuration = 0.5f;

    /// <summary>Parent of the rows, each of which has an alpha group.</summary>
    public SceneObject Content = null!;

    /// <summary>Fades the background.</summary>
    public AnimateAlphaBehaviour BackgroundAlphaBehaviour = null!;

    /// <summary>The height of one row.</summary>
    public int ItemHeight = 90;

    /// <summary>The height of the margins together.</summary>
    public int BorderSize = 20;

    private static QuestsModelEvents QuestEvents => AppContext.Models.QuestsModel.Events;

    protected override void OnStart()
    {
        QuestEvents.OnQuestObjectiveFinished += RefreshBgSize;
        RefreshBgSize();
    }

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % RefreshFrames == 0)
            RefreshBgSize();
    }

    protected override void OnDestroyed() => QuestEvents.OnQuestObjectiveFinished -= RefreshBgSize;

    private void RefreshBgSize()
    {
        var rows = CountVisibleRows();
        if (rows > 0)
            Widget.Height = BorderSize + rows * ItemHeight;
        BackgroundAlphaBehaviour.AnimateAlpha(rows > 0 ? AnimationAlphaType.FadeIn : AnimationAlphaType.FadeOut, FadeDuration);
    }

    private int CountVisibleRows()
    {
        var count = 0;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Get<AlphaGroup>()?.Alpha > 0)
                count++;
        }

        return count;
    }
}
