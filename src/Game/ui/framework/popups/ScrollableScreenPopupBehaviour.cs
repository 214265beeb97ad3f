namespace Vellmoor.UI.Popups;

/// <summary>Base of the popups that page sideways through a snapping list, by dragging or with two arrows.</summary>
public abstract class ScrollableScreenPopupBehaviour : PopupBase
{
    private const int NoSelection = -1;

    /// <summary>Parent of the list's elements.</summary>
    public SceneObject ElementsParent = null!;

    /// <summary>The snapping list.</summary>
    public SnapScrollHorizontalBehaviour SnapScroll = null!;

    /// <summary>Selects the previous element.</summary>
    public Button LeftScrollButton = null!;

    /// <summary>Selects the next element.</summary>
    public Button RightScrollButton = null!;

    protected int _lastSelectedElement = NoSelection;

    /// <summary>The selected index; -1 with no elements and while the player drags.</summary>
    public int LastSelectedElement => _lastSelectedElement;

    /// <summary>Wires the list and the arrows. The first selection waits for the frame's end, when the elements exist.</summary>
    public void InitScrollableScreenPopup()
    {
        SnapScroll.OnSnapPositionChanged += SelectIfAny;
        SnapScroll.OnDragStarted = () => UpdateSelection(NoSelection);
        LeftScrollButton.SetOnClickListener(SelectPrevious);
        RightScrollButton.SetOnClickListener(SelectNext);
        StartRoutine(SelectFirstAtEndOfFrame());
    }

    public void ScrollAndSelect(int index)
    {
        SnapScroll.ScrollToTargetIndex(index);
        UpdateSelection(index);
    }

    public void UpdateSelection(int selectedElement)
    {
        var previous = _lastSelectedElement;
        _lastSelectedElement = selectedElement;
        LeftScrollButton.Owner.SetActive(selectedElement > 0);
        RightScrollButton.Owner.SetActive(selectedElement != NoSelection && selectedElement < GetElementsCount() - 1);
        ElementSelected(previous, selectedElement);
    }

    protected abstract void ElementSelected(int previousIndex, int newIndex);

    protected abstract int GetElementsCount();

    private IEnumerator<Wait> SelectFirstAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SelectIfAny(0);
    }

    private void SelectIfAny(int index) => UpdateSelection(GetElementsCount() > 0 ? index : NoSelection);

    private void SelectPrevious()
    {
        if (_lastSelectedElement > 0)
            ScrollAndSelect(_lastSelectedElement - 1);
    }

    private void SelectNext()
    {
        if (_lastSelectedElement < GetElementsCount() - 1)
            ScrollAndSelect(_lastSelectedElement + 1);
    }
}
