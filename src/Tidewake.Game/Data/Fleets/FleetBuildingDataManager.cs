/*
 * Keeps the building list and, in the device preferences, a tap record for each building. Loading
 * reads the saved records and adds blank ones until there are as many as buildings; SetClicked and
 * ResetClicked then change one record and write the whole list back at once. Records carry no id:
 * the building id minus 1 is the index, so ids need to run from 1 without gaps.
 */
using System.Text.Json;

namespace Tidewake.Game.Data;

/// <summary>The fleet's buildings, and which of them have been tapped on this device.</summary>
public partial class FleetBuildingDataManager : IDataManager<FleetBuildingDataManager, FleetBuildingDatabase>
{
    public List<FleetBuildingInfo> FleetBuildingList = [];

    /// <summary>Building 1 comes first.</summary>
    public List<FleetBuildingClickTime> FleetBuildingClickTimeList = [];

    public FleetBuildingInfo? GetFleetBuildingInfo(int id) => FleetBuildingList.Find(building => building.id == id);

    /// <summary>
    /// After a tap at ExpireTime 1000 the effect stays hidden while that value holds, and shows
    /// again once it grows to 1200. A building without a record shows none.
    /// </summary>
    public bool ShouldShowClickVFX(fleet_building buildingInfo) =>
        ClickOf((int)buildingInfo.BuildingId) is { } click && (!click.C || click.T < buildingInfo.ExpireTime);

    public void SetClicked(fleet_building buildingInfo)
    {
        if (ClickOf((int)buildingInfo.BuildingId) is not { } click)
            return;
        (click.C, click.T) = (true, buildingInfo.ExpireTime);
        SaveClicks();
    }

    public void ResetClicked(int buildingID)
    {
        // A record that is not tapped is left alone, which spares a write to the preferences.
        if (ClickOf(buildingID) is not { C: true } click)
            return;
        click.C = false;
        SaveClicks();
    }

    protected override void OnLoaded(FleetBuildingDatabase asset)
    {
        FleetBuildingList = [.. asset.Data];
        FleetBuildingClickTimeList = ReadClicks();
        if (FleetBuildingClickTimeList.Count >= FleetBuildingList.Count)
            return;
        FleetBuildingClickTimeList.AddRange(
            FleetBuildingList.Skip(FleetBuildingClickTimeList.Count).Select(_ => new FleetBuildingClickTime())
        );
        SaveClicks();
    }

    private static List<FleetBuildingClickTime> ReadClicks()
    {
        try
        {
            return JsonSerializer.Deserialize<List<FleetBuildingClickTime>>(
                Preferences.GetString(GlobalDefine.FLEET_BUILDING_CLICK_KEY, "[]")
            ) ?? [];
        }
        catch (JsonException)
        {
            // Malformed JSON counts as no taps; OnLoaded then fills up the list with blank records
            // and saves over it.
            return [];
        }
    }

    private void SaveClicks() =>
        Preferences.SetString(
            GlobalDefine.FLEET_BUILDING_CLICK_KEY,
            JsonSerializer.Serialize(FleetBuildingClickTimeList)
        );

    /// <summary>
    /// Id 0 gives index -1, for which ElementAtOrDefault returns null, as it does past the end.
    /// </summary>
    private FleetBuildingClickTime? ClickOf(int buildingId) =>
        FleetBuildingClickTimeList.ElementAtOrDefault(buildingId - 1);
}
