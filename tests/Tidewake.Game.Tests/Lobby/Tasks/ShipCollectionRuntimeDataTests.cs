/*
 * Feeds ship collection replies to the player's collection data and checks the counts, claimable
 * tiers and events that follow. Reply builds a full answer for the one register, Push delivers it,
 * and Collections reads the state kept on the player. That state lasts through a test, so later
 * assertions depend on the order of the pushes before them.
 */
using Tidewake.Server.Tasks;

namespace Tidewake.Game.Tests;

public class ShipCollectionRuntimeDataTests()
    : PlayerTest(typeof(ShipCollections), typeof(Tidewake.Server.Activities.ActivityCalendar))
{
    // The cruiser register asks for five cruisers and a paint, and pays at 1, 3 and 6 of them.
    private const int Register = 1;
    private const uint OneTier = 1001;
    private const uint ThreeTier = 1002;
    private const uint SixTier = 1003;

    protected override INeedInitialize[] MoreTables =>
        [
            ShipCollectionBaseDataManager.sInstance,
            ShipCollectionInfoDataManager.sInstance,
            ShipCollectionRewardDataManager.sInstance,
        ];

    private static ShipCollectionRuntimeData Collections => Player.ShipCollectionData;

    /// <summary>
    /// Paint 1 is put in every reply built here, so the total is the number of ships plus one;
    /// three ships count as 4.
    /// </summary>
    private static ship_collects_rsp Reply(uint[] ships, uint[] claimed, bool refresh = false) =>
        new()
        {
            Refresh = refresh,
            Data = new ship_collect_data
            {
                CollectList =
                {
                    new ship_collect_title
                    {
                        CollectId = Register,
                        ShipIdList = { ships },
                        PaintIdList = { 1 },
                    },
                },
                RewardList = { claimed.Select(id => new ship_collect_reward { RewardId = id }) },
            },
        };

    [Fact]
    public void A_tier_waits_to_be_claimed_while_the_items_reach_it()
    {
        // Three ships and the paint make 4 items, which reaches the tiers at 1 and 3 but not the
        // one at 6. The assertions below split that total by type.
        Push(Reply([22004, 12004, 2004], []));
        Assert.Equal(4, Collections.GetTotalCollectedCount(Register));
        Assert.Equal(3, Collections.GetTotalCollectedCount(Register, EShipCollecitonType.SHIP));
        Assert.Equal(0, Collections.GetTotalCollectedCount(Register, EShipCollecitonType.AVATAR));
        Assert.True(Collections.HasRewardToClaim(Register));

        // With the first tier claimed, the tier at 3 is still open. Once that is claimed too, only
        // the tier at 6 is left, and 4 items don't reach it.
        Push(Reply([22004, 12004, 2004], [OneTier]));
        Assert.True(Collections.HasRewardToClaim(Register));
        Push(Reply([22004, 12004, 2004], [OneTier, ThreeTier]));
        Assert.False(Collections.HasRewardToClaim(Register));
        Assert.False(Collections.IsAllRewardReceived(Register));
        // Still 4 items, yet all rewards count as received: the answer comes from the claimed ids,
        // not from the item count.
        Push(Reply([22004, 12004, 2004], [OneTier, ThreeTier, SixTier]));
        Assert.True(Collections.IsAllRewardReceived(Register));

        // An unknown collection must answer false to both questions, so having no tiers at all is
        // not read as having received them all.
        Assert.False(Collections.HasRewardToClaim(99));
        Assert.False(Collections.IsAllRewardReceived(99));
    }

    [Fact]
    public void A_reply_with_data_replaces_everything_and_one_without_keeps_it()
    {
        List<string> events = [];
        Collections.OnDataUpdate += () => events.Add("update");
        Collections.OnDataReset += () => events.Add("reset");
        Push(Reply([22004], [OneTier]));
        // The register's first ship cell must stand for ship 22004, the only ship pushed.
        var cell = ShipCollectionInfoDataManager
            .sInstance.GetData(Register)!
            .DataDic[EShipCollecitonType.SHIP]
            .DataList[0];
        Assert.True(Collections.IsItemCollected(cell));

        // No Data here, so the ships and claims stay and the refresh flag raises the reset event.
        Push(new ship_collects_rsp { Refresh = true });
        Assert.True(Collections.IsItemCollected(cell));
        Assert.True(Collections.IsRewardReceived((int)OneTier));

        // Data that is present but empty is still a full replacement: it wipes ships, paint and
        // claims, and raises an update.
        Push(new ship_collects_rsp { Data = new ship_collect_data() });
        Assert.False(Collections.IsItemCollected(cell));
        Assert.False(Collections.IsRewardReceived((int)OneTier));
        Assert.Equal(0, Collections.GetTotalCollectedCount(Register));
        Assert.Equal(["update", "reset", "update"], events);
    }

    [Fact]
    public void A_claim_reply_records_its_tier_once_and_a_refusal_changes_nothing()
    {
        var received = 0;
        Collections.OnRecieveReward += () => received++;
        Push(Reply([22004], [OneTier]));

        Push(
            new ship_collect_reward_rsp
            {
                Code = 2,
                RewardStatus = new() { RewardId = ThreeTier },
            }
        );
        Assert.False(Collections.IsRewardReceived((int)ThreeTier));
        Assert.Equal(0, received);
        // The first tier is already held, but an accepted reply still raises the event. Two
        // accepted replies therefore count 2, and the refused one before them adds nothing.
        Push(
            new ship_collect_reward_rsp
            {
                Code = 0,
                RewardStatus = new() { RewardId = OneTier },
            }
        );
        Push(
            new ship_collect_reward_rsp
            {
                Code = 0,
                RewardStatus = new() { RewardId = ThreeTier },
            }
        );
        Assert.Equal(2, received);
        Assert.True(Collections.IsRewardReceived((int)ThreeTier));
        // A full reply that repeats tiers already recorded one by one must be taken without
        // trouble.
        Push(Reply([22004], [OneTier, ThreeTier]));
        Assert.True(Collections.IsRewardReceived((int)OneTier));
    }
}
