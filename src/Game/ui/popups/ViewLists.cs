namespace Vellmoor.UI.Popups;

/// <summary>Shows and hides the views that make up one stage of a popup, with their animations.</summary>
public static class ViewLists
{
    public static void ShowAll(this List<View> views) => views.ForEach(view => view.Show());

    public static void HideAll(this List<View> views) => views.ForEach(view => view.Hide());
}
