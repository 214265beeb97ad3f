namespace Vellmoor.Managers;

/// <summary>Makes popups from their templates, and opens queued ones, one at a time, when nothing else is open.</summary>
public sealed class PopupManager : Component
{
    private const int QueueCheckFrames = 13;

    /// <summary>One template for each kind of popup and full screen.</summary>
    public List<PopupTemplate> Popups = [];

    private readonly Queue<QueuedPopup> _queuedPopups = new();

    public static PopupManager? Instance { get; private set; }

    /// <summary>A new, unopened popup of exactly this type; null, with an error logged, when it has no template.</summary>
    public static T? GetPopup<T>() where T : PopupBase => FindTemplate<T>() is { } template ? (T)OpenPopup(template) : null;

    /// <summary>Opens a new popup now. False when it has no template or refuses: its close action will then never run.</summary>
    public static bool TryOpen<T>(PopupConfig config) where T : PopupBase
    {
        var popup = GetPopup<T>();
        popup?.Init(config);
        return popup is { IsOpen: true };
    }

    /// <summary>Opens the popup later, when no other popup is open and no tutorial runs.</summary>
    public static void QueuePopup<T>(PopupConfig config) where T : PopupBase
    {
        if (FindTemplate<T>() is { } template)
            Instance!._queuedPopups.Enqueue(new QueuedPopup(template, config));
    }

    public static PopupBase OpenPopup(PopupTemplate template) => template.Spawn();

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % QueueCheckFrames != 0 || TutorialScreen.IsAnyTutorialActive || PopupBase.OpenedPopupsCount > 0)
            return;

        if (_queuedPopups.TryDequeue(out var queued))
            OpenPopup(queued.Prefab).Init(queued.Config);
    }

    protected override void OnDestroyed() => Instance = null;

    private static PopupTemplate? FindTemplate<T>()
    {
        var template = Instance?.Popups.Find(candidate => candidate.PopupType == typeof(T));
        if (template is null)
            Log.Error($"Popup {typeof(T).Name} is not in PopupManager!");

        return template;
    }

    private readonly record struct QueuedPopup(PopupTemplate Prefab, PopupConfig Config);
}
