/*
 * Follows the install gift from a reported channel to its payment. A test signs in a new player,
 * reports a channel with report_kv_channel_req and claims through Claim, which hands back the
 * whole list of answers so that their order can be checked as well as their result. The choice
 * among channel descriptions is tested apart, by calling ChannelRewards.Match with no player at
 * all.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class ChannelRewardTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const uint Gift = 3501;

    [Fact]
    public void An_install_from_a_listed_channel_is_paid_once_answered_before_its_records()
    {
        var (client, account) = NewPlayer();
        // Read before the refused claim, so that the later gold + 50 also shows that the refusal
        // paid nothing.
        var gold = Balance(account, MONEY_TYPE.Gold);
        Assert.Equal(ERROR_CODE.Notexists, Claim(client).OfType<active_reward_rsp>().Single().Result);

        client.Ask<kv_channel_data>(new report_kv_channel_req { ChannelName = "harbourlink", ChannelName2 = "" });
        var answers = Claim(client);
        var paid = answers.OfType<active_reward_rsp>().Single();
        // FindIndex gives -1 when no records came, so this fails both when they come first and
        // when they are missing.
        Assert.True(answers.IndexOf(paid) < answers.FindIndex(message => message is active_user_data));
        Assert.Equal(
            (ERROR_CODE.Ok, Gift, (uint)ACTIVE_TYPE.ChannelRward),
            (paid.Result, paid.ActiveId, paid.ActiveType)
        );
        Assert.Equal(50, Assert.Single(paid.RewardRecord.Money).MoneyValue);
        Assert.Equal(gold + 50, Balance(account, MONEY_TYPE.Gold));

        Assert.Equal(ERROR_CODE.RewardExists, Claim(client).OfType<active_reward_rsp>().Single().Result);
        Assert.Equal(gold + 50, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void A_role_made_before_the_activity_began_is_not_welcomed()
    {
        var (client, account) = NewPlayer();
        client.Ask<kv_channel_data>(new report_kv_channel_req { ChannelName = "harbourlink" });
        // The channel is reported beforehand, so the refusal is TimesOut for the role's age and
        // not Notexists for want of a channel.
        Server.Call(() => account.Get<Role>().CreatedAt = 1);
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client).OfType<active_reward_rsp>().Single().Result);
    }

    [Fact]
    public void The_first_report_that_names_a_channel_or_a_campaign_is_kept_and_an_organic_one_is_not()
    {
        var (client, _) = NewPlayer();
        var organic = client.Ask<kv_channel_data>(new report_kv_channel_req { ChannelName = "", ChannelName2 = "" });
        Assert.Equal(("", ""), (organic.ChannelName, organic.ChannelName2));
        client.Ask<kv_channel_data>(new report_kv_channel_req { ChannelName = "", ChannelName2 = "spring" });

        // A campaign alone is enough to close the record: the channel named afterwards is not
        // merged into it, and the claim below still finds nothing to pay.
        var later = client.Ask<kv_channel_data>(new report_kv_channel_req { ChannelName = "harbourlink" });
        Assert.Equal(("", "spring"), (later.ChannelName, later.ChannelName2));
        Assert.Equal(ERROR_CODE.Notexists, Claim(client).OfType<active_reward_rsp>().Single().Result);
    }

    [Theory]
    [InlineData("a", "c", 2)]
    [InlineData("a", "", 0)]
    [InlineData(null, "c", 1)]
    [InlineData("b", "c", 1)]
    [InlineData("", "", -1)]
    [InlineData(null, null, -1)]
    public void The_pair_wins_over_the_campaign_which_wins_over_the_channel(
        string? channel,
        string? campaign,
        int chosen
    )
    {
        // The pair stands last, so a search that stopped at the first partial match would give 0
        // for "a" and "c" instead of 2. For "b" and "c" no row names the channel, which leaves the
        // campaign's row, 1.
        active_config_channel_desc[] descriptions =
        [
            new() { ChannelName = "a", ChannelName2 = "" },
            new() { ChannelName = "", ChannelName2 = "c" },
            new() { ChannelName = "a", ChannelName2 = "c" },
        ];
        var match = ChannelRewards.Match(descriptions, channel, campaign);
        Assert.Equal(chosen, match is null ? -1 : Array.IndexOf(descriptions, match));
    }

    private static List<IMessage> Claim(TestClient client) =>
        client.Ask(new active_reward_req { ActiveId = Gift, ActiveType = (uint)ACTIVE_TYPE.ChannelRward });
}
