namespace Tidewake.Game.Lobby;

/// <summary>The rows of the fleet list, each handed the panel's info action.</summary>
public class UIJoinFleetList : ListView<FleetsListItem, FleetInfo>
{
    public Action<FleetInfo>? InfoBtnListener;

    /// <summary>Fleets shown from the fleet page: their information offers no joining.</summary>
    public bool OnlyList;

    protected override void SetData(FleetsListItem item, FleetInfo data)
    {
        item.InfoBtnListener = InfoBtnListener;
        item.SetData(data);
    }
}
