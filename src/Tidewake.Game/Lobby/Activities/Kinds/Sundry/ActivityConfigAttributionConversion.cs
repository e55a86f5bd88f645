/*
 * Keeps a list of rewards, each tied to a channel, a campaign or both, and answers whether a
 * player's own channel and campaign match one. SetData fills the list, and HasChannel searches it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Rewards for players whose installation came through a given channel or campaign.</summary>
public class ActivityConfigAttributionConversion
{
    public ActivityConfigBase BaseConfig = new();
    public List<AcitivityConfigAttributionConversionChannelDesc> rewardData = [];
    public string getFrom = "";

    public ActivityConfigAttributionConversion SetData(active_config_channel_reward message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        foreach (var entry in message.Channels)
            rewardData.Add(new AcitivityConfigAttributionConversionChannelDesc().SetData(entry));
        getFrom = "";
        return this;
    }

    /// <summary>The exact pair first, then the campaign alone, then the channel alone.</summary>
    public bool HasChannel(string? channel, string? campaign)
    {
        var (hasChannel, hasCampaign) = (!string.IsNullOrEmpty(channel), !string.IsNullOrEmpty(campaign));
        // Without this, two empty names would have nothing to be matched by.
        if (!hasChannel && !hasCampaign)
            return false;
        if (hasChannel && hasCampaign && rewardData.Exists(d => d.channelName == channel && d.channel2Name == campaign))
            return true;
        // Only rows that leave the channel empty count here: a row for the pair "a" and "b" does
        // not match campaign "b" with channel "c".
        if (hasCampaign && rewardData.Exists(d => string.IsNullOrEmpty(d.channelName) && d.channel2Name == campaign))
            return true;
        return hasChannel && rewardData.Exists(d => d.channelName == channel && string.IsNullOrEmpty(d.channel2Name));
    }
}
