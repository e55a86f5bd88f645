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
        using var leader = player.StartClient(
            TeamingCaptain.Name,
            Path.Combine(player.Folder, "leader"),
            server: serve.Address
        );
        using var guest = player.StartClient(
            TeamingCaptain.Name,
            Path.Combine(player.Folder, "guest"),
            server: serve.Address
        );
        ClientProcess[] games = [leader, guest];
        string[] Said(string word)
        {
            serve.MustBeServing();
            return [.. games.Select(game => game.Said(word)).OfType<string>()];
        }
        player.WaitUntil(() => Said("harbour").Length == 2, 180, "both harbours");
        leader.Tell("lead", guest.Said("harbour")!);
        guest.Tell("join", leader.Said("harbour")!);
        player.WaitUntil(() => Said("queued").Length == 2, 180, "both in the queue");
        // Each window counted the team's two ships, by tier and by class, as the other did.
        Assert.Equal(leader.Said("queued"), guest.Said("queued"));
        leader.WaitUntilDone();
        guest.WaitUntilDone();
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
        var strip = player.WaitFor<TeamController>();
        // The scenario that started both tells one to lead and the other to join, each with the other's number.
        string? lead = null,
            join = null;
        player.WaitUntil(
            () =>
                (lead = ClientProcess.Read(player.Folder, "lead")) != null
                || (join = ClientProcess.Read(player.Folder, "join")) != null,
            120,
            "the word to lead or to join"
        );
        var mate = lead ?? join!;
        if (lead != null)
        {
            player.Click("Form Team");
            player.WaitFor("Quit Team");
            teams.SendInviteForTeam(new user_data { UserId = uint.Parse(mate, CultureInfo.InvariantCulture) });
            player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 60, "the guest, ready");
            player.Picture("guest ready");
            player.Click(strip.ReadyBtn);
            player.WaitUntil(teams.IsTeamReady, 10, "the leader, ready");
            player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        }
        else
        {
            // The leader's one invitation shows one hint, and one row in the invitations.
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
            player.WaitUntil(
                () => teams.MyTeam?.Leader?.User?.UserId == uint.Parse(mate, CultureInfo.InvariantCulture),
                10,
                "the leader's team"
            );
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
    }

    private static int Sum(IEnumerable<Text> counts) =>
        counts.Sum(count => int.TryParse(count.Value, CultureInfo.InvariantCulture, out var n) ? n : 0);
}
