/*
 * Drives the commander requests through the client's own manager and checks both the reply and the
 * state the client then holds. A typical test sets up the account with Serve or SetMoney, calls
 * Listen, sends a request, calls Play and reads the last entry of mReplies. Server data edited
 * directly inside Serve skips the request path, so PushList has to follow when the client is to
 * see the edit. Other tests ask the server for a ship's crew, or hand crafted messages straight to
 * the client's handlers.
 */
using Tidewake.Server.Commanders;
using Tidewake.Server.Players;
using Tidewake.Server.Ships;
using CommanderFeature = Tidewake.Server.Commanders.Commanders;
using ServerAccount = Tidewake.Server.Core.Account;

namespace Tidewake.Game.Tests;

/// <summary>The commander requests as the client sends them, against the server that keeps the commanders.</summary>
public class CommanderServerTests() : PlayerTest(typeof(OwnedShips))
{
    // The tests' own starting ships.
    private const int Flagship = 22001;
    private const int Sister = 22002;
    /// <summary>
    /// Despite the name this is a commander id, sent as such in the requests; this commander may
    /// serve on Flagship, while the one with OtherNation's id is refused there.
    /// </summary>
    private const int OwnNation = 102;
    private const int OtherNation = 104;

    /// <summary>
    /// Filled only after Listen has run. Reading mReplies[^1] throws when no reply has come, so a
    /// lost reply fails the test as well.
    /// </summary>
    private readonly List<CommanderRspBase> mReplies = [];

    protected override INeedInitialize[] MoreTables =>
        [CommanderDataManager.sInstance, CommanderLevelUpDataManager.sInstance, PlayerSkillDataManager.sInstance];

    private static CommanderRuntimeDataManager Commanders => Player.CommanderManager;

    /// <summary>
    /// Looks the commander up afresh on each call, so an assertion after Play does not read an
    /// object from a list that has since been replaced.
    /// </summary>
    private CommanderRuntimeInfo Commander(int id) => Commanders.GetCommanderInfoById(id)!;

    [Fact]
    public void A_new_captain_has_a_commander_of_each_starting_nation_who_serves_only_his_own()
    {
        // Sorted first, so the test does not depend on the order in which the server lists them.
        Assert.Equal(
            [100, 102, 103, 104],
            Commanders.CurrentCommanderInfoList!.CommanderInfos.Select(info => info.CommanderId).Order()
        );
        Listen();
        Commanders.SendCommanderEquipReq(OtherNation, Flagship);
        Play();
        Assert.Equal((int)CAPTAIN_ERROR.NoNation, mReplies[^1].Code);
        Assert.Null(Commanders.GetCommanderInfo(Flagship));

        // The same ship accepts this commander, so the refusal above was due to the commander and
        // not to the ship.
        Commanders.SendCommanderEquipReq(OwnNation, Flagship);
        Play();
        Assert.Equal(
            (0, Flagship, Flagship),
            (mReplies[^1].Code, Commander(OwnNation).ShipId, Commander(OwnNation).HoldShipId)
        );
        // Lookup by ship and lookup by id must give the same object, not two copies that could
        // drift apart.
        Assert.Same(Commander(OwnNation), Commanders.GetCommanderInfo(Flagship));

        // Commander id 0 empties the ship: its commander ends with ShipId 0 and is not retraining.
        Commanders.SendCommanderEquipReq(0, Flagship);
        Play();
        Assert.Equal((0, 0, false), (mReplies[^1].Code, Commander(OwnNation).ShipId, Commander(OwnNation).State));
    }

    [Fact]
    public void Another_ship_retrains_him_and_gold_finishes_it_for_exactly_its_price()
    {
        Serve<OwnedShips>((ships, account) => ships.Grant(account, Sister));
        Listen();
        Commanders.SendCommanderEquipReq(OwnNation, Flagship);
        // Both requests go out before one Play, so they also have to be handled in the order sent.
        // The first gives him Flagship; the second moves him to Sister, which becomes his held
        // ship at once while retraining starts from 0.
        Commanders.SendCommanderEquipReq(OwnNation, Sister);
        Play();
        Assert.Equal(
            (true, 0, Sister, Sister),
            (
                Commander(OwnNation).State,
                Commander(OwnNation).RetrainExp,
                Commander(OwnNation).ShipId,
                Commander(OwnNation).HoldShipId
            )
        );

        // The price is 200, so 199 is one short; the refusal must leave both the gold and the
        // retraining as they were.
        SetMoney(MONEY_TYPE.Gold, 199);
        Commanders.SendQuickRetrainReq(OwnNation, CommanderQuickRetrainType.Gold);
        Play();
        Assert.Equal(
            ((int)CAPTAIN_ERROR.NoGold, true, 199),
            (mReplies[^1].Code, Commander(OwnNation).State, Player.CurrentPlayerData.Gold)
        );

        // 250 less the price of 200 leaves 50, which shows that exactly the price is taken and not
        // all the gold held.
        SetMoney(MONEY_TYPE.Gold, 250);
        Commanders.SendQuickRetrainReq(OwnNation, CommanderQuickRetrainType.Gold);
        Play();
        Assert.Equal((0, false, 50), (mReplies[^1].Code, Commander(OwnNation).State, Player.CurrentPlayerData.Gold));
    }

    [Fact]
    public void Silver_buys_half_of_a_retraining_once()
    {
        Serve<OwnedShips>((ships, account) => ships.Grant(account, Sister));
        Commanders.SendCommanderEquipReq(OwnNation, Flagship);
        Commanders.SendCommanderEquipReq(OwnNation, Sister);
        SetMoney(MONEY_TYPE.Silver, 120_000);
        Listen();
        // Silver falls from 120,000 to 70,000, so the purchase costs 50,000 and brings 100
        // retraining exp.
        Commanders.SendQuickRetrainReq(OwnNation, CommanderQuickRetrainType.Silver);
        Play();
        Assert.Equal(
            (0, 100, 70_000),
            (mReplies[^1].Code, Commander(OwnNation).RetrainExp, Player.CurrentPlayerData.SliverNum)
        );
        Assert.True(Commander(OwnNation).Raise > 0);
        // The 70,000 left would cover another 50,000, so Invalid here comes from the once-only
        // rule and not from a lack of silver.
        Commanders.SendQuickRetrainReq(OwnNation, CommanderQuickRetrainType.Silver);
        Play();
        Assert.Equal(((int)CAPTAIN_ERROR.Invalid, 70_000), (mReplies[^1].Code, Player.CurrentPlayerData.SliverNum));
    }

    [Fact]
    public void Skills_are_learned_one_a_level_up_to_his_own_and_reset_for_the_price_of_their_count()
    {
        SetMoney(MONEY_TYPE.Gold, 100);
        Listen();
        // Reaching level 3 takes 80 of the 100 gold. The 20 left over is what pays for the reset
        // at the end, so the two amounts depend on each other.
        Commanders.SendCommanderUpgradeGoldReq(OwnNation, 3);
        Play();
        Assert.Equal((0, 3, 20), (mReplies[^1].Code, Commander(OwnNation).Level, Player.CurrentPlayerData.Gold));

        Commanders.SendLearnSkillReq(OwnNation, [Skill(1, 0), Skill(2, 1)]);
        Play();
        // A learned skill is stored as level times ten plus index: level 1, index 0 gives 10, and
        // level 2, index 1 gives 21.
        Assert.Equal([10, 21], Commander(OwnNation).SkillLearnedList.Select(skill => skill.GetSkillSet()));
        // Level 2 already has its skill, so the other choice of that level is refused.
        Commanders.SendLearnSkillReq(OwnNation, [Skill(2, 0)]);
        Play();
        Assert.Equal((int)CAPTAIN_ERROR.AlreadStudy, mReplies[^1].Code);
        // The commander is at level 3, so a skill of level 4 is out of his reach.
        Commanders.SendLearnSkillReq(OwnNation, [Skill(4, 0)]);
        Play();
        Assert.Equal((int)CAPTAIN_ERROR.NoLevel, mReplies[^1].Code);
        // Neither refused request may add a skill.
        Assert.Equal(2, Commander(OwnNation).SkillLeanrtNum);

        // Two skills are reset for the 20 gold still held, which leaves none.
        Commanders.SendResetSkillReq(OwnNation, CommanderResetSkillCostType.Gold);
        Play();
        Assert.Equal(
            (0, 0, 0),
            (mReplies[^1].Code, Commander(OwnNation).SkillLeanrtNum, Player.CurrentPlayerData.Gold)
        );
    }

    [Fact]
    public void Honour_buys_levels_and_no_more_than_the_way_to_the_top()
    {
        SetMoney(MONEY_TYPE.Honor, 1_000_000);
        Listen();
        // The price is asked of the client before sending, because it is counted from the level he
        // has now. Paying exactly that sum gives level 3 with no exp left over.
        var cost = Commander(OwnNation).GetLevelUpCostExp(3);
        Commanders.SendCommanderUpgradeReq(OwnNation, cost);
        Play();
        Assert.Equal(
            (0, 3, 0, 1_000_000 - cost),
            (
                mReplies[^1].Code,
                Commander(OwnNation).Level,
                Commander(OwnNation).CurrentExp,
                Player.CurrentPlayerData.Honor
            )
        );
        // One point more than the way from level 3 to level 12 costs is refused whole: he stays at
        // level 3 and is not raised as far as the sum would go.
        Commanders.SendCommanderUpgradeReq(OwnNation, Commander(OwnNation).GetLevelUpCostExp(12) + 1);
        Play();
        Assert.Equal(((int)CAPTAIN_ERROR.Invalid, 3), (mReplies[^1].Code, Commander(OwnNation).Level));
    }

    [Fact]
    public void Elite_exp_turns_into_honour_at_the_running_discount_rate()
    {
        // Level and exp are written straight into the server's record, since earning them by
        // requests is not what is tested.
        Serve<CommanderFeature>(
            (_, account) =>
                (account.Get<Barracks>().Find(OwnNation)!.Level, account.Get<Barracks>().Find(OwnNation)!.Curexp) = (
                    12,
                    100
                )
        );
        Commanders.OnCommanderInfoListUpdateListener?.Invoke();
        PushList();
        SetMoney(MONEY_TYPE.Gold, 10);
        SetMoney(MONEY_TYPE.Honor, 0);
        Listen();
        Assert.Equal(100, Commanders.GetTotalEliteExchangeExp());
        // An amount within the exp held can still be refused: 50 of his 100 is Invalid, while 60
        // passes below.
        Commanders.SendCommander2GlobalExpReq(50, [OwnNation]);
        Play();
        Assert.Equal((int)CAPTAIN_ERROR.Invalid, mReplies[^1].Code);
        // 60 exp become 60 honour and cost 2 of the 10 gold, leaving him 40 exp.
        Commanders.SendCommander2GlobalExpReq(60, [OwnNation]);
        Play();
        Assert.Equal(
            (0, 40, 60, 8),
            (
                mReplies[^1].Code,
                Commander(OwnNation).CurrentExp,
                Player.CurrentPlayerData.Honor,
                Player.CurrentPlayerData.Gold
            )
        );
        // Only 40 exp are left, so the same request now fails with NoExp and takes nothing.
        Commanders.SendCommander2GlobalExpReq(60, [OwnNation]);
        Play();
        Assert.Equal(((int)CAPTAIN_ERROR.NoExp, 40), (mReplies[^1].Code, Commander(OwnNation).CurrentExp));
    }

    [Fact]
    public void A_free_draw_then_paid_ones_bring_commanders_and_duplicates_bring_exp_first()
    {
        // Takes one entry per message as it arrives, so a single comparison checks which messages
        // came, in what order and with what result.
        var order = new List<string>();
        Network.RegisterOnMessageReceived<captain_exp_add_data>(_ => order.Add("gains"));
        Network.RegisterOnMessageReceived<captain_info_message>(_ => order.Add("list"));
        Network.RegisterOnMessageReceived<lucky_captain_rsp>(reply => order.Add("draw " + (int)reply.Code));
        Network.RegisterOnMessageReceived<active_reward_rsp>(reward =>
            order.Add($"reward {reward.Result} {reward.ActiveType} {reward.RewardRecord?.Item.Count ?? 0}")
        );
        // With these ids in the barracks the draws below bring duplicates, and so the exp gains
        // that are asserted.
        Serve<CommanderFeature>((_, account) => Enlist(account, [.. Enumerable.Range(100, 11), 121, 125, 201, 202]));
        PushList();
        var before = Commanders.CurrentCommanderInfoList;
        // Drops the entry that PushList's own list message has just added.
        order.Clear();

        Commanders.SendCommanderDrawCard(CommanderDrawCardType.Free);
        Play();
        Assert.Equal(["gains", "list", "draw 0", "reward Ok 24 1"], order);
        // Compared by identity: the list object held before the draw must itself be kept, so that
        // old and new can be set side by side.
        Assert.Same(before, Commanders.BeforeDrawCommanderInfoList);
        Assert.Single(Commanders.CurrentCommanderExpAddList!.ExpAddList);
        Assert.Equal(1, Commanders.CurrentCommanderInfoList!.CountCurrentDay);

        order.Clear();
        Commanders.SendCommanderDrawCard(CommanderDrawCardType.Free);
        Play();
        // A refused draw still answers twice, with its code and with a reward without items, but
        // sends neither gains nor a list.
        Assert.Equal(["draw 13", "reward StatusErr 24 0"], order);

        SetMoney(MONEY_TYPE.Gold, 200);
        Commanders.SendCommanderDrawCard(CommanderDrawCardType.Charge);
        Play();
        // The count goes from 1 to 2, so the refused free draw was not counted.
        Assert.Equal((0, 2), (Player.CurrentPlayerData.Gold, Commanders.CurrentCommanderInfoList!.CountCurrentDay));
        // Gains pile up across draws: one from the free draw and one from the paid.
        Assert.Equal(2, Commanders.CurrentCommanderExpAddList!.ExpAddList.Count);
    }

    [Fact]
    public void Aboard_he_takes_his_acting_skills_into_battle_and_battle_exp_goes_to_him()
    {
        // The skill codes are level times ten plus index, and each skill id expected below is its
        // code plus 1001: 31 becomes 1032.
        Serve<CommanderFeature>(
            (_, account) =>
            {
                var commander = account.Get<Barracks>().Find(OwnNation)!;
                (commander.Level, commander.Leadshipid, commander.Holdshipid) = (5, Flagship, Flagship);
                account.Get<Shipyard>().ActiveShipId = Flagship;
                commander.Skillset.AddRange([10, 20, 31, 40, 51]);
            }
        );
        var crew = Crew();
        Assert.Equal([1011u, 1021u, 1032u, 1041u, 1052u], crew.Skills.Select(skill => skill.Id));
        Assert.Contains(crew.Bonuses, bonus =>
            bonus is { Attribute: (int)ROLE_ATTR_E.AttrItemCdScale, Value: -0.1f, IsPercent: false }
        );

        // With his retraining at 0 only the skills of the first two levels act, so three of the
        // five drop out.
        Serve<CommanderFeature>(
            (_, account) =>
                (account.Get<Barracks>().Find(OwnNation)!.State, account.Get<Barracks>().Find(OwnNation)!.Retrainexp) =
                    (true, 0)
        );
        Assert.Equal([1011u, 1021u], Crew().Skills.Select(skill => skill.Id));

        // The reward is the full retraining cost of level 5 plus 30. Retraining is paid first and
        // ends, the 30 goes to his own exp, and honour, set to 0 beforehand, shows that nothing
        // spilled over to it.
        var retraining = CommanderLevelUpDataManager.sInstance.GetLevelUpInfo(5)!.RetrainingExp;
        SetMoney(MONEY_TYPE.Honor, 0);
        Serve<Rewards>(
            (rewards, account) =>
                rewards.Grant(
                    account,
                    new reward_detailed
                    {
                        Money =
                        {
                            new reward_money_info
                            {
                                MoneyType = (uint)MONEY_TYPE.Captain,
                                MoneyValue = retraining + 30,
                            },
                        },
                    }
                )
        );
        Assert.Equal(
            (false, 30, 0),
            (Commander(OwnNation).State, Commander(OwnNation).CurrentExp, Player.CurrentPlayerData.Honor)
        );
    }

    [Fact]
    public void A_ship_that_goes_sends_its_commander_to_the_barracks()
    {
        Commanders.SendCommanderEquipReq(OwnNation, Flagship);
        Play();
        // There is no PushList here, so the scrapping itself has to tell the client that the
        // commander has left the ship.
        Serve<OwnedShips>((ships, account) => ships.Scrap(account, OwnedShips.Owned(account, Flagship)));
        Assert.Equal(0, Commander(OwnNation).ShipId);
    }

    [Fact]
    public void The_store_keeps_its_lists_through_a_level_load_and_forgets_them_at_logout()
    {
        var heard = new List<string>();
        Commanders.OnCommanderInfoListUpdateListener += () => heard.Add("update");
        Commanders.OnCommanderRspListener += (type, reply) => heard.Add($"{type} {reply.Code}");
        // The handler is called directly with a refusal. Listeners must still hear it, the list
        // update before the reply, but the skill it carries must not be stored.
        Commanders.OnLearnSkillRsp(
            new study_skill_captain_rsp
            {
                Code = CAPTAIN_ERROR.AlreadStudy,
                Captainid = OwnNation,
                Info = { new study_skill_captain { Level = 1 } },
            }
        );
        Assert.Equal(["update", "LearnSkill 5"], heard);
        Assert.Equal(0, Commander(OwnNation).SkillLeanrtNum);

        var list = Commanders.CurrentCommanderInfoList;
        Commanders.OnCommanderExpAddRsp(
            new captain_exp_add_data
            {
                Info =
                {
                    new captain_exp_add { Captainid = OwnNation, Exp = 5 },
                },
            }
        );
        // An empty list replaces the current one between two gains messages. The list kept from
        // before the draw must stay the first one, and the gains must add up to 5 and 7.
        Commanders.OnCommanderInfoList(new captain_info_message());
        Commanders.OnCommanderExpAddRsp(
            new captain_exp_add_data
            {
                Info =
                {
                    new captain_exp_add { Captainid = 100, Exp = 7 },
                },
            }
        );
        Assert.Same(list, Commanders.BeforeDrawCommanderInfoList);
        Assert.Equal([5, 7], Commanders.CurrentCommanderExpAddList!.ExpAddList.Select(gain => gain.Exp));

        // A level load drops the listeners, which belong to the old scene's objects, but keeps the
        // data; Clear drops the data too.
        Commanders.ClearOnLoadLevel();
        Assert.Null(Commanders.OnCommanderRspListener);
        Assert.NotNull(Commanders.CurrentCommanderExpAddList);
        Commanders.Clear();
        Assert.Equal(
            (null, null, null, 0),
            (
                Commanders.CurrentCommanderInfoList,
                Commanders.CurrentCommanderExpAddList,
                Commanders.BeforeDrawCommanderInfoList,
                Commanders.GetTotalEliteExchangeExp()
            )
        );
        // Gains that arrive while no list is held must not throw, and there is then nothing to
        // keep as the list before the draw.
        Commanders.OnCommanderExpAddRsp(new captain_exp_add_data());
        Assert.Null(Commanders.BeforeDrawCommanderInfoList);
    }

    [Fact]
    public void The_day_count_starts_afresh_when_the_last_draw_lay_on_an_earlier_server_day()
    {
        var now = Network.ServerUTCTime;
        Assert.Equal(
            3,
            new CommanderInfoList(new captain_info_message { CountDay = 3, LastTime = now }).CountCurrentDay
        );
        // 86,400 seconds are one whole day, so this draw lies on an earlier day whatever the hour
        // the test runs, and the count of 3 reads as 0.
        Assert.Equal(
            0,
            new CommanderInfoList(new captain_info_message { CountDay = 3, LastTime = now - 86_400 }).CountCurrentDay
        );
    }

    /// <summary>
    /// Asks the server directly what Flagship would take into battle, so edits made in Serve show
    /// here without a PushList.
    /// </summary>
    private Crew Crew()
    {
        var account = Account;
        return Server.Call(() => ((ICrewing)Server.Feature<CommanderFeature>()).CrewOf(account, Flagship));
    }

    private static CommanderLearnSkill Skill(int level, int index) => new() { Level = level, Index = index };

    /// <summary>
    /// Adds commanders at level 1 and passes over those already held, so the starting ones are not
    /// doubled. The filter runs lazily, just before each addition, so an id given twice is also
    /// added once. Only the server's record changes.
    /// </summary>
    private static void Enlist(ServerAccount account, IEnumerable<int> ids)
    {
        var barracks = account.Get<Barracks>();
        foreach (var id in ids.Where(id => barracks.Find((uint)id) is null))
            barracks.Commanders.Add(new captain_info { Captainid = (uint)id, Level = 1 });
    }

    private void PushList() => Serve<CommanderFeature>((commanders, account) => commanders.PushList(account));

    /// <summary>
    /// Brings the balance to an exact amount through the wallet's own operations, by charging or
    /// granting the difference: from 199 to 250 it grants 51.
    /// </summary>
    private void SetMoney(MONEY_TYPE money, int amount) =>
        Serve<Wallet>(
            (wallet, account) =>
            {
                var held = wallet.Balance(account, money);
                if (held > amount)
                    wallet.Charge(account, money, held - amount);
                else
                    wallet.Grant(account, money, amount - held);
            }
        );

    /// <summary>
    /// Call it once per test and before the Play whose reply is wanted; a second call would record
    /// each reply twice.
    /// </summary>
    private void Listen() => Commanders.OnCommanderRspListener += (_, reply) => mReplies.Add(reply);
}
