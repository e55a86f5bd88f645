using System.Globalization;

namespace Tidewake.Scenarios;

/// <summary>
/// Two games of their own processes on the server of a third, whose captains are veterans: one invites the other into
/// a team, and both take it to the queue.
/// </summary>
public static class TwoCaptainsTeamScenarios
{
    [Scenario(InRealTime = true)]
    public static void One_invitation_is_told_once_and_both_captains_count_their_two_ships_in_the_queue(Player player)
    {
        using var serve = new ServeProcess(Path.Combine(player.Folder, "served"), veterans: true);
        using var games = new LeaderAndGuest(player, TeamingCaptain.Name, serve);
        player.WaitUntil(() => games.Said("queued").Length == 2, 180, "both in the queue");
        // Each window counted the team's two ships, by tier and by class, as the other did.
        Assert.Equal(games.Leader.Said("queued"), games.Guest.Said("queued"));
        games.WaitUntilDone();
    }

    /// <summary>
    /// The server stops and starts again while the two sail in one team, so that the team's battle never ends for
    /// them; they meet again on opposite sides of a room, and neither's battle numbers a team.
    /// </summary>
    [Scenario(InRealTime = true)]
    public static void A_team_broken_by_a_restart_leaves_no_number_on_either_side_of_the_room_battle_after(
        Player player
    )
    {
        var folder = Path.Combine(player.Folder, "served");
        var serve = new ServeProcess(folder, veterans: true);
        try
        {
            using var games = new LeaderAndGuest(player, RestartedCaptain.Name, serve);
            player.WaitUntil(() => games.Said("in battle").Length == 2, 180, "both in the team's battle");

            serve.Dispose();
            serve = games.Serve = new ServeProcess(folder, veterans: true);
            games.Leader.Tell("restarted");
            games.Guest.Tell("restarted");
            player.WaitUntil(() => games.Said("room battle").Length == 2, 240, "both in the room's battle");
            // Each names the team numbers that its battle holds: none.
            Assert.Equal(["", ""], games.Said("room battle"));
            games.WaitUntilDone();
        }
        finally
        {
            serve.Dispose();
        }
    }

    /// <summary>
    /// Two games of a captain's scenario on the server, the first told to lead and the second to join, each with the
    /// other's number, once both are in their harbours.
    /// </summary>
    private sealed class LeaderAndGuest : IDisposable
    {
        public ClientProcess Leader { get; }
        public ClientProcess Guest { get; }

        /// <summary>The server that both play on, which a restart replaces.</summary>
        public ServeProcess Serve { get; set; }

        public LeaderAndGuest(Player player, string scenario, ServeProcess serve)
        {
            Serve = serve;
            Leader = player.StartClient(scenario, Path.Combine(player.Folder, "leader"), server: serve.Address);
            Guest = player.StartClient(scenario, Path.Combine(player.Folder, "guest"), server: serve.Address);
            try
            {
                player.WaitUntil(() => Said("harbour").Length == 2, 180, "both harbours");
                Leader.Tell("lead", Guest.Said("harbour")!);
                Guest.Tell("join", Leader.Said("harbour")!);
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        /// <summary>What both games said of the word, once both have.</summary>
        public string[] Said(string word)
        {
            Serve.MustBeServing();
            return [.. new[] { Leader, Guest }.Select(game => game.Said(word)).OfType<string>()];
        }

        /// <summary>Lets both games end, each having said its last word, and waits until they have.</summary>
        public void WaitUntilDone()
        {
            Leader.Tell("done");
            Guest.Tell("done");
            Leader.WaitUntilDone();
            Guest.WaitUntilDone();
        }

        public void Dispose()
        {
            Leader.Dispose();
            Guest.Dispose();
        }
    }
}

/// <summary>Played, in a process of its own, by the scenario that starts two of it.</summary>
public static class TeamingCaptain
{
    public const string Name = $"{nameof(TeamingCaptain)}.{nameof(Leads_or_joins_a_team_and_counts_it_in_the_queue)}";

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Leads_or_joins_a_team_and_counts_it_in_the_queue(Player player)
    {
        player.StartGame();
        player.PressStart();
        player.WaitForHarbour();
        player.Wait(1);
        // A chat opened and closed leaves the harbour to show an invitation's hint of its own, with none of the bar's.
        player.Click("Chat");
        var chat = player.WaitFor<UIChat>();
        player.WaitUntil(() => chat.IsChatPanelVisible, 5, "the chat panel");
        player.Click(chat.CloseButton);
        player.WaitUntil(() => !chat.IsChatPanelVisible, 5, "the chat panel to close");
        player.Say("harbour", player.UserId.ToString(CultureInfo.InvariantCulture));
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        var (leads, mate) = LeadOrJoin(player);
        if (leads)
        {
            var strip = player.WaitFor<TeamController>();
            Invite(player, mate);
            player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 60, "the guest, ready");
            player.Picture("guest ready");
            player.Click(strip.ReadyBtn);
            player.WaitUntil(teams.IsTeamReady, 10, "the leader, ready");
            player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        }
        else
        {
            AcceptTheOneInvitation(player, mate);
            player.Click(player.WaitFor<TeamController>().ReadyBtn);
        }

        // While the team matches, its queue's details count both its ships, in either window.
        var queue = UIQuickMatchCancelButton.sInstance.MatchDetailsPanel;
        player.WaitUntil(
            () => queue.SceneObject.ActiveInHierarchy && Sum(queue.MatchShipList.TypeNumTexts) == 2,
            30,
            "the team's two ships by class in the queue"
        );
        Assert.Equal(2, Sum(queue.MatchLevelCommonGroup.LevelTexts));
        player.Picture("queue");
        player.Say(
            "queued",
            string.Join(
                " ",
                queue
                    .MatchLevelCommonGroup.LevelTexts.Concat(queue.MatchShipList.TypeNumTexts)
                    .Select(text => text.Value)
            )
        );
        // It stays until the other has said its word too, so that the scenario finds both still playing.
        player.Hear("done");
    }

    /// <summary>
    /// Waits for the scenario that started both to tell this one to lead or to join; the word holds the other's number.
    /// </summary>
    internal static (bool Leads, uint Mate) LeadOrJoin(Player player)
    {
        string? lead = null,
            join = null;
        player.WaitUntil(
            () =>
                (lead = ClientProcess.Read(player.Folder, "lead")) != null
                || (join = ClientProcess.Read(player.Folder, "join")) != null,
            120,
            "the word to lead or to join"
        );
        return (lead != null, uint.Parse(lead ?? join!, CultureInfo.InvariantCulture));
    }

    /// <summary>Forms a team where he is in none, as a room is one already, and invites his mate into it.</summary>
    internal static void Invite(Player player, uint mate)
    {
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        if (!teams.IsInTeam)
        {
            player.Click("Form Team");
            player.WaitFor("Quit Team");
        }
        teams.SendInviteForTeam(new user_data { UserId = mate });
    }

    /// <summary>The mate's one invitation shows one hint, and one row in the invitations, which he accepts.</summary>
    internal static void AcceptTheOneInvitation(Player player, uint mate)
    {
        var hint = player.WaitFor<UIBattleInviteHint>(60);
        player.WaitUntil(() => hint.Root.ActiveInHierarchy, 60, "the invitation's hint");
        player.Step(30);
        Assert.Single(SceneObject.FindAll<UIBattleInviteHint>(), shown => shown.Root.ActiveInHierarchy);
        player.Picture("hint");
        player.Click(hint.Root.GetComponent<Button>()!);
        player.WaitFor<InvitedForTeamPanel>();
        player.Step(10);
        Assert.Single(SceneObject.FindAll<InviteJoinTeamItem>(), row => row.SceneObject.ActiveInHierarchy);
        player.Picture("invitation");
        player.Click("Accept");
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        player.WaitUntil(() => teams.MyTeam?.Leader?.User?.UserId == mate, 10, "the mate's team");
    }

    private static int Sum(IEnumerable<Text> counts) =>
        counts.Sum(count => int.TryParse(count.Value, CultureInfo.InvariantCulture, out var n) ? n : 0);
}

/// <summary>Played, in a process of its own, by the scenario of a restart that starts two of it.</summary>
public static class RestartedCaptain
{
    public const string Name =
        $"{nameof(RestartedCaptain)}.{nameof(Sails_in_a_team_and_after_a_restart_meets_his_mate_in_a_room)}";

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Sails_in_a_team_and_after_a_restart_meets_his_mate_in_a_room(Player player)
    {
        player.StartGame();
        player.PressStart();
        player.WaitForHarbour();
        player.Wait(1);
        player.Say("harbour", player.UserId.ToString(CultureInfo.InvariantCulture));
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        var (leads, mate) = TeamingCaptain.LeadOrJoin(player);
        if (leads)
        {
            TeamingCaptain.Invite(player, mate);
            player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 60, "the guest, ready");
            var strip = player.WaitFor<TeamController>();
            player.Click(strip.ReadyBtn);
            player.WaitUntil(teams.IsTeamReady, 10, "the leader, ready");
            player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        }
        else
        {
            TeamingCaptain.AcceptTheOneInvitation(player, mate);
            player.Click(player.WaitFor<TeamController>().ReadyBtn);
        }
        player.WaitUntil(() => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel, 90, "the battle");
        player.Say("in battle");

        // The server goes under them; each signs in again to what it now runs. A frame sent as it goes fails on the
        // link it closed: as a broken pipe, or a reset if the server's end had not read all that came before.
        player.Expect("Broken pipe");
        player.Expect("Connection reset by peer");
        player.Hear("restarted", 120);
        player.Expect("failed! error code: 0");
        ICustomSdk.Logout();
        player.WaitFor<MainMenu>(60);
        player.PressStart();
        player.WaitForHarbour();
        player.Wait(1);

        if (leads)
        {
            player.Click(player.WaitFor<UIQuickMatchButtons>().ModeButton);
            player.WaitFor<UIJoinBattleBox>();
            player.Click("Training room");
            var room = player.WaitFor<CustomRoomPanel>();
            TeamingCaptain.Invite(player, mate);
            player.WaitUntil(() => teams.MyTeam is { Member: [_] }, 60, "the mate in the room");
            player.Click(room.Seats[9]);
            player.Click("Move here");
            player.WaitUntil(() => teams.MyTeam is { Leader.Index: 10 }, 10, "the leader on the other side");
            player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 60, "the mate, ready");
            player.Click(room.GameMatchBtn);
        }
        else
        {
            TeamingCaptain.AcceptTheOneInvitation(player, mate);
            var room = player.WaitFor<CustomRoomPanel>();
            player.Click(room.ReadyBtn);
        }
        player.WaitUntil(() => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel, 90, "the room's battle");
        player.Wait(2);
        player.Picture("room battle");
        player.Say(
            "room battle",
            string.Join(
                " ",
                BattleDataManager.sInstance.TeamInfoList.Select(team =>
                    string.Create(CultureInfo.InvariantCulture, $"{team.UserId}:{team.TeamIndex}")
                )
            )
        );
        // It stays until the other has said its word too, so that the scenario finds both still playing.
        player.Hear("done");
    }
}
