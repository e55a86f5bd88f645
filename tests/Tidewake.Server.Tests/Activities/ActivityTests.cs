/*
 * Plays the activities through a test client against the server: login rolls, spending and
 * recharge ladders, referrals, battle counts and sales. A typical test makes a player, moves a
 * count by waiting or by calling the wallet or a battle listener, then claims through Claim or
 * Refer and checks the result code. Balances, pushed messages and the records of a fresh login
 * show what the claim really changed. After a wait of a day or more the tests go on with a new
 * client from LoggedIn, except where the push to the open connection is itself the point.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class ActivityTests() : PlayerTest(typeof(ActivityCalendar), typeof(Tidewake.Server.Ships.Berths))
{
    /// <summary>
    /// These ids are claimed under LoginEveryday, ConsumeTotal and ConsumeEveryday, in that order.
    /// MusterRoll belongs to the first calendar only: sixty days on, the login roll carries another
    /// id.
    /// </summary>
    private const uint MusterRoll = 1101;
    private const uint SpendAndBeThanked = 301;
    private const uint DailyPurser = 501;
    private static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    [Fact]
    public void A_login_brings_the_records_with_the_version_instead_of_an_empty_version()
    {
        // The steps from bare account to role are spelled out here because the test needs the
        // whole list of messages that answers create_role_req.
        var account = Server.Call(Server.Store.CreateAccount);
        var client = Connect();
        client.Ask<role_list>(new agent_login_req { UserId = account.Id });
        var login = client.Ask(new create_role_req { Name = Names.Provisional, AvatarId = 2 });
        // The version travels inside active_user_data, so a separate syn_version in the same
        // answer fails the test.
        Assert.DoesNotContain(login, message => message is syn_version);
        var version = Assert.Single(login.OfType<active_user_data>()).ConfigVersion;
        Assert.True(version >= 1);
        Assert.Contains(Assert.Single(login.OfType<function_module_state_list>()).ModuleList, module =>
            module is { Module: FUNCTION_MODULE.ModuleActiveNew, State: 1 }
        );
        Assert.Single(login.OfType<task_line_info>());
        // The number given at login, the one on the configuration and the one in records asked for
        // later must be the same.
        Assert.Equal(version, client.Ask<active_config_rsp>(new active_config_req()).Version);
        // Asked again, as the friends page asks before it opens the referral page.
        Assert.Equal(version, client.Ask<active_user_data>(new active_user_data_req()).ConfigVersion);
    }

    [Fact]
    public void The_whole_configuration_holds_every_kind_in_its_field_and_the_hub_order()
    {
        var (client, _) = NewPlayer();
        var answer = client.Ask<active_config_rsp>(new active_config_req());
        Assert.NotNull(answer.Data);
        Assert.Contains(answer.Data.LoginRewards, login => login.BaseInfo.ActiveId == MusterRoll);
        Assert.Empty(answer.Data.Ports);
        Assert.Empty(answer.Data.AbTest);
        Assert.NotEmpty(answer.HubOrder);
        // Uniqueness is judged on the pair of type and id, so two activities of different types
        // may share an id. The query is lazy and runs again for each of the two counts below.
        var ids = CalendarRecords.All(answer.Data).Select(entry => (entry.Header.ActiveType, entry.Header.ActiveId));
        Assert.Equal(ids.Count(), ids.Distinct().Count());
    }

    [Fact]
    public void Discovery_names_every_running_activity_and_the_fetch_brings_those_alone()
    {
        var (client, _) = NewPlayer();
        var running = client.Ask<active_config_discover_rsp>(new active_config_discover_req()).ActiveIdList;
        Assert.Contains(MusterRoll, running);
        var fetched = client.Ask<active_config_ids_rsp>(new active_config_ids_req { ActiveIdList = { MusterRoll } });
        // Comparing with a list of one fails both when the roll is missing and when any other
        // activity comes along with it.
        Assert.Equal([MusterRoll], CalendarRecords.All(fetched.Data).Select(entry => entry.Header.ActiveId));
    }

    [Fact]
    public void A_login_day_pays_once_and_the_next_day_pays_the_next_step()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        var silver = Balance(account, MONEY_TYPE.Silver);
        var first = Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 0);
        Assert.Equal(ERROR_CODE.Ok, first.Result);
        Assert.True(Balance(account, MONEY_TYPE.Silver) > silver);
        // The two refusals differ: a step already paid answers RewardExists, while a step whose
        // day has not come answers StatusErr.
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 0).Result);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 1).Result);

        Wait(ADay);
        client = LoggedIn(account);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 1).Result);
        var record = LoggedInRecords(account).Single(info => info.ActiveId == MusterRoll);
        // Amount holds the days signed, here two. ShareCount holds the days bought, and stays at
        // zero because nothing was paid for.
        Assert.Equal((2u, 0u), (record.Amount, record.ShareCount));
    }

    [Fact]
    public void The_next_calendar_s_muster_roll_is_an_activity_of_its_own_whose_first_day_pays_again()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 0).Result);

        // Sixty days reach into a later calendar, whose roll has a new id. Claims are kept by
        // activity, so step 0 pays again although step 0 of the old roll was taken.
        Wait(TimeSpan.FromDays(60));
        client = LoggedIn(account);
        // Single also requires that the new configuration holds exactly one login roll.
        var next = client.Ask<active_config_rsp>(new active_config_req()).Data.LoginRewards.Single().BaseInfo.ActiveId;
        var silver = Balance(account, MONEY_TYPE.Silver);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LoginEveryday, next, 0).Result);
        Assert.True(Balance(account, MONEY_TYPE.Silver) > silver);
        Assert.NotEqual(MusterRoll, next);
    }

    [Fact]
    public void On_the_last_day_the_day_after_the_signed_one_is_bought_once_for_its_gold()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 0).Result);
        // Signed today, and not the roll's last day: the next day is neither free nor for sale.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 1).Result);

        // Eleven days after the first signing comes the roll's last day. Step 1 is then signed
        // free as today's, and only after that does step 2 come up for sale.
        Wait(11 * ADay);
        client = LoggedIn(account);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 1).Result);
        var gold = Balance(account, MONEY_TYPE.Gold);
        // Charges all but 19 gold, one short of the price of 20, so the refusal is about money
        // alone and must leave the balance as it was.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, gold - 19));
        Assert.Equal(ERROR_CODE.MoneyErr, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 2).Result);
        Assert.Equal(19, Balance(account, MONEY_TYPE.Gold));

        // Brings 19 up to a round 100 for the sum below. The purchase goes through the same claim
        // as a free day; the server decides whether it costs gold.
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 81));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 2).Result);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.LoginEveryday, MusterRoll, 2).Result);
        // The third day pays 50 gold; the purchase took the first price, 20, once.
        Assert.Equal(100 - 20 + 50, Balance(account, MONEY_TYPE.Gold));
        var record = LoggedInRecords(account).Single(info => info.ActiveId == MusterRoll);
        // Two days signed, steps 0 and 1, and one bought, step 2: a bought day raises ShareCount
        // and leaves Amount alone.
        Assert.Equal((2u, 1u), (record.Amount, record.ShareCount));
    }

    [Fact]
    public void A_collection_stage_is_told_reached_as_soon_as_the_ships_are_owned()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.CollectShip, OfferCalendar.FleetMuster, 1).Result);
        // Empties the queue, so that the records read below can only have been pushed by the
        // grants.
        client.Receive();
        // Three cruisers of tier II or above.
        foreach (var ship in (int[])[2002, 12003, 22004])
            Do<Tidewake.Server.Ships.OwnedShips>(ships => ships.Grant(account, ship));
        // A push may follow each grant, so only the last one is sure to show all three ships.
        // Progress is read at the index of the stage, here 1.
        var pushed = client.Receive().OfType<active_user_data>().Last();
        Assert.Equal(3u, pushed.Datas.Single(info => info.ActiveId == OfferCalendar.FleetMuster).Progress[1]);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.CollectShip, OfferCalendar.FleetMuster, 1).Result);
    }

    [Fact]
    public void Spending_climbs_the_ladder_and_a_refused_claim_changes_nothing()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked, 0).Result);
        // An id the calendar does not hold answers Notexists, whereas a known ladder whose step is
        // not yet reached answers StatusErr.
        Assert.Equal(ERROR_CODE.Notexists, Claim(client, ACTIVE_TYPE.ConsumeTotal, 99_999, 0).Result);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        // Only the charge counts towards the ladder. The grant of 1000 merely gives the account
        // something to spend, so Amount is 150.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, 150));
        var pushed = client.Receive().OfType<active_user_data>().Last();
        Assert.Equal(150u, pushed.Datas.Single(info => info.ActiveId == SpendAndBeThanked).Amount);

        var silver = Balance(account, MONEY_TYPE.Silver);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked, 0).Result);
        Assert.True(Balance(account, MONEY_TYPE.Silver) > silver);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked, 0).Result);
        // The same 150 gold reaches step 0 but not step 1. The ladder stays open after a claim,
        // and each step is judged on its own.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked, 1).Result);
    }

    [Fact]
    public void Gold_bought_climbs_the_recharge_ladders_and_the_daily_one_starts_afresh_the_next_day()
    {
        const uint QuartermastersThanks = 201,
            DailyProvisions = 401;
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.RechargeEveryday, DailyProvisions, 0).Result);
        // One recharge feeds both ladders at once: the running total and the daily count each show
        // 300.
        Do<Wallet>(wallet => wallet.AddRecharge(account, 300));
        var pushed = client.Receive().OfType<active_user_data>().Last();
        Assert.Equal(
            (300u, 300u),
            (
                pushed.Datas.Single(info => info.ActiveId == QuartermastersThanks).Amount,
                pushed.Datas.Single(info => info.ActiveId == DailyProvisions).Amount
            )
        );
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.RechargeTotal, QuartermastersThanks, 0).Result);
        // 300 gold is enough for the first step of the total and too little for the second.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.RechargeTotal, QuartermastersThanks, 1).Result);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.RechargeEveryday, DailyProvisions, 0).Result);

        Wait(ADay);
        client = LoggedIn(account);
        // StatusErr rather than RewardExists shows that both the count and the claim of the day
        // before are gone. A fresh 200 gold then earns the daily step again.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.RechargeEveryday, DailyProvisions, 0).Result);
        Do<Wallet>(wallet => wallet.AddRecharge(account, 200));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.RechargeEveryday, DailyProvisions, 0).Result);
        // The running total does not start afresh: its first step, claimed yesterday, is still
        // marked as paid.
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.RechargeTotal, QuartermastersThanks, 0).Result);
    }

    [Fact]
    public void Yesterday_s_spending_counts_nothing_today()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        // Spends 60 on the first day, more than the 50 that later proves enough for step 0. The
        // refusal after the wait therefore comes from the new day and not from too small a sum.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, 60));
        Wait(ADay);
        client = LoggedIn(account);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.ConsumeEveryday, DailyPurser, 0).Result);
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, 50));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.ConsumeEveryday, DailyPurser, 0).Result);
        // The record shows 50 and not 110, so yesterday's 60 was dropped rather than added.
        Assert.Equal(50u, LoggedInRecords(account).Single(info => info.ActiveId == DailyPurser).Amount);
    }

    [Fact]
    public void The_version_stays_over_a_restart_and_rises_when_the_calendar_is_drawn_up_anew()
    {
        var (client, account) = NewPlayer();
        var version = client.Ask<active_config_rsp>(new active_config_req()).Version;
        // The version has to outlive the stop, since a restart within the same calendar must give
        // the same number again.
        Server.Stop();
        Server.Start();
        Assert.Equal(version, LogInAgain(account).OfType<active_user_data>().Single().ConfigVersion);

        // This client stays connected for the whole sixty days, so the rise must reach it as a
        // pushed syn_version. The last assertion then checks that a fresh login is told a higher
        // version as well.
        var online = LoggedIn(account);
        Wait(TimeSpan.FromDays(60));
        Assert.Contains(online.Receive(), message =>
            message is syn_version { Version: var raised } && raised > version
        );
        Assert.True(LogInAgain(account).OfType<active_user_data>().Single().ConfigVersion > version);
    }

    [Fact]
    public void Referral_stages_pay_as_the_simulated_invitees_join_and_rise_and_their_points_count_once_collected()
    {
        // The two tracks depend on each other: Collect turns the levels invitees have reached into
        // points, and Points pays the stages that those points open.
        const ACTIVE_FRIEND_INVITE_REQ_TYPE Collect = ACTIVE_FRIEND_INVITE_REQ_TYPE.FriendInviteReqTypePointsGet;
        const ACTIVE_FRIEND_INVITE_REQ_TYPE Points = ACTIVE_FRIEND_INVITE_REQ_TYPE.FriendInviteReqTypePointsReward;
        var (client, account) = NewPlayer();
        client = LoggedIn(account);
        // On the referral tracks the index is the stage's own threshold and not its position in a
        // list: 1 means one invitee here, and 100 means a hundred points further down.
        Assert.Equal(
            ERROR_CODE.Ok,
            Refer(client, ACTIVE_FRIEND_INVITE_REQ_TYPE.FriendInviteReqTypeInviteeCountReward, 1).Result
        );
        Assert.Equal(
            ERROR_CODE.RewardExists,
            Refer(client, ACTIVE_FRIEND_INVITE_REQ_TYPE.FriendInviteReqTypeInviteeCountReward, 1).Result
        );
        Assert.Equal(ERROR_CODE.StatusErr, Refer(client, Points, 100).Result);
        // No stage stands at 150, so the answer is Notexists; 100 is a real stage that is not yet
        // reached, hence StatusErr above.
        Assert.Equal(ERROR_CODE.Notexists, Refer(client, Points, 150).Result);
        // The first invitee is still at level 1: nothing to collect.
        Assert.Equal(ERROR_CODE.StatusErr, Refer(client, Collect, 0, choice: 0).Result);

        // Five days on, the invitees stand at levels 11, 9 and 7: 150 + 50 + 50 points, not yet collected.
        Wait(TimeSpan.FromDays(5));
        client = LoggedIn(account);
        // 250 points are waiting, yet the stage at 200 is refused, because points count only once
        // they are collected.
        Assert.Equal(ERROR_CODE.StatusErr, Refer(client, Points, 200).Result);
        var collected = Refer(client, Collect, 0, choice: 0);
        Assert.Equal((ERROR_CODE.Ok, Collect), (collected.Result, collected.FriendInviteReqType));
        Assert.Equal(ERROR_CODE.StatusErr, Refer(client, Collect, 0, choice: 0).Result);

        var gold = Balance(account, MONEY_TYPE.Gold);
        var points = Refer(client, Points, 200, choice: 2);
        Assert.Equal((ERROR_CODE.Ok, Points), (points.Result, points.FriendInviteReqType));
        Assert.Equal(gold + 40, Balance(account, MONEY_TYPE.Gold));
        // Stages need not be taken in order: 100 still pays after 200. The stage at 300 is
        // refused, as the total is 250.
        Assert.Equal(ERROR_CODE.Ok, Refer(client, Points, 100).Result);
        Assert.Equal(ERROR_CODE.StatusErr, Refer(client, Points, 300).Result);
        var referral = LoggedInRecords(account).Single(info => info.ActiveId == ReferralCalendar.Referral).Fid;
        Assert.Equal((3, 250u), (referral.InviteeUsers.Count, referral.ReferralPoints));
        // The invitee at level 11 has passed two stages, worth 50 and 100; those at 9 and 7 have
        // passed only the first, worth 50.
        Assert.Equal([2, 1, 1], referral.InviteeUsers.Select(invitee => invitee.StageRewards.Count));

        // Two days more, at levels 15, 13 and 11, each invitee brings only the stage it has newly reached.
        Wait(TimeSpan.FromDays(2));
        client = LoggedIn(account);
        Assert.Equal(ERROR_CODE.Ok, Refer(client, Collect, 0, choice: 0).Result);
        referral = LoggedInRecords(account).Single(info => info.ActiveId == ReferralCalendar.Referral).Fid;
        // The first invitee adds a third stage worth 150, and the other two each add their second,
        // worth 100. That makes 600, with no earlier stage counted twice.
        Assert.Equal(250u + 150 + 100 + 100, referral.ReferralPoints);
    }

    [Fact]
    public void A_newcomer_entering_a_code_is_bound_once_paid_by_mail_and_counted_among_the_inviters_invitees()
    {
        var (inviter, inviterAccount) = NewPlayer();
        inviter = LoggedIn(inviterAccount);
        var (newcomer, newcomerAccount) = NewPlayer("Newcomer");
        var code = LogInAgain(inviterAccount).OfType<user_invite_info>().Single().InviteCode;
        Assert.Equal(PublicIds.Of(inviterAccount.Id), code);
        // The code is the account's public id in text form. Parsing gives the same id back even in
        // lower case; the cast matches Parse's nullable result.
        Assert.Equal((uint?)inviterAccount.Id, PublicIds.Parse(code.ToLowerInvariant()));
        // Mails makes a login of its own, so the starting count is taken before the newcomer gets
        // the connection the rest of the test uses.
        var mails = Mails(newcomerAccount);
        newcomer = LoggedIn(newcomerAccount);
        var ownCode = PublicIds.Of(newcomerAccount.Id);

        user_invite_req.Types.RESULT Enter(string text) =>
            newcomer.Ask<user_invite_req>(new user_invite_req { InviteCode = text }).Result;

        // The refusals are tried before the valid entry because a successful one binds the
        // account, after which even the right code answers ErrExists. Text that is no code gives
        // ErrCode; a well-formed code of an unknown account gives ErrNotexistsuser.
        Assert.Equal(user_invite_req.Types.RESULT.ErrCode, Enter("ABC"));
        Assert.Equal(user_invite_req.Types.RESULT.ErrCode, Enter("ABCDEF1"));
        Assert.Equal(user_invite_req.Types.RESULT.ErrNotexistsuser, Enter(PublicIds.Of(99_999)));
        Assert.Equal(user_invite_req.Types.RESULT.ErrSelfcode, Enter(ownCode));
        // The same code is refused at level 11 and accepted at level 4, so the newcomer's level is
        // the only thing that differs between the two attempts.
        Server.Call(() => Roles.Of(newcomerAccount).Level = 11);
        Assert.Equal(user_invite_req.Types.RESULT.ErrLevel, Enter(code));
        Server.Call(() => Roles.Of(newcomerAccount).Level = 4);

        var answer = newcomer.Ask(new user_invite_req { InviteCode = code });
        var info = answer.FindIndex(message => message is user_invite_info);
        var result = answer.FindIndex(message => message is user_invite_req);
        // The invite info must come before the result. FindIndex gives -1 for a missing message,
        // which falls below the range and fails too.
        Assert.InRange(info, 0, result - 1);
        Assert.Equal(inviterAccount.Id, ((user_invite_info)answer[info]).BeinviteUser.UserId);
        Assert.Equal(user_invite_req.Types.RESULT.Ok, ((user_invite_req)answer[result]).Result);
        // The answer itself carries no rewards: payment comes as the one system mail checked next.
        Assert.Null(((user_invite_req)answer[result]).Rewards);
        Assert.Equal(9001u, answer.OfType<new_mail_recv>().Single().Mh.Single().SysMailId);
        Assert.Equal(user_invite_req.Types.RESULT.ErrExists, Enter(code));
        Assert.Equal(mails + 1, Mails(newcomerAccount));

        var invitees = LoggedInRecords(inviterAccount)
            .Single(info => info.ActiveId == ReferralCalendar.Referral)
            .Fid.InviteeUsers;
        Assert.Contains(invitees, invitee => invitee.UserId == newcomerAccount.Id && invitee.UserLevel == 4);

        inviter = LoggedIn(inviterAccount);
        var silver = Balance(inviterAccount, MONEY_TYPE.Silver);
        // This local function hides the class's own Claim within the test and sends
        // user_invite_reward_get_req instead of an activity claim.
        user_invite_reward_get_rsp.Types.RESULT Claim(uint index) =>
            inviter.Ask<user_invite_reward_get_rsp>(new user_invite_reward_get_req { Index = index }).Result;
        Assert.Equal(user_invite_reward_get_rsp.Types.RESULT.ErrNoNum, Claim(100));
        Assert.Equal(user_invite_reward_get_rsp.Types.RESULT.ErrNoNum, Claim(1));
        // The one newcomer bound above is enough for index 0, which pays 25,000 silver once; index
        // 1 is still out of reach.
        Assert.Equal(user_invite_reward_get_rsp.Types.RESULT.Ok, Claim(0));
        Assert.Equal(user_invite_reward_get_rsp.Types.RESULT.ErrAlread, Claim(0));
        Assert.Equal(silver + 25_000, Balance(inviterAccount, MONEY_TYPE.Silver));
    }

    /// <summary>
    /// Counts the mail headers that a fresh login brings. Single fails the test unless exactly one
    /// mail list arrives.
    /// </summary>
    private int Mails(Account account) => LogInAgain(account).OfType<mail_list_rsp>().Single().Mh.Count;

    [Fact]
    public void Wins_count_by_mode_and_a_raced_ship_counts_its_damage_for_three_battles()
    {
        var (client, account) = NewPlayer();
        var cruiser = new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 10_000, Kills: 1, WasSunk: false)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };
        // The fourth battle is one too many for the race: only three count, 3 × 10,000 = 30,000
        // damage. The activity that counts wins takes all four.
        for (var battle = 0; battle < 4; battle++)
            Do<BattleTallies>(tallies => ((IBattleFeatListener)tallies).OnBattle(account, cruiser));
        // The ranked win must leave both counts alone: the race stays at three battles, and
        // activity 701 shows 4 rather than 5 at the next login.
        Do<BattleTallies>(tallies =>
            ((IBattleFeatListener)tallies).OnBattle(account, cruiser with { Mode = GAME_MODE.GmRankBattle })
        );
        var race = client.Receive().OfType<damage_race_info>().Last();
        Assert.Equal((3u, 30_000u), (race.Data.Single().BattleCount, race.Data.Single().DamageValue));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.DamageRace, 4701, 0).Result);
        var choice = new multiple_box_reward_group
        {
            BoxIdxs =
            {
                new multiple_box_reward_index { BoxIndex = 0, RewardIndex = 2 },
            },
        };
        var step = new active_reward_req
        {
            ActiveId = 701,
            ActiveType = (uint)ACTIVE_TYPE.WinAmount,
            BoxRewardGroup = choice,
        };
        Assert.Equal(ERROR_CODE.Ok, client.Ask<active_reward_rsp>(step).Result);
        Assert.Equal(ERROR_CODE.RewardExists, client.Ask<active_reward_rsp>(step).Result);
        // The copy constructor clones the request, chosen box included, so only the index differs
        // and step itself stays unchanged.
        Assert.Equal(
            ERROR_CODE.StatusErr,
            client.Ask<active_reward_rsp>(new active_reward_req(step) { Index = 1 }).Result
        );
        var login = LogInAgain(account);
        Assert.Equal(4u, login.OfType<active_user_data>().Single().Datas.Single(info => info.ActiveId == 701).Amount);
        Assert.Equal(30_000u, login.OfType<damage_race_info>().Single().Data.Single().DamageValue);
    }

    [Fact]
    public void The_first_cruiser_fills_a_collect_ship_stage_and_battles_fill_the_coffer_to_its_full_score()
    {
        var (client, account) = NewPlayer();
        client = LoggedIn(account);
        // No ship is granted first: a new role already meets stage 0 with what it owns, but not
        // stage 1.
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.CollectShip, OfferCalendar.FleetMuster, 0).Result);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.CollectShip, OfferCalendar.FleetMuster, 1).Result);

        var battle = new BattleFeat(2001, ShipClass.Cruiser, HasWon: false, Damage: 0, Kills: 0, WasSunk: true)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };
        // Lost battles with no damage and no kills must still bring the coffer to 300.
        for (var i = 0; i < 20; i++)
            Do<BattleTallies>(tallies => ((IBattleFeatListener)tallies).OnBattle(account, battle));
        Assert.Equal(300u, Server.Call(() => Server.Feature<Counters>().Get(account, ROLE_FUNCD_ID.RoleCofferScore)));
    }

    [Fact]
    public void Battles_raise_a_personal_challenge_grid_and_its_points_pay_a_level_once()
    {
        var (client, account) = NewPlayer();
        // HasWon is null, neither won nor lost, and the battle must count all the same.
        var battle = new BattleFeat(2001, ShipClass.Cruiser, HasWon: null, Damage: 0, Kills: 0, WasSunk: false)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };
        for (var i = 0; i < 3; i++)
            Do<BattleTallies>(_ =>
                ((IBattleFeatListener)Server.Feature<PersonalChallenges>()).OnBattle(account, battle)
            );
        var challenge = client.Receive().OfType<active_user_data>().Last().PersonalChallenges;
        Assert.Equal(
            (10u, 1u, 2u),
            (challenge.PtTotal, challenge.TaskDatas.Single().Level, challenge.TaskDatas.Single().TaskGridId)
        );
        // The index is a number of points here: 10 equals the total just earned and pays, while 35
        // lies beyond it.
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.PersonalChallenges, 5901, 10).Result);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.PersonalChallenges, 5901, 10).Result);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.PersonalChallenges, 5901, 35).Result);
    }

    [Fact]
    public void A_task_line_step_counts_battles_pays_its_chosen_box_and_opens_the_next()
    {
        var (client, account) = NewPlayer();
        var battle = new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 0, Kills: 0, WasSunk: false)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };
        // Four battles are one more than the step needs. Amount stops at 3, and the surplus does
        // not move the line on to step 1, which opens only when the reward is taken.
        for (var i = 0; i < 4; i++)
            Do<TaskLines>(lines => ((IBattleFeatListener)lines).OnBattle(account, battle));
        var line = client.Receive().OfType<task_line_info>().Last().Data.Single();
        Assert.Equal((0u, 3u), (line.Index, line.Amount));

        var early = new active_reward_req
        {
            ActiveId = 4601,
            ActiveType = (uint)ACTIVE_TYPE.TaskLine,
            Index = 1,
        };
        Assert.Equal(ERROR_CODE.StatusErr, client.Ask<active_reward_rsp>(early).Result);
        var take = new active_reward_req
        {
            ActiveId = 4601,
            ActiveType = (uint)ACTIVE_TYPE.TaskLine,
            Index = 0,
            BoxRewardGroup = new multiple_box_reward_group
            {
                BoxIdxs =
                {
                    new multiple_box_reward_index { BoxIndex = 0, RewardIndex = 1 },
                },
            },
        };
        // Asks for all the answers, because the claim brings both its result and a new
        // task_line_info. That one shows step 1 with its count at zero.
        var answers = client.Ask(take);
        Assert.Equal(ERROR_CODE.Ok, answers.OfType<active_reward_rsp>().Single().Result);
        Assert.Equal(
            (1u, 0u),
            (
                answers.OfType<task_line_info>().Last().Data.Single().Index,
                answers.OfType<task_line_info>().Last().Data.Single().Amount
            )
        );
        Assert.Equal(ERROR_CODE.RewardExists, client.Ask<active_reward_rsp>(take).Result);

        // The next step counts wins only, up to its five.
        var lost = battle with { HasWon = false };
        // A win, a loss and a win leave the count at 2.
        foreach (var feat in new[] { battle, lost, battle })
            Do<TaskLines>(lines => ((IBattleFeatListener)lines).OnBattle(account, feat));
        line = client.Receive().OfType<task_line_info>().Last().Data.Single();
        Assert.Equal((1u, 2u), (line.Index, line.Amount));
    }

    [Fact]
    public void A_task_line_step_is_finished_for_gold_once_and_never_when_its_count_is_full()
    {
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 200));
        var gold = Balance(account, MONEY_TYPE.Gold);
        var finish = new task_line_quick_finish_rep { ActiveId = 4601 };
        var line = client.Ask(finish).OfType<task_line_info>().Single().Data.Single();
        // Gold fills the count to 3 but does not take the reward, so the line still stands on step
        // 0.
        Assert.Equal((0u, 3u), (line.Index, line.Amount));
        Assert.Equal(gold - 50, Balance(account, MONEY_TYPE.Gold));

        // With the count full, the second request is answered by a request_result with a non-zero
        // code, and no further 50 gold is taken.
        Assert.NotEqual(0, client.Ask<request_result>(finish).ErrorCode);
        Assert.Equal(gold - 50, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void A_claim_of_a_step_or_a_package_past_any_list_is_refused_as_unknown()
    {
        var (client, _) = NewPlayer();
        (ACTIVE_TYPE Kind, uint Id)[] claims =
        [
            (ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked),
            (ACTIVE_TYPE.CollectShip, OfferCalendar.FleetMuster),
            (ACTIVE_TYPE.DailyOpen, 3701),
            (ACTIVE_TYPE.TaskLine, 4601),
        ];
        // uint.MaxValue turns into -1 when cast unchecked to int, so a bounds check that looks
        // only at the upper end would let it through.
        foreach (var (kind, id) in claims)
            Assert.Equal(ERROR_CODE.Notexists, Claim(client, kind, id, uint.MaxValue).Result);
        // Here the index stays at its default of zero and DrawBoxType holds the number past the
        // list, so the package is what gets refused.
        var package = new active_reward_req
        {
            ActiveId = 3701,
            ActiveType = (uint)ACTIVE_TYPE.DailyOpen,
            DrawBoxType = uint.MaxValue,
        };
        Assert.Equal(ERROR_CODE.Notexists, client.Ask<active_reward_rsp>(package).Result);
    }

    [Fact]
    public void The_new_dock_sells_once_and_a_package_sells_on_its_day_once()
    {
        var (client, account) = NewPlayer();
        Assert.Equal(ERROR_CODE.MoneyErr, Claim(client, ACTIVE_TYPE.NewDock, 5801, 0).Result);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 5000));
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Silver, 100_000));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.NewDock, 5801, 0).Result);
        // A second purchase of the dock answers TimesOut, while a package bought twice answers
        // RewardExists; the package at index 1 is refused because its day is not today.
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client, ACTIVE_TYPE.NewDock, 5801, 0).Result);

        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.DailyOpen, 3701, 0).Result);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.DailyOpen, 3701, 0).Result);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.DailyOpen, 3701, 1).Result);
    }

    [Fact]
    public void A_ladder_of_the_role_s_first_week_stops_counting_and_paying_when_the_week_ends()
    {
        var (_, account) = NewPlayer();
        // Stops one second short of seven days, so the first charge falls inside the role's first
        // week and the second, after one more second, outside it.
        Wait(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
        var client = LoggedIn(account);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, 100));
        Wait(TimeSpan.FromSeconds(1));
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, 400));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked, 0).Result);
        // Amount keeps the 100 spent in time; counting the late 400 would make it 500.
        Assert.Equal(100u, LoggedInRecords(account).Single(info => info.ActiveId == SpendAndBeThanked).Amount);
    }

    /// <summary>
    /// Sends a referral claim. The stage goes into Index as a threshold, and choice goes into
    /// Resign, where it picks among a stage's rewards: choice 2 at 200 points pays 40 gold.
    /// </summary>
    private static active_reward_rsp Refer(
        TestClient client,
        ACTIVE_FRIEND_INVITE_REQ_TYPE track,
        uint stage,
        uint choice = 1
    ) =>
        client.Ask<active_reward_rsp>(
            new active_reward_req
            {
                ActiveId = ReferralCalendar.Referral,
                ActiveType = (uint)ACTIVE_TYPE.FriendInvite,
                Index = stage,
                Resign = choice,
                FriendInviteReqType = track,
            }
        );

    /// <summary>
    /// Sends a plain claim and returns its answer whatever the result code, so callers can check
    /// refusals too. Claims that choose a box or a package build their own request, since those
    /// fields stay unset here.
    /// </summary>
    private static active_reward_rsp Claim(TestClient client, ACTIVE_TYPE kind, uint id, uint index) =>
        client.Ask<active_reward_rsp>(
            new active_reward_req
            {
                ActiveId = id,
                ActiveType = (uint)kind,
                Index = index,
            }
        );

    /// <summary>
    /// Reads the records from a fresh login and not from an earlier push, so they show what the
    /// server holds now. Tests that go on playing this account afterwards take a new client from
    /// LoggedIn.
    /// </summary>
    private IEnumerable<active_user_info> LoggedInRecords(Account account) =>
        LogInAgain(account).OfType<active_user_data>().Single().Datas;
}
