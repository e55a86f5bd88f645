/*
 * Keeps the rows of the loaded location database; the list is empty before.
 */
namespace Tidewake.Game.Data;

public class LocationDataManager : IDataManager<LocationDataManager, LocationDatabase>
{
    public List<LocationInfoData> mLocationData = [];

    protected override void OnLoaded(LocationDatabase asset) => mLocationData = asset.LocationData;
}
