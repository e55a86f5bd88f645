/*
 * Checks what UIActivityTemplate gives the pages built on it, along with the reward row
 * UIAnnounceRewardItemBase and the ship collection page. Header and Answer make a matching
 * activity and server answer, and Answered raises that answer on the player's announce data, where
 * a shown page picks it up. TwoRowPage is the smallest page that fills its own texts and takes
 * rows from the pool. The results are read from the page, the reward box and the message box.
 */
using static Tidewake.Game.UI.Kit;
using ERROR_CODE = Client.active_reward_rsp.Types.ERROR_CODE;

namespace Tidewake.Game.Tests;

public partial class ActivityTemplateTests : PlayerTest
{
    private const int Shown = 3601;

    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    /// <summary>
    /// The activity began an hour ago and ends in seven days, so it is running. Its default id and
    /// type are those of Answer, so Header() and Answer() belong together, and a test changes just
    /// the part that should not match.
    /// </summary>
    private static ActivityConfigBase Header(int id = Shown, ACTIVE_TYPE type = ACTIVE_TYPE.SnsShare) =>
        new()
        {
            ActivityId = id,
            ActivityType = (int)type,
            BegainTime = (int)NetworkManager.sInstance.ServerUTCTime - 3600,
            EndTime = (int)NetworkManager.sInstance.ServerUTCTime + 7 * 86_400,
            Content = "Share a picture of the fleet each day.",
        };

    /// <summary>
    /// The 50 gold are filled in for failures too, so a page that looked at the record and not at
    /// the result would be caught. The id is a long so that values above int.MaxValue can be
    /// passed.
    /// </summary>
    private static active_reward_rsp Answer(
        ERROR_CODE result,
        long id = Shown,
        ACTIVE_TYPE type = ACTIVE_TYPE.SnsShare
    ) =>
        new()
        {
            Result = result,
            ActiveId = (uint)id,
            ActiveType = (uint)type,
            RewardRecord = new reward_detailed
            {
                Money =
                {
                    new reward_money_info { MoneyType = (uint)MONEY_TYPE.Gold, MoneyValue = 50 },
                },
            },
        };

    /// <summary>
    /// Raises the event as if the server had replied. With no listener it does nothing.
    /// </summary>
    private static void Answered(active_reward_rsp answer) => Player.AnnounceData.OnGetRewardResponse?.Invoke(answer);

    [Fact]
    public void Refreshing_writes_the_texts_and_leaves_exactly_the_rows_of_the_last_refresh()
    {
        var page = UIRoot.Create<TwoRowPage>();
        page.InitActivity(Header());
        var first = page.Rows.ToArray();
        page.Refresh();

        Assert.Equal("Share a picture of the fleet each day.", page.Content!.Value);
        Assert.Equal(2, page.Rows.Count);
        // The sets hold references, so equality means the second refresh reused the same two row
        // objects and made no new ones. Their order may differ, which is why lists are not
        // compared.
        Assert.Equal(first.ToHashSet(), page.Rows.ToHashSet());
        Assert.All(page.Rows, row => Assert.True(row.SceneObject.ActiveSelf));
        var begin = Util.SecondsToDateTime(page.Config!.BeginUTCTime);
        var end = Util.SecondsToDateTime(page.Config.EndUTCTime);
        Assert.Equal(
            Loc.Format("LOC_NEW_EVENTBOARD_EVENT_TIME", UIActivityTemplate.PeriodText(begin, end)),
            page.Date!.Value
        );
        Assert.Contains("  —   ", page.Date.Value);

        page.Content.Value = "kept";
        // An empty Content leaves the text that is already there, so "kept" survives the new
        // header.
        var empty = Header();
        empty.Content = "";
        page.InitActivity(empty);
        Assert.Equal("kept", page.Content.Value);
    }

    [Fact]
    public void Only_answers_for_the_shown_activity_show_the_reward_or_the_way_to_pay()
    {
        var page = UIRoot.Create<TwoRowPage>();
        page.InitActivity(Header());
        Play();

        // First the id fits but the type does not, then the type fits but the id does not. Both
        // have to match before the page reacts.
        Answered(Answer(ERROR_CODE.Ok, type: ACTIVE_TYPE.LoginEveryday));
        Answered(Answer(ERROR_CODE.MoneyErr, id: Shown + 1));
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
        Assert.Null(SceneObject.FindFirst<UICommonMessageBox>());

        // Too little money leads to the offer to pay, and a good answer for the same page then
        // opens the reward box.
        Answered(Answer(ERROR_CODE.MoneyErr));
        Assert.Equal(Loc.Text("LOC_GOTO_PAY"), SceneObject.FindFirst<UICommonMessageBox>()?.Message);
        Answered(Answer(ERROR_CODE.Ok));
        Assert.True(UIGetRewardBox.sInstance.IsOpen);
    }

    [Fact]
    public void A_hidden_page_or_one_with_a_negative_id_ignores_answers()
    {
        var page = UIRoot.Create<TwoRowPage>();
        page.InitActivity(Header(id: -10086));
        Play();
        // Cast to uint, -10086 is 4294957210, which is uint.MaxValue - 10085. The ids are thus the
        // same bits, and the page must turn the answer down because its id is negative, not
        // because the numbers differ.
        Answered(Answer(ERROR_CODE.Ok, id: uint.MaxValue - 10085));
        Assert.False(UIGetRewardBox.sInstance.IsOpen);

        page.InitActivity(Header());
        // Header and answer match here, so being hidden is the one reason left to ignore the
        // answer.
        page.SceneObject.SetActive(false);
        Answered(Answer(ERROR_CODE.Ok));
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
    }

    [Fact]
    public void A_reused_reward_row_shows_only_its_new_rewards_and_keeps_captions_that_are_not_replaced()
    {
        var row = UIRoot.Create<UIAnnounceRewardItemBase>();
        var pressed = new List<int>();
        row.InitData(
            "Day 1",
            4,
            [new GameItemBase(0, GameItemType.GOLD, 10), new GameItemBase(0, GameItemType.SLIVER, 5)]
        );
        // The row held two rewards and now gets one, so the box left over from day 1 must no
        // longer count. A null list, below, empties the row.
        row.InitData("Day 2", 5, [new GameItemBase(0, GameItemType.GOLD, 20)]);
        Assert.Equal(("Day 2", 1), (row.Title.Value, row.RewardBoxes.Count));
        row.InitData("Day 3", 6, null);
        Assert.Empty(row.RewardBoxes);

        row.SetGreenBtnText("Claim");
        // An empty caption is ignored, so "Claim" stays. SetCommonText treats an empty string
        // differently: it hides the text.
        row.SetGreenBtnText("");
        Assert.Equal("Claim", row.GreenBtnText.Value);
        row.ShowGreenBtn();
        row.SetCommonText("");
        Assert.False(row.CommonText!.SceneObject.ActiveSelf);
        Assert.True(row.GreenBtn.SceneObject.ActiveSelf);
        // A text that is not empty takes the place of the button, so the row never offers a claim
        // beside "already got" here.
        row.SetCommonText(Loc.Text("LOC_ALREADY_GET"));
        Assert.True(row.CommonText.SceneObject.ActiveSelf);
        Assert.False(row.GreenBtn.SceneObject.ActiveSelf);

        Play();
        // Red is pressed while no green handler is set, and gray after one is. The list ends with
        // a single 6, the number from the last InitData, so the green press alone reached the
        // handler.
        row.ShowRedBtn();
        row.RedBtn.Press();
        row.OnGreenClick = pressed.Add;
        row.ShowGreenBtn();
        row.GreenBtn.Press();
        row.ShowGrayBtn();
        row.GrayBtn.Press();
        Assert.Equal([6], pressed);
    }

    [Fact]
    public void A_ship_collection_shows_its_dates_or_the_days_left_of_the_captains_own_window_in_one_line()
    {
        var page = UIRoot.Create<UIAnnouceCollectShip>();
        var open = Header(type: ACTIVE_TYPE.CollectShip);
        var personal = Header(type: ACTIVE_TYPE.CollectShip);
        // ActiveDays is what tells a captain's own window from an activity with common dates. All
        // else in the two headers is alike.
        personal.ActiveDays = 3;
        // "Ends in 14d" beside "14d 0h" said it twice: the page has no countdown of its own.
        Assert.Null(page.RemainTime);

        // The open header comes twice, so the page must also find its way back from the days left
        // to the dates. One label, Date, carries both texts.
        foreach (var (header, isOpen) in new[] { (open, true), (personal, false), (open, true) })
        {
            page.InitActivity(header);
            Assert.Equal(
                isOpen
                    ? Loc.Format(
                        "LOC_NEW_EVENTBOARD_EVENT_TIME",
                        UIActivityTemplate.PeriodText(
                            Util.SecondsToDateTime(header.BeginUTCTime),
                            Util.SecondsToDateTime(header.EndUTCTime)
                        )
                    )
                    : AnnounceDataManager.sInstance.GetleftTimeString(
                        header.EndUTCTime,
                        "LOC_SHIP_COLLECTION_REMAIN_TIME"
                    ),
                page.Date!.Value
            );
        }
    }

    /// <summary>A page that takes two rows at every refresh.</summary>
    private sealed class TwoRowPage : UIActivityTemplate
    {
        /// <summary>
        /// Nothing here gives rows back, so having two rows after a second refresh rests on the
        /// template returning the earlier ones to the pool.
        /// </summary>
        public override void SetRewardItemInfo()
        {
            base.SetRewardItemInfo();
            mRewardPool?.Allocate(RewardItemParent);
            mRewardPool?.Allocate(RewardItemParent);
        }

        /// <summary>
        /// RewardItem is bound as a prototype inside RewardItemParent, the same node under which
        /// SetRewardItemInfo places its rows.
        /// </summary>
        private Node Layout() =>
            Column(
                    Paragraph().Bind(out Content),
                    Label().Bind(out Date),
                    Label().Bind(out RemainTime),
                    Column(Prototype<UIAnnounceRewardItemBase>().Bind(out RewardItem)).Bind(out RewardItemParent)
                )
                .Size(900, 600);
    }
}
