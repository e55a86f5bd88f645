/*
 * Follows one captain from search to friendship, block and report, and checks that the block and
 * the report outlast a restart. The steps up to the restart belong to the first run; what follows
 * the branch takes the captain's id from captain.txt in the player's folder, not from a variable.
 * The captain's application, acceptance and letter come by the clock, so the scenario jumps it and
 * then waits for the client to hear. The last part tries the report menu and the social links,
 * which need no friendship.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class FriendScenarios
{
    /// <summary>
    /// Looked up at each use, so that after a restart it leads to the current data and not to an
    /// instance kept from before.
    /// </summary>
    private static FriendsDataManager Friends => PlayerDataManager.sInstance.FriendsManager;

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    [Scenario]
    public static void A_captain_found_by_name_accepts_writes_and_once_blocked_stays_blocked(Player player)
    {
        player.SignIn();
        if (player.Run == 1)
        {
            // Filled inside the server callback, hence nullable here and asserted non-null
            // afterwards.
            Tidewake.Server.Players.Captain? captain = null;
            player.OnServer(account =>
            {
                var captains = player.Server.Feature<Captains>();
                // The captain must be online and one who accepts this very account; with any
                // other, the later wait for his acceptance could run out.
                captain = captains.All.First(one =>
                    captains.IsOnline(one) && Tidewake.Server.Players.Friends.CaptainAccepts(one.Id, account.Id)
                );
            });
            File.WriteAllText(Path.Combine(player.Folder, "captain.txt"), captain!.Id.ToString());

            // A captain asks a newcomer for his friendship soon after he arrives.
            player.JumpClock(TimeSpan.FromSeconds(40));
            player.WaitUntil(() => Friends.IsHaveApply(), 20, "a captain's application");
            player.WaitUntil(() => Friends.IsOperableFriends, 10, "the friends button's red point");

            var box = UIAddFriendBox.Show()!;
            player.WaitFor("SearchInput");
            player.Type("SearchInput", captain.Name);
            Assert.Same(UIManager.sInstance.UICamera, box.GetComponent<Canvas>()!.Camera);
            player.Click(Loc.Text("LOC_SEARCH"));
            // His full name must find him and nobody else.
            player.WaitUntil(() => box.SearchFriendListView.Count == 1, 20, "the captain found");
            player.Picture("found by name");
            player.Click("AddFriendObject");
            player.WaitFor(Loc.Text("LOC_SEND_FRIEND_INVITE"));

            player.Click("PlayerIdToggle");
            // Typed in lower case, to show that the search does not insist on the case in which
            // the ID is written.
            player.Type("SearchInput", EncryptionUtils.GetEncryptedUserId(captain.Id).ToLowerInvariant());
            player.Click(Loc.Text("LOC_SEARCH"));
            player.WaitUntil(() => box.SearchFriendListView.Count == 1, 20, "the captain found by his ID");
            player.Picture("found by ID");
            box.Hide();

            // Counted before the clock jumps: taken later, the count might already include the
            // letter, and the wait for one more would never end.
            var mails = Mail.EmailHeadList.Count;
            player.JumpClock(TimeSpan.FromMinutes(1));
            player.WaitUntil(() => Friends.IsFriend(captain.Id), 20, "the captain's acceptance");
            player.WaitUntil(() => Mail.EmailHeadList.Count == mails + 1, 20, "the captain's letter");

            // Kept for the cards opened further down, the last of them after the block, when he is
            // no longer a friend to be looked up.
            var info = Friends.GetFriendsUserInfo(false).Single(user => user.UserId == captain.Id);
            var card = ShowPlayerInfoBox.ShowInfoBox(info, SHOWPLAYERINFOTYPE.FRIEND)!;
            player.WaitUntil(() => card.RootPanel.ActiveSelf, 20, "the card");
            player.WaitFor(captain.Name);
            player.Picture("card");
            // Its chat button closes it and addresses the chat panel's next private line to him.
            player.Click(card.ChatPrivateBtn);
            var chat = player.WaitFor<UIChat>();
            player.WaitUntil(
                () => chat.IsChatPanelVisible && chat.PrivateToggle.IsOn && chat.InputName.Value == captain.Name,
                5,
                "a private line to the friend"
            );
            player.Picture("private line to the friend");

            // The chat panel's list of friends has his row, whose buttons address a private line and show his card.
            player.Click("WorldToggle");
            // First throws while his row is missing, so the wait below asks the same question with
            // Any before this is called. Rows that are inactive are left out, and the name is
            // matched at its end only.
            InviteFriendForTeamItem Row() =>
                SceneObject
                    .FindAll<InviteFriendForTeamItem>()
                    .First(row => row.SceneObject.ActiveInHierarchy && row.FriendNameText.Value.EndsWith(captain.Name));
            player.WaitUntil(
                () =>
                    SceneObject
                        .FindAll<InviteFriendForTeamItem>()
                        .Any(row =>
                            row.SceneObject.ActiveInHierarchy && row.FriendNameText.Value.EndsWith(captain.Name)
                        ),
                10,
                "his row among the friends"
            );
            var row = Row();
            // Exactly one of the two buttons may show; the click below takes whichever it is.
            Assert.NotEqual(row.PrivateBtn!.SceneObject.ActiveSelf, row.OfflinePrivateBtn!.SceneObject.ActiveSelf);
            player.Click(row.PrivateBtn.SceneObject.ActiveSelf ? row.PrivateBtn : row.OfflinePrivateBtn);
            player.WaitUntil(
                () => chat.PrivateToggle.IsOn && chat.InputName.Value == captain.Name,
                5,
                "a private line from his row"
            );
            player.Click(row.IniteOfChatBtn!);
            var rowCard = player.WaitFor<ShowPlayerInfoBox>();
            player.WaitUntil(() => rowCard.RootPanel.ActiveSelf, 20, "his card from his row");
            player.Picture("card from the friends list");
            player.Click("Close");
            chat.SetVisible(false);

            card = ShowPlayerInfoBox.ShowInfoBox(info, SHOWPLAYERINFOTYPE.FRIEND)!;
            player.WaitUntil(() => card.RootPanel.ActiveSelf, 20, "the card again");
            player.Click("ShiedBtn");
            // Blocking must also end the friendship, which the next line reads without a further
            // wait.
            player.WaitUntil(() => Friends.IsShielded(info.UserData), 20, "the block");
            Assert.False(Friends.IsFriend(captain.Id));

            card = ShowPlayerInfoBox.ShowInfoBox(info, SHOWPLAYERINFOTYPE.CHAT)!;
            player.WaitUntil(() => card.RootPanel.ActiveSelf, 20, "the card again");
            // The card is opened directly and not from a chat line, so the words to be reported
            // are set by hand.
            card.ChatContent = "you bilge rat";
            card.OnReportClick();
            player.WaitFor<UIReportBox>();
            player.Type("ReportReasonInputField", "called me an idiot twice");
            // The field masks the word letter for letter, "idiot" becoming five asterisks, before
            // anything is sent. The server's report is later compared with this masked text.
            player.WaitFor("called me an ***** twice");
            player.Picture("report box");
            player.Click(Loc.Text("LOC_OK"));
            player.WaitUntilGone("ReportReasonInputField");
            card.CloseBoard();
            player.Restart();
        }
        // Written in the first run right after the captain was chosen.
        var captainId = uint.Parse(File.ReadAllText(Path.Combine(player.Folder, "captain.txt")));
        player.WaitUntil(
            () => Friends.IsShielded(new user_data { UserId = captainId, SvrId = 1 }),
            20,
            "the block after a restart"
        );
        Assert.False(Friends.IsFriend(captainId));
        // The list is copied inside the server's call, so the assertion below reads a snapshot and
        // not a collection the server may still change.
        var reports = player.Server.Call(() => player.Server.Feature<Tidewake.Server.Reports.Reports>().All.ToList());
        Assert.Contains(reports, report => report.Target == captainId && report.Reason == "called me an ***** twice");

        var menu = UIReportPop.ShowReportPop(
            640,
            360,
            200,
            60,
            new ReportPlayer
            {
                User = new user_data { UserId = captainId, SvrId = 1 },
                BattleId = "harbour",
            }
        )!;
        player.WaitFor(Loc.Text("LOC_REPORT_2"));
        player.Click(Loc.Text("LOC_REPORT_2"));
        player.WaitFor(Loc.Text("LOC_SUB_REPORT_21"));
        player.Picture("report menu");
        player.Click(Loc.Text("LOC_SUB_REPORT_21"));
        player.WaitFor(Loc.Text("LOC_REPORT_CONFIRM"));
        var key = ReportPlayer.InGameUserId(new user_data { UserId = captainId, SvrId = 1 });
        // The cache holds a moment on the clock that counts from startup, and it must lie more
        // than 500 seconds ahead: at 120 seconds the entry has to be above 620.
        Assert.True(BattleDataManager.sInstance.ReportTimeoutCache[key] > Time.RealSinceStartup + 500);
        menu.OnClose();
        // The thanks is a tip of a moment, gone before a captain's hand reaches the next page.
        player.WaitUntilGone(Loc.Text("LOC_REPORT_CONFIRM"));

        var links = UISocialMedia.Instance!;
        links.Show();
        player.WaitFor(Loc.Text("LOC_SOCIAL_REDDIT"));
        player.Picture("social pages");
        player.Click(Loc.Text("LOC_SOCIAL_REDDIT"));
        player.WaitFor(Loc.Text("LOC_SOCIAL_MEDIA_TEXT"));
        player.Click(Loc.Text("LOC_CANCEL"));
        player.WaitUntilGone(Loc.Text("LOC_SOCIAL_MEDIA_TEXT"));
        // Cancelling must open nothing; this also makes the count of one below belong to the
        // confirmed click.
        Assert.Empty(player.OpenedAddresses);
        player.Click(Loc.Text("LOC_SOCIAL_REDDIT"));
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => player.OpenedAddresses.Count == 1, 10, "the page in the browser");
        // A closing slash is trimmed, so an address that gained one on its way still equals the
        // constant.
        Assert.Equal(UISocialMedia.RedditUrl, player.OpenedAddresses[0].ToString().TrimEnd('/'));
        links.OnClickClose();
    }
}
