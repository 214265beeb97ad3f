namespace Vellmoor.UI.Popups;

/// <summary>Base of every popup and full screen. An instance serves one opening; its view removes it once hidden.</summary>
public abstract class PopupBase : Component
{
    private static int _openedPopupsCount;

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
        foreach (var button in CloseButtons)
            button?.SetOnClickListener(ClosePopup);

        _uiPopup = Owner.Get<View>() ?? throw new InvalidOperationException($"{GetType().Name} has no view.");
        _uiPopup.Show();
        if (_isPopup)
            _openedPopupsCount++;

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
    }

    /// <summary>Closes an open popup and runs its close action.</summary>
    public virtual void ClosePopup()
    {
        if (!IsOpen)
            return;

        Deinit();
        OnCloseAction?.Invoke();
    }

    /// <summary>Fills the views; the popup is already shown and counted.</summary>
    protected virtual void OnInitialized(PopupConfig config)
    {
    }

    /// <summary>Lets go of events and listeners; the views are still alive.</summary>
    protected virtual void OnDeinitialized()
    {
    }
}
