using Tidewake.Server.Players;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The welcome reward of an install that a marketing channel or campaign brought: once an account, for a role made
/// while the activity ran, by the description that names the install's channel and campaign.
/// </summary>
public sealed class ChannelRewards(GameServer server) : Feature(server), IActivityClaims
{
    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.ChannelRward;

    public bool AnswersBeforeRecords => true;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var activity = claim.ActivityAs<active_config_channel_reward>();
        ActivityClaim.RequireThat(claim.Record.RewardRecord.Count == 0, ERROR_CODE.RewardExists);
        var created = claim.Account.Get<Role>().CreatedAt;
        ActivityClaim.RequireThat(
            claim.Header.BeginTime <= created && created <= claim.Header.EndTime,
            ERROR_CODE.TimesOut
        );
        var origin = Use<InstallChannels>().Of(claim.Account);
        var chosen = Match(activity.Channels, origin?.ChannelName, origin?.ChannelName2);
        ActivityClaim.RequireThat(chosen is not null, ERROR_CODE.Notexists);
        claim.Record.RewardRecord.Add(1);
        return Use<ActivityRewards>().Grant(claim.Account, chosen!.Reward);
    }

    /// <summary>The pair first, then the campaign alone, then the channel alone; names are compared exactly.</summary>
    public static active_config_channel_desc? Match(
        IEnumerable<active_config_channel_desc> descriptions,
        string? channel,
        string? campaign
    )
    {
        if (string.IsNullOrEmpty(channel) && string.IsNullOrEmpty(campaign))
            return null;
        var list = descriptions.ToList();
        return (
            !string.IsNullOrEmpty(channel) && !string.IsNullOrEmpty(campaign)
                ? list.Find(desc => desc.ChannelName == channel && desc.ChannelName2 == campaign)
                : null
        )
            ?? (
                campaign is not null
                    ? list.Find(desc => string.IsNullOrEmpty(desc.ChannelName) && desc.ChannelName2 == campaign)
                    : null
            )
            ?? (
                channel is not null
                    ? list.Find(desc => desc.ChannelName == channel && string.IsNullOrEmpty(desc.ChannelName2))
                    : null
            );
    }
}
