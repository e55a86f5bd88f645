namespace Tidewake.Game.Lobby;

/// <summary>The rewarded videos of one place of the game.</summary>
public class ActivityConfigVideoAdItem
{
    public AD_TYPE AD_TYPE;
    public int Times;

    /// <summary>The placement passed to the ad service.</summary>
    public string? PlacementID;
    public int DecreaseTime;
    public int RewardId;

    public void SetData(active_config_vedioad_item message)
    {
        AD_TYPE = (AD_TYPE)message.Cate;
        Times = (int)message.Times;
        PlacementID = message.Name;
        DecreaseTime = (int)message.Decrease;
        RewardId = (int)message.RewardId;
    }
}
