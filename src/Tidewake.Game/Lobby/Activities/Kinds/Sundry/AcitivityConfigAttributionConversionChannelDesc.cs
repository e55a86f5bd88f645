namespace Tidewake.Game.Lobby;

/// <summary>The reward of one advertising channel, one campaign, or a pair of them.</summary>
public class AcitivityConfigAttributionConversionChannelDesc
{
    public string? channelName;
    public string? channel2Name;

    /// <summary>The number of the background picture.</summary>
    public int imageName;
    public string? title;
    public string? desc;
    public ActivityConfigReward reward = new();

    public AcitivityConfigAttributionConversionChannelDesc SetData(active_config_channel_desc message)
    {
        channelName = message.ChannelName;
        channel2Name = message.ChannelName2;
        imageName = (int)message.Image;
        title = message.Title;
        desc = message.Content;
        reward = KindMessages.Reward(message.Reward);
        return this;
    }
}
