namespace Tidewake.Game.Lobby;

/// <summary>A page of the fleet list, or the recommended fleets, as it was when it arrived.</summary>
public class FleetsListPage
{
    /// <summary>Real seconds since start-up.</summary>
    public float LastUpdateTime;
    public FleetListRsp FleetList = new();

    /// <summary>-1 for recommended fleets.</summary>
    public int PageIndex;
}
