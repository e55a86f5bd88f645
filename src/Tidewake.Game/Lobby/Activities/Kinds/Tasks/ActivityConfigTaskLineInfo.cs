namespace Tidewake.Game.Lobby;

/// <summary>One task of a task line: what it counts, which ships and modes count, and the boxes it pays.</summary>
public class ActivityConfigTaskLineInfo
{
    private const int LowestTier = 1;
    private const int HighestTier = 10;

    public int TaskId;
    public int TargetType;
    public int TargetAmount;
    public int ShipId;
    public int MinShipLevel;
    public int MaxShipLevel;
    public List<int> ShipTypes = [];
    public List<int> ShipNations = [];

    /// <summary>Not sent and not stored.</summary>
    public ActivityConfigReward? ActivityReward;
    public ActivityConfigMultipleSelectBoxGroup BoxGroup = new();
    public List<int> GameModes = [];

    /// <summary>The price of finishing it at once; 0 when it cannot be bought.</summary>
    public int CompletePrice;

    /// <summary>The ships that count: the list sent, or the single ship.</summary>
    public List<int> ShipsId = [];

    public int MinLevel => MinShipLevel == 0 ? LowestTier : MinShipLevel;
    public int MaxLevel => MaxShipLevel == 0 ? HighestTier : MaxShipLevel;

    public ActivityConfigTaskLineInfo SetData(active_config_task_line_info message)
    {
        TaskId = (int)message.TaskId;
        TargetType = (int)message.TargetType;
        TargetAmount = (int)message.TargetAmount;
        MinShipLevel = (int)message.MinShipLevel;
        MaxShipLevel = (int)message.MaxShipLevel;
        ShipId = (int)message.ShipId;
        ShipsId = [.. message.ShipIdList.Select(id => (int)id)];
        if (ShipsId.Count == 0 && ShipId >= 1)
            ShipsId.Add(ShipId);
        ShipTypes = [.. message.ShipType.Select(value => (int)value)];
        ShipNations = [.. message.ShipNation.Select(value => (int)value)];
        BoxGroup = new ActivityConfigMultipleSelectBoxGroup();
        BoxGroup.SetData(message.BoxGroup);
        GameModes = [.. message.GameMode.Select(value => (int)value)];
        CompletePrice = (int)message.QuickFinish;
        return this;
    }
}
