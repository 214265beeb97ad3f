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

    /// <summary>
    /// Shows the background no more than the rows on it show. Its own fade and size follow the rows only now and then, and a
    /// card without its rows would be an empty card.
    /// </summary>
    public AlphaGroup RowsFader = null!;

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

    /// <summary>After the frame's fades have moved, so that the rows and their card go together.</summary>
    protected override void OnLateUpdate() => RowsFader.Alpha = HighestRowAlpha();

    protected override void OnDestroyed() => QuestEvents.OnQuestObjectiveFinished -= RefreshBgSize;

    private void RefreshBgSize()
    {
        var rows = CountVisibleRows();
        if (rows > 0)
            Widget.Height = BorderSize + rows * ItemHeight;
        BackgroundAlphaBehaviour.AnimateAlpha(rows > 0 ? AnimationAlphaType.FadeIn : AnimationAlphaType.FadeOut, FadeDuration);
    }

    private float HighestRowAlpha()
    {
        float highest = 0;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i] is { IsActiveSelf: true } row && row.Get<AlphaGroup>() is { } group)
                highest = Math.Max(highest, group.Alpha);
        }

        return Math.Clamp(highest, 0, 1);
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
