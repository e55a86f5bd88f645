using Tidewake.Server.Battles;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class TeamScenarios
{
    [Scenario]
    public static void A_team_is_formed_a_captain_joins_and_readies_and_they_sail_together(Player player)
    {
        player.SignIn(Account.Veteran);
        var captain = Befriend(player);
        var strip = player.WaitFor<TeamController>();
        // The bonus box keeps the offset and height that its text asks for through every layout pass: the time left
        // alone sits lower, a team's two currencies fill it from the top.
        player.WaitUntil(() => strip.TeamRewardRect.SceneObject.ActiveInHierarchy, 5, "the team bonus");
        player.Step(2);
        Assert.Equal(new Vector2(-20, 40), BonusBox(strip));
        player.Click("Form Team");
        player.WaitFor("Quit Team");
        player.WaitUntil(() => strip.TeamInfObj.ActiveInHierarchy, 5, "the team's places");
        player.Step(2);
        Assert.Equal(new Vector2(0, 60), BonusBox(strip));
        // The ship's room reaches up to the foot of the team's cards, not short of it, and not over them.
        var cards = ((RectTransform)strip.TeamInfObj.Transform).ScreenRect;
        var shipRoom = player.WaitFor<UIShipWarehouse>().ShipRoom!.Value;
        Assert.True(MathF.Abs(shipRoom.YMax - cards.YMin) < 1, $"the ship's room {shipRoom} against the cards {cards}");
        player.Picture("formed");
        // There is no voice chat to join: the team's speaker and microphone stand at off, and say so when pressed.
        var voice = strip.GetComponentInChildren<TeamVoiceChat>()!;
        Assert.True(voice.VoiceChatButton.SceneObject.ActiveInHierarchy && voice.VoiceMicButton.SceneObject.ActiveSelf);
        Assert.Equal(
            (false, true, false, true),
            (
                voice.voiceOnObj.ActiveSelf,
                voice.voiceOffObj.ActiveSelf,
                voice.micOnObj.ActiveSelf,
                voice.micOffObj.ActiveSelf
            )
        );
        player.Click(voice.VoiceChatButton);
        player.WaitFor(Loc.Text("LOC_VOICE_CHAT_UNAVAILABLE"));
        player.Picture("no voice chat");
        Assert.True(voice.voiceOffObj.ActiveSelf);

        player.Click("Invite");
        var board = player.WaitFor<InvitePlayersForTeam>();
        player.WaitFor(captain.Name);
        // The box stands in the middle of the screen, over its veil, not under the team's places.
        var middle = ((RectTransform)strip.InviteObj.Transform).ScreenRect.Center;
        Assert.True(
            Vector2.Distance(middle, new Vector2(Screen.Width / 2f, Screen.Height / 2f)) < 2,
            $"the invite box's middle {middle} is off the screen's"
        );
        player.Picture("invite-board");
        player.Click(board.InviteFriendList.GetItem(0)!.InviteOfTeamBtn);
        player.WaitFor("Invited");
        player.Click(strip.CloseInviteBtn);

        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 10, "the captain, ready");
        player.WaitFor(captain.Name);
        player.Picture("captain-ready");

        player.Click(strip.ReadyBtn);
        player.WaitUntil(() => strip.CancelReadyObj.ActiveInHierarchy, 5, "the leader, ready");
        player.Picture("all-ready");
        AssertTheTeamKeepsToTheReadyButtonsLine(strip);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        var room = player.Server.Call(() => player.Server.Feature<BattleRooms>().Battles[^1]);
        var own = room.Seats[0].Ship;
        Assert.Contains(room.Ships, ship => ship.Entrant.Name == captain.Name && ship.Side == own.Side);
    }

    private static Vector2 BonusBox(TeamController strip) =>
        new(strip.TeamRewardRect.AnchoredPosition.Y, strip.TeamRewardRect.SizeDelta.Y);

    // The voice switches, the bonus and Quit Team share the ready button's line, none over another, so that nothing of
    // the team reaches further down over the ship.
    private static void AssertTheTeamKeepsToTheReadyButtonsLine(TeamController strip)
    {
        var ready = ((RectTransform)strip.ReadyBtn.Transform).ScreenRect;
        var voice = strip.GetComponentInChildren<TeamVoiceChat>()!;
        (string Name, Rect Where)[] parts =
        [
            ("Quit Team", ((RectTransform)strip.QuitTeamBtn.Transform).ScreenRect),
            ("the speaker", ((RectTransform)voice.VoiceChatButton.Transform).ScreenRect),
            ("the microphone", ((RectTransform)voice.VoiceMicButton.Transform).ScreenRect),
        ];
        foreach (var (name, where) in parts)
        {
            Assert.True(
                Math.Abs(where.Center.Y - ready.Center.Y) < 2,
                $"{name} at {where} is off the ready button's line at {ready}"
            );
            Assert.False(where.Overlaps(ready), $"{name} at {where} covers the ready button at {ready}");
        }
        Assert.False(parts[0].Where.Overlaps(parts[2].Where), "Quit Team covers the microphone");
        // The bonus's two lines end level with the ready button's foot and keep clear of the cards above them.
        var bonus = strip.TeamRewardRect.ScreenRect;
        var cards = ((RectTransform)strip.ScrRect.Transform).ScreenRect;
        Assert.True(
            Math.Abs(bonus.YMin - ready.YMin) < 2,
            $"the bonus at {bonus} ends off the ready button's foot {ready}"
        );
        Assert.True(cards.YMin - bonus.YMax >= 4, $"the bonus at {bonus} touches the cards at {cards}");
    }

    [Scenario]
    public static void A_captains_invitation_is_answered_from_the_hint_and_he_takes_the_team_to_sea(Player player)
    {
        player.SignIn(Account.Veteran);
        var captain = Befriend(player, longestName: true);
        player.WaitFor<TeamController>();
        // A chat opened and closed leaves the harbour with its own hint alone.
        player.Click("Chat");
        var chat = player.WaitFor<UIChat>();
        player.WaitUntil(() => chat.IsChatPanelVisible, 5, "the chat panel");
        player.Click(chat.CloseButton);
        player.WaitUntil(() => !chat.IsChatPanelVisible, 5, "the chat panel to close");
        Assert.True(
            player.Server.Call(() =>
                player
                    .Server.Feature<Tidewake.Server.Teams.Teams>()
                    .InviteFromFriend(player.Server.Store.FindAccount(player.UserId)!)
            )
        );
        var hint = player.WaitFor<UIBattleInviteHint>();
        player.WaitUntil(() => hint.Root.ActiveInHierarchy, 5, "the invitation's hint");
        player.Step(30);
        Assert.Single(SceneObject.FindAll<UIBattleInviteHint>(), shown => shown.Root.ActiveInHierarchy);
        // The new-mode tip, which runs in the hint's row, has made way for it.
        Assert.False(UIManager.sInstance.AnnounceController.BattleModeParent!.SceneObject.ActiveInHierarchy);
        player.Picture("hint");

        player.Click(hint.Root.GetComponent<Button>()!);
        player.WaitFor<InvitedForTeamPanel>();
        player.WaitFor(captain.Name);
        var row = player.WaitFor<InviteJoinTeamItem>();
        player.WaitUntil(() => row.PlayerLevel!.Value.Length > 0, 5, "the inviter's level");
        player.Picture("invitations");
        // The box is as tall as its one invitation: no bare band stands between the row and the refusal of them all.
        var (rowRect, refuseAll) = (row.RectTransform.ScreenRect, player.WaitFor<InvitedForTeamPanel>().RefuseAllBtn);
        var below = ((RectTransform)refuseAll.Transform).ScreenRect;
        var band = MathF.Abs(rowRect.Center.Y - below.Center.Y) - (rowRect.Height + below.Height) / 2;
        Assert.True(band < Screen.Height / 10f, $"A band of {band} stands between the invitation and its buttons.");
        // However long the inviter's name, it and his level read whole.
        Assert.Null(LanguageCheck.FitOf(row.InviterNameText));
        Assert.Null(LanguageCheck.FitOf(row.PlayerLevel!));
        player.Click("Accept");
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        player.WaitUntil(() => teams.MyTeam?.Leader?.User?.UserId == captain.Id, 10, "the captain's team");
        player.WaitUntilGone("Refuse all");

        player.Click(player.WaitFor<TeamController>().ReadyBtn);
        player.WaitForBattle();
        var room = player.Server.Call(() => player.Server.Feature<BattleRooms>().Battles[^1]);
        Assert.Contains(room.Ships, ship => ship.Entrant.Name == captain.Name && ship.Side == room.Seats[0].Ship.Side);
    }

    /// <summary>
    /// A team's numbers are its battle's own: the team battle here ends while its leader is signed out, so its result
    /// page never comes to close it, and the room battle after it, where the captain sails against him, numbers no
    /// team on either side.
    /// </summary>
    [Scenario]
    public static void A_team_battle_missed_by_a_new_sign_in_leaves_no_team_number_on_the_next_battles_rows(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var captain = Befriend(player);
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        var strip = player.WaitFor<TeamController>();
        player.Click("Form Team");
        player.WaitFor("Quit Team");
        teams.SendInviteForTeam(captain.User);
        player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 10, "the captain, ready");
        player.Click(strip.ReadyBtn);
        player.WaitUntil(teams.IsTeamReady, 5, "the leader, ready");
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        // The captain sails as a stand-in without a user, as the bots do, so his number is his loading row's alone.
        var numbers = BattleDataManager.sInstance.TeamInfoList;
        Assert.Equal(
            [(player.UserId, 1, true)],
            numbers.Select(team => (team.UserId, team.TeamIndex, team.IsAvataTeam))
        );

        var teamBattle = player.Room;
        ICustomSdk.Logout();
        player.WaitFor<MainMenu>();
        player.Server.Call(() => teamBattle.Finish(BATTLE_OVER_TYPE.TimeOut, 0));
        player.PressStart();
        player.WaitForHarbour();
        teams.SendForExitTeam();
        player.WaitUntil(() => !teams.IsInTeam, 10, "the team left");

        player.Wait(1);
        player.Click(player.WaitFor<UIQuickMatchButtons>().ModeButton);
        player.WaitFor<UIJoinBattleBox>();
        player.Click("Training room");
        var room = player.WaitFor<CustomRoomPanel>();
        teams.SendInviteForTeam(captain.User);
        player.WaitUntil(() => teams.MyTeam is { Member: [{ Ready: true }] }, 10, "the captain in the room");
        player.Click(room.Seats[9]);
        player.Click("Move here");
        player.WaitUntil(() => teams.MyTeam is { Leader.Index: 10 }, 10, "the leader on the other side");
        player.Click(room.GameMatchBtn);
        player.WaitForBattle();
        var (roomBattle, own) = (player.Room, player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship);
        Assert.Contains(roomBattle.Ships, ship => ship.Entrant.Name == captain.Name && ship.Side != own.Side);

        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        player.Server.Call(() => roomBattle.Finish(BATTLE_OVER_TYPE.TimeOut, own.Side));
        player.WaitForWhole("Victory");
        player.Click("PassResult");
        player.WaitFor<PvpBattleResultPanel>(60);
        player.Click("Teams");
        player.WaitFor(captain.Name);
        var rows = SceneObject.FindAll<UIBattleResultItem>().Where(row => row.SceneObject.ActiveInHierarchy).ToList();
        Assert.Contains(rows, row => row.NickNameText.Value.Contains(captain.Name, StringComparison.Ordinal));
        Assert.All(rows, row =>
            Assert.False(row.TeamNumController.SceneObject.ActiveInHierarchy, row.NickNameText.Value)
        );
        player.Picture("room result without team numbers");
    }

    /// <summary>An online captain who is the player's friend.</summary>
    /// <param name="longestName">Whether to take the online captain of the longest name rather than the first.</param>
    internal static Tidewake.Server.Players.Captain Befriend(Player player, bool longestName = false)
    {
        var captain = player.Server.Call(() =>
        {
            var captains = player.Server.Feature<Captains>();
            var online = captains.All.Where(each =>
                captains.IsOnline(each) && (each.Id + player.Server.UtcSeconds / 60) % 6 != 0
            );
            return longestName ? online.MaxBy(each => each.Name.Length)! : online.First();
        });
        player.OnServer(account =>
            account.Get<Relations>().Friends.Add(new Bond { UserId = captain.Id, SvrId = captain.User.SvrId })
        );
        PlayerDataManager.sInstance.FriendsManager.SendFriendListReq();
        return captain;
    }
}
