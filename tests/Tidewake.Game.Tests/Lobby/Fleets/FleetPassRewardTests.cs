/*
 * Checks two kinds of fleet reward. The first class pushes battle pass rewards to a logged-in
 * player and follows the cards they make in BattlePassRewardChatList until a claim, a removal, an
 * exit or a logout takes them away. The second gives a FleetDataManager the state of the fixed
 * shop rewards and buys the remaining slots one by one.
 */
namespace Tidewake.Game.Tests;

public class FleetPassRewardTests : PlayerTest
{
    private readonly user_data mFirst;
    private readonly user_data mSecond;

    public FleetPassRewardTests()
    {
        LocalCacheManager.sInstance.Initialize();
        // The first player's data must be read before LogInToNewRole, because CurrentPlayerData
        // gives the new role's afterwards. The tests need two different senders.
        mFirst = Player.CurrentPlayerData.UserData;
        LogInToNewRole();
        mSecond = Player.CurrentPlayerData.UserData;
        // Both senders known, as the friends list's own entry makes the player: cards come in the order sent.
        LocalCacheManager.sInstance.GetMultiUserInfo([mFirst, mSecond], null);
        Play();
    }

    private static FleetDataManager Fleets => Player.FleetManager;

    // The chat manager outlives the test, and the cards left flags on it.
    public override void Dispose()
    {
        base.Dispose();
        var chat = Player.ChatDataManger;
        chat.ClearChannel(chat_msg.Types.CHANNEL.Fleet);
        chat.ClearNewMessageFlag();
        chat.ClearNewRewardFlag();
    }

    private static battle_pass_reward_info Reward(user_data sender, uint createTime) =>
        new()
        {
            UserId = sender.UserId,
            SvrId = sender.SvrId,
            Rewardid = 77,
            CreateTime = createTime,
        };

    /// <summary>
    /// Reads each card back as its sender and creation time, the pair that tells apart cards with
    /// the same reward id. A card without a sender would fail here.
    /// </summary>
    private static List<(uint User, uint Time)> Cards() =>
        [
            .. Fleets.BattlePassRewardChatList.Select(card =>
                (card.FromUser!.UserId, card.FleetBattlePassRewardCreateTime)
            ),
        ];

    [Fact]
    public void A_list_makes_one_card_a_reward_and_a_removal_takes_a_senders_cards_by_time_or_all()
    {
        Push(
            new battle_pass_reward_list { BpRewards = { Reward(mFirst, 10), Reward(mSecond, 11), Reward(mFirst, 12) } }
        );
        // A card joins when its sender's record comes, the own one at once and a mate's from the server.
        Assert.Equal(
            [(mFirst.UserId, 10u), (mSecond.UserId, 11u), (mFirst.UserId, 12u)],
            Cards().OrderBy(card => card.Time)
        );
        Assert.All(Fleets.BattlePassRewardChatList, card => Assert.True(card.IsFleetBattlePassReward));
        Assert.Equal(77u, Fleets.BattlePassRewardChatList[0].FleetBattlePassRewardId);

        // No card of the second player carries time 99, so the three cards stay.
        Fleets.SetFleetRewardToList(false, mSecond.UserId, mSecond.SvrId, 0, 99);
        Assert.Equal(3, Cards().Count);
        // Time 0 stands for any time: both cards of the first player, 10 and 12, go in one call,
        // and the other player's card stays.
        Fleets.SetFleetRewardToList(false, mFirst.UserId, mFirst.SvrId, 0, 0);
        Assert.Equal([(mSecond.UserId, 11u)], Cards());
    }

    [Theory]
    [InlineData(FLEET_RESPOND_CODE.Ok)]
    [InlineData(FLEET_RESPOND_CODE.RewardExpire)]
    [InlineData(FLEET_RESPOND_CODE.Err)]
    public void Every_claim_answer_removes_its_card(FLEET_RESPOND_CODE code)
    {
        // Both cards have the same sender, so the creation time decides which one goes. The
        // answer's reward id, 3, differs from the cards' 77 and does not stop the match.
        Push(new battle_pass_reward_list { BpRewards = { Reward(mFirst, 10), Reward(mFirst, 20) } });
        Push(
            new battle_pass_reward_res
            {
                Code = code,
                UserId = mFirst.UserId,
                SvrId = mFirst.SvrId,
                CreateTime = 20,
                Rewardid = 3,
            }
        );
        Assert.Equal([(mFirst.UserId, 10u)], Cards());
    }

    [Fact]
    public void Leaving_the_fleet_or_logging_out_empties_the_cards()
    {
        Push(new battle_pass_reward_list { BpRewards = { Reward(mFirst, 1), Reward(mSecond, 2), Reward(mFirst, 3) } });
        Fleets.OnClearBattlePassRewardChatForExit();
        Assert.Empty(Cards());

        // The cards are filled again because leaving has just emptied them; otherwise the check
        // after Clear would prove nothing.
        Push(new battle_pass_reward_list { BpRewards = { Reward(mFirst, 1) } });
        Fleets.Clear();
        Assert.Empty(Cards());
    }
}

public class FleetFixedRewardTests : DataTest
{
    public FleetFixedRewardTests() => Loaded(SystemConfigDataManager.sInstance);

    [Fact]
    public void A_slot_is_offered_unless_unset_or_bought_and_buying_the_last_leaves_none()
    {
        var fleets = new FleetDataManager();
        // Bought ids come in two fields, a single id and a list. A slot that is not offered stays
        // as null, so the list keeps its five places and the others do not move up.
        fleets.OnReceiveFixedRewardStateRsp(
            new fleet_fixed_reward_state { BuyedFixedRewardId = 9013, BuyedFixedRewardIdList = { 9015 } }
        );
        Assert.Equal([9011, 9012, null, 9014, null], fleets.ShopFixedRewards.Select(slot => slot?.ShopItem?.RewardId));
        Assert.Equal(
            [100, 450, 700],
            fleets.ShopFixedRewards.OfType<FreshShopSingleGoodsState>().Select(s => s.ShopItem!.Price)
        );
        Assert.All(fleets.ShopFixedRewards.OfType<FreshShopSingleGoodsState>(), slot =>
            Assert.Equal(3, slot.MoneyType)
        );
        Assert.True(fleets.IsHaveShopFixedReward);

        // ToList takes a copy first, because each removal changes ShopFixedRewards while the loop
        // runs. The flag is checked before each removal, so it must hold down to the last slot and
        // turn false after it.
        foreach (var slot in fleets.ShopFixedRewards.OfType<FreshShopSingleGoodsState>().ToList())
        {
            Assert.True(fleets.IsHaveShopFixedReward);
            fleets.TryRemoveShopFixedReward(slot);
        }
        Assert.False(fleets.IsHaveShopFixedReward);
        Assert.All(fleets.ShopFixedRewards, Assert.Null);
    }
}
