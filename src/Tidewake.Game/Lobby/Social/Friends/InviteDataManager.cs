using System.Globalization;
using Claimed = Client.user_invite_reward_get_rsp.Types.RESULT;
using Entered = Client.user_invite_req.Types.RESULT;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The friend invitation: the record that the server pushes, the code that the player enters and the claims of
/// the invitation steps, with their answers shown. It decides when the invitation is offered, and lists it as an
/// activity of its own for the announcement window.
/// </summary>
public partial class InviteDataManager : RuntimeDataManager
{
    /// <summary>The id and type under which the invitation is listed as an activity.</summary>
    public static int activityType = 10087;

    private const int InviteCategory = 21;
    private const int HighestInviteeLevel = 32;
    private const int SortValueKey = 30;
    private const int NeverEnds = int.MaxValue;

    private user_invite_info? mInviteInfo;

    /// <summary>Raised when an invitation record arrives.</summary>
    public Action? OnInviteInfoListener;

    public Action? OnInviteCodeSuccess;
    public Action? OnInviteCodeFail;

    public user_invite_info? InviteInfo => mInviteInfo;

    /// <summary>Set to 1 by the friends page the first time it opens for this player on this server.</summary>
    public string FRIENDS_CLICK_KEY =>
        GlobalDefine.INVITE_FRIENDS_CLICK_KEY
        + PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId
        + NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture);

    public override void Initialize()
    {
        base.Initialize();
        ClearData();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<user_invite_req>(OnUserInviteRsp);
        Listen<user_invite_reward_get_rsp>(OnUserRewardGetRsp);
    }

    public override void Clear()
    {
        base.Clear();
        ClearData();
    }

    public void ClearData() => mInviteInfo = null;

    public void SetupInviteInfo(user_invite_info info)
    {
        mInviteInfo = info;
        OnInviteInfoListener?.Invoke();
    }

    public void SendUserInviteReq(string? code) =>
        NetworkManager.sInstance.Send(new user_invite_req { InviteCode = code ?? "" });

    public void SendUserRewardGetReq(int index) =>
        NetworkManager.sInstance.Send(new user_invite_reward_get_req { Index = (uint)index });

    public void OnUserInviteRsp(user_invite_req message)
    {
        var answer = new UserInviteRsp(message);
        var text = answer.Result switch
        {
            Entered.Ok => null,
            Entered.ErrCode or Entered.ErrNotexistsuser => "LOC_FRIENDINVITE_RESULT_TIPS3",
            Entered.ErrExists => "LOC_FRIENDINVITE_TIPS1",
            Entered.ErrSelfcode => "LOC_FRIENDINVITE_RESULT_TIPS2",
            Entered.ErrLevel => "LOC_FRIENDINVITE_TIPS2",
            Entered.ErrInviteeOut => "LOC_FRIEND_NEWCOMER_TRACK_INTRO_5",
            _ => "",
        };
        if (answer.Result == Entered.Ok)
        {
            if (answer.rewards != null)
                ShowReward(answer.rewards);
            OnInviteCodeSuccess?.Invoke();
            return;
        }
        if (text != "")
            UICommonMessageBox.ShowMessageBox(
                Loc.Text(text!),
                CommonMessageBox.ConfirmOk,
                Loc.Text("LOC_FRIENDINVITE")
            );
        OnInviteCodeFail?.Invoke();
    }

    public void OnUserRewardGetRsp(user_invite_reward_get_rsp message)
    {
        if (message.Result == Claimed.Ok)
            ShowReward(message.Reward ?? new reward_detailed());
    }

    /// <summary>Whether another player's code has bound this player already.</summary>
    public bool IsSelfInvited => mInviteInfo?.BeinviteUser is { } inviter && InGameId(inviter) != 0;

    public uint BeinviteActiveId => mInviteInfo?.BeinviteActiveId ?? 0;

    /// <summary>Offered while the player may still enter a code and has not.</summary>
    public bool IsShowFriendInvite() => mInviteInfo != null && PlayerLevel <= HighestLevel && !IsSelfInvited;

    public bool IsShowInviteHint() => false;

    public bool IsUnlockFriendAndNotClick()
    {
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Friend)?.Level ?? 0;
        return IsShowFriendInvite() && unlock != 0 && PlayerLevel >= unlock && !Preferences.HasKey(FRIENDS_CLICK_KEY);
    }

    public string GetInviteCode() => mInviteInfo?.InviteCode ?? "";

    /// <summary>The referral activity keeps the counts and claims of the scheme.</summary>
    public int GetInvitedNum() => 0;

    public bool IsRewardGet(int index) => false;

    public ActivityConfigBase? ConvertToActivityConfig() =>
        new()
        {
            ActivityType = activityType,
            ActivityId = activityType,
            Content = Loc.Text("LOC_FRIENDINVITE_DES"),
            TitleLabel = 0,
            Label = Loc.Text("LOC_FRIENDINVITE"),
            EndTime = NeverEnds,
            SortValue = SystemConfigDataManager.sInstance.GetSystemConfigData(InviteCategory, SortValueKey)?.Value ?? 0,
        };

    private static int HighestLevel =>
        SystemConfigDataManager.sInstance.GetSystemConfigData(InviteCategory, HighestInviteeLevel)?.Value ?? 0;

    private static int PlayerLevel => PlayerDataManager.sInstance.CurrentPlayerData.Level;

    private static long InGameId(user_data user) =>
        user.UserId >= PlayerData.MAX_USER_COUNT ? 0 : (long)user.SvrId * PlayerData.MAX_USER_COUNT + user.UserId;

    private static void ShowReward(reward_detailed reward) =>
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(reward).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
}

/// <summary>The answer to an entered invitation code.</summary>
public class UserInviteRsp(user_invite_req message)
{
    public Entered Result = message.Result;
    public reward_detailed? rewards = message.Rewards;
}
