/*
 * Shows the invitation steps and handles both sides of an invitation. The page's numbers come from
 * the system settings through Setting, while the player's progress comes from InviteManager.
 * SetRewardItemInfo builds a row for each configured step and SetupRewardStatus chooses its
 * button; new invitation data triggers Refresh. Entering a friend's code sends a request whose
 * outcome returns through the two callbacks set in OnEnable.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's page of the friend invitation: how many friends the player has brought, a row a configured step
/// (claim, or share the invitation link), and the entry of the code of the friend who invited the player.
/// </summary>
public partial class UIActivityInvite : UIActivityTemplate
{
    /// <summary>The invitation share page, a setting.</summary>
    public static string InviteSharePage = "https://www.tidewake.example/m/share";

    /// <summary>
    /// The settings group of the invitation; the other SYS_INVITE numbers are keys inside it.
    /// </summary>
    private const int SYS_INVITE = 21;
    private const int SYS_INVITE_MAX_LEVEL = 1;
    private const int SYS_INVITE_MAX_NUM = 2;
    private const int SYS_INVITE_REWARD_NEED_1 = 10;
    private const int SYS_INVITE_REWARD_ID_1 = 20;
    /// <summary>
    /// Steps use consecutive keys: step s reads its threshold at 10 + s and its reward at 20 + s.
    /// Ten steps fill keys 10 to 19 and 20 to 29, so an eleventh would read the first reward id as
    /// a threshold.
    /// </summary>
    private const int Steps = 10;
    private const float TipSeconds = 0.8f;

    public SceneObject selfInviteBar = null!;
    public SceneObject noInviteBar = null!;
    public InputField selfInviteText = null!;
    public Text noInviteText = null!;
    public Button selfInviteButton = null!;
    public Text HadInvitedTip = null!;

    private static InviteDataManager Invites => PlayerDataManager.sInstance.InviteManager;
    private static int PlayerLevel => PlayerDataManager.sInstance.CurrentPlayerData.Level;

    /// <summary>
    /// A setting that does not exist reads as 0, which drops a step and, as the highest level,
    /// closes the code entry to anyone above level 0.
    /// </summary>
    public static int Setting(int key) =>
        SystemConfigDataManager.sInstance.GetSystemConfigData(SYS_INVITE, key)?.Value ?? 0;

    protected override void Start()
    {
        // Removed first, so the handler is attached once however often this runs.
        selfInviteButton.OnClick.RemoveListener(OnSelfInviteClick);
        selfInviteButton.OnClick.AddListener(OnSelfInviteClick);
    }

    protected override void OnDestroy() => selfInviteButton.OnClick.RemoveListener(OnSelfInviteClick);

    protected override void OnEnable()
    {
        base.OnEnable();
        // These two are single slots, not events: setting them replaces any earlier handler, and
        // OnDisable empties them.
        Invites.OnInviteCodeSuccess = OnSelfInviteSuccess;
        Invites.OnInviteCodeFail = OnSelfInviteFail;
        Invites.OnInviteInfoListener += OnInviteInfoRefresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager can be gone on shutdown, when there is nothing left to detach.
        if (PlayerDataManager.sInstance?.InviteManager is not { } invites)
            return;
        invites.OnInviteCodeSuccess = null;
        invites.OnInviteCodeFail = null;
        invites.OnInviteInfoListener -= OnInviteInfoRefresh;
    }

    // The invitation has no dates to show.
    public override void SetActivityData(ActivityConfigBase config)
    {
        // The code entry closes once a code was accepted or the player is above the highest level.
        // With a limit of 10, level 10 can still enter a code and level 11 cannot.
        var isClosed = Invites.IsSelfInvited || PlayerLevel > Setting(SYS_INVITE_MAX_LEVEL);
        selfInviteButton.SceneObject.SetActive(!isClosed);
        HadInvitedTip.SceneObject.SetActive(isClosed);
        if (isClosed)
            HadInvitedTip.Value = Loc.Text(Invites.IsSelfInvited ? "LOC_FRIENDINVITE_TIPS1" : "LOC_FRIENDINVITE_TIPS2");
    }

    public override void Refresh()
    {
        base.Refresh();
        if (Condition != null)
            Condition.Value = Loc.Format("LOC_FRIENDINVITE_NUM", Invites.GetInvitedNum(), Setting(SYS_INVITE_MAX_NUM));
    }

    public override void SetRewardItemInfo()
    {
        base.SetRewardItemInfo();
        if (mRewardPool == null)
            return;
        for (var s = 0; s < Steps; s++)
        {
            var need = Setting(SYS_INVITE_REWARD_NEED_1 + s);
            // A step without a threshold gets no row, but later rows keep their own s as index, so
            // their keys and claims still match.
            if (need <= 0)
                continue;
            // An unknown reward id gives a row without items.
            var items = RewardDataManager
                .sInstance.GetData(Setting(SYS_INVITE_REWARD_ID_1 + s))
                ?.Select(row => row.CovertToResource())
                ?? [];
            var row = mRewardPool.Allocate(RewardItemParent);
            row.InitData(Loc.Format("LOC_FRIENDINVITE_NUM_STEP", need), s, [.. items]);
            if (row.CommonText != null)
                row.CommonText.Value = Loc.Text("LOC_ALREADY_GET");
            row.SetGreenBtnText(Loc.Text("LOC_ACCEPT"));
            row.SetOrangeBtnText(Loc.Text("LOC_SHARE_ENTRY"));
            // Pooled rows may come back with the handler still attached, so it is taken off before
            // it is added.
            row.OnGreenClick -= AcceptPress;
            row.OnGreenClick += AcceptPress;
            row.OnOrangeClick -= SharePress;
            row.OnOrangeClick += SharePress;
        }
        // Needs the rows to exist already, as it walks them.
        SetupRewardStatus();
    }

    public void SetupRewardStatus()
    {
        var invited = Invites.GetInvitedNum();
        foreach (var row in Rows)
        {
            // Claimed comes before the count, or a finished step would be offered again. For a
            // step of 5 friends, 3 invited shows the share button and 5 shows the claim.
            if (Invites.IsRewardGet(row.Index))
                row.ShowCommonText();
            else if (invited < Setting(SYS_INVITE_REWARD_NEED_1 + row.Index))
                row.ShowOrangeBtn();
            else
                row.ShowGreenBtn();
        }
    }

    /// <summary>
    /// Only sends the request; the row changes when new invitation data refreshes the page.
    /// </summary>
    public void AcceptPress(int index)
    {
        Invites.SendUserRewardGetReq(index);
        AnalyticsManager.AnnouceTagAndBtnClicks("LOC_ACCEPT", "Btn", mConfig?.ActivityId ?? 0);
    }

    /// <summary>
    /// The link is the same for every step, so the index plays no part.
    /// </summary>
    public void SharePress(int index)
    {
        UIInviteShareBox
            .Show()
            ?.Init(
                Loc.Text("LOC_FRIENDINVITE_1"),
                Loc.Text("LOC_FRIENDINVITE_DES_1"),
                Loc.Text("LOC_FRIENDINVITE_DES_1"),
                InviteLink(PlayerDataManager.sInstance.CurrentPlayerData.Name, Invites.GetInviteCode())
            );
        AnalyticsManager.AnnouceTagAndBtnClicks("LOC_SHARE_ENTRY", "Btn", mConfig?.ActivityId ?? 0);
    }

    /// <summary>The invitation link: the player's name escaped, the player's code and an empty channel.</summary>
    public static string InviteLink(string? name, string code) =>
        InviteSharePage + "?name=" + Uri.EscapeDataString(name ?? "") + "&code=" + code + "&channel=";

    public void OnGrayInviteBtnClick()
    {
        // Gives the reason the entry is closed, testing in the same order as SetActivityData so
        // that both show the same text.
        var tip =
            Invites.IsSelfInvited ? Loc.Text("LOC_FRIENDINVITE_TIPS1")
            : PlayerLevel > Setting(SYS_INVITE_MAX_LEVEL) ? Loc.Text("LOC_FRIENDINVITE_TIPS2")
            : "";
        UITipMessageBox.Show(tip, TipSeconds);
    }

    public void OnSelfInviteClick() => UIInviteFriendsMessageBox.Instance?.Show(OnCodeEntered);

    private void OnCodeEntered(string code)
    {
        // An empty code is not sent, though the click is still recorded.
        if (!string.IsNullOrEmpty(code))
            Invites.SendUserInviteReq(code);
        AnalyticsManager.AnnouceTagAndBtnClicks("", "Btn", mConfig?.ActivityId ?? 0);
    }

    /// <summary>
    /// Swaps the whole entry bar for the confirmation at once, without waiting for a refresh.
    /// </summary>
    public void OnSelfInviteSuccess()
    {
        selfInviteBar.SetActive(false);
        noInviteBar.SetActive(true);
        noInviteText.Value = Loc.Text("LOC_FRIENDINVITE_TIPS1");
    }

    /// <summary>
    /// Empties the field after a refused code and leaves the entry open for another try.
    /// </summary>
    public void OnSelfInviteFail() => selfInviteText.Value = "";

    public void OnInviteInfoRefresh() => Refresh();
}
