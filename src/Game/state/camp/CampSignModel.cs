/*
 * Restores the sign's level, charges and timestamp from a session and exports them again; its
 * definition is looked up by the current level.
 */
namespace Vellmoor.Model;

/// <summary>The sign at the camp's gate.</summary>
public sealed class CampSignModel(CampSignSession session)
    : CampBuildingModel(session.Level, session.ChargeCount, session.ChargeTimestamp), IReadOnlyCampSignModel
{
    public CampSignSession Export() => new() { Level = Level, ChargeCount = ChargeCount, ChargeTimestamp = ChargeTimestamp };

    public CampSignDefinition? GetDefinition() => AppContext.Definitions.GetCampSignDefinitionByLevel(Level);
}
