namespace Tidewake.Game.Lobby;

// The page that each kind of activity shows when its tag is selected. Beyond notices, pictures and previews they are
// the reward lists of the ladders and the training plan, task lines, shares, the invitation, collected ships, daily
// openings and the event modes.
public partial class UIAnnouncement
{
    private const int TeamSkirmishType = (int)ACTIVE_TYPE.BefallBattle;
    private const int ShareType = (int)ACTIVE_TYPE.SnsShare;
    private const int DailyOpenType = (int)ACTIVE_TYPE.DailyOpen;
    private const int CollectShipType = (int)ACTIVE_TYPE.CollectShip;
    private const int RespawnType = (int)ACTIVE_TYPE.RebornBattle;
    private const int BattleRoyaleType = (int)ACTIVE_TYPE.ChijiBattle;
    private const int TaskLineType = (int)ACTIVE_TYPE.TaskLine;
    private const int GrandBattleType = (int)ACTIVE_TYPE.GrandBattle;

    /// <summary>The reward-list page; a fixed page of the board, never copied.</summary>
    public UIActivityAnnounce ActivityAnnounce = null!;
    public UIActivityInvite InviteAnnounce = null!;
    public UIActivityDailyShare DailyShareAnnounce = null!;
    public UIAnnouceCollectShip CollectShip = null!;
    public UIAnnounceDailyOpen DailyOpen = null!;
    public UIActivityTaskLine TaskLine = null!;
    public UIAnnBattleRoyale BattleRoyale = null!;
    public UIAnnRankBattle RankBattle = null!;
    public UIAnnRespawnMode RespawnMode = null!;
    public UIAnnTeamSkirmish TeamSkirmish = null!;
    public UIAnnGrandMode GrandMode = null!;

    private UIAnnouceCollectShip? mCollectShip;
    private UIAnnounceDailyOpen? mDailyOpen;
    private UIActivityDailyShare? mDailyShare;
    private UIActivityTaskLine? mTaskLine;
    private UIActivityInvite? mInviteActivity;

    /// <summary>Copies a page template under the template parent and hands it the selected activity.</summary>
    public T InitActivityTemplate<T>(T template)
        where T : UIActivityTemplate
    {
        var copy = NewPage(template);
        copy.InitActivity(mActivityConfig);
        return copy;
    }

    private Component?[] ActivityTemplateCopies => [mCollectShip, mDailyOpen, mDailyShare, mTaskLine, mInviteActivity];

    private Component[] FixedPages =>
        [ActivityAnnounce, RankBattle, TeamSkirmish, BattleRoyale, RespawnMode, GrandMode];

    private Node[] ActivityPages() =>
        [
            Prototype<UIActivityInvite>().Bind(out InviteAnnounce),
            Prototype<UIActivityDailyShare>().Bind(out DailyShareAnnounce),
            Prototype<UIAnnouceCollectShip>().Bind(out CollectShip),
            Prototype<UIAnnounceDailyOpen>().Bind(out DailyOpen),
            Prototype<UIActivityTaskLine>().Bind(out TaskLine),
            Embed<UIActivityAnnounce>().Bind(out ActivityAnnounce).Hidden(),
            Embed<UIAnnBattleRoyale>().Bind(out BattleRoyale).Hidden(),
            Embed<UIAnnRankBattle>().Bind(out RankBattle).Hidden(),
            Embed<UIAnnRespawnMode>().Bind(out RespawnMode).Hidden(),
            Embed<UIAnnTeamSkirmish>().Bind(out TeamSkirmish).Hidden(),
            Embed<UIAnnGrandMode>().Bind(out GrandMode).Hidden(),
        ];

    /// <summary>
    /// The page that a tag shows: the template copied to show it (none for a fixed page, which is never copied), and
    /// what selecting or deselecting the tag does to it.
    /// </summary>
    private readonly record struct TagPage(Component? CopiedFrom, Action<bool> Select);

    // Each page is shown before or after it is handed the activity, in the order that it expects.
    private TagPage PageOf(ActivityConfigBase config) =>
        config.ActivityType switch
        {
            FirstRechargeRewardType => new(PictureAnnounce, on =>
                ShowThenHand(CopyOf(ref mPictureAnnounce, PictureAnnounce), on, page =>
                    page.RefrashPage(mConfigData, config, OnFirstRechargeRewardReveived)
                )
            ),
            NoticeType when string.IsNullOrEmpty(config.IconUrl) => new(TextAnnounce, on =>
                HandThenShow(CopyOf(ref mTextAnnounce, TextAnnounce), on, page => page.RefrashPage(config))
            ),
            // Deselecting refreshes it too, which only hides its buttons on a page that is going away.
            NoticeType => new(PictureAnnounce, on =>
                Shown(ref mPictureAnnounce, PictureAnnounce, on).RefrashPage(config)
            ),
            NoticeExType => new(Picture2Annouce, on =>
                ShowThenHand(CopyOf(ref mPicture2Annouce, Picture2Annouce), on, page => page.RefrashPage(config))
            ),
            PreviewType => new(PreviewPrefab, on =>
                ShowThenHand(CopyOf(ref mPreview, PreviewPrefab), on, page => page.Init(config))
            ),
            ShareType => new(DailyShareAnnounce, on =>
                ShowThenHand(CopyOf(ref mDailyShare, DailyShareAnnounce), on, page =>
                    page.InitActivity(mActivityConfig)
                )
            ),
            DailyOpenType => new(DailyOpen, on =>
                HandThenShow(CopyOf(ref mDailyOpen, DailyOpen), on, page => page.InitActivity(mActivityConfig))
            ),
            // Made by copying, which hands it the activity once already.
            CollectShipType => new(CollectShip, on =>
                ShowThenHand(mCollectShip ??= InitActivityTemplate(CollectShip), on, page => page.InitActivity(config))
            ),
            TaskLineType => new(TaskLine, on =>
                ShowThenHand(CopyOf(ref mTaskLine, TaskLine), on, page => page.InitActivity(mActivityConfig))
            ),
            // The invitation is shown from a fresh entry, not from the tag's.
            FriendInviteActivity => new(InviteAnnounce, on =>
                ShowThenHand(CopyOf(ref mInviteActivity, InviteAnnounce), on, page =>
                    page.InitActivity(Player.InviteManager.ConvertToActivityConfig())
                )
            ),
            TeamSkirmishType => Fixed(TeamSkirmish, page => page.InitActivity(config)),
            RespawnType => Fixed(RespawnMode, page => page.InitActivity(config)),
            BattleRoyaleType => Fixed(BattleRoyale, page => page.InitActivity(config)),
            GrandBattleType => Fixed(GrandMode, page => page.InitActivity(config)),
            RankSeasonActivityType => Fixed(RankBattle, page => page.InitActivity(config)),
            _ => new(null, on => ShowThenHand(ActivityAnnounce, on, page => page.RefrashPage(mConfigData, config))),
        };

    /// <summary>A fixed mode page, handed the activity before it shows.</summary>
    private static TagPage Fixed<T>(T page, Action<T> hand)
        where T : Component => new(null, on => HandThenShow(page, on, hand));

    private void DisableActivityPages()
    {
        foreach (var page in ActivityTemplateCopies)
            page?.SceneObject.SetActive(false);
        foreach (var page in FixedPages)
            page.SceneObject.SetActive(false);
    }

    private static void HandThenShow<T>(T page, bool isToggle, Action<T> hand)
        where T : Component
    {
        if (isToggle)
            hand(page);
        page.SceneObject.SetActive(isToggle);
    }

    private static void ShowThenHand<T>(T page, bool isToggle, Action<T> hand)
        where T : Component
    {
        page.SceneObject.SetActive(isToggle);
        if (isToggle)
            hand(page);
    }
}
