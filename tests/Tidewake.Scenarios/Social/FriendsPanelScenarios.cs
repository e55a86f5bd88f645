/*
 * Checks the friends page in two scenarios: the player's own row after a battle, and the way from
 * an application to a friend's card. Each opens the page through the UI manager and waits for the
 * tab's type before reading it, because the lists fill in after the page appears. Expectations are
 * read from the page's current list for order and identity, and from its visible rows for drawn
 * text and position. A shared helper compares where a column's title and its values stand on the
 * screen.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class FriendsPanelScenarios
{
    private static FriendsDataManager Friends => PlayerDataManager.sInstance.FriendsManager;

    [Scenario]
    public static void The_players_own_row_shows_his_name_and_the_battle_fought_since_his_login(Player player)
    {
        player.SignIn();
        // The list has to be loaded before the battle is added, so that the figure checked later
        // can only come from a refresh after login. A null list fails the pattern and keeps the
        // wait going.
        player.WaitUntil(
            () => Friends.GetFriendDataOrderList(LIST_TYPE.FRIEND_LIST, FLEET_TITLE_TYPE.NONE) is { Count: > 0 },
            20,
            "the list"
        );
        player.OnServer(account =>
            account.Get<ServiceRecord>().Add(new BattleFeat(12001, ShipClass.Cruiser, HasWon: true, 900, 1, false))
        );
        // As after a battle, the harbour loads again.
        SceneManager.LoadLevel(GlobalDefine.INDOOR_SCENE_NAME);
        player.WaitForHarbour();

        UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSPANEL);
        var page = player.WaitFor<FriendsPanel>();
        player.WaitUntil(() => page.CurrentType == LIST_TYPE.FRIEND_LIST, 20, "the friends tab");
        // The row can be drawn before its new figures arrive, so the wait is for the number itself
        // and not just for the row.
        player.WaitUntil(
            () =>
                page.FriendListView.VisibleItems.Any(item =>
                    item.UserInf?.IsAvatar == true && item.TotalBattleAmountText.Value == "1"
                ),
            20,
            "the battle in the player's own row"
        );
        var own = page.FriendListView.VisibleItems.First(item => item.UserInf?.IsAvatar == true);
        // One battle fought and won makes one in one, hence 100.00%.
        Assert.Contains("100.00%", own.WinRateText.Value);
        Assert.Equal(PlayerDataManager.sInstance.CurrentPlayerData.Name, own.UserInf!.UserInfoData!.Name);
        player.Picture("own row");

        // An empty tab says what it lacks in its own words, with no list's general word drawn over them.
        player.Click(Loc.Text("LOC_SHIELD_LIST"));
        player.WaitFor(Loc.Text("LOC_NO_SHIELD"));
        // Asked only after the tab's own words are up; before that, the absence of the general
        // word would prove nothing.
        Assert.False(player.Sees(Loc.Text("LOC_LIST_EMPTY")));
        player.Picture("nobody blocked");
    }

    [Scenario]
    public static void The_friends_page_agrees_to_an_application_sorts_both_ways_and_opens_a_friends_card(Player player)
    {
        player.SignIn();
        player.JumpClock(TimeSpan.FromSeconds(40));
        player.WaitUntil(() => Friends.IsHaveApply(), 20, "a captain's application");

        UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSPANEL);
        var page = player.WaitFor<FriendsPanel>();
        player.WaitUntil(() => page.CurrentType == LIST_TYPE.FRIEND_LIST, 20, "the friends tab");
        // The player's own row is not counted: alone he reads 0/0, and with one friend the two
        // rows below read 1/1.
        player.WaitFor("0/0");
        player.Picture("only the player");
        // The mark of a new referral event stands on the button's corner, clear of its words.
        Assert.True(page.ReferFriendRedNewPoint.ActiveInHierarchy);
        var words = page.ReferFriendBtn.GetComponentsInChildren<Text>().Single(text => text.Value.Length > 0);
        var mark = ((RectTransform)page.ReferFriendRedNewPoint.Transform).ScreenRect;
        // The overlap of the mark and the drawn letters may be at most 1 high, which lets edges
        // touch. If no ink is found the pattern fails, and so does the assertion.
        Assert.True(
            LanguageCheck.InkOnScreen(words) is { } ink && ink.Intersect(mark).Height <= 1,
            $"the mark at {mark} lies over the words at {LanguageCheck.InkOnScreen(words)}"
        );

        player.Click(Loc.Text("LOC_APPLY_LIST"));
        player.WaitUntil(
            () => page.CurrentType == LIST_TYPE.APPLY_LIST && page.FriendListView.Count == 1,
            20,
            "the application"
        );
        // Taken before agreeing, since the later steps look for this same user among the friends.
        var applicant = page.CurrentTypeList![0].UserInfoData!;
        player.WaitFor(applicant.Name);
        player.Picture("application");
        // The answer buttons end the row where the friends list keeps an empty cell; the titles still stand over
        // their columns.
        var application = page.FriendListView.VisibleItems.Single();
        AssertTitledColumn(page, FLEET_TITLE_TYPE.LOGIN_TIME, application.LastLoginTimeText);
        AssertTitledColumn(page, FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT, application.TotalBattleAmountText);
        AssertTitledColumn(page, FLEET_TITLE_TYPE.WIN_RATE, application.WinRateText);
        player.Click("AgreeApplyBtn");
        player.WaitUntil(() => Friends.IsFriend(applicant.UserId), 20, "the new friend");

        player.Click(Loc.Text("LOC_FRIEND_LIST"));
        player.WaitUntil(
            () => page.CurrentType == LIST_TYPE.FRIEND_LIST && page.FriendListView.Count == 2,
            20,
            "two rows"
        );
        player.WaitFor("1/1");
        player.Picture("friends");
        var friend = page.FriendListView.VisibleItems.First();
        AssertTitledColumn(page, FLEET_TITLE_TYPE.LOGIN_TIME, friend.LastLoginTimeText);
        AssertTitledColumn(page, FLEET_TITLE_TYPE.WIN_RATE, friend.WinRateText);

        player.Click(Loc.Text("LOC_TOTAL_BATTLE_AMOUNT"));
        player.WaitUntil(() => page.TitleType == FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT, 10, "the battles column");
        // The first row is remembered and must come last after the second click: rows A, B turn
        // into B, A. This needs the two rows awaited above, for in a list of one the first is also
        // the last and the wait would pass at once.
        var first = page.CurrentTypeList![0];
        player.Click(Loc.Text("LOC_TOTAL_BATTLE_AMOUNT"));
        player.WaitUntil(() => page.CurrentTypeList![^1] == first, 10, "the order reversed");
        player.Picture("fewest battles first");

        var row = page.FriendListView.VisibleItems.First(item => item.UserInf?.UserData?.UserId == applicant.UserId);
        player.Click(row.FriendNameBtn);
        var card = player.WaitFor<ShowPlayerInfoBox>();
        // The card's type is checked too, so that it is known to have opened as a friend's card.
        player.WaitUntil(
            () => card.RootPanel.ActiveSelf && card.ShowType == SHOWPLAYERINFOTYPE.FRIEND,
            20,
            "the friend's card"
        );
        player.Picture("friend's card");
        card.CloseBoard();

        // The page makes no tab for the invitation view; the jump table's way to it reaches it directly.
        page.OnClickInviteFriendsBtn(true);
        player.WaitUntil(() => page.InviteFriends.SceneObject.ActiveInHierarchy, 10, "the invitation view");
        player.WaitFor(Loc.Text("LOC_FRIEND_REFERRAL_PROGRESS_TIP"));
        player.Picture("invitation view");
        // A new captain may still name an inviter, and sees what that brings.
        player.Click("Enter an ID");
        player.WaitFor("Were you invited? Enter your friend's ID while you are level 10 or below.");
        Assert.NotEmpty(page.InviteFriends.RewardParent.GetComponentsInChildren<UIGameItemBox>());
        Assert.True(page.InviteFriends.EnterButton.SceneObject.ActiveInHierarchy);
        player.Picture("inviter's ID");
        page.OnClickFriendListBtn(true);
        player.WaitUntil(() => !page.InviteFriends.SceneObject.ActiveInHierarchy, 10, "the friends again");
    }

    /// <summary>
    /// Finds the one title of the given type and compares its left edge with that of a value under
    /// it, with a tolerance of 1: edges at 412 and 413 pass, 412 and 414 fail. Only the horizontal
    /// position counts, so any row of the list will do. Single throws if the page has no such
    /// title, or two.
    /// </summary>
    private static void AssertTitledColumn(FriendsPanel page, FLEET_TITLE_TYPE type, Component value)
    {
        var title = page.Title.GetComponentsInChildren<UIFleetListTitleItem>().Single(item => item.TitleType == type);
        var above = ((RectTransform)title.Transform).ScreenRect;
        var below = ((RectTransform)value.Transform).ScreenRect;
        Assert.True(Math.Abs(above.X - below.X) <= 1, $"the {type} title at {above} stands off its column at {below}");
    }
}
