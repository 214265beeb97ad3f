namespace Vellmoor.UI.Screens;

/// <summary>Where the player is, for the HUD's widgets.</summary>
internal static class CurrentLocation
{
    /// <summary>Null outside a level, and in a level that belongs to no location.</summary>
    public static LocationDefinition? Find() =>
        AppContext.Models.LevelsModelReadOnly.GetCurrentLevel() is { } level
            ? AppContext.Definitions.GetLocationDefinitionByLevelName(level.GetLevelName())
            : null;
}
