namespace Vellmoor.UI.Popups;

/// <summary>Base of every popup and full screen. An instance serves one opening; its view removes it once hidden.</summary>
public abstract class PopupBase : Component
{
    private static int _openedPopupsCount;
    private static int _openings;

    /// <summary>The popups opened in the frame of <see cref="_openedInFrame"/>, in the order of opening.</summary>
    private static readonly List<PopupBase> _openedTogether = [];

    private static readonly List<PopupBase> _waiting = [];
    private static int _openedInFrame = -1;

    /// <summary>Those opened before this one in the same frame, while it waits for them to close.</summary>
    private List<PopupBase> _waitsFor = [];

    /// <summary>Each of these closes the popup.</summary>
    public List<Button?> CloseButtons = [];

    protected View _uiPopup = null!;
    protected Action? OnCloseAction;

    /// <summary>False for full screens, which do not count as open popups.</summary>
    protected bool _isPopup = true;

    protected bool _isBlockedByActiveTutorial;

    public static int OpenedPopupsCount => _openedPopupsCount;

    /// <summary>The popup refuses to open while a tutorial runs, and closes when one starts.</summary>
    public bool IsBlockedByActiveTutorial
    {
        get => _isBlockedByActiveTutorial;
        set => _isBlockedByActiveTutorial = value;
    }

    /// <summary>True from opening to closing; false again while the view is still animating out.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Counts the openings of the run, so that a later one has a larger number whatever its place on the canvas.</summary>
    public int Opening { get; private set; }

    public static int GetOpenedPopupsCount() => _openedPopupsCount;

    public static T? GetPopup<T>() where T : PopupBase => PopupManager.GetPopup<T>();

    /// <summary>Opens the popup. One that a running tutorial blocks is dropped without a call to any of its hooks.</summary>
    public void Init(PopupConfig config)
    {
        OnCloseAction = config.OnClose;
        if (_isBlockedByActiveTutorial)
        {
            if (TutorialScreen.IsAnyTutorialActive)
            {
                Owner.SetActive(false);
                Owner.Destroy();
                return;
            }

            TutorialScreen.TutorialInitializedEvent += ClosePopup;
        }

        IsOpen = true;
        Opening = ++_openings;
        foreach (var button in CloseButtons)
            button?.SetOnClickListener(ClosePopup);

        _uiPopup = Owner.Get<View>() ?? throw new InvalidOperationException($"{GetType().Name} has no view.");
        if (_isPopup)
        {
            _openedPopupsCount++;
            ShowInTurn();
        }
        else
        {
            _uiPopup.Show();
        }

        OnInitialized(config);
    }

    /// <summary>Takes an open popup out of service and hides it, without running its close action.</summary>
    public void Deinit()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        if (_isBlockedByActiveTutorial)
            TutorialScreen.TutorialInitializedEvent -= ClosePopup;

        if (_isPopup)
            _openedPopupsCount--;

        OnDeinitialized();
        foreach (var button in CloseButtons)
            button?.ClearOnClickListeners();

        _uiPopup.Hide();
        _waiting.Remove(this);
        ShowWhoseTurnItIs();
    }

    /// <summary>Closes an open popup and runs its close action.</summary>
    public virtual void ClosePopup()
    {
        if (!IsOpen)
            return;

        Deinit();
        OnCloseAction?.Invoke();
    }

    /// <summary>
    /// Popups that open together, as when one step closes a quest and its questline, are read one after another in the order in
    /// which they opened. Each is open and counted at once; a later one of the same kind lies under the earlier ones, and one
    /// of a kind that lies higher waits out of sight until they have closed.
    /// </summary>
    private void ShowInTurn()
    {
        if (_openedInFrame != Clock.FrameCount)
        {
            _openedInFrame = Clock.FrameCount;
            _openedTogether.Clear();
        }

        var earlier = _openedTogether.Where(popup => popup.IsOpen && popup.Owner.Parent?.Parent == Owner.Parent?.Parent).ToList();
        _openedTogether.Add(this);
        if (earlier.Where(popup => popup.Owner.Parent == Owner.Parent).Select(popup => popup.Owner.SiblingIndex).DefaultIfEmpty(-1).Min()
            is >= 0 and int under)
        {
            Owner.SiblingIndex = under;
        }

        _waitsFor = [.. earlier.Where(popup => popup.Owner.Parent!.SiblingIndex < Owner.Parent!.SiblingIndex)];
        if (_waitsFor.Count == 0)
        {
            _uiPopup.Show();
            return;
        }

        Owner.SetActive(false);
        _waiting.Add(this);
    }

    private static void ShowWhoseTurnItIs()
    {
        foreach (var popup in _waiting.Where(popup => !popup._waitsFor.Exists(earlier => earlier.IsOpen)).ToList())
        {
            _waiting.Remove(popup);
            popup._uiPopup.Show();
        }
    }

    /// <summary>Fills the views; the popup is already counted, and shown unless it waits its turn.</summary>
    protected virtual void OnInitialized(PopupConfig config)
    {
    }

    /// <summary>Lets go of events and listeners; the views are still alive.</summary>
    protected virtual void OnDeinitialized()
    {
    }
}
