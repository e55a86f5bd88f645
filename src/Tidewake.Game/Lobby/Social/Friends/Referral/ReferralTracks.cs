/*
 * Fills the three reward tracks of the referral: points, invitee counts and newcomer levels. Each
 * UpdateListView stores the user and indexes his claim records by stage before it calls SetItems,
 * because SetData looks a record up by the stage's threshold. SetData compares the player's
 * progress with that threshold and passes the outcome to ReferralStage.Show, along with the
 * ReceiveAction that sends the claim under the track's own request type. The points and level
 * tracks also keep the last threshold, which decides how long a stage is and whether a line
 * follows it.
 */
using static Client.ACTIVE_FRIEND_INVITE_REQ_TYPE;

namespace Tidewake.Game.Lobby;

// The stage reward of every track: got when its record names a reward, locked below its threshold, claimed
// through the referral manager with the track's request type.
internal static class ReferralStage
{
    /// <summary>
    /// Callers pass a blank record for a stage that has none, so record is not null here. The box
    /// may be null, in which case its type goes in as 0.
    /// </summary>
    public static void Show(
        UIMultipleRewardItem item,
        friend_stage_reward_data record,
        multiple_select_box? box,
        uint stage,
        bool reached,
        Action<int, int, uint> claim
    )
    {
        item.SetItemAlreadyGot(record.RewardIndex != 0, false);
        item.SetRewardBox(box, (int)stage, record.RewardIndex, box?.BoxType ?? 0);
        item.SetLock(!reached);
        item.ClickReveive_ID_Index_Action = claim;
    }

    public static void Claim(int markid, int index, ACTIVE_FRIEND_INVITE_REQ_TYPE type) =>
        ActivityFriendReferDataManager.sInstance.SendActivityRewardRequest_FriendRefer(markid, index, (int)type);

    // A short track spreads its stages along its whole view, the last one at the far end, rather than huddle at the
    // left of a wide page; a track longer than its view keeps its stages at their own length and scrolls.
    public static float SpreadLength(ListView track, float natural, bool isLast)
    {
        // The last stage keeps its natural length, so its length is taken off first and the others
        // share what remains. With a view of 1000, no margin, a natural length of 180, spacing of
        // 20 and five stages, room is 820 and each of the first four gets 820 / 4 - 20 = 185.
        var room = track.Scroll.Viewport.Size.X - track.Margin.Horizontal - natural;
        // A lone stage has no gap to share, and Count - 1 would make the divisor zero. With ten
        // stages in the same view the share is about 71, so Math.Max keeps 180 and the track
        // overflows.
        return isLast || track.Count < 2 ? natural : Math.Max(natural, room / (track.Count - 1) - track.Spacing.X);
    }

    /// <summary>
    /// When two records name the same stage the later one wins; ToDictionary would throw instead.
    /// </summary>
    public static Dictionary<uint, friend_stage_reward_data> ByStage(IEnumerable<friend_stage_reward_data> records)
    {
        var map = new Dictionary<uint, friend_stage_reward_data>();
        foreach (var record in records)
            map[record.Stage] = record;
        return map;
    }
}

/// <summary>The point stages of the referral.</summary>
public class UIFrienLevelUpTrackView : ListView<UIFriendLvUpTrackItem, referral_points_reward>
{
    public Dictionary<uint, friend_stage_reward_data> rewardStateDic = [];
    public active_user_info? userInfo;
    /// <summary>
    /// Threshold of the last configured stage. The last stage is recognised by this value and not
    /// by its index, so thresholds must differ from one another.
    /// </summary>
    public uint lastOne;

    public void UpdateListView(active_user_info user, ActivityFriendReferData activity)
    {
        userInfo = user;
        rewardStateDic = ReferralStage.ByStage(user.Fid?.ReferralPointsRewards ?? []);
        var stages = activity.originData?.Fic?.Rpr ?? [];
        // Indexing from the end throws on an empty list, hence the check. The value must be in
        // place before SetItems, as LengthOf and SetData both read it.
        if (stages.Count > 0)
            lastOne = stages[^1].ReferralPoints;
        SetItems(stages);
    }

    protected override bool HasVariableLength => true;

    protected override float LengthOf(referral_points_reward data) =>
        ReferralStage.SpreadLength(this, base.LengthOf(data), data.ReferralPoints == lastOne);

    protected override void SetData(UIFriendLvUpTrackItem item, referral_points_reward data)
    {
        item.LevelNumber.Value = data.ReferralPoints.ToString();
        item.SceneObject.SetActive(true);
        // Missing user data counts as 0 points, which leaves every stage with a positive threshold
        // locked.
        var reached = (userInfo?.Fid?.ReferralPoints ?? 0) >= data.ReferralPoints;
        ReferralStage.Show(
            item.RewardItem,
            rewardStateDic.GetValueOrDefault(data.ReferralPoints) ?? new(),
            data.Box,
            data.ReferralPoints,
            reached,
            ReceiveAction
        );
        item.Light.SetActive(reached);
        item.Gray.SetActive(!reached);
        // Each line is a child of its own Light or Gray row, so the reached state already picks
        // which of the two can be seen. Both are turned off on the last stage, which has nothing
        // to lead to.
        item.LightLine.SetActive(data.ReferralPoints != lastOne);
        item.GrayLine.SetActive(data.ReferralPoints != lastOne);
    }

    /// <summary>
    /// boxType is there only to fit the delegate that Show expects; the request needs the other two
    /// and the type.
    /// </summary>
    public void ReceiveAction(int markid, int index, uint boxType) =>
        ReferralStage.Claim(markid, index, FriendInviteReqTypePointsReward);
}

/// <summary>The invitee-count stages, two to a row.</summary>
public class UIFriendInviteeCountTrackListView : ListView<UIFriendDoubleInviteeCountTrackItem, DoubleInviteeCount>
{
    public Dictionary<uint, friend_stage_reward_data> inviteeStateDic = [];
    public active_user_info? userInfo;

    public void UpdateListView(active_user_info user, ActivityFriendReferData activity)
    {
        userInfo = user;
        foreach (var record in user.Fid?.InviteeCountRewards ?? [])
            inviteeStateDic[record.Stage] = record;
        SetItems(DoubleInviteeCount.Pair(activity.originData?.Fic?.Icr ?? []));
    }

    protected override void SetData(UIFriendDoubleInviteeCountTrackItem item, DoubleInviteeCount data)
    {
        // The last row has no right half when the number of stages is odd. UpdateItem turns a half
        // on again, so a row reused for a full pair gets its right half back.
        if (data.InviteeRData is { } right)
            UpdateItem(right, item.ItemR);
        else
            item.ItemR.SceneObject.SetActive(false);
        UpdateItem(data.InviteeLData, item.ItemL);
    }

    /// <summary>
    /// Progress here is the number of invitees. With 3 invitees, a stage of 3 is reached and drawn
    /// at full strength, while a stage of 5 is locked and dimmed to 0.4.
    /// </summary>
    public void UpdateItem(invitee_count_reward stage, UIFriendInviteeCountTrackItem half)
    {
        half.SceneObject.SetActive(true);
        half.PointTextL.Value = stage.InviteeCount.ToString();
        var reached = (userInfo?.Fid?.InviteeUsers.Count ?? 0) >= stage.InviteeCount;
        ReferralStage.Show(
            half.RewardItemL,
            inviteeStateDic.GetValueOrDefault(stage.InviteeCount) ?? new(),
            stage.Box,
            stage.InviteeCount,
            reached,
            ReceiveAction
        );
        half.CanvasGroupL.Alpha = reached ? 1f : 0.4f;
    }

    public void ReceiveAction(int markid, int index, uint boxType) =>
        ReferralStage.Claim(markid, index, FriendInviteReqTypeInviteeCountReward);
}

/// <summary>Two count stages side by side; the right one may be missing.</summary>
public class DoubleInviteeCount
{
    public invitee_count_reward InviteeLData = new();
    public invitee_count_reward? InviteeRData;

    /// <summary>
    /// The count is rounded up so that an odd stage gets a row to itself: five stages make (5 + 1)
    /// / 2 = 3 rows, holding 0 and 1, 2 and 3, then 4 with null. An empty list gives no rows. The
    /// panel's Condition uses the same pairing, so its result is a row index of this list.
    /// </summary>
    public static List<DoubleInviteeCount> Pair(IList<invitee_count_reward> stages) =>
        [
            .. Enumerable
                .Range(0, (stages.Count + 1) / 2)
                .Select(row => new DoubleInviteeCount
                {
                    InviteeLData = stages[row * 2],
                    InviteeRData = row * 2 + 1 < stages.Count ? stages[row * 2 + 1] : null,
                }),
        ];
}

/// <summary>The newcomer's own level stages.</summary>
public class UIFriendNewcommerTrackListView : ListView<UIFriendNewcomerTrackItem, user_level_reward_points>
{
    public Dictionary<uint, friend_stage_reward_data> rewardStateDic = [];
    public active_user_info? userInfo;
    public uint lastOne;

    public void UpdateListView(active_user_info user, ActivityFriendReferData activity)
    {
        userInfo = user;
        rewardStateDic = ReferralStage.ByStage(user.Fid?.SelfLevelUpRewards ?? []);
        var stages = activity.originData?.Fic?.Ulrp ?? [];
        // Set before SetItems for the same reason as on the points track: the stage lengths and
        // the closing line depend on it.
        if (stages.Count > 0)
            lastOne = stages[^1].UserLevel;
        SetItems(stages);
    }

    protected override bool HasVariableLength => true;

    protected override float LengthOf(user_level_reward_points data) =>
        ReferralStage.SpreadLength(this, base.LengthOf(data), data.UserLevel == lastOne);

    protected override void SetData(UIFriendNewcomerTrackItem item, user_level_reward_points data)
    {
        item.SceneObject.SetActive(true);
        // The level comes from the player's own data, not from the referral record, so stages can
        // show as reached even when userInfo is blank.
        var reached = PlayerDataManager.sInstance.CurrentPlayerData.Level >= data.UserLevel;
        ReferralStage.Show(
            item.RewardItem,
            rewardStateDic.GetValueOrDefault(data.UserLevel) ?? new(),
            data.Box,
            data.UserLevel,
            reached,
            ReceiveAction
        );
        item.LvTxt.Value = Loc.Format("LOC_LV", data.UserLevel);
        item.LvTxt.Color = item.Line.Color = reached ? item.Light : item.Gray;
        item.RightLineBg.SetActive(data.UserLevel != lastOne);
    }

    public void ReceiveAction(int markid, int index, uint boxType) =>
        ReferralStage.Claim(markid, index, FriendInviteReqTypeSelfLevelUpReward);
}
