namespace Tidewake.Game.Lobby;

/// <summary>Rewards for a number of wins in some modes and ships; each step pays from a group of boxes.</summary>
public class ActivityConfigWinAmount
{
    public ActivityConfigBase Config = new();
    public List<uint> GameMode = [];
    public List<uint> WinAmount = [];

    /// <summary>Always empty: the steps pay from <c>BoxGroupList</c>.</summary>
    public List<ActivityConfigReward> Rewards = [];
    public List<ActivityConfigMultipleSelectBoxGroup> BoxGroupList = [];
    public int MinShipLevel;
    public int MaxShipLevel;

    /// <summary>When not empty, the only ships whose wins count.</summary>
    public List<int> ShipIdList = [];
    public List<int> ShipNationList = [];
    public List<int> ShipTypeList = [];
    public int TeamType;

    public void SetData(active_config_win_amount message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        GameMode = message.GameMode.ToList();
        WinAmount = message.WinAmount.ToList();
        Rewards = [];
        BoxGroupList = [];
        foreach (var entry in message.BoxGroups)
        {
            var group = new ActivityConfigMultipleSelectBoxGroup();
            group.SetData(entry);
            BoxGroupList.Add(group);
        }
        MinShipLevel = (int)message.MinShipLevel;
        MaxShipLevel = (int)message.MaxShipLevel;
        ShipIdList = [.. message.ShipIdList.Select(id => (int)id)];
        ShipNationList = [.. message.ShipNation.Select(id => (int)id)];
        ShipTypeList = [.. message.ShipType.Select(id => (int)id)];
        TeamType = (int)message.TeamType;
    }
}
