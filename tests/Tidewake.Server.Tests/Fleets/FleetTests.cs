/*
 * Covers how fleets are founded, found, joined, led, changed and dissolved, and how computer
 * captains take part. Captain prepares a player of a given level and gold, NewFleet founds a fleet
 * and stops the test if that fails, and the small request helpers keep the test bodies short.
 * Answers to the asking client are checked first, then the sync data pushed to other members and
 * the state later queries show. Where captains must act by themselves, the tests run the server
 * for some minutes and gather what arrives.
 */
using Tidewake.Server.Fleets;
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Tests;

public sealed class FleetTests() : PlayerTest(typeof(FleetRegistry))
{
    private const int FoundingPrice = 500;

    [Fact]
    public void Founding_checks_level_name_tag_and_money_charges_once_and_holds_after_a_restart()
    {
        // Level 7 is too low to found a fleet whatever the gold; the same player is then raised to
        // 10 so that the later refusals have other causes.
        var (client, account) = Captain(level: 7, gold: 2000);
        Assert.Equal(Sysunlock, Create(client, "Harbourers", "HB").Code);
        Promote(account, 10);
        // Another player takes a name and a tag beforehand, for the refusals that need them in
        // use.
        NewFleet(Captain(level: 10, gold: 600).Client, "Taken", "TKN");
        // Read before the refusals, so the balance after them shows whether any was charged.
        var gold = Balance(account, MONEY_TYPE.Gold);
        (string Name, string Tag, FLEET_RESPOND_CODE Code)[] refused =
        [
            ("ab", "HB", Namelength),
            ("Sea Wolves", "HB", Name),
            ("<b>Wolves</b>", "HB", Name),
            ("Harbourers", "<b>", FLEET_RESPOND_CODE.Tag),
            ("Harbourers", "H", FLEET_RESPOND_CODE.Tag),
            ("Harbourers", "hb", FLEET_RESPOND_CODE.Tag),
            ("Harbourers", "TKN", FLEET_RESPOND_CODE.Tag),
            ("tAKEN", "HB", Nameexist),
        ];
        // The cases vary the name or the tag while the other would pass. A name of two letters is
        // too short, a lower-case tag is refused though HB is accepted below, and tAKEN clashes
        // with Taken because names are compared without regard to case.
        foreach (var (name, tag, code) in refused)
            Assert.Equal(code, Create(client, name, tag).Code);
        Assert.Equal(gold, Balance(account, MONEY_TYPE.Gold));

        var created = Create(client, "Harbourers", "HB");
        Assert.Equal(Ok, created.Code);
        Assert.Equal(gold - FoundingPrice, Balance(account, MONEY_TYPE.Gold));
        // A member cannot found a second fleet.
        Assert.Equal(In, Create(client, "Others", "OT").Code);
        Assert.Equal(FLEET_NOTICE_TYPE.Create, Assert.Single(created.Fi.Notice).Type);
        Assert.Equal(FLEET_JOB_TYPE.Leader, Assert.Single(created.Fi.Members).Job);

        // Stopping and starting the server means the login below can show the fleet just if it was
        // stored.
        Server.Stop();
        Server.Start();
        var login = LogInAgain(account).OfType<login_role>().Single();
        Assert.Equal(
            (created.Fi.Info.Id, "HB", 1u, "Harbourers"),
            (login.UserClanId, login.UserClanTag, login.UserClanLevel, login.UserClanName)
        );
    }

    [Fact]
    public void Own_fleet_queries_answer_none_without_a_fleet_and_the_whole_record_with_one()
    {
        var (client, account) = Captain(level: 10, gold: 600);
        var none = client.Ask<fleet_recv_rsp>(new fleet_recv_req());
        // Without a fleet the answer carries code None and id 0.
        Assert.Equal((None, 0u), (none.Code, none.FleetId));

        var id = NewFleet(client, "Harbourers", "HB");
        // InfoType is echoed in the answer and sets how much comes back: 8 brings the members,
        // while 1 below gives the name but no members.
        var own = client.Ask<fleet_recv_rsp>(new fleet_recv_req { InfoType = 8 });
        Assert.Equal((Ok, id, true, 8u), (own.Code, own.FleetId, own.IsSelf, own.InfoType));
        Assert.Single(own.Fi.Members);
        var summary = client.Ask<fleet_recv_rsp>(new fleet_recv_req { Id = id, InfoType = 1 });
        Assert.Equal(("Harbourers", 0), (summary.Fi.Info.Name, summary.Fi.Members.Count));

        var (other, _) = Captain(level: 10);
        // A player's id finds the fleet he is in, and IsSelf tells the asker that it is not his
        // own.
        var theirs = other.Ask<fleet_recv_rsp>(new fleet_recv_req { DestUserId = account.Id });
        Assert.Equal((Ok, id, false), (theirs.Code, theirs.FleetId, theirs.IsSelf));
    }

    [Fact]
    public void Applications_wait_for_an_officer_and_admission_drops_the_others_and_pushes_to_members()
    {
        var (leader, leaderAccount) = Captain(level: 10, gold: 1200);
        var choosy = NewFleet(leader, "Choosy", "CH", FLEET_JOIN_MODE.Agree);
        var (open, _) = Captain(level: 10, gold: 600);
        var other = NewFleet(open, "Elsewhere", "EW", FLEET_JOIN_MODE.Agree);
        var (applicant, applicantAccount) = Captain(level: 10);

        // In a fleet that asks for agreement, Ok means the application was filed, not that he is a
        // member. A repeat to the same fleet is refused, while one to another fleet may wait
        // beside it.
        Assert.Equal(Ok, applicant.Ask<fleet_join_rsp>(new fleet_join_req { Id = choosy }).Code);
        Assert.Equal(Inreq, applicant.Ask<fleet_join_rsp>(new fleet_join_req { Id = choosy }).Code);
        Assert.Equal(Ok, applicant.Ask<fleet_join_rsp>(new fleet_join_req { Id = other }).Code);
        var seen = applicant.Ask<fleet_recv_rsp>(new fleet_recv_req { Id = choosy }).Fi;
        Assert.Equal(applicantAccount.Id, Assert.Single(seen.Join).UserId);

        var agreed = leader.Ask(Agree(choosy, applicantAccount));
        Assert.Equal(Ok, agreed.OfType<fleet_agree_rsp>().Single().Code);
        // The leader and the applicant make two, and both are sent the new state.
        Assert.Equal(2, agreed.OfType<fleet_sync_data>().Last().Fi.Members.Count);
        Assert.Equal(choosy, applicant.Receive().OfType<fleet_sync_data>().Last().Id);
        // Joining one fleet withdraws the application still waiting in the other.
        Assert.Empty(open.Ask<fleet_recv_rsp>(new fleet_recv_req { Id = other }).Fi.Join);
        Assert.Equal(In, applicant.Ask<fleet_join_rsp>(new fleet_join_req { Id = other }).Code);
        // The new member holds no office, so he may not admit anyone.
        Assert.Equal(Notpermission, applicant.Ask<fleet_agree_rsp>(Agree(choosy, leaderAccount)).Code);
    }

    [Fact]
    public void Offices_move_one_step_as_the_officer_may_and_the_leader_hands_over_to_his_vice_leader()
    {
        var (leader, leaderAccount) = Captain(level: 10, gold: 600);
        var id = NewFleet(leader, "Harbourers", "HB");
        var (vice, viceAccount) = Captain(level: 10);
        var (sailor, sailorAccount) = Captain(level: 10);
        vice.Ask(new fleet_join_req { Id = id });
        sailor.Ask(new fleet_join_req { Id = id });

        // Going straight to vice leader skips a step and is an error, even for the leader; by way
        // of Advanced it takes two requests.
        Assert.Equal(Err, Job(leader, id, viceAccount, FLEET_JOB_TYPE.ViceLeader).Code);
        Assert.Equal(Ok, Job(leader, id, viceAccount, FLEET_JOB_TYPE.Advanced).Code);
        Assert.Equal(Ok, Job(leader, id, viceAccount, FLEET_JOB_TYPE.ViceLeader).Code);
        // A vice leader may raise a sailor one step, but not to his own rank, nor may he touch the
        // leader. The sailor, now Advanced, may not lower the vice leader.
        Assert.Equal(Ok, Job(vice, id, sailorAccount, FLEET_JOB_TYPE.Advanced).Code);
        Assert.Equal(Notpermission, Job(vice, id, sailorAccount, FLEET_JOB_TYPE.ViceLeader).Code);
        Assert.Equal(Notpermission, Job(vice, id, leaderAccount, FLEET_JOB_TYPE.ViceLeader).Code);
        Assert.Equal(Notpermission, Job(sailor, id, viceAccount, FLEET_JOB_TYPE.Advanced).Code);

        var handed = Job(leader, id, viceAccount, FLEET_JOB_TYPE.Leader);
        Assert.Equal(Ok, handed.Code);
        Assert.Equal(viceAccount.Id, handed.Fi.Info.Leader);
        // The two swap places: the old leader becomes vice leader instead of dropping to the
        // ranks.
        Assert.Equal(
            FLEET_JOB_TYPE.ViceLeader,
            handed.Fi.Members.Single(member => member.UserId == leaderAccount.Id).Job
        );
        var note = handed.Fi.Notice.Last();
        // The note names the old leader first and the new one after the bar.
        Assert.Equal((FLEET_NOTICE_TYPE.Releader, $"{leaderAccount.Id}:1|{viceAccount.Id}:1"), (note.Type, note.Msg));

        Assert.Equal(Notpermission, Kick(sailor, id, leaderAccount).Code);
        // The variable vice now speaks for the leader, and the sailor's Advanced rank was not
        // enough to kick anyone.
        Assert.Equal(Ok, Kick(vice, id, sailorAccount).Code);
        // The one kicked is told by sync data with fleet id 0, which stands for having no fleet.
        var told = sailor.Receive().OfType<fleet_sync_data>().Last();
        Assert.Equal((0u, ""), (told.Id, told.Fi.Info.Tag));
        Assert.Equal(None, sailor.Ask<fleet_recv_rsp>(new fleet_recv_req()).Code);
        Assert.Equal(FLEET_NOTICE_TYPE.Kick, vice.Ask<fleet_recv_rsp>(new fleet_recv_req()).Fi.Notice.Last().Type);
    }

    [Fact]
    public void The_leaders_exit_dissolves_the_fleet_which_leaves_lists_and_searches()
    {
        var (leader, _) = Captain(level: 10, gold: 600);
        var id = NewFleet(leader, "Harbourers", "HB");
        var (sailor, _) = Captain(level: 10);
        sailor.Ask(new fleet_join_req { Id = id });
        // Search finds a part of the name and also the tag in another case. The third text is
        // taken literally; read as a pattern, its open bracket would be malformed.
        Assert.Equal(id, Assert.Single(Search(sailor, "bour")).Id);
        Assert.Equal(id, Assert.Single(Search(sailor, "hb")).Id);
        Assert.Empty(Search(sailor, "(.*"));

        // DelFleet tells the leader that the fleet ended with his exit, and the remaining sailor
        // gets id 0.
        var exit = leader.Ask<fleet_exit_rsp>(new fleet_exit_req { Id = id });
        Assert.Equal((Ok, true), (exit.Code, exit.DelFleet));
        Assert.Equal(0u, sailor.Receive().OfType<fleet_sync_data>().Last().Id);
        Assert.Empty(Search(sailor, "bour"));
        Assert.Equal(None, sailor.Ask<fleet_recv_rsp>(new fleet_recv_req { Id = id }).Code);
        // The first answer gives the number of pages, then the pages are asked for from 1 on. The
        // query is lazy, so those requests are sent while the assertion below walks through it.
        var first = sailor.Ask<fleet_list_rsp>(new fleet_list_req { Page = 1 });
        var listed = Enumerable
            .Range(1, (int)first.TotalPage)
            .SelectMany(page => sailor.Ask<fleet_list_rsp>(new fleet_list_req { Page = (uint)page }).BiList);
        Assert.DoesNotContain(listed, fleet => fleet.Id == id);
    }

    [Fact]
    public void Settings_change_only_the_named_bits_and_only_for_the_leader_and_a_rename_is_charged()
    {
        var (leader, leaderAccount) = Captain(level: 10, gold: 900);
        var id = NewFleet(leader, "Harbourers", "HB");
        var (sailor, _) = Captain(level: 10);
        sailor.Ask(new fleet_join_req { Id = id });
        // Both a description and a join mode are filled in, but Type names the description alone,
        // so the join mode must stay at Auto.
        var change = new fleet_modify_req
        {
            Id = id,
            Type = (uint)FLEET_MODIFY_TYPE.Description,
            Description = "Convoys at dusk",
            JoinMode = FLEET_JOIN_MODE.Disable,
        };
        Assert.Equal(Notpermission, sailor.Ask<fleet_modify_rsp>(change).Code);
        var changed = leader.Ask<fleet_modify_rsp>(change).Fi.Info;
        Assert.Equal(("Convoys at dusk", FLEET_JOIN_MODE.Auto), (changed.Description, changed.JoinMode));
        // Members other than the leader get the change pushed without asking.
        Assert.Equal("Convoys at dusk", sailor.Receive().OfType<fleet_sync_data>().Last().Fi.Info.Description);

        var gold = Balance(leaderAccount, MONEY_TYPE.Gold);
        // Just the tag is given, and the name left out stays as it was. The change costs 300.
        var renamed = leader.Ask<fleet_rename_rsp>(new fleet_rename_req { Id = id, Tag = "HBR" });
        Assert.Equal((Ok, "Harbourers", "HBR"), (renamed.Code, renamed.Fi.Info.Name, renamed.Fi.Info.Tag));
        Assert.Equal(gold - 300, Balance(leaderAccount, MONEY_TYPE.Gold));
        // Takes the exact remainder, so the next rename meets an empty purse and must leave the
        // name alone.
        Do<Wallet>(wallet => wallet.Charge(leaderAccount, MONEY_TYPE.Gold, gold - 300));
        Assert.Equal(MoneyNot, leader.Ask<fleet_rename_rsp>(new fleet_rename_req { Id = id, Name = "Renamed" }).Code);
        Assert.Equal("Harbourers", leader.Ask<fleet_recv_rsp>(new fleet_recv_req()).Fi.Info.Name);
    }

    [Fact]
    public void Captains_keep_forty_fleets_whose_leaders_admit_an_applicant_within_minutes()
    {
        var (client, account) = Captain(level: 10);
        // ToList copies the fleets inside the call, so the list can be gone through afterwards
        // while the server goes on.
        var fleets = Server.Call(() => Server.Feature<FleetRegistry>().All.ToList());
        Assert.Equal(40, fleets.Count);
        Assert.True(fleets.Select(fleet => fleet.Info.LangueId).Distinct().Count() > 3);
        Assert.Contains(fleets, fleet => fleet.Members.Count < 5);
        Assert.Equal(3, fleets.Select(fleet => fleet.Info.JoinMode).Distinct().Count());
        // The recommended fleets must match the language asked for and be open to joining in some
        // way.
        var recommended = client.Ask<fleet_recommond_list_rsp>(new fleet_recommond_list_req { LangueId = 0 });
        Assert.NotEmpty(recommended.BiList);
        Assert.All(recommended.BiList, fleet =>
            Assert.Equal((0u, false), (fleet.LangueId, fleet.JoinMode == FLEET_JOIN_MODE.Disable))
        );

        // A fleet that asks for agreement is picked, so that its captain has to act before the
        // player is in.
        var choosy = fleets.First(fleet => fleet.Info.JoinMode == FLEET_JOIN_MODE.Agree).Id;
        Assert.Equal(Ok, client.Ask<fleet_join_rsp>(new fleet_join_req { Id = choosy }).Code);
        var heard = new List<IMessage>();
        // The server runs for three minutes in steps of one. Asking after each step collects what
        // was pushed in it, and the last answer shows the final state.
        for (var minute = 0; minute < 3; minute++)
        {
            RunFor(TimeSpan.FromMinutes(1));
            heard.AddRange(client.Ask(new fleet_recv_req()));
        }
        Assert.Equal(choosy, heard.OfType<fleet_sync_data>().First().Id);
        var own = heard.OfType<fleet_recv_rsp>().Last();
        Assert.Equal((choosy, true), (own.FleetId, own.Fi.Members.Any(member => member.UserId == account.Id)));
    }

    [Fact]
    public void Free_captains_ask_to_join_a_players_small_fleet()
    {
        // The reverse case: the player's fleet waits for applicants, and after three minutes at
        // least one captain must be on its join list.
        var (client, _) = Captain(level: 10, gold: 600);
        var id = NewFleet(client, "Harbourers", "HB", FLEET_JOIN_MODE.Agree);
        var heard = new List<IMessage>();
        for (var minute = 0; minute < 3; minute++)
        {
            RunFor(TimeSpan.FromMinutes(1));
            heard.AddRange(client.Ask(new fleet_recv_req { Id = id }));
        }
        Assert.NotEmpty(heard.OfType<fleet_recv_rsp>().Last().Fi.Join);
    }

    /// <summary>
    /// The gold is added to whatever a new player holds, so tests that check prices read the
    /// balance instead of counting from this amount.
    /// </summary>
    private (TestClient Client, Account Account) Captain(int level, int gold = 0)
    {
        var player = NewPlayer();
        Promote(player.Account, level);
        Do<Wallet>(wallet => wallet.Grant(player.Account, MONEY_TYPE.Gold, gold));
        return player;
    }

    /// <summary>
    /// Sets the level directly, without earning experience.
    /// </summary>
    private void Promote(Account account, int level) => Server.Call(() => Roles.Of(account).Level = level);

    private static fleet_create_rsp Create(
        TestClient client,
        string name,
        string tag,
        FLEET_JOIN_MODE mode = FLEET_JOIN_MODE.Auto
    ) =>
        client.Ask<fleet_create_rsp>(
            new fleet_create_req
            {
                Name = name,
                Tag = tag,
                JoinMode = mode,
            }
        );

    /// <summary>
    /// For set-up: a refused founding fails here at once instead of giving a misleading id to later
    /// steps. Tests of the refusals call Create.
    /// </summary>
    private static uint NewFleet(
        TestClient client,
        string name,
        string tag,
        FLEET_JOIN_MODE mode = FLEET_JOIN_MODE.Auto
    )
    {
        var created = Create(client, name, tag, mode);
        Assert.Equal(Ok, created.Code);
        return created.Fi.Info.Id;
    }

    /// <summary>
    /// Server id 1 goes with the applicant's id, as it does for the member in Job and Kick.
    /// </summary>
    private static fleet_agree_req Agree(uint id, Account applicant) =>
        new()
        {
            Id = id,
            JoinUserId = applicant.Id,
            JoinSvrId = 1,
        };

    private static fleet_job_operate_rsp Job(TestClient client, uint id, Account member, FLEET_JOB_TYPE job) =>
        client.Ask<fleet_job_operate_rsp>(
            new fleet_job_operate_req
            {
                Id = id,
                Job = job,
                JobUserId = member.Id,
                JobSvrId = 1,
            }
        );

    private static fleet_kick_rsp Kick(TestClient client, uint id, Account member) =>
        client.Ask<fleet_kick_rsp>(
            new fleet_kick_req
            {
                Id = id,
                KickUserId = member.Id,
                KickSvrId = 1,
            }
        );

    /// <summary>
    /// Copies the answer's entries into a list of their own, which is empty when nothing matches.
    /// </summary>
    private static List<fleet_base_info> Search(TestClient client, string text) =>
        [.. client.Ask<fleet_search_rsp>(new fleet_search_req { Name = text }).BiList];
}
