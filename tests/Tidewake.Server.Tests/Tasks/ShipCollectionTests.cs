/*
 * Checks the ship collections: what a player holds of each, the reward tiers, and the push that
 * follows a gain. Holdings are changed directly on the server through Do or Server.Call, and the
 * client then reads them back by asking for ship_collects_rsp or by waiting for a push. Rewards
 * are claimed by tier id and judged by the answer's code together with the silver balance.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Ships;
using Tidewake.Server.Tasks;

namespace Tidewake.Server.Tests;

public sealed class ShipCollectionTests()
    : PlayerTest(typeof(ShipCollections), typeof(OwnedShips), typeof(ActivityCalendar))
{
    private const int CruiserRegister = 1;
    private const uint FirstCruiserTier = 1001;
    private const uint WholeRegisterTier = 1003;
    /// <summary>
    /// A new player does not hold this ship in the collection, so the tests grant it themselves.
    /// </summary>
    private const uint StartingCruiser = 22004;
    private const uint AnotherCruiser = 12004;

    [Fact]
    public void The_server_lists_what_the_player_holds_of_each_running_collection()
    {
        var (client, account) = NewPlayer();
        var data = client.Ask<ship_collects_rsp>(new ship_collects_req()).Data;

        // The order is checked too, since the lines below pick collections by position.
        Assert.Equal([1u, 2u, 3u], data.CollectList.Select(collection => collection.CollectId));
        var cruisers = data.CollectList[0];
        Assert.Empty(cruisers.ShipIdList);
        Do<OwnedShips>(ships => ships.Grant(account, (int)StartingCruiser));
        cruisers = client.Ask<ship_collects_rsp>(new ship_collects_req()).Data.CollectList[0];
        Assert.Equal([StartingCruiser], cruisers.ShipIdList);
        // This still reads the answer taken before the grant: a new player already has port 1 in
        // the third collection and no reward claimed.
        Assert.Contains(1u, data.CollectList[2].PortIdList);
        Assert.Empty(data.RewardList);
    }

    [Fact]
    public void A_reached_tier_pays_once_and_an_unreached_one_is_refused()
    {
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, (int)StartingCruiser));
        var silver = Balance(account, MONEY_TYPE.Silver);

        // One cruiser does not complete the register, so the top tier must be refused with a code
        // other than 0 and no record.
        var refused = client.Ask<ship_collect_reward_rsp>(new ship_collect_reward_req { RewardId = WholeRegisterTier });
        Assert.NotEqual(0u, refused.Code);
        Assert.Null(refused.RewardRecord);

        var paid = client.Ask<ship_collect_reward_rsp>(new ship_collect_reward_req { RewardId = FirstCruiserTier });
        Assert.Equal(0u, paid.Code);
        Assert.Equal(FirstCruiserTier, paid.RewardStatus.RewardId);
        Assert.NotNull(paid.RewardRecord);
        Assert.Equal(silver + 20_000, Balance(account, MONEY_TYPE.Silver));

        Assert.NotEqual(
            0u,
            client.Ask<ship_collect_reward_rsp>(new ship_collect_reward_req { RewardId = FirstCruiserTier }).Code
        );
        Assert.NotEqual(0u, client.Ask<ship_collect_reward_rsp>(new ship_collect_reward_req { RewardId = 999 }).Code);
        // The balance is still a single payment of 20,000 up, so neither the repeated claim nor
        // the unknown id 999 paid anything.
        Assert.Equal(silver + 20_000, Balance(account, MONEY_TYPE.Silver));
        var listed = client.Ask<ship_collects_rsp>(new ship_collects_req()).Data.RewardList;
        Assert.Equal([FirstCruiserTier], listed.Select(reward => reward.RewardId));
    }

    [Fact]
    public void A_ship_gained_is_pushed_without_a_rebuild()
    {
        var (client, account) = NewPlayer();
        client.Ask(new ship_collects_req());
        Do<OwnedShips>(ships => ships.Grant(account, (int)AnotherCruiser));
        // Empties the inbox after the grant, so that the push is looked for only among what the
        // coming ticks send.
        client.Receive();

        // Two seconds run as two one-second steps, and Single demands one push over both.
        RunFor(TimeSpan.FromSeconds(2));
        var pushed = Assert.Single(client.Receive().OfType<ship_collects_rsp>());
        Assert.False(pushed.Refresh);
        Assert.Contains(AnotherCruiser, pushed.Data.CollectList.Single(c => c.CollectId == CruiserRegister).ShipIdList);
        // With no further gain the next two seconds must stay silent: a change is pushed once, not
        // at every tick.
        RunFor(TimeSpan.FromSeconds(2));
        Assert.Empty(client.Receive().OfType<ship_collects_rsp>());
    }

    [Fact]
    public void Titles_held_and_commanders_count_as_collected()
    {
        var (client, account) = NewPlayer();
        Assert.Empty(CollectionOf(2).CaptainIdList);
        Assert.Empty(CollectionOf(3).TitleIdList);

        Do<Titles>(titles => titles.Grant(account, 1001));
        // The commander is put straight into the account's barracks, with no grant call, so the
        // collection has to be worked out from what is held there.
        Server.Call(() => account.Get<Commanders.Barracks>().Commanders.Add(new captain_info { Captainid = 100 }));
        Assert.Equal([1001u], CollectionOf(3).TitleIdList);
        Assert.Equal([100u], CollectionOf(2).CaptainIdList);

        // Asks the server afresh on each call, so the checks before and after the grants see the
        // holdings of their own moment.
        ship_collect_title CollectionOf(uint id) =>
            client.Ask<ship_collects_rsp>(new ship_collects_req()).Data.CollectList.Single(c => c.CollectId == id);
    }
}
