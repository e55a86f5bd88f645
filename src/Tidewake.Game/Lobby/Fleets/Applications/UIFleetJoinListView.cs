namespace Tidewake.Game.Lobby;

/// <summary>The applications, each row opening the officer's choices where it was pressed.</summary>
public class UIFleetJoinListView : ListView<UIFleetJoinItem, FleetJoinReqInfo>
{
    public Action<Vector2, FleetJoinReqInfo?>? OnShowJoin;

    protected override void SetData(UIFleetJoinItem item, FleetJoinReqInfo data)
    {
        item.SetData(data);
        item.OnShowJoinGroup = OnShowJoinGroup;
    }

    public void OnShowJoinGroup(Vector2 position, FleetJoinReqInfo? request) => OnShowJoin?.Invoke(position, request);
}
