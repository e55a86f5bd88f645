/*
 * Drives the client's player data against the running server and checks what the client then
 * holds. A test changes the server through Serve or sends a message through Push, both of which
 * play frames until the client has had time to hear of it; a request made by the client itself
 * needs a Play before its result is read. Expected numbers come from the shared test design and
 * the new role's starting state, which the base class sets up for each test.
 */
using Tidewake.Server.Players;

namespace Tidewake.Game.Tests;

public sealed class PlayerDataTests : PlayerTest
{
    private const int RepairKit = 501;
    private const int SupplyBox = 701;

    private static ResourcePackage Items => Player.ResourcePackage;

    [Fact]
    public void What_the_server_grants_arrives_with_its_events_and_does_not_follow_to_the_next_account()
    {
        List<string> events = [];
        Action onLevel = () => events.Add("level"),
            onMoney = () => events.Add("money");
        // The handlers are held in variables so that the same delegates can be removed before the
        // second login, which could otherwise raise them again on the shared Player.
        Player.OnPlayerLevelUp += onLevel;
        Player.OnPlayerMoneyChangedListener += onMoney;
        Items.OnResourcePackageChange += () => events.Add("items");
        var gold = Player.CurrentPlayerData.Gold;

        // Five grants follow, but just three events: gold raises the money event, while Task4 and
        // the extended account time arrive silently.
        Serve<Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Gold, 5));
        Serve<Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Task4, 9));
        // A battle counts as 1000 experience here: the total for reaching level 6 plus 1000 more
        // gives level 6 with one battle in it.
        Serve<Levels>(
            (levels, account) =>
                levels.AddExp(account, 1000 * PlayerDataManager.GetLevelTotalBattleCountByLevel(6) + 1000)
        );
        Serve<Inventory>((inventory, account) => inventory.Add(account, 601, 2));
        Serve<Counters>((counters, account) => counters.Extend(account, ROLE_SINGLE_FUNCD_ID.Exaccount, 100));
        Player.OnPlayerLevelUp -= onLevel;
        Player.OnPlayerMoneyChangedListener -= onMoney;

        var first = Player.CurrentPlayerData;
        Assert.Equal(["money", "level", "items"], events);
        Assert.Equal(
            (gold + 5, 9, 6, 1),
            (first.Gold, first.GetMoneyNum(MONEY_TYPE.Task4), first.Level, first.CurrentLevelBattleCount)
        );
        // The left time runs down during the frames played since the grant, so a range is checked.
        Assert.InRange(first.ExAccountLeftTime, 98, 101);
        Assert.Equal(
            SystemUnlockDataManager.sInstance.GetDataClampLevel(1, 6).Select(unlock => unlock.Id),
            Player.NewUnlockSystem
        );

        // The second role must show the starting gold, level 1 and none of the items; anything
        // kept from the first would show in these numbers.
        Player.ClearOnLogout(null);
        LogInToNewRole();
        var second = Player.CurrentPlayerData;
        Assert.Equal(
            (gold, 1, 0L, 0),
            (second.Gold, second.Level, second.ExAccountLeftTime, Items.GetItemNumByItemId(601))
        );
        Assert.Empty(Player.NewUnlockSystem);
    }

    [Fact]
    public void Attributes_without_the_further_balances_leave_those_alone()
    {
        Serve<Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Coupons, 7));
        // The message carries the base attributes and no other balance, so gold is overwritten
        // with 3 while the 7 coupons stay.
        Push(
            new user_role_msg
            {
                BaseAttr = new() { Level = 1, Gold = 3 },
            }
        );
        Assert.Equal((3, 7), (Player.CurrentPlayerData.Gold, Player.CurrentPlayerData.CouponMoney));
    }

    [Fact]
    public void A_grid_is_indexed_under_whatever_it_holds_now()
    {
        // The updates below reuse the grid that holds the box, so the box must vanish from both
        // the type index and the tab list once another item takes its place.
        var box = Items.GetDataWithItemId(SupplyBox).Single();
        Assert.NotEqual(5, box.Count);
        Put(RepairKit + 2, 5);
        Assert.Empty(Items.GetResourceAsType(RESOURCE_TYPE.RtBox));
        Assert.Empty(Items.GetResourceShowTabList(box.ItemInfo!.TabTypeId)!);
        // The delta of a grid that changes its item is the full new count, 5, not the difference
        // from the box's count. With the same item it is the difference: 3 - 5 = -2.
        Assert.Equal((RepairKit + 2, 5), (Items.GetPropResourceData(1)!.GameItemId, Items.DeltaResource!.Count));

        Put(RepairKit + 2, 3);
        Assert.Equal(-2, Items.DeltaResource.Count);
        // Id and count zero empty the grid. The delta still names the item that left, with -3, and
        // the lookup falls back to the plain repair kit.
        Put(0, 0);
        Assert.Equal((RepairKit + 2, -3), (Items.DeltaResource.GameItemId, Items.DeltaResource.Count));
        Assert.Equal(RepairKit, Items.GetPropResourceData(1)!.GameItemId);

        void Put(uint id, uint count) =>
            Items.UpdateResourceData(
                new()
                {
                    Resources =
                    {
                        new resource_data
                        {
                            Id = id,
                            OverlapedNum = count,
                            GridIndex = (uint)box.InstanceId,
                        },
                    },
                }
            );
    }

    [Fact]
    public void A_refusal_is_tipped_unless_a_screen_still_shows_it_itself()
    {
        // Suppression is counted: two additions need two removals. After the first removal one
        // screen still claims the refusal and no tip opens; after the second the tip appears. The
        // result listener hears both refusals either way.
        var handler = Player.MessageHandler;
        var heard = 0;
        handler.onRequestResultListener.AddListener(_ => heard++);
        handler.AddForbidMsgHit(typeof(use_item_req));
        handler.AddForbidMsgHit(typeof(use_item_req));
        Assert.Null(TipAfterOneScreenCloses());
        Assert.Equal("You do not have enough of that.", TipAfterOneScreenCloses());
        Assert.Equal(2, heard);

        string? TipAfterOneScreenCloses()
        {
            // One claim is given up before each request, so the two calls of this helper differ
            // only in how many claims are left.
            handler.RemoveForbidMsgHit(typeof(use_item_req));
            Player.UseGoods(SupplyBox, 2);
            Play();
            return SceneObject.FindFirst<UITipMessageBox>()?.TipText.Value;
        }
    }

    [Fact]
    public void A_player_below_the_unlock_level_is_kept_to_battles_against_bots()
    {
        // One level short of the unlock, the choice of GmChiji ends as GmTeamMachine. Once the
        // server has made the role a veteran, the same request is kept.
        Player.CurrentPlayerData.Level =
            SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.SingleMatch)!.Level - 1;
        Player.SendSelectMode(GAME_MODE.GmChiji);
        Play();
        Assert.Equal(GAME_MODE.GmTeamMachine, Player.CurrentPlayerData.SelectedMode);
        Serve<Roles>((roles, account) => roles.MakeVeteran(account));
        Player.SendSelectMode(GAME_MODE.GmChiji);
        Play();
        Assert.Equal(GAME_MODE.GmChiji, Player.CurrentPlayerData.SelectedMode);
    }

    [Fact]
    public void The_oil_count_down_fetches_each_point_without_touching_a_timer_that_was_reused()
    {
        // Two points missing at 120 seconds each give the 240 seconds until full.
        Serve<Oil>((oil, account) => oil.Spend(account, 2));
        Assert.Equal(
            (298, 240),
            (Player.CurrentPlayerData.DurableLeftCount, Player.CurrentPlayerData.LeftmaintainTime)
        );
        var strangersEnded = 0;
        // Each stopped timer is followed by a stranger's two-second timer, which may take over the
        // object just freed. The oil count down must neither stop it nor take its end for its own.
        Player.TimerDataManager.TimerStopAction += _ =>
            MainThread.Post(() =>
                TimeManager.sInstance.CreateTimer(2).RegisterCompleteCallback(_ => strangersEnded++).Start()
            );

        // The first point comes at 120 seconds and the stranger ends about two seconds later, so
        // 125 covers both. Another 120 passes the second point at 240.
        Play(125);
        Assert.Equal((299, 1), (Player.CurrentPlayerData.DurableLeftCount, strangersEnded));
        Play(120);
        Assert.Equal(300, Player.CurrentPlayerData.DurableLeftCount);
    }

    [Fact]
    public void A_limited_ship_ends_only_when_the_screens_agree()
    {
        var (timers, isQueued) = (Player.TimerDataManager, true);
        // The function reads isQueued at each call, so changing the variable later changes the
        // answer. While it returns false, the one-second timer stays uncompleted even after two
        // seconds.
        timers.ConditionalTimerStopFunc += _ => !isQueued;
        timers.StartLimitShipLeftUseTime(12001, 1);
        Play(2);
        timers.CheckAndRemoveCompletedLimitShipTimers();
        Assert.False(timers.LimitShipTimerDic[12001].IsCompleted);
        isQueued = false;
        Play();
        timers.CheckAndRemoveCompletedLimitShipTimers();
        Assert.Empty(timers.LimitShipTimerDic);
    }

    [Fact]
    public void Many_players_are_fetched_in_batches_and_then_come_from_the_cache()
    {
        var cache = LocalCacheManager.sInstance;
        cache.Initialize();
        List<int> batches = [];
        Network.RegisterOnMessageReceived<query_rsp>(answer => batches.Add(answer.Rsi.Count));
        List<user_data> users = [.. Server.Feature<Captains>().All.Take(250).Select(captain => captain.User)];
        List<List<UserInfo>> answers = [];

        // 250 users are asked for in requests of 100, 100 and 50. The second call adds no batch
        // and has its answer before any further frame is played.
        cache.GetMultiUserInfo(users, answers.Add);
        Play();
        cache.GetMultiUserInfo(users, answers.Add);
        Assert.Equal([100, 100, 50], batches);
        Assert.Equal([250, 250], answers.Select(records => records.Count));

        var (first, second) = (answers[1][0], answers[1][1]);
        // The record was taken from the earlier answer, so finding the battle data in it shows
        // that the fetch fills the cached object in place.
        cache.GetUserBattleInfo(users[0], null);
        Play();
        Assert.Equal(first.BattleAmount, first.Battle!.TotalRodazeRiroInfo.BattleAmount);

        var kinds = (uint)CLIENT_QUERY_TYPE_E.CqtePvpRankInfo;
        // Two users are named but one rank is sent: the first gets it and the second stays
        // without, rather than failing on the shorter list.
        Push(
            new query_rsp
            {
                Type = kinds,
                Rsi = { users.Take(2).Select(user => new role_smy_info { Id = user }) },
                PvpRank = { new query_pvp_battle_rank_info() },
            }
        );
        Assert.Equal((true, false), (first.BattleRank != null, second.BattleRank != null));
    }

    [Fact]
    public void The_record_kept_of_the_player_takes_the_name_chosen_after_the_first_battle()
    {
        var cache = LocalCacheManager.sInstance;
        cache.Initialize();
        var own = Player.CurrentPlayerData.UserData;
        List<string?> names = [];
        // This lookup puts the provisional name in the cache; the same lookup after the renaming
        // must not give it back.
        cache.GetUserInfo(own, info => names.Add(info?.Name));
        Play();
        Player.MessageHandler.SendModifyRoleInfo(MODIFY_ROLE_TYPE.FirstGuide, "IronMarlin", 0, 0);
        Play();
        cache.GetUserInfo(own, info => names.Add(info?.Name));
        Play();
        Assert.Equal([Names.Provisional, "IronMarlin"], names);
    }
}
