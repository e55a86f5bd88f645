namespace Tidewake.Game.Lobby;

// The pages of the activity kinds beyond notices, pictures and previews: the reward lists of the ladders and the
// training plan, task lines, shares, the invitation, collected ships, daily openings and the event modes.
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

    // The last column of each case: whether the page is handed the activity before it shows or after.
    private void OnClickActivityTag(bool isToggle, ActivityConfigBase config)
    {
        switch (config.ActivityType)
        {
            case TeamSkirmishType:
                HandThenShow(TeamSkirmish, isToggle, () => TeamSkirmish.InitActivity(config));
                break;
            case ShareType:
                var share = Shown(ref mDailyShare, DailyShareAnnounce, isToggle);
                if (isToggle)
                    share.InitActivity(mActivityConfig);
                break;
            case DailyOpenType:
                var daily = CopyOf(ref mDailyOpen, DailyOpen);
                HandThenShow(daily, isToggle, () => daily.InitActivity(mActivityConfig));
                break;
            case CollectShipType:
                // Made by copying, which hands it the activity once already.
                mCollectShip ??= InitActivityTemplate(CollectShip);
                mCollectShip.SceneObject.SetActive(isToggle);
                if (isToggle)
                    mCollectShip.InitActivity(config);
                break;
            case RespawnType:
                HandThenShow(RespawnMode, isToggle, () => RespawnMode.InitActivity(config));
                break;
            case BattleRoyaleType:
                HandThenShow(BattleRoyale, isToggle, () => BattleRoyale.InitActivity(config));
                break;
            case TaskLineType:
                var line = Shown(ref mTaskLine, TaskLine, isToggle);
                if (isToggle)
                    line.InitActivity(mActivityConfig);
                break;
            case GrandBattleType:
                HandThenShow(GrandMode, isToggle, () => GrandMode.InitActivity(config));
                break;
            case FriendInviteActivity:
                // The invitation is shown from a fresh entry, not from the tag's.
                var invite = Shown(ref mInviteActivity, InviteAnnounce, isToggle);
                if (isToggle)
                    invite.InitActivity(Player.InviteManager.ConvertToActivityConfig());
                break;
            case RankSeasonActivityType:
                HandThenShow(RankBattle, isToggle, () => RankBattle.InitActivity(config));
                break;
            default:
                ActivityAnnounce.SceneObject.SetActive(isToggle);
                if (isToggle)
                    ActivityAnnounce.RefrashPage(mConfigData, config);
                break;
        }
    }

    private void DisableActivityPages()
    {
        foreach (var page in ActivityTemplateCopies)
            page?.SceneObject.SetActive(false);
        foreach (var page in FixedPages)
            page.SceneObject.SetActive(false);
    }

    private static void HandThenShow(Component page, bool isToggle, Action hand)
    {
        if (isToggle)
            hand();
        page.SceneObject.SetActive(isToggle);
    }
}
