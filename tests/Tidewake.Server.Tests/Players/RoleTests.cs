/*
 * Checks a captain's role from its creation through renaming, country, portraits, daily counts and
 * profile queries. A test sends a request, compares the result code, and then confirms the effect
 * in the wallet, in the feature's own state or in the messages pushed at a new login. Those
 * messages have a fixed start that the tests index: role_list at 0 and login_role at 1. Work on
 * server state from outside a request mostly goes through Server.Call or Do.
 */
using static Client.MODIFY_ROLE_RESULT_E;

namespace Tidewake.Server.Tests;

public sealed class RoleTests : PlayerTest
{
    [Fact]
    public void A_role_is_made_once_and_comes_back_after_a_restart_with_its_login_before_its_data()
    {
        // Both players take Names.Provisional, so this one name may be shared while chosen names
        // must be unique.
        NewPlayer();
        var (client, account) = NewPlayer();
        var gold = Balance(account, MONEY_TYPE.Gold);
        Assert.Equal(
            CREATE_ROLE_RESULT_E.CreateRoleExistsrole,
            client.Ask<role_info_rsp>(new create_role_req { Name = "Second" }).Result
        );
        // The first report leaves IsStart at false and the second sets it; neither may show up in
        // the guide list after the restart.
        client.Ask(new report_user_guide_req { Id = 7 });
        client.Ask(new report_user_guide_req { Id = 8, IsStart = true });
        // The restart makes the login below depend on what was stored, not on what was in memory.
        Server.Stop();
        Server.Start();

        var pushed = LogInAgain(account);
        Assert.Equal(Names.Provisional, Assert.Single(Assert.IsType<role_list>(pushed[0]).RoleInfo).Name);
        // HasGameRoom tests presence: the room must be sent even though its value is the default
        // 0.
        Assert.True(pushed[1] is login_role { HasGameRoom: true, GameRoom: 0, AvatarId: 2 });
        Assert.Equal((uint)gold, pushed.OfType<user_role_msg>().Single().BaseAttr.Gold);
        Assert.Empty(pushed.OfType<user_guide_list>().Single().Gi);
        Assert.Contains(pushed.OfType<role_goods_msg>().Single().Resources.Resources, stack => stack.Id == RepairKit);
    }

    [Fact]
    public void Names_are_unique_and_only_the_first_change_is_free()
    {
        NewPlayer("Taken");
        var (client, account) = NewPlayer();
        // The Paid column below is a running total, and its rows depend on their order. "First"
        // costs nothing, "Second" brings the total to 200, and "Third" is refused with the total
        // still at 200. "tAKEN" is refused because the comparison ignores case, and a simulated
        // captain's name counts as taken too.
        var gold = Balance(account, MONEY_TYPE.Gold);
        (string Name, MODIFY_ROLE_RESULT_E Result, int Paid)[] tries =
        [
            ("no", ModifyRoleNamelen, 0),
            ("<b>bold</b>", ModifyRoleNamelen, 0),
            ("tAKEN", ModifyRoleRepeat, 0),
            (Server.Feature<Captains>().All[0].Name, ModifyRoleRepeat, 0),
            ("First", ModifyRoleSuccess, 0),
            ("First", ModifyRoleSame, 0),
            ("Second", ModifyRoleSuccess, 200),
            ("Third", ModifyEnoughnotGold, 200),
        ];
        foreach (var (name, result, paid) in tries)
        {
            var answer = client.Ask<modify_role_base_info_rsp>(
                new modify_role_base_info_req { Type = (uint)MODIFY_ROLE_TYPE.Name, RoleName = name }
            );
            // The name is part of both tuples so that a failure shows which try went wrong.
            Assert.Equal((name, result, gold - paid), (name, answer.Result, Balance(account, MONEY_TYPE.Gold)));
        }
        // The player has since moved on to "Second", so "First" must be free for somebody else.
        NewPlayer("First");
    }

    // A role's country is a two-letter code packed as the client sends it: GB is 71 x 65536 + 66.
    [Theory]
    [InlineData(71 << 16 | 66, true)]
    [InlineData(85 << 16 | 83, true)]
    [InlineData(0, false)]
    [InlineData(1, false)] // a nation of the tech tree, not a country
    [InlineData(103 << 16 | 98, false)] // gb
    [InlineData(71 << 16, false)]
    [InlineData(uint.MaxValue, false)]
    public void A_role_is_made_and_moved_only_with_a_well_formed_country_and_made_without_one_otherwise(
        uint country,
        bool isWellFormed
    )
    {
        // NewPlayer sends no country, so the role is made by hand here.
        var account = Server.Call(Server.Store.CreateAccount);
        var client = Connect();
        client.Ask<role_list>(new agent_login_req { UserId = account.Id });
        var made = client.Ask<role_info_rsp>(
            new create_role_req
            {
                Name = Names.Provisional,
                AvatarId = 2,
                CountryId = country,
            }
        );
        Assert.Equal(CREATE_ROLE_RESULT_E.CreateRoleSuccess, made.Result);
        // A malformed country does not stop the creation; it is replaced by 0.
        Assert.Equal(isWellFormed ? country : 0, made.CountryId);

        // US packs to 85 x 65536 + 83 = 5570643. Moving there first gives a known country, so a
        // refused move can be seen to leave it unchanged. In the row where the country is US
        // itself, the second move changes nothing and still succeeds.
        var us = 85u << 16 | 83;
        Assert.Equal(ModifyRoleSuccess, MoveTo(client, us));
        Assert.Equal(isWellFormed ? ModifyRoleSuccess : ModifyError, MoveTo(client, country));
        Do<Roles>(_ => Assert.Equal(isWellFormed ? country : us, Roles.Of(account).CountryId));

        static MODIFY_ROLE_RESULT_E MoveTo(TestClient client, uint country) =>
            client
                .Ask<modify_role_base_info_rsp>(
                    new modify_role_base_info_req { Type = (uint)MODIFY_ROLE_TYPE.Country, CountryId = country }
                )
                .Result;
    }

    [Fact]
    public void Portraits_are_worn_only_once_bought_or_earned()
    {
        // Both ids are worn through the same request, and the server sorts them by id: the login
        // at the end shows 9 as the avatar and 100001 as the frame.
        const uint ForSale = 9,
            FrameOfLevelFive = 100001;
        var (client, account) = NewPlayer();
        Assert.Equal((ModifyAvatarLock, ModifyAvatarLock), (Wear(ForSale), Wear(FrameOfLevelFive)));
        // The frame cannot be bought, so unlocking it fails with the same code as wearing it.
        Assert.Equal(
            ModifyAvatarLock,
            client.Ask<unlock_avatar_rsp>(new unlock_avatar_req { AvatarId = FrameOfLevelFive }).Result
        );

        // The 200 is the gold left after the purchase, so it changes with the starting gold or the
        // price.
        Assert.Equal(200u, client.Ask<user_role_msg>(new unlock_avatar_req { AvatarId = ForSale }).BaseAttr.Gold);
        Do<Roles>(roles => roles.MakeVeteran(account));
        Assert.Equal((ModifyRoleSuccess, ModifyRoleSuccess), (Wear(ForSale), Wear(FrameOfLevelFive)));
        Assert.True(LogInAgain(account)[1] is login_role { AvatarId: ForSale, AvatarFrame: FrameOfLevelFive });

        MODIFY_ROLE_RESULT_E Wear(uint id) =>
            client
                .Ask<modify_role_base_info_rsp>(
                    new modify_role_base_info_req { Type = (uint)MODIFY_ROLE_TYPE.Avatar, AvatarId = id }
                )
                .Result;
    }

    [Fact]
    public void Midnight_is_announced_once_and_ends_the_days_counts()
    {
        // Moves the clock to 23:59:50 server time. From 14:00 the sum is -14 h + 24 h - 10 s, or 9
        // h 59 min 50 s.
        TestClock.Advance(
            Server.Now.ToOffset(Server.UtcOffset).TimeOfDay.Negate() + TimeSpan.FromDays(1) - TimeSpan.FromSeconds(10)
        );
        // The clock was moved without running any ticks; the restart sets the server going at the
        // new time.
        Server.Stop();
        Server.Start();
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, 10));
        Do<Counters>(counters => counters.Set(account, ROLE_FUNCD_ID.CycleLive, 3));

        // Ten of these seconds fall before midnight and twenty after it, hence the 30 seconds
        // online in total and 20 for the day at the end.
        RunFor(TimeSpan.FromSeconds(30));
        var pushed = client.Receive();
        Assert.Single(pushed.OfType<server_zero_day>());
        // Last takes the newest state, since an earlier push in the same batch may still count the
        // 10 gold for the day.
        Assert.True(pushed.OfType<user_role_msg>().Last().BaseAttr is { GoldConsumeEveryday: 0, GoldConsumeTotal: 10 });
        Do<Counters>(counters => Assert.Equal(0u, counters.GetToday(account, ROLE_FUNCD_ID.CycleLive)));
        // The first link is closed so that its time online is settled before the next login
        // reports it.
        client.Dispose();
        Assert.True(LogInAgain(account)[1] is login_role { OnlineSec: 30, OnlineSecEveryday: 20 });
    }

    [Fact]
    public void Profiles_run_parallel_to_the_players_found_real_or_simulated()
    {
        var (client, account) = NewPlayer("Marlin");
        // The battle is written straight into the record; its win, 2 kills and 900 damage must
        // come back in the second entry of the answer.
        Server.Call(() =>
            account
                .Get<ServiceRecord>()
                .Add(new BattleFeat(12001, ShipClass.Cruiser, HasWon: true, Damage: 900, Kills: 2, WasSunk: false))
        );
        var captain = Server.Feature<Captains>().All[5];
        // The kinds are flags. A kind left out, such as the rank, must come back empty.
        var kinds = CLIENT_QUERY_TYPE_E.CqtePvpBattleInfo | CLIENT_QUERY_TYPE_E.CqteRoleShip;

        // User 7 matches nobody and is skipped without leaving a gap, and "marlin" finds Marlin
        // whatever the case. Players found by id come before those found by name.
        var answer = client.Ask<query_rsp>(
            new query_req
            {
                QuerySession = 4,
                Type = (uint)kinds,
                Ids =
                {
                    new user_data { UserId = 7 },
                    captain.User,
                },
                RoleNames = { "marlin" },
            }
        );

        Assert.Equal(4u, answer.QuerySession);
        Assert.Equal([captain.Name, "Marlin"], answer.Rsi.Select(summary => summary.RoleName));
        // Entry i of the battle list belongs to entry i of the summaries, and a client can pair
        // them only if both keep the same order.
        Assert.Equal(answer.Rsi.Select(summary => summary.Id), answer.BattleInfo.Select(battles => battles.Id));
        Assert.InRange(answer.BattleInfo[0].WinRate, 0.2f, 0.8f);
        Assert.NotEmpty(answer.Ships[0].Ships);
        Assert.True(
            answer.BattleInfo[1] is { WinAmount: 1, KillAmount: 2, ShipInfo.BattleShipInfo: [{ SumDamage: 900 }] }
        );
        Assert.Empty(answer.PvpRank);
        // Captains can be looked up by name, so a repeated name among them would make the result
        // ambiguous.
        Assert.Equal(300, Server.Feature<Captains>().All.DistinctBy(each => each.Name).Count());
    }
}
