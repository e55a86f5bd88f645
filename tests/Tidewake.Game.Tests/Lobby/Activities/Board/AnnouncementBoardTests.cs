/*
 * Checks the announcement board, the daily chain that opens it and the scrolling announcement
 * strip. The board tests open it, choose a page, let frames pass with Play and then read the tags
 * under TagParent, so the outcome is judged by what is active on screen. Which activities were
 * listed or opened is kept in Preferences, and the day of the last automatic opening in SaveStore,
 * both outside the board object. The strip tests feed chat messages straight to UIAnnounce and
 * watch its texts frame by frame.
 */
using Google.Protobuf;
using Tidewake.Server.Activities;
using static Client.chat_msg.Types;

namespace Tidewake.Game.Tests;

public class AnnouncementBoardTests() : PlayerTest(typeof(ActivityCalendar))
{
    /// <summary>
    /// The higher id comes first on the page, which lets the tests tell the server's order from
    /// sorting by id.
    /// </summary>
    private const int HarbourOffice = 10004;
    private const int FleetReview = 10003;

    private static UIAnnouncement OpenBoard()
    {
        var board = UIAnnouncement.sInstance ?? UIRoot.Create<UIAnnouncement>();
        board.ShowPage();
        return board;
    }

    /// <summary>
    /// Hidden tags are left out and the rest are sorted by sibling index, so the list reads in
    /// display order.
    /// </summary>
    private static List<UIAnnounceTag> ShownTags(UIAnnouncement board) =>
        [
            .. board
                .TagParent.SceneObject.GetComponentsInChildren<UIAnnounceTag>()
                .Where(tag => tag.SceneObject.ActiveSelf)
                .OrderBy(tag => tag.Transform.SiblingIndex),
        ];

    /// <summary>
    /// Gives null when no tag is on and throws when two are, so it also checks that the selection
    /// is single.
    /// </summary>
    private static UIAnnounceTag? SelectedTag(UIAnnouncement board) =>
        ShownTags(board).SingleOrDefault(tag => tag.GetComponent<Toggle>()!.IsOn);

    [Fact]
    public void Only_pages_that_list_something_have_a_tab_and_a_pages_tags_follow_the_servers_order()
    {
        Play(2);
        var board = OpenBoard();
        Play();

        Assert.True(board.AnnouncePrefab.ActiveSelf);
        Assert.False(board.ReengageTab.SceneObject.ActiveSelf);
        board.OnPageSelect(AnnouncePage.Announce);
        Play();
        // The third notice of the page begins only in three weeks.
        Assert.Equal([HarbourOffice, FleetReview], ShownTags(board).Select(tag => tag.ActivityId));
        Assert.Equal(HarbourOffice, SelectedTag(board)!.ActivityId);
    }

    [Fact]
    public void A_change_of_the_calendar_while_the_board_is_open_keeps_its_tags_until_it_closes()
    {
        Play(2);
        var board = OpenBoard();
        board.OnPageSelect(AnnouncePage.Announce);
        Play();
        var tags = ShownTags(board);

        // Raises the event by hand to stand for a calendar change, with the board still open.
        Player.AnnounceData.OnActivityConfigUpdate?.Invoke();
        board.ShowPageJumpToTag(AnnounceDataManager.sInstance.GetNoticeExsConfig(10401)!.Config);
        Play();
        Assert.All(tags, tag => Assert.True(tag != null && tag.SceneObject.ActiveSelf));
        // The jump asked for notice 10401, yet the first tag stays selected: an open board keeps
        // both its tags and its selection.
        Assert.Equal(HarbourOffice, SelectedTag(board)!.ActivityId);

        board.OnCloseAnnouncementClick();
        Play();
        // The references were real when collected, so comparing equal to null here means that the
        // engine has destroyed the tags.
        Assert.All(tags, tag => Assert.True(tag == null));
        Assert.False(board.AnnouncePrefab.ActiveSelf);
    }

    [Fact]
    public void A_tag_and_its_pages_tab_show_a_dot_until_the_player_has_opened_every_activity_of_the_page()
    {
        Play(2);
        // The dots depend on this switch; if it were off, the checks below would say nothing about
        // reading.
        Assert.True(Player.AnnounceData.IsEnableAnnUnclickedShowRedPoint);
        var board = OpenBoard();
        board.OnPageSelect(AnnouncePage.Announce);
        Play();
        static bool Dotted(Component part) => part.GetComponent<UIAnnounceHint>()!.RedPoint!.Enabled;

        // Selecting a page opens its first activity; the second is still unread.
        var tags = ShownTags(board);
        Assert.Equal([false, true], tags.Select(Dotted));
        // The tab keeps its dot while one activity of its page is unread, even though the first
        // has been opened.
        Assert.True(Dotted(board.AnnounceTab));
        Assert.True(AnnounceDataManager.sInstance.IsHaveUnclickedAnnouncmentActivity());

        // As its tag's selection does, which would show the notice's picture.
        AnnounceDataManager.sInstance.SetAnnoucmentClickedId(tags[1].ActivityId);
        // The page is left and entered again, so the dots are read from a new showing of it after
        // the id was recorded.
        board.OnPageSelect(AnnouncePage.Newest);
        board.OnPageSelect(AnnouncePage.Announce);
        Play();
        Assert.Equal([false, false], ShownTags(board).Select(Dotted));
        Assert.False(AnnounceDataManager.sInstance.IsHaveAnnouncmentUnclickedIdInThisPage((int)AnnouncePage.Announce));
        Assert.False(Dotted(board.AnnounceTab));
    }

    /// <summary>
    /// A null leaves the key unset, as for a player who has never opened the board.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    // From an earlier opening: the notice that begins only in three weeks is among the listed ids, as it once ran.
    [InlineData("10004|10002|", "10004|")]
    public void Asking_ahead_lists_and_records_nothing_and_the_board_then_opens_as_it_would(
        string? listed,
        string? opened
    )
    {
        Play(2);
        var board = UIRoot.Create<UIAnnouncement>();
        string[] keys =
        [
            AnnounceDataManager.sInstance.ANNOUCMENT_All_ID_LOCAL_SAVE_KEY,
            AnnounceDataManager.sInstance.ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY,
        ];
        foreach (var (key, ids) in keys.Zip([listed, opened]))
            if (ids != null)
                Preferences.SetString(key, ids);
        // Presence is kept beside the value, so that a key written with an empty string is told
        // from one that was never set. ToList takes the values now; a lazy query would read them
        // only after the calls it is meant to guard.
        var kept = keys.Select(key => (Preferences.HasKey(key), Preferences.GetString(key))).ToList();

        board.AskAhead();
        board.MakeSparesAsTheLoadEnds();
        Play();
        Assert.Equal(kept, keys.Select(key => (Preferences.HasKey(key), Preferences.GetString(key))));
        // Blank tags for the opening to take, made as the load ended: bound to nothing, asleep and hidden.
        var made = AllTags(board).Except([board.TagPrefab]).ToList();
        Assert.NotEmpty(made);
        Assert.All(made, tag => Assert.True(tag.Config == null && !tag.SceneObject.ActiveSelf));
        // Counted after the preparation and compared after the opening, so a page built twice
        // would show.
        var pages = board.TemplateParent.ChildCount;

        board.ShowPage();
        board.OnPageSelect(AnnouncePage.Announce);
        Play();
        Assert.Equal([HarbourOffice, FleetReview], ShownTags(board).Select(tag => tag.ActivityId));
        // The opening took what was made ahead rather than copying its tags and its pages again.
        Assert.True(AllTags(board).ToHashSet().SetEquals([board.TagPrefab, .. made]));
        Assert.Equal(pages, board.TemplateParent.ChildCount);
    }

    /// <summary>
    /// Includes inactive tags because the spares are hidden until used. The prefab comes back as
    /// well, so callers have to allow for it.
    /// </summary>
    private static IEnumerable<UIAnnounceTag> AllTags(UIAnnouncement board) =>
        board.TagParent.SceneObject.GetComponentsInChildren<UIAnnounceTag>(includeInactive: true);

    [Fact]
    public void A_jump_opens_the_board_on_the_activitys_page_and_tag()
    {
        Play(2);
        var board = UIRoot.Create<UIAnnouncement>();
        var login = AnnounceDataManager.sInstance.GetDailyLoginActivityBaseconfig()!;
        // The board has been created but not shown, so the jump itself must open it, pick the page
        // and select the tag.
        board.ShowPageJumpToTag(login);
        Play();
        Assert.True(board.NewestActivityTab.GetComponent<Toggle>()!.IsOn);
        Assert.Equal(login.ActivityId, SelectedTag(board)!.ActivityId);
    }

    [Fact]
    public void The_chain_opens_the_board_once_a_server_day()
    {
        Play(2);
        var board = UIRoot.Create<UIAnnouncement>();
        var chain = UIRoot.Create<UIAdsManager>();
        // Puts the player at the level where Ads unlocks, so that the level does not keep the
        // chain from opening the board.
        Player.CurrentPlayerData.Level = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Ads)!.Level;
        Play();

        Assert.True(chain.CheckAnounce());
        Assert.True(board.AnnouncePrefab.ActiveSelf);
        Assert.False(chain.CheckAnounce());
        // Without the harbour's scene the rest of the chain has nothing to show.
        board.OnCloseAnnouncement -= chain.CheckAndShowAd;
        board.OnCloseAnnouncementClick();
        Assert.False(chain.CheckAnounce());

        // The day is stored per user id. Opening the board writes today's value, which makes the
        // second call return false; overwriting it with a different day makes the board due again.
        var key = Player.CurrentPlayerData.UserId + "_Annoucement";
        Assert.Equal(UIAdsManager.Today, SaveStore.Load<string>(key));
        SaveStore.Save("20300611", key);
        Assert.True(chain.CheckAnounce());
    }

    [Fact]
    public void Announcements_scroll_one_at_a_time_and_other_channels_leave_the_strip_alone()
    {
        Play(1);
        var marquee = UIRoot.Create<UIAnnounce>();
        // Fast enough for three lines to cross within the frame limit of the loop below.
        marquee.MoveSpeed = 4000;
        Play();
        marquee.OnReceiveAnnounce(Line(CHANNEL.World, "Anyone for a division?"));
        Play();
        Assert.False(marquee.AnnounceParent.SceneObject.ActiveSelf);

        foreach (var text in (string[])["First", "Second", "Third"])
            marquee.OnReceiveAnnounce(Line(CHANNEL.Announce, text));
        var shown = new List<string>();
        // Ends once three texts were seen and the strip is empty, or after 400 frames, so a line
        // that never arrives fails the comparison instead of hanging.
        for (var frame = 0; frame < 400 && (shown.Count < 3 || Scrolling(marquee).Count > 0); frame++)
        {
            var scrolling = Scrolling(marquee);
            Assert.True(scrolling.Count <= 1);
            // A line stays visible for many frames and is noted only when it differs from the last
            // one noted. Two equal lines in a row would count as one, so the texts must differ.
            if (scrolling is [var text] && shown.LastOrDefault() != text.Value)
                shown.Add(text.Value);
            Play(FrameSeconds);
        }
        Assert.Equal(["First", "Second", "Third"], shown);
        // Gives the strip time to fold away; its height scale is then compared with zero to two
        // decimals.
        Play(0.5f);
        Assert.Equal(0, marquee.AnnounceParent.LocalScale.Y, 2);
    }

    // The top bar is a strip of its own: a box of glass in it stood empty between two lines.
    [Fact]
    public void The_strip_shows_its_glass_over_the_harbour_and_none_in_the_top_bar()
    {
        Play(1);
        var marquee = UIRoot.Create<UIAnnounce>();
        Play();
        var cut = marquee.AnnounceParent.GetComponent<Mask>()!;
        // Both positions act on the same mask, so the glass must come back after it was switched
        // off.
        marquee.SetToBarPosition();
        Assert.False(cut.ShowsGraphic);
        marquee.SetMainHomePosition();
        Assert.True(cut.ShowsGraphic);
    }

    private static List<Text> Scrolling(UIAnnounce marquee) =>
        [
            .. marquee
                .AnnounceParent.SceneObject.GetComponentsInChildren<Text>()
                .Where(text => text.SceneObject.ActiveInHierarchy),
        ];

    /// <summary>
    /// Wraps the text in the JSON that a chat message carries as UTF-8 bytes. The text goes in
    /// unescaped, so it must hold no quotes or backslashes.
    /// </summary>
    private static ChatMessage Line(CHANNEL channel, string text) =>
        new(
            new chat_msg
            {
                Channel = channel,
                Content = ByteString.CopyFromUtf8($"{{\"content\":\"{text}\",\"time\":\"0\"}}"),
            }
        );
}
