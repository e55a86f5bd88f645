/*
 * Works out which red tips of the friend referral activity are lit. InitFriendRefreRedTips is the
 * entry: it finds the activity if none is set, then runs the calculations that are due. Each
 * calculation clears its own flag, compares the configured stages with the player's record, and
 * tells the friends entry if the flag came out true.
 */
namespace Tidewake.Game.Lobby;

// The red tips: a stage counts as taken when its list holds a record of that threshold with a reward index.
public partial class ActivityFriendReferDataManager
{
    /// <summary>
    /// An activity found only now forces the calculation, since any earlier run had nothing to
    /// count. The new-player tip isn't covered by force: it is worked out here only when the
    /// player's level differs from the cached one.
    /// </summary>
    public void InitFriendRefreRedTips(bool force)
    {
        if (CurActivity == null)
        {
            GetActiveActivity();
            if (CurActivity != null)
                force = true;
        }
        if (CurActivity == null)
            return;
        if (PlayerLevel != cacheLevel)
        {
            cacheLevel = PlayerLevel;
            CalNewRedTip();
        }
        if (force || !initCalRed)
        {
            initCalRed = true;
            CalLvRedTip();
            CalFCountRedTip();
            IsNewTips();
        }
    }

    public void CalNewRedTip()
    {
        RedTip_new = false;
        if (IsClosed || !IsNeedShowNewToggle())
            return;
        var invites = PlayerDataManager.sInstance.InviteManager;
        if (!invites.IsSelfInvited)
            RedTip_new = PlayerLevel <= OpenLevel;
        else
        {
            // An invited player without a record gets an empty one stored, so every stage reached
            // counts as not taken.
            var record = Record();
            if (record == null)
            {
                var header = CurActivity!.BaseConfig;
                record = new active_user_info
                {
                    ActiveId = (uint)header.ActivityId,
                    ActiveType = (uint)header.ActivityType,
                    Fid = new friend_invite_data(),
                };
                PlayerDataManager.sInstance.AnnounceData.SetActiveUsrInfo(
                    header.ActivityId,
                    header.ActivityType,
                    record
                );
            }
            var taken = record.Fid?.SelfLevelUpRewards;
            // TakeWhile stops at the first stage out of reach, so the stages must be in ascending
            // order. With stages 5, 10 and 20 at level 12, it looks at 5 and 10; the tip lights if
            // either is not taken.
            RedTip_new = Config
                .Ulrp.TakeWhile(stage => stage.UserLevel <= PlayerLevel)
                .Any(stage => !IsTaken(taken, stage.UserLevel));
        }
        if (RedTip_new)
            NotifyViewRedTips();
    }

    public void CalLvRedTip()
    {
        RedTip_lv = false;
        if (IsClosed || Record()?.Fid is not { } data)
            return;
        RedTip_lv = Config
            .Rpr.TakeWhile(stage => stage.ReferralPoints <= data.ReferralPoints)
            .Any(stage => !IsTaken(data.ReferralPointsRewards, stage.ReferralPoints));
        // This compares counts, not single stages: an invitee at level 12 has reached two of the
        // stages 5, 10 and 20, so one stage reward record lights the tip and two don't.
        if (!RedTip_lv)
            RedTip_lv = data.InviteeUsers.Any(invitee =>
                Config.Ulrp.TakeWhile(stage => stage.UserLevel <= invitee.Level).Count() > invitee.StageRewards.Count
            );
        if (RedTip_lv)
            NotifyViewRedTips();
    }

    public void CalFCountRedTip()
    {
        RedTip_count = false;
        if (IsClosed || Record()?.Fid is not { } data)
            return;
        var invitees = data.InviteeUsers.Count;
        // Here the stages are numbers of invitees, again in ascending order.
        RedTip_count = Config
            .Icr.TakeWhile(stage => stage.InviteeCount <= invitees)
            .Any(stage => !IsTaken(data.InviteeCountRewards, stage.InviteeCount));
        if (RedTip_count)
            NotifyViewRedTips();
    }

    public void IsNewTips()
    {
        NewRedTip = false;
        if (CurActivity == null)
            return;
        // Zero under the activity's own key means not yet seen.
        if (Preferences.GetInt(SeenKey(CurActivity)) == 0)
        {
            NewRedTip = true;
            NotifyViewRedTips();
        }
    }

    /// <summary>The friends entry is told once; later the screens read the tips when they refresh.</summary>
    public void NotifyViewRedTips()
    {
        if (initNotify)
            return;
        // Set before the call, so a check that leads back here returns at once.
        initNotify = true;
        PlayerDataManager.sInstance.FriendsManager.FriendRedTriggerCheck();
    }

    private bool IsClosed => LeftReferCloseTime == 0;

    /// <summary>
    /// Without an activity or its configuration the stage lists are empty, so no stage can light a
    /// tip.
    /// </summary>
    private friend_invite_config Config => CurActivity?.originData?.Fic ?? new friend_invite_config();

    private active_user_info? Record() =>
        CurActivity == null
            ? null
            : PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(
                CurActivity.BaseConfig.ActivityId,
                CurActivity.BaseConfig.ActivityType
            );

    /// <summary>
    /// A missing list counts as nothing taken.
    /// </summary>
    private static bool IsTaken(IEnumerable<friend_stage_reward_data>? taken, uint stage) =>
        taken?.Any(record => record.Stage == stage && record.RewardIndex != 0) ?? false;
}
