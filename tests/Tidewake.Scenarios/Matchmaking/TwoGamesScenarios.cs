/*
 * Runs one server process and two client processes, with the parent scenario as go-between. Both
 * clients play the same captain scenario: each announces a stage with Say, then stops at Hear
 * until the parent has seen the stages it waits for and sends the next word with Tell. The parent
 * also passes each client the other's ship and user ids, and gives one the leading role and the
 * other the following one. The words must be sent in the order in which the captains listen for
 * them, or a client is left waiting. Once both clients are done, the server's folder is opened
 * again to read the report they left.
 */
using System.Globalization;

namespace Tidewake.Scenarios;

/// <summary>
/// Two games of their own processes share the server of a third, <c>./play serve</c>, whose new captains are veterans,
/// so that both may write in the world channel.
/// </summary>
public static class TwoGamesScenarios
{
    [Scenario(InRealTime = true)]
    public static void Two_games_on_one_server_chat_and_meet_in_one_battle_and_see_each_other_sail_and_fire(
        Player player
    )
    {
        using var serve = new ServeProcess(Path.Combine(player.Folder, "served"), veterans: true);
        using var first = player.StartClient(
            SharingCaptain.Name,
            Path.Combine(player.Folder, "first"),
            server: serve.Address
        );
        using var second = player.StartClient(
            SharingCaptain.Name,
            Path.Combine(player.Folder, "second"),
            server: serve.Address
        );
        ClientProcess[] games = [first, second];
        // Gives the answers so far: a game that has not yet said the word yields null, which
        // OfType drops, so a length of 2 means that both have said it. The server is checked again
        // at every poll of a wait.
        string[] Said(string word)
        {
            serve.MustBeServing();
            return [.. games.Select(game => game.Said(word)).OfType<string>()];
        }
        player.WaitUntil(() => Said("harbour").Length == 2, 180, "both harbours");

        // A line written in the world channel of one harbour shows once in both.
        first.Tell("chat", "write");
        // Any word but "write" makes the captain a reader.
        second.Tell("chat", "read");
        player.WaitUntil(() => Said("chatted").Length == 2, 60, "the world line in both harbours");

        // Both press Battle within a moment of each other, as two people who agreed to would.
        foreach (var game in games)
            game.Tell("battle");
        player.WaitUntil(() => Said("in battle").Length == 2, 120, "both in battle");
        // Each answer is "room ship user". If the first says "7 101 3" and the second "7 102 4",
        // the rooms agree, the first is told "102 leads 4" and the second "101 follows 3": the ids
        // are the mate's, the verb is the listener's own role.
        var (one, other) = (first.Said("in battle")!.Split(' '), second.Said("in battle")!.Split(' '));
        Assert.Equal(one[0], other[0]);
        first.Tell("mate", $"{other[1]} leads {other[2]}");
        second.Tell("mate", $"{one[1]} follows {one[2]}");

        // The first opens her microphone to her team; the second, not of it, hears the server say so.
        player.WaitUntil(() => first.Said("microphone") != null, 120, "the first's microphone");
        // The microphone must be open before the second looks for its effects, and the first must
        // not sail before the report is made, so the parent passes on each word only after hearing
        // it from the other game.
        second.Tell("microphone");
        player.WaitUntil(() => second.Said("reported") != null, 120, "the second's reports");
        first.Tell("reported");
        second.WaitUntilDone();
        first.WaitUntilDone();

        // The second reported the first twice in the battle: the server kept the first report alone.
        serve.Dispose();
        // Opened in this process only after the serving one is disposed of, so that two servers
        // never hold the folder at once.
        var served = LocalServer.Start(Path.Combine(player.Folder, "served", "server"));
        try
        {
            var reports = served.Call(() => served.Feature<Tidewake.Server.Reports.Reports>().All.ToList());
            var report = Assert.Single(reports);
            // The second captain is the reporter and the first the target, by the user ids they
            // gave in "in battle".
            Assert.Equal(
                (uint.Parse(other[2], CultureInfo.InvariantCulture), uint.Parse(one[2], CultureInfo.InvariantCulture)),
                (report.Reporter, report.Target)
            );
            // These are the numbers in the menu keys that the second captain clicks, LOC_REPORT_2
            // and LOC_SUB_REPORT_21.
            Assert.Equal((2u, 21u), (report.Type, report.SubType));
            Assert.NotEmpty(report.BattleId);
        }
        finally
        {
            served.Dispose();
        }
    }
}

/// <summary>Played, in a process of its own, by the scenario that starts two of it.</summary>
public static class SharingCaptain
{
    public const string Name = $"{nameof(SharingCaptain)}.{nameof(Sails_and_fires_and_watches_her_mate)}";

    /// <summary>
    /// Units between the two ships when the leader places herself before her mate; the wait for the
    /// picture allows half as much again, 60.
    /// </summary>
    private const float Close = 40;

    /// <summary>
    /// Both processes know the line by this exact text, so writer and reader must share it.
    /// </summary>
    private const string WorldLine = "Fair winds to both harbours!";

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Sails_and_fires_and_watches_her_mate(Player player)
    {
        player.StartGame();
        player.PressStart();
        player.WaitForHarbour();
        var voice = StandInVoiceEngine.Install();
        // The mate's game later looks for an ignore-voice command whose eid is this user id.
        voice.Eid = (int)player.UserId;
        PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamMachine);
        player.Wait(0.6f);
        player.Say("harbour");
        // The argument is worked out first, so the chat is not opened until the parent has given
        // this captain her part.
        SeesAWorldLineOnce(player, writes: player.Hear("chat", 120) == "write");
        player.Say("chatted");
        player.Hear("battle", 180);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitUntil(() => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel, 90, "the battle");
        var room = PlayerDataManager.sInstance.MatchManager.LastMatchInfo!.RoomId;
        var panel = InGameHudManager.sInstance.voicePanel;
        player.WaitUntil(() => panel.SceneObject.ActiveInHierarchy, 10, "the voice panel");
        player.WaitUntil(() => !panel.voiceMask.ActiveSelf, 10, "the player in the match channel");
        // The login's info is itself a string of JSON and is compared as text, so the channel must
        // be its first property.
        var login = voice.Commands.First(command => command["type"]!.GetValue<string>() == "login-session");
        Assert.StartsWith("{\"channel\":\"MatchChannel_", login["info"]!.GetValue<string>());
        player.Say(
            "in battle",
            string.Create(CultureInfo.InvariantCulture, $"{room} {CurrentBattle.Avatar!.InstanceId} {player.UserId}")
        );
        // Three parts: the mate's ship id, this captain's own role, and the mate's user id.
        var word = player.Hear("mate").Split(' ');
        var mateId = ulong.Parse(word[0], CultureInfo.InvariantCulture);
        player.WaitUntil(() => BattleManager.sInstance.GetShipController(mateId) != null, 10, "her mate's ship");
        var (own, mate) = (CurrentBattle.Avatar!, BattleManager.sInstance.GetShipController(mateId)!);
        // The battle against the machine puts both on one side, so that each hears the other's channel.
        player.WaitUntil(() => BattleManager.sInstance.FriendlyShipList.Contains(mate), 10, "her mate on her side");
        if (word[1] == "leads")
            OpensHerMicrophoneToHerTeam(player, voice, panel);
        else
            IgnoresAndReportsHerMate(player, voice, panel, uint.Parse(word[2], CultureInfo.InvariantCulture));

        // Distances count from here, after the microphone and the report, and not from where the
        // ships entered the battle.
        var (ownStart, start, frame) = (own.Trans.Position, mate.Trans.Position, 0);
        // Ends only when one check finds that both ships have fired and the mate is more than 10
        // units from her start. The condition is tested before the deadline in the body, so a
        // success on the last frame still counts.
        for (
            var end = Time.UnscaledNow + 90;
            !(HasFired(own) && HasFired(mate) && Moved(mate, start) > 10);
            player.Step()
        )
        {
            if (Time.UnscaledNow > end)
                throw new ScenarioFailure(
                    $"In 90 s she moved {Moved(own, ownStart):F1} units and fired: {HasFired(own)}; "
                        + $"her mate moved {Moved(mate, start):F1} units and fired: {HasFired(mate)}."
                );
            // Orders given before the battle's first second go unheard, so she gives them until they are heeded.
            if (++frame % 30 == 0)
                player.Press(Moved(own, ownStart) < 2 ? Key.W : Key.MouseLeft);
        }
        player.Say("seen");

        // One comes about ahead of the other, so that each has the other before her bow for the picture.
        if (word[1] == "leads")
        {
            // The mate's heading is flattened to the horizontal, so that a pitching ship does not
            // lift the place above the sea or sink it. With the mate at the origin heading along
            // +Z, this ship goes to Z = 40 and faces -Z, bow to bow.
            var ahead = Vector3.Normalize(mate.Trans.Forward with { Y = 0 });
            own.Trans.SetPose(mate.Trans.Position + ahead * Close, Quaternion.LookRotation(-ahead));
            own.Engine.OnHostRevive();
        }
        // The leader is near at once in her own game, but the follower does not move herself: she
        // waits here until her game shows the leader's new place.
        player.WaitUntil(
            () => Vector3.Distance(own.Trans.Position, mate.Trans.Position) < Close * 1.5f && mate.Materials.Visible,
            30,
            "her mate close by and in sight"
        );
        player.Picture($"together, she {word[1]}");
    }

    private static void SeesAWorldLineOnce(Player player, bool writes)
    {
        player.Writes(WorldLine);
        player.Click("Chat");
        var chat = player.WaitFor<UIChat>();
        player.WaitUntil(() => chat.IsChatPanelVisible, 5, "the chat panel");
        player.Click("WorldToggle");
        if (writes)
        {
            player.Type("ChatContentField", WorldLine);
            player.Click("SendBtn");
        }
        // Reads the list afresh at each call and keeps only rows with this very text, so other
        // chat does not upset the count.
        UINewChatMessageItem[] Shown() =>
            [.. chat.ChatList.VisibleItems.Where(item => item.Chat?.Content.Content == WorldLine)];
        player.WaitUntil(() => Shown().Length > 0, 30, "the world line");
        // A second copy may come later than the first, so the list is given a second to show it
        // before the line is counted.
        player.Wait(1);
        var line = Assert.Single(Shown());
        // The writer sees her own line on her side of the list, the reader on the other, each with portrait and name.
        Assert.Equal(writes, line.IsSelfMessage);
        var (portrait, name) = writes
            ? (line.SelfPlayerIcon, line.SelfChatChannelName)
            : (line.PlayerPlayerIcon, line.PlayerChatChannelName);
        Assert.True(portrait.SceneObject.ActiveInHierarchy && portrait.Texture != null);
        Assert.NotEqual("", name.Value);
        player.Picture(writes ? "world line written" : "world line read");
        player.Click(chat.CloseButton.GetComponent<Button>()!);
        player.WaitUntil(() => !chat.IsChatPanelVisible, 5, "the chat panel closed");
    }

    private static void OpensHerMicrophoneToHerTeam(Player player, StandInVoiceEngine voice, InGameVoicePanel panel)
    {
        player.Click(panel.micModeButton.GetComponent<Button>()!);
        player.Picture("microphone menu");
        player.Click(panel.micTeamButton.GetComponent<Button>()!);
        // Waits for the engine's command and not just the click, since the word that follows lets
        // the other captain start her checks.
        player.WaitUntil(() => voice.Sent.Contains("start-capture"), 10, "the microphone open");
        player.Say("microphone");
        // Both sail once her mate has reported her.
        player.Hear("reported");
    }

    private static void IgnoresAndReportsHerMate(
        Player player,
        StandInVoiceEngine voice,
        InGameVoicePanel panel,
        uint mateUser
    )
    {
        player.Hear("microphone");
        // The underscore belongs to the match: user 7 is found by "_7", which a name ending in
        // "_17" does not have. Single fails if the roster holds no such name or two of them.
        var name = panel
            .GetRosterManager()
            .RosterList.Select(item => item.userName)
            .Single(key => key.EndsWith("_" + mateUser, StringComparison.Ordinal));
        player.WaitUntil(
            () =>
                voice.Commands.Any(command =>
                    command["type"]!.GetValue<string>() == "ignore-voice"
                    && command["eid"]!.GetValue<int>() == (int)mateUser
                    && command["ignore"]!.GetValue<int>() == 1
                ),
            10,
            "her mate's voice ignored"
        );
        Assert.True(panel.GetRosterManager().IsUserOutTeamMute(name));

        // The scoreboard's report menu at her mate's row, twice: the second report sends nothing.
        player.Press(Key.Tab);
        var row = SceneObject.FindAll<BattleMemberItem>().Single(item => item.UserData?.UserData.UserId == mateUser);
        player.Click(row);
        player.Click(Loc.Text("LOC_REPORT_2"));
        player.WaitFor(Loc.Text("LOC_SUB_REPORT_21"));
        player.Picture("report menu in battle");
        player.Click(Loc.Text("LOC_SUB_REPORT_21"));
        player.WaitFor(Loc.Text("LOC_REPORT_CONFIRM"));
        player.Picture("reported in battle");
        var key = ReportPlayer.InGameUserId(row.UserData!.UserData);
        // The time until which this player counts as reported, kept to show below that the second
        // report does not renew it. It must lie more than 500 s ahead.
        var until = BattleDataManager.sInstance.ReportTimeoutCache[key];
        Assert.True(until > Time.RealSinceStartup + 500);
        // The first confirmation must be gone before the second report, or the check that none
        // appears would see the old one.
        player.WaitUntilGone(Loc.Text("LOC_REPORT_CONFIRM"), 10);
        if (SceneObject.FindFirst<UIReportPop>() is { } menu)
            menu.OnClose();
        player.Click(row);
        player.Click(Loc.Text("LOC_REPORT_2"));
        player.Click(Loc.Text("LOC_SUB_REPORT_21"));
        // Leaves a confirmation time to appear, so that its absence means something.
        player.Wait(1);
        Assert.False(player.Sees(Loc.Text("LOC_REPORT_CONFIRM")));
        Assert.Equal(until, BattleDataManager.sInstance.ReportTimeoutCache[key]);
        Assert.True(panel.IsUserMuted(name));
        if (SceneObject.FindFirst<UIReportPop>() is { } again)
            again.OnClose();
        player.Press(Key.Tab);
        player.Say("reported");
    }

    /// <summary>
    /// The straight line from the start, not the way sailed: a ship that circles back reads near
    /// zero.
    /// </summary>
    private static float Moved(ShipController ship, Vector3 start) => Vector3.Distance(start, ship.Trans.Position);

    /// <summary>
    /// Asked of the mate's ship too, where it tells that her fire has reached this game.
    /// </summary>
    private static bool HasFired(ShipController ship) =>
        ship.MountGroups.Any(group => group.Mounts.Any(mount => mount.AttackBegin != null));
}
