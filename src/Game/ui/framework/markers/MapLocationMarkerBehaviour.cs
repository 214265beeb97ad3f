namespace Vellmoor.UI.SharedComponents;

/// <summary>Stands over a location of the world map: its stars above, its name and chests below.</summary>
public sealed class MapLocationMarkerBehaviour : MapMarkerBase
{
    /// <summary>The stars.</summary>
    public MapLocationTopMarker TopMarker = null!;

    /// <summary>The name plate.</summary>
    public MapLocationBottomMarker BottomMarker = null!;

    public void Init(Vector3 worldPosition, Vector3 worldOffset, int locationId, MapObjectBehaviour mapObject)
    {
        _worldPosition = worldPosition;
        _worldOffset = worldOffset;
        RecalculatePosition();
        TopMarker.Init(locationId);
        BottomMarker.Init(locationId, mapObject);
    }
}

/// <summary>The star rank of a map location.</summary>
public sealed class MapLocationTopMarker : Component
{
    /// <summary>The three stars.</summary>
    public LevelRankBehaviour LevelRank = null!;

    private int _locationId;
    private LocationDefinition? _locationDefinition;

    public LocationDefinition? Location => _locationDefinition;

    public void Init(int locationId)
    {
        _locationId = locationId;
        _locationDefinition = AppContext.Definitions.GetLocationDefinition(_locationId);
        LevelRank.Init(_locationId);
    }
}
