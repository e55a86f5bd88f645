/*
 * Opens the report menu for one battle player and acts on what is chosen. ShowReportPop loads the
 * view and calls Show, which links the reason tree, opens its first level and asks for the
 * player's name. Choices reach OnItemSelected through the select event. The waiting times are kept
 * in BattleDataManager, so they outlast this view, which OnClose destroys.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The report menu beside a battle player's row: categories, then their reasons. A final reason sends the
/// report, at most once in the waiting time for each player; a reason of voice abuse also mutes his voice.
/// </summary>
public partial class UIReportPop : UIPopSelectView<UIReportListItem, ReportItemData>
{
    public const string PrefabPath = "UI/Prefab/ReportBoard";

    private const int VoiceAbuse = 2;
    private const int VoiceNoise = 3;
    private const int ReportCategory = 1;
    /// <summary>
    /// Finds the waiting time, which the config gives in minutes.
    /// </summary>
    private const int ReportWaitKey = 73;
    private const int SecondsAMinute = 60;

    public UIReportListView ReportDefaultListView = null!;
    public ReportNode RootNode = new();

    private ReportPlayer? mReportPlayer;
    private bool mIsListening;

    /// <summary>
    /// Gives null when the view cannot be loaded, so a caller must check the result.
    /// </summary>
    public static UIReportPop? ShowReportPop(float x, float y, float width, float height, ReportPlayer report)
    {
        if (UIRoot.Load<UIReportPop>(PrefabPath) is not { } pop)
            return null;
        pop.Show(new Rect(x, y, width, height), report);
        return pop;
    }

    public void Show(Rect rect, ReportPlayer target)
    {
        // Show may run again on the same view; a second listener would handle each choice twice.
        if (!mIsListening)
        {
            mIsListening = true;
            OnPopSelectedEvent.AddListener(OnItemSelected);
        }
        if (UIManager.sInstance is { } pages)
            GetComponent<Canvas>()?.Camera = pages.UICamera;
        mReportPlayer = target;
        // Rebuilds the links from ReportChildren, clearing the old ones first, so showing again
        // does not double the rows.
        RootNode.InitChildren();
        DefaultListView = ReportDefaultListView;
        Show(rect, RootNode);
        // Asked for after the menu is shown, because the name goes into the root list view.
        LocalCacheManager.sInstance.GetUserInfo(target.User, OnSetPlayerName);
    }

    public void OnSetPlayerName(UserInfo? user)
    {
        // The answer may come after the view was destroyed, or without a user; the header is then
        // left alone.
        if (this != null && user != null)
            (GetRootListView() as UIReportListView)?.SetPlayerName(user);
    }

    public void OnItemSelected(PopNode<ReportItemData> node)
    {
        if (mReportPlayer is not { } target)
            return;
        var reason = node.Current;
        // Stands before the checks below, so the mute also happens when no report is sent because
        // the waiting time still runs.
        if (reason.Type is VoiceAbuse or VoiceNoise)
            MuteVoice(target.User);
        if (reason.SubType == -1)
            return;
        var key = ReportPlayer.InGameUserId(target.User);
        var blocks = BattleDataManager.sInstance.ReportTimeoutCache;
        // A choice made within the waiting time ends here without a tip.
        if (blocks.TryGetValue(key, out var until) && Time.RealSinceStartup < until)
            return;
        PlayerDataManager.sInstance.MessageHandler.SendReportRequest(
            target.User,
            reason.Type,
            reason.SubType,
            target.BattleId
        );
        UITipMessageBox.ShowLocId("LOC_REPORT_CONFIRM");
        var wait = SystemConfigDataManager.sInstance.GetSystemConfigData(ReportCategory, ReportWaitKey)?.Value ?? 0;
        // With a wait of 5, a report at second 100 blocks this player until second 400. A missing
        // config row counts as 0 and blocks nothing.
        blocks[key] = Time.RealSinceStartup + wait * SecondsAMinute;
    }

    /// <summary>Mutes the player in the battle's voice; a second report leaves him muted, as the first made him.</summary>
    private static void MuteVoice(user_data user)
    {
        // Builds the voice chat's form of a name: server 7 and user 90 give "7_90".
        var name = user.SvrId + "_" + user.UserId;
        if (InGameHudManager.sInstance?.voicePanel is { } voice && voice != null && !voice.IsUserMuted(name))
            voice.ManualMuteUser(name);
    }

    public void OnClose() => Destroy(SceneObject);
}
