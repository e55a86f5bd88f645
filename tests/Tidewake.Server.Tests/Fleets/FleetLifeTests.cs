/*
 * Runs fleet life after founding: oil donations and buildings, battle bonuses, the message board,
 * shared pass rewards, chat, computer captains' deeds and the season's challenge tasks. Member
 * prepares a player who founds or joins a fleet through real requests, and the tests then mix
 * client requests with direct calls into server features. Server state is read and changed inside
 * Server.Call, while replies and pushed messages are read from the clients. Several tests move the
 * test clock to let buffs or claims run out, so their steps depend on order.
 */
using Tidewake.Server.Fleets;
using Tidewake.Server.Pass;
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Tests;

public sealed class FleetLifeTests()
    : PlayerTest(typeof(FleetRegistry), typeof(BattlePass), typeof(Tidewake.Server.Tasks.TaskLists))
{
    private const int Oil = FleetDonations.OilItem;

    /// <summary>
    /// Prepares a player of level 40 with gold and oil. Without a fleet id he founds his own fleet,
    /// otherwise he joins the given one, and either step must answer Ok. The account id keeps the
    /// names apart, and the tag stays within four characters because the id is taken modulo 1000.
    /// The oil comes on top of what a new player already holds.
    /// </summary>
    private (TestClient Client, Account Account) Member(uint fleetId = 0, int oil = 0)
    {
        var player = NewPlayer();
        Server.Call(() => Roles.Of(player.Account).Level = 40);
        Do<Wallet>(wallet => wallet.Grant(player.Account, MONEY_TYPE.Gold, 1000));
        Do<Inventory>(inventory => inventory.Add(player.Account, Oil, oil));
        if (fleetId == 0)
            Assert.Equal(
                Ok,
                player
                    .Client.Ask<fleet_create_rsp>(
                        new fleet_create_req
                        {
                            Name = "Harbourers" + player.Account.Id,
                            Tag = "H" + player.Account.Id % 1000,
                        }
                    )
                    .Code
            );
        else
            Assert.Equal(Ok, player.Client.Ask<fleet_join_rsp>(new fleet_join_req { Id = fleetId }).Code);
        return player;
    }

    /// <summary>
    /// The account must be in a fleet, since a null fleet would throw here.
    /// </summary>
    private uint FleetOf(Account account) => Server.Call(() => Server.Feature<FleetRegistry>().FleetOf(account)!.Id);

    /// <summary>
    /// Writes the level straight into the record, so a test can reach the top without donating its
    /// way there.
    /// </summary>
    private void Level(uint fleetId, uint level) =>
        Server.Call(() => Server.Feature<FleetRegistry>().Find(fleetId)!.Info.Level = level);

    /// <summary>
    /// Building 0 means a gift to the fleet itself; another number names the building to fill.
    /// </summary>
    private static fleet_provide_oil_rsp Give(TestClient client, uint fleet, uint amount, uint building = 0) =>
        client.Ask<fleet_provide_oil_rsp>(
            new fleet_provide_oil_req
            {
                Id = fleet,
                OilId = Oil,
                OilNum = amount,
                BuildingId = building,
            }
        );

    [Fact]
    public void Oil_raises_the_fleet_pays_fleet_money_and_at_the_top_fills_a_building_that_then_runs()
    {
        var (client, account) = Member(oil: 4500);
        var fleet = FleetOf(account);
        // The 4500 added here join 500 that a new player starts with.
        Assert.Equal(5000, Count(account, Oil));

        // More than is held, nothing at all, and a building while the fleet is still at its first
        // level are refused, and the oil stays at 5000.
        Assert.Equal(OilLess, Give(client, fleet, 5001).Code);
        Assert.Equal(Err, Give(client, fleet, 0).Code);
        Assert.Equal(Err, Give(client, fleet, 10, building: 1).Code);
        Assert.Equal(5000, Count(account, Oil));

        // Sent without the helper because the test also needs the other messages of the answer,
        // among them the player's updated role.
        var answer = client.Ask(
            new fleet_provide_oil_req
            {
                Id = fleet,
                OilId = Oil,
                OilNum = 1200,
            }
        );
        var given = answer.OfType<fleet_provide_oil_rsp>().Single();
        Assert.Equal(Ok, given.Code);
        // One gift of 1200 lifts the fleet to level 2 and counts in full for both the fleet and
        // the giver.
        Assert.Equal((2u, 1200u), (given.Fi.Info.Level, given.Fi.Stat.LiveValue));
        Assert.Equal(1200u, given.Fi.Members.Single().LiveValue);
        Assert.Contains(given.Fi.Notice, notice => notice.Type == FLEET_NOTICE_TYPE.Update);
        Assert.Contains(answer, message => message is user_role_msg);
        // 5000 less 1200 leaves 3800, and fleet money is paid one for one.
        Assert.Equal((3800, 1200), (Count(account, Oil), Balance(account, MONEY_TYPE.Fleet)));

        // At level 10 the rules turn round: the fleet itself takes no more oil, but its buildings
        // do.
        Level(fleet, 10);
        Assert.Equal(Levelfull, Give(client, fleet, 10).Code);
        // The first building holds 500: 501 is refused outright, 300 is accepted, and the 200
        // after it fill the building.
        Assert.Equal(Err, Give(client, fleet, 501, building: 1).Code);
        Assert.Equal(Ok, Give(client, fleet, 300, building: 1).Code);
        var filled = Give(client, fleet, 200, building: 1);
        Assert.Equal(OilFull, filled.Code);
        var port = filled.Fi.Stat.Buildings.Single(building => building.BuildingId == 1);
        // Filling empties the store back to 0 and starts a run of 1440 minutes, or 86400 seconds.
        // The end time is compared exactly, so the clock must not move between the gift and this
        // line.
        Assert.Equal((0u, Server.UtcSeconds + 1440 * 60), (port.OilNum, port.ExpireTime));
        // A running building takes no oil until its time is up, and number 6 is refused too.
        Assert.Equal(Err, Give(client, fleet, 10, building: 1).Code);
        Assert.Equal(Err, Give(client, fleet, 10, building: 6).Code);
        // 3800 less 300 and 200 gives 3300, which shows that the refused gifts took nothing.
        Assert.Equal(3300, Count(account, Oil));
    }

    [Fact]
    public void A_fleet_adds_its_levels_bonuses_and_its_running_buildings_buffs_to_its_members_battles_and_oil()
    {
        // With the starting 500 this makes 1500 oil, enough for the 500 and 600 that the two
        // buildings need below.
        var (client, account) = Member(oil: 1000);
        var fleet = FleetOf(account);
        var perks = Server.Feature<FleetPerks>();
        // Read at level 1, as the measure for the shorter time checked further down.
        var unit = client.Ask<complete_role_durable_rsp>(new complete_role_durable_req()).Durable.UnitMaintainTime;
        Assert.Equal((0.02f, 0f), Server.Call(() => perks.BattleBonus(account)));

        // At level 10: the silver bonus of level 9, the honour bonus of level 6, the oil of level 10.
        Level(fleet, 10);
        Assert.Equal((0.06f, 0.04f), Server.Call(() => perks.BattleBonus(account)));
        Assert.Equal(OilFull, Give(client, fleet, 500, building: (uint)FLEET_BUILDING_ID.Port).Code);
        Assert.Equal(OilFull, Give(client, fleet, 600, building: (uint)FLEET_BUILDING_ID.Warehouse).Code);
        var (silver, honour) = Server.Call(() => perks.BattleBonus(account));
        // The level gives 0.06 silver and the port adds 0.10. The sum is rounded to four places
        // because adding floats may leave a tiny error; the honour bonus is untouched by the port.
        Assert.Equal((0.16f, 0.04f), (MathF.Round(silver, 4), honour));
        Assert.Equal(1.1f, Server.Call(() => perks.FleetOilFactor(account)), 4);
        var sooner = client.Ask<complete_role_durable_rsp>(new complete_role_durable_req()).Durable.UnitMaintainTime;
        // The maintenance time falls to nine tenths of the first reading, rounded to a whole
        // number as the server sends it.
        Assert.Equal((uint)MathF.Round(unit * 0.9f), sooner);

        // A buff ends with its time: the port's after a day, the warehouse's after two.
        TestClock.Advance(TimeSpan.FromMinutes(2881));
        // 2881 minutes is one more than two days, so both buffs have ended and just the bonuses of
        // the level remain.
        Assert.Equal((0.06f, 0.04f), Server.Call(() => perks.BattleBonus(account)));
        Assert.Equal(1f, Server.Call(() => perks.FleetOilFactor(account)));
    }

    [Fact]
    public void The_board_pages_its_messages_pinned_first_and_only_officers_pin_and_delete()
    {
        var (leader, leaderAccount) = Member();
        var fleet = FleetOf(leaderAccount);
        var (mate, _) = Member(fleet);
        // Twenty-five messages make a full page of 20 and a second page of 5. The markup in them
        // tests cleaning on the way in: the bold tags go, the emoji stays.
        for (var i = 1; i <= 25; i++)
            Assert.Equal(
                Ok,
                mate.Ask<fleet_create_comment_rsp>(
                    new fleet_create_comment_req { Id = fleet, Msg = $"<b>m{i}</b> <E7>" }
                ).Code
            );
        var first = leader.Ask<fleet_comment_list_rsp>(new fleet_comment_list_req { Id = fleet, Page = 1 });
        Assert.Equal((25u, 2u, 20), (first.TotalCommentNum, first.TotalPage, first.Comments.Count));
        // The newest message comes first, so the last one on page 2 is the very first written.
        Assert.Equal("m25 <E7>", first.Comments[0].Msg);

        var oldest = leader.Ask<fleet_comment_list_rsp>(new fleet_comment_list_req { Id = fleet, Page = 2 }).Comments[
            ^1
        ];
        // The mate is an ordinary member, so the pin is refused to him and then granted to the
        // leader for the same message.
        Assert.Equal(
            Notpermission,
            mate.Ask<fleet_modify_comment_rsp>(
                new fleet_modify_comment_req
                {
                    Id = fleet,
                    CommentId = oldest.Id,
                    Type = FLEET_COMMENT_OPER_TYPE.Top,
                }
            ).Code
        );
        var pinned = leader.Ask<fleet_modify_comment_rsp>(
            new fleet_modify_comment_req
            {
                Id = fleet,
                CommentId = oldest.Id,
                Type = FLEET_COMMENT_OPER_TYPE.Top,
            }
        );
        Assert.Equal((Ok, FLEET_COMMENT_OPER_TYPE.Top), (pinned.Code, pinned.Type));
        // Pinning lifts the oldest message from the end of page 2 to the top of page 1.
        Assert.Equal(
            oldest.Id,
            leader.Ask<fleet_comment_list_rsp>(new fleet_comment_list_req { Id = fleet, Page = 1 }).Comments[0].Id
        );

        var reply = leader.Ask<fleet_create_comment_rsp>(
            new fleet_create_comment_req
            {
                Id = fleet,
                Msg = "agreed",
                CommentId = oldest.Id,
            }
        );
        // The answer holds the reply and the message it belongs to, linked by id: the second entry
        // lists the id of the first.
        Assert.Equal(2, reply.CommentList.Count);
        Assert.Equal([reply.CommentList[0].Id], reply.CommentList[1].CommentIdList);

        var liked = mate.Ask<fleet_modify_comment_rsp>(
            new fleet_modify_comment_req
            {
                Id = fleet,
                CommentId = oldest.Id,
                Type = FLEET_COMMENT_OPER_TYPE.Like,
            }
        );
        // Liking is open to the mate, though pinning was not.
        Assert.Single(liked.Comments.Single().Likers);
        var deleted = leader.Ask<fleet_modify_comment_rsp>(
            new fleet_modify_comment_req
            {
                Id = fleet,
                CommentId = oldest.Id,
                Type = FLEET_COMMENT_OPER_TYPE.Del,
            }
        );
        // Deleting a message takes its reply along, so two comments come back as removed.
        Assert.Equal(2, deleted.Comments.Count);
        var again = leader.Ask<fleet_modify_comment_rsp>(
            new fleet_modify_comment_req
            {
                Id = fleet,
                CommentId = oldest.Id,
                Type = FLEET_COMMENT_OPER_TYPE.Like,
            }
        );
        Assert.Equal(CommentNone, again.Code);
        // 25 messages and one reply, less the two deleted, leave 24.
        Assert.Equal(
            24u,
            leader.Ask<fleet_comment_list_rsp>(new fleet_comment_list_req { Id = fleet, Page = 1 }).TotalCommentNum
        );

        // This player leads a fleet of his own, yet may not read the board of another.
        var (outsider, _) = Member();
        Assert.Equal(
            Notpermission,
            outsider.Ask<fleet_comment_list_rsp>(new fleet_comment_list_req { Id = fleet, Page = 1 }).Code
        );
    }

    /// <summary>
    /// In the second case the colour tags go, e2 and E25 stay in the case they were typed, and e26
    /// is dropped as beyond the known emoji. In the third, a tag that merely mentions e3 inside is
    /// still removed whole.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("<color=red>hi</color> <e2><e26><E25>", "hi <e2><E25>")]
    [InlineData("<quad class=\"e3\">", "")]
    public void Markup_other_than_the_games_emoji_is_taken_out(string typed, string kept) =>
        Assert.Equal(kept, FleetBoards.Clean(typed));

    [Fact]
    public void A_mates_pass_is_shared_claimed_once_and_late_claims_expire()
    {
        var (buyer, buyerAccount) = Member();
        var fleet = FleetOf(buyerAccount);
        var (mate, mateAccount) = Member(fleet);
        // Shares directly through the feature, so the buyer need not buy a pass in this test.
        Server.Call(() =>
            Server
                .Feature<FleetPassRewards>()
                .Share(Server.Feature<FleetRegistry>().Find(fleet)!, Roles.IdOf(buyerAccount), 1)
        );
        var list = LogInAgain(mateAccount).OfType<battle_pass_reward_list>().Single();
        var reward = Assert.Single(list.BpRewards);
        Assert.Equal((buyerAccount.Id, 9002u), (reward.UserId, reward.Rewardid));

        // A separate connection is logged in to make the claims, because LogInAgain hands back
        // messages rather than a client.
        var client = Connect();
        client.Ask(new agent_login_req { UserId = mateAccount.Id });
        // The sender, server and creation time are copied from the listed reward, while 999 is not
        // taken from it. The claim is paid all the same.
        var claim = new battle_pass_reward_req
        {
            Id = 999,
            UserId = reward.UserId,
            SvrId = reward.SvrId,
            CreateTime = reward.CreateTime,
        };
        var paid = client.Ask<battle_pass_reward_res>(claim);
        Assert.Equal(Ok, paid.Code);
        Assert.NotNull(paid.Reward);
        // The same request sent again finds nothing left to claim.
        Assert.Equal(Err, client.Ask<battle_pass_reward_res>(claim).Code);

        Server.Call(() =>
            Server
                .Feature<FleetPassRewards>()
                .Share(Server.Feature<FleetRegistry>().Find(fleet)!, Roles.IdOf(buyerAccount), 2)
        );
        // A new login fetches the list again. Single also proves that the reward already claimed
        // has left it.
        client = Connect();
        var late = client
            .Ask(new agent_login_req { UserId = mateAccount.Id })
            .OfType<battle_pass_reward_list>()
            .Single()
            .BpRewards.Single();
        // One second past a day is too late, and asking to claim everything does not get round
        // that.
        TestClock.Advance(TimeSpan.FromSeconds(86401));
        Assert.Equal(
            RewardExpire,
            client
                .Ask<battle_pass_reward_res>(
                    new battle_pass_reward_req
                    {
                        UserId = late.UserId,
                        SvrId = late.SvrId,
                        CreateTime = late.CreateTime,
                        ClaimAll = true,
                    }
                )
                .Code
        );
    }

    [Fact]
    public void Fleet_chat_reaches_the_fleet_mates_only_and_nobody_outside_a_fleet()
    {
        // Three players in two fleets: the outsider leads his own, so being in some fleet is not
        // enough to hear the line.
        var (speaker, speakerAccount) = Member();
        var (mate, _) = Member(FleetOf(speakerAccount));
        var (outsider, _) = Member();
        var line = new client_chat_msg
        {
            Cm = new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.Fleet,
                Content = ByteString.CopyFromUtf8("{\"content\":\"Ahoy\"}"),
            },
        };
        var answer = speaker.Ask(line);
        Assert.Equal(HarbourChat.Relayed, answer.OfType<client_chat_msg_rsp>().Single().State);
        // Receive gathers what was pushed to the mate without his asking, and exactly one chat
        // line must be there.
        Assert.Equal(speakerAccount.Id, Assert.Single(mate.Receive().OfType<chat_msg>()).SrcUser.UserId);
        Assert.Empty(outsider.Receive().OfType<chat_msg>());

        // The same message from a player without a fleet is answered as not relayed.
        var (loner, _) = NewPlayer("Loner");
        Assert.Equal(HarbourChat.NotRelayed, loner.Ask(line).OfType<client_chat_msg_rsp>().Single().State);
    }

    [Fact]
    public void A_captain_in_a_players_fleet_donates_writes_likes_and_shares_his_pass()
    {
        var (client, account) = Member();
        var fleetId = FleetOf(account);
        // Puts the captain straight into the member list, without a join request, and returns the
        // entry from that list so that the deeds act on the member the fleet holds.
        var captain = Server.Call(() =>
        {
            var fleet = Server.Feature<FleetRegistry>().Find(fleetId)!;
            var sailor = Server.Feature<Captains>().All[0];
            fleet.Members.Add(
                new fleet_member_info
                {
                    UserId = sailor.Id,
                    SvrId = sailor.User.SvrId,
                    Job = FLEET_JOB_TYPE.Normal,
                }
            );
            return fleet.Members[^1];
        });
        void Act(int deed) =>
            Server.Call(() =>
                Server.Feature<FleetCaptainDeeds>().Act(Server.Feature<FleetRegistry>().Find(fleetId)!, captain, deed)
            );

        // The deeds run in this order because they build on one another: a message has to be on
        // the board before it can be liked.
        Act(0);
        Act(1);
        Act(2);
        Act(3);
        // The deeds were done without any request from the client, so this one also collects what
        // was pushed to him meanwhile.
        var pushed = client.Ask(new fleet_recv_req());
        var fleet = pushed.OfType<fleet_recv_rsp>().Single().Fi;
        Assert.True(fleet.Stat.LiveValue > 0);
        var board = client.Ask<fleet_comment_list_rsp>(new fleet_comment_list_req { Id = fleetId, Page = 1 });
        // One message stands on the board, and its single like is from the captain himself.
        Assert.Equal([captain.UserId], Assert.Single(board.Comments).Likers);
        Assert.Contains(pushed, message => message is fleet_comment_notify);
        Assert.Contains(pushed, message =>
            message is battle_pass_reward_info { UserId: var sender } && sender == captain.UserId
        );
    }

    /// <summary>
    /// Callers run this inside Server.Call, and the id must belong to an existing fleet.
    /// </summary>
    private FleetRecord Fleet(uint id) => Server.Feature<FleetRegistry>().Find(id)!;

    [Fact]
    public void A_season_draws_a_task_of_each_pool_counts_battles_together_and_pays_its_tier_once()
    {
        var (client, account) = Member();
        var fleetId = FleetOf(account);
        // Renew starts a season and draws its tasks; the list must hold pools 1, 2 and 3 in that
        // order, on which the indexes below rely.
        Server.Call(() => Server.Feature<FleetChallenges>().Renew(Fleet(fleetId)));
        var tasks = Server.Call(() => Fleet(fleetId).Stat.TaskInfo.Select(task => task.TaskId).ToList());
        Assert.Equal(3, tasks.Count);
        var rows = Server.Call(() =>
            tasks.Select(id => Server.Options.Design.Rows<task_info_raw>().Single(row => row.id == id)).ToList()
        );
        Assert.Equal([1, 2, 3], rows.Select(row => row.task_pool));

        // Enough battles of every kind to finish the green and blue tasks; the purple only counts after them.
        BattleFeat[] feats =
        [
            new(1010, ShipClass.Destroyer, true, 500000, 5, false, WasBest: true),
            new(2010, ShipClass.Cruiser, true, 500000, 5, false, WasBest: true),
            new(3010, ShipClass.Battleship, true, 500000, 5, false, WasBest: true),
        ];
        // One battle is counted while the first two tasks are still open, and the third must stay
        // at 0.
        Server.Call(() => Server.Feature<FleetChallenges>().Count(Fleet(fleetId), account.Id, feats[2]));
        var purple = Server.Call(() => Fleet(fleetId).Stat.TaskInfo[2].CompNum);
        Assert.Equal(0u, purple);
        // Forty rounds of three ship classes make 120 battles. The tier is checked as at least 2,
        // since the tasks are drawn and the purple one need not be finished.
        for (var i = 0; i < 40; i++)
            foreach (var feat in feats)
                Server.Call(() => Server.Feature<FleetChallenges>().Count(Fleet(fleetId), account.Id, feat));
        Assert.True(Server.Call(() => Server.Feature<FleetChallenges>().TierOf(Fleet(fleetId))) >= 2);

        var green = (uint)rows[0].id;
        // The request is used to get the task list; the last one sent shows the present state.
        var listed = client.Ask(new accept_task_req()).OfType<task_msg>().Last();
        var entry = listed.Td.Single(task => task.TaskId == green);
        Assert.Equal(TASK_COMP_STATE_E.TcseComp, entry.Cs);
        var submitted = client.Ask(new submit_task_req { TaskId = green });
        Assert.Equal(TASK_OPT_RET_E.TorOk, submitted.OfType<submit_task_rsp>().Single().Ret.Ret);
        Assert.Contains(green, submitted.OfType<task_complete_list>().Single().TaskId);
        // Submitting again is answered as not finished, so the task pays once.
        Assert.Equal(
            TASK_OPT_RET_E.TorErrNotFinish,
            client.Ask<submit_task_rsp>(new submit_task_req { TaskId = green }).Ret.Ret
        );

        // The tier must be read before Renew, which begins the next season; the reward owed at
        // login is for the season just closed.
        var tier = Server.Call(() => Server.Feature<FleetChallenges>().TierOf(Fleet(fleetId)));
        Server.Call(() => Server.Feature<FleetChallenges>().Renew(Fleet(fleetId)));
        var login = LogInAgain(account);
        var owed = login.OfType<send_fleet_challenge_task_reward>().Single();
        Assert.Equal((fleetId, (uint)tier), (owed.FleetId, owed.TaskRewardLevel));
        // The new season also takes the submitted task off the completed list.
        Assert.DoesNotContain(green, login.OfType<task_complete_list>().Single().TaskId);

        client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        var paid = client.Ask<get_fleet_challenge_task_reward_rsp>(
            new get_fleet_challenge_task_reward_req { FleetId = fleetId }
        );
        Assert.NotNull(paid.Reward);
        // The second request still gets an answer, but with no reward in it.
        Assert.Null(
            client
                .Ask<get_fleet_challenge_task_reward_rsp>(new get_fleet_challenge_task_reward_req { FleetId = fleetId })
                .Reward
        );
        // Fleet 77 is not the player's, and the answer names his own fleet instead.
        var left = client.Ask<fresh_fleet_challenge_task_rsp>(new fresh_fleet_challenge_task_req { FleetId = 77 });
        Assert.Equal((Ok, fleetId), (left.Code, left.FleetId));
        Assert.True(left.LeftTime > 0);
    }
}
