/*
 * Drives a view with two tabs, one showing the invitation stages and one for entering an inviter's
 * code. Init asks the server for data, decides whether the code tab is offered and draws the
 * stages; after that the tab handlers call UpdateUI, which sets visibility and then fills the
 * chosen side. Stages, level limit and reward ids come from the system config table. Requests go
 * out through InviteDataManager, whose two events, subscribed between Start and OnDestroy, redraw
 * the matching side. Rows and reward boxes are pooled, so each redraw frees them before
 * allocating.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// InviteFriendsProgressItem draws the first two states as reached, and a click sends a claim in
/// CAN_RECEIVE alone.
/// </summary>
public enum INVITE_FRIENDS_REWARD_STATE
{
    CAN_RECEIVE = 0,
    RECEIVED = 1,
    CAN_NOT_RECEIVE = 2,
}

/// <summary>
/// StagesOf chooses the value; InviteFriendsProgressItem tests it for END, which hides the line on
/// the right, and draws START and MIDDLE alike.
/// </summary>
public enum LINE_POS
{
    START = 0,
    MIDDLE = 1,
    END = 2,
}

/// <summary>
/// The invite-friends view of the friends page: the stages of invitations with their rewards, and the entry of an
/// inviter's code with a preview of what it brings.
/// </summary>
public partial class InviteFriendsActivity : UIComponent
{
    private const int InviteCategory = 21;
    private const int HighestInviteeLevel = 32;
    private const int FirstThreshold = 33;
    private const int FirstReward = 43;
    /// <summary>
    /// Thresholds use config keys 33 to 42 and rewards 43 to 52, so a larger count would make the
    /// two ranges overlap.
    /// </summary>
    private const int Stages = 10;
    private const int SysCategory = 1;
    private const int InviteeMailKey = 178;
    /// <summary>
    /// Sent in place of a stage index when the view opens; stages use 0 to 9, so the two can't be
    /// confused.
    /// </summary>
    private const int ViewOpened = 100;

    public UIGameItemBox RewardItemPrefab = null!;
    public InviteFriendsProgressItem ItemPrefab = null!;
    public Button InviteBtn = null!;
    public Button EnterButton = null!;
    public Text ProgressTip = null!;
    public Text InviteIDTip = null!;
    public Text OverLevelTip = null!;
    public Toggle InviteProgressToggle = null!;
    public Toggle InviteIdToggle = null!;
    public SceneObject InviteProgressObject = null!;
    public RectTransform ProgressItemParent = null!;
    public SceneObject InviteIDObject = null!;
    public SceneObject InputSucceedTip = null!;
    public SceneObject InvitedRewardTip = null!;
    public RectTransform RewardParent = null!;
    public InputField InputText = null!;

    private ObjectPool<InviteFriendsProgressItem>? mInviteProcessPool;
    private ObjectPool<UIGameItemBox>? mInviteIdRewardPool;
    private user_invite_info? mInviteInfo;

    private static InviteDataManager Invites => PlayerDataManager.sInstance.InviteManager;

    /// <summary>
    /// Player id and server id are both in the key, so the mark counts for one player on one
    /// server.
    /// </summary>
    public static string FIRST_OPEN_KEY =>
        "FIRST_OPEN"
        + PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId
        + NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing key reads as 0, which ends the row when it is a threshold, and as the level limit
    /// puts every level above 0 over it.
    /// </summary>
    public static int Config(int key) =>
        SystemConfigDataManager.sInstance.GetSystemConfigData(InviteCategory, key)?.Value ?? 0;

    protected override void Start()
    {
        Invites.OnInviteInfoListener += OnInviteProgressRsp;
        Invites.OnInviteCodeSuccess += OnInviteIdCodeRsp;
    }

    protected override void OnDestroy()
    {
        // The events belong to the manager, so without this they would go on calling a destroyed
        // view.
        Invites.OnInviteInfoListener -= OnInviteProgressRsp;
        Invites.OnInviteCodeSuccess -= OnInviteIdCodeRsp;
    }

    public void Init()
    {
        Invites.SendUserRewardGetReq(ViewOpened);
        mInviteInfo = Invites.InviteInfo;
        (mInviteProcessPool ??= new(ItemPrefab)).FreeAll();
        (mInviteIdRewardPool ??= new(RewardItemPrefab)).FreeAll();
        // The code tab is offered up to and including the limit, and the mark set here keeps it
        // offered after the player outgrows it. With a limit of 30, a player who opens the view at
        // level 30 still sees the tab at 31, where UpdateInviteIdUI shows the over-level tip; one
        // who first opens it at 31 gets no code tab.
        if (
            Preferences.HasKey(FIRST_OPEN_KEY)
            || Config(HighestInviteeLevel) >= PlayerDataManager.sInstance.CurrentPlayerData.Level
        )
        {
            Preferences.SetInt(FIRST_OPEN_KEY, 1);
            InviteIdToggle.SceneObject.SetActive(true);
            InviteProgressToggle.IsOn = true;
        }
        else
        {
            InviteIdToggle.SceneObject.SetActive(false);
            InviteProgressToggle.IsOn = false;
            InviteProgressToggle.Interactable = false;
        }
        UpdateUI(true);
    }

    public void OnInviteProgressToggle(bool isOn)
    {
        if (isOn)
            UpdateUI(true);
    }

    public void OnInviteIDToggle(bool isOn)
    {
        if (isOn)
            UpdateUI(false);
    }

    public void UpdateUI(bool isInviteProgress)
    {
        InviteProgressObject.SetActive(isInviteProgress);
        InviteBtn.SceneObject.SetActive(isInviteProgress);
        ProgressTip.SceneObject.SetActive(isInviteProgress);
        InviteIDObject.SetActive(!isInviteProgress);
        InviteIDTip.SceneObject.SetActive(!isInviteProgress);
        // Both tips start hidden, because UpdateInviteIdUI turns on the one that applies.
        OverLevelTip.SceneObject.SetActive(false);
        InvitedRewardTip.SetActive(false);
        if (isInviteProgress)
            UpdateProgressUI();
        else
            UpdateInviteIdUI();
    }

    /// <summary>The stages up to the first threshold of 0; the record holds no progress, so none is reached.</summary>
    public void UpdateProgressUI()
    {
        (mInviteProcessPool ??= new(ItemPrefab)).FreeAll();
        foreach (var stage in StagesOf(Config))
        {
            var item = mInviteProcessPool.Allocate(ProgressItemParent);
            item.SetItem(
                stage.Index,
                0,
                stage.Threshold,
                stage.Next,
                stage.RewardId,
                stage.Position,
                INVITE_FRIENDS_REWARD_STATE.CAN_NOT_RECEIVE
            );
            item.SceneObject.SetActive(true);
        }
    }

    public readonly record struct Stage(int Index, int Threshold, int Next, int RewardId, LINE_POS Position);

    /// <summary>
    /// Takes the lookup as a function, so it depends on no manager. Thresholds of 1, 3, 5 and 0
    /// give three stages: START with next 3, MIDDLE with next 5 and END with next 0.
    /// </summary>
    public static List<Stage> StagesOf(Func<int, int> config)
    {
        List<Stage> stages = [];
        for (var i = 0; i < Stages; i++)
        {
            var threshold = config(FirstThreshold + i);
            var rewardId = config(FirstReward + i);
            // The last stage must not look ahead, since the key after its threshold is the first
            // reward's.
            var next = i <= Stages - 2 ? config(FirstThreshold + 1 + i) : 0;
            // END is tested first, so a lone stage is END and not START.
            var position =
                next == 0 ? LINE_POS.END
                : i == 0 ? LINE_POS.START
                : LINE_POS.MIDDLE;
            if (threshold == 0)
                break;
            stages.Add(new Stage(i, threshold, next, rewardId, position));
        }
        return stages;
    }

    public void UpdateInviteIdUI()
    {
        InviteBtn.SceneObject.SetActive(false);
        var invited = Invites.IsSelfInvited;
        var limit = Config(HighestInviteeLevel);
        // A player who was already invited skips this, whatever the level, and sees the success
        // tip below.
        if (!invited && PlayerDataManager.sInstance.CurrentPlayerData.Level > limit)
        {
            OverLevelTip.Value = Loc.Format("LOC_FRIEND_REFERRAL_INPUTID_DES2", limit);
            OverLevelTip.SceneObject.SetActive(true);
            InviteIDObject.SetActive(false);
            InviteBtn.SceneObject.SetActive(false);
            return;
        }
        // IsSelfInvited, read from the manager's record, decides between the entry form and the
        // success tip.
        InvitedRewardTip.SetActive(!invited);
        InputText.SceneObject.SetActive(!invited);
        InviteIDTip.SceneObject.SetActive(!invited);
        EnterButton.SceneObject.SetActive(!invited);
        InputSucceedTip.SetActive(invited);
        InviteIDTip.Value = Loc.Format("LOC_FRIEND_REFERRAL_INPUTID_DES3", limit);
        (mInviteIdRewardPool ??= new(RewardItemPrefab)).FreeAll();
        foreach (var reward in InviteeRewards())
        {
            var box = mInviteIdRewardPool.Allocate(RewardParent);
            box.SetGameItem(reward.CovertToResource());
            box.SceneObject.SetActive(true);
        }
    }

    /// <summary>The rewards of the system mail that an invited player receives, in table order.</summary>
    public static List<RewardData> InviteeRewards()
    {
        // A missing config value, mail or reward row ends in an empty list, so callers can loop
        // without a null check.
        var mailId = SystemConfigDataManager.sInstance.GetSystemConfigData(SysCategory, InviteeMailKey)?.Value ?? 0;
        return SystemMailDataManager.sInstance.GetData(mailId) is { } mail
            ? RewardDataManager.sInstance.GetData(mail.RewardId) ?? []
            : [];
    }

    public void OnClickInvite()
    {
        // An empty code is stopped here with the same text that the manager shows for a code the
        // server rejects as wrong or unknown.
        if (InputText.Value == "")
        {
            UITipMessageBox.ShowLocId("LOC_FRIENDINVITE_RESULT_TIPS3");
            return;
        }
        Invites.SendUserInviteReq(InputText.Value);
    }

    public void OnClickShare()
    {
        if (UIBattleResultShareBox.Show() is { } box)
            box.Init();
    }

    public void OnClickDetailInfo() =>
        UICommentBox.sInstance.Show(
            Loc.Text("LOC_FRIEND_REFERRAL_TAB_1"),
            Loc.Format("LOC_FRIEND_REFERRAL_INFO", Config(HighestInviteeLevel))
        );

    /// <summary>
    /// Rebuilds the stages without touching visibility, so the player stays on the open tab.
    /// </summary>
    public void OnInviteProgressRsp()
    {
        mInviteInfo = Invites.InviteInfo;
        UpdateProgressUI();
    }

    public void OnInviteIdCodeRsp()
    {
        mInviteInfo = Invites.InviteInfo;
        UpdateInviteIdUI();
    }
}
