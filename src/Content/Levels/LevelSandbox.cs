using System.Xml.Linq;

namespace Vellmoor.Content.Levels;

/// <summary>Lets the tools and the tests start a new game in any level, also in one that the campaign does not know.</summary>
public static class LevelSandbox
{
    /// <summary>More than any level has, so that digging earns no stars by the way.</summary>
    private const int TileCount = 10_000;

    /// <summary>Whether a level, with its graphics, is loaded and takes taps.</summary>
    public static bool IsLevelOpen =>
        AppContext.LevelManager.OrNull() is { HasPlayer: true } && !Runtime.Current.IsLoading && !LoadingScreen.IsOpened;

    /// <param name="locationId">Taken if the level has no location yet.</param>
    public static void BeginIn(XDocument definitions, string levelName, int locationId)
    {
        var firstLevel = definitions.Descendants().First(entry => entry.Attribute("id")?.Value == "first_level");
        firstLevel.SetAttributeValue("value", levelName);
        GiveLocation(definitions, levelName, locationId);
    }

    /// <summary>Every level must belong to a location. One that has none gets a copy of the first, without its finds.</summary>
    public static void GiveLocation(XDocument definitions, string levelName, int locationId)
    {
        var locations = definitions.Descendants("locations").Elements().ToList();
        if (locations.Exists(location => location.Attribute("levels")!.Value.Split(';').Contains(levelName)))
            return;

        var copy = new XElement(locations[0]);
        copy.SetAttributeValue("id", locationId);
        copy.SetAttributeValue("levels", levelName);
        copy.SetAttributeValue("loca_name", levelName);
        copy.SetAttributeValue("tiles_total_count", TileCount);
        copy.SetAttributeValue("tiles_permanent_total_count", 0);
        copy.SetAttributeValue("chests_total_count", 0);
        locations[^1].AddAfterSelf(copy);
    }

    /// <summary>To be called when the engine is up, before the first scene.</summary>
    public static void SkipIntro() => Preferences.SetInt(Constants.PLAYER_PREFS_SEEN_DISCLAIMER, 1);
}
