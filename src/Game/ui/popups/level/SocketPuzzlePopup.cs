namespace Vellmoor.UI.Popups;

/// <summary>Base of the popups in which a socket puzzle is solved.</summary>
public abstract class SocketPuzzlePopup : PopupBase;
