/*
 * Lists the invited players with a mark for each level stage, and adds up the points their levels
 * have earned but that are not yet collected. UpdateListView resets the total, takes over the
 * stage configuration, indexes the profiles by user ID, then counts and sorts the invitees before
 * it calls SetItems and returns the total. SetData joins an invitee to his profile by ID and
 * leaves the marks to FriendInfoProcessItem.ShowStages, which compares his level and claim records
 * with the same configuration.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The invited players with the level stages each has reached, and the points ready to collect.</summary>
public class UIFrienInfoProcessListView : ListView<FriendInfoProcessItem, invitee_user_info_data>
{
    public const string iconProcessPath_Gray = "UI/Texture/Friend/ReferAFriend_PtsLevel_icon_locked";
    public const string iconProcessPath_Light = "UI/Texture/Friend/ReferAFriend_PtsLevel_icon_claim";
    public const string iconProcessPath_Got = "UI/Texture/Friend/ReferAFriend_PtsLevel_icon_claimed";

    /// <summary>
    /// Sum of the points of stages that are reached but have no claim record, over all invitees. It
    /// is rebuilt from 0 on each update.
    /// </summary>
    public uint CanRevPoints;
    public active_user_info? userInfo;
    public List<user_level_reward_points> configList = [];
    public Dictionary<uint, UserInfo> userInfoDic = [];
    public Dictionary<uint, Dictionary<uint, bool>> friendUserPointRevDic = [];

    public uint UpdateListView(active_user_info user, ActivityFriendReferData activity, List<UserInfo> infos)
    {
        (CanRevPoints, userInfo) = (0, user);
        configList = [.. activity.originData?.Fic?.Ulrp ?? []];
        friendUserPointRevDic.Clear();
        // Grouping first keeps one profile per ID, the first; a plain ToDictionary would throw on
        // a repeated ID.
        userInfoDic = infos.GroupBy(info => info.UserId).ToDictionary(group => group.Key, group => group.First());
        var invitees = user.Fid?.InviteeUsers.ToList() ?? [];
        var ready = new HashSet<invitee_user_info_data>();
        foreach (var invitee in invitees)
        {
            // Maps user ID to stage to whether a reward was taken. A repeated invitee keeps his
            // first entry, while a repeated stage takes its last record.
            if (!friendUserPointRevDic.ContainsKey(invitee.UserId))
                friendUserPointRevDic[invitee.UserId] = invitee
                    .StageRewards.GroupBy(record => record.Stage)
                    .ToDictionary(group => group.Key, group => group.Last().RewardIndex != 0);
            // Relies on two orders: levels rise through configList, since the loop stops at the
            // first one not reached, and claims fill the stages from the start, since the number
            // of records tells how many are done. With levels 10, 20, 30 worth 5, 10, 15 points,
            // an invitee at level 25 with one record skips the first stage, adds 10 for the second
            // and stops at the third.
            for (var i = 0; i < configList.Count && invitee.Level >= configList[i].UserLevel; i++)
                if (i >= invitee.StageRewards.Count)
                {
                    CanRevPoints += configList[i].ReferralPoints;
                    ready.Add(invitee);
                }
        }
        // Invitees with points to collect come first, as true sorts above false, and within each
        // group the higher level leads. The sort is stable, so equals keep their given order.
        SetItems(invitees.OrderByDescending(ready.Contains).ThenByDescending(invitee => invitee.Level));
        return CanRevPoints;
    }

    protected override void SetData(FriendInfoProcessItem item, invitee_user_info_data data)
    {
        item.SceneObject.SetActive(true);
        if (userInfoDic.TryGetValue(data.UserId, out var user))
        {
            item.PlayerName.Value = user.Name;
            if (AvatarManager.sInstance.GetAvatarInfo(user.AvatarId) is { } avatar)
            {
                ResourceLoadHelper.LoadTexture(avatar.PortraitPath, item.Head);
                item.OnClickHead = () => ShowPlayerInfoBox.ShowInfoBox(user, SHOWPLAYERINFOTYPE.OTHER);
            }
        }
        // Needs no profile, so the marks are drawn even for an invitee whose profile was not
        // found.
        item.ShowStages(configList, data);
    }
}

/// <summary>An invited player: portrait, name and a mark for each level stage.</summary>
public class FriendInfoProcessItem : ListItem
{
    public RawImage Head = null!;
    public Text PlayerName = null!;
    public FriendLvProgressItem PointItem = null!;
    public RectTransform PointParent = null!;
    public Action? OnClickHead;

    /// <summary>
    /// Marks made so far, kept with the row and reused when it is bound again. Mark i stands for
    /// stage i.
    /// </summary>
    private readonly List<FriendLvProgressItem> mMarks = [];

    public void ClickHead() => OnClickHead?.Invoke();

    public void ShowStages(List<user_level_reward_points> stages, invitee_user_info_data invitee)
    {
        // Creates only the marks that are lacking. mMarks.Count doubles as the index of the stage
        // being made, so the Add must stay at the end of the loop: with one mark and three stages
        // it makes marks 1 and 2.
        while (mMarks.Count < stages.Count)
        {
            var mark = Instantiate(PointItem, PointParent);
            mark.RectTransform.LocalScale = Vector3.One;
            mark.Number.Value = stages[mMarks.Count].ReferralPoints.ToString();
            mark.Level.Value = Loc.Format("LOC_LV", stages[mMarks.Count].UserLevel);
            mark.SceneObject.SetActive(true);
            mMarks.Add(mark);
        }
        for (var i = 0; i < mMarks.Count; i++)
        {
            var (mark, stage) = (mMarks[i], i < stages.Count ? stages[i] : null);
            if (stage == null)
                continue;
            var reached = invitee.Level >= stage.UserLevel;
            // Matched by the stage's level, not by position. For an invitee at level 25 with a
            // record for 10, stage 10 shows as claimed, 20 as ready to claim and 30 as locked.
            var claimed = invitee.StageRewards.Any(record => record.Stage == stage.UserLevel);
            ResourceLoadHelper.LoadTexture(
                !reached ? UIFrienInfoProcessListView.iconProcessPath_Gray
                    : claimed ? UIFrienInfoProcessListView.iconProcessPath_Got
                    : UIFrienInfoProcessListView.iconProcessPath_Light,
                mark.NormalBg
            );
            mark.Number.Color = mark.Level.Color = mark.lineBg.Color = reached ? mark.LightColor : mark.GrayColor;
            // The line leads to the next mark, so the last one hides it.
            mark.lineBg.SceneObject.SetActive(i != mMarks.Count - 1);
        }
    }

    private Node Layout() =>
        Entry(
                Picture().Size(80, 80).Bind(out Head).OnClick(ClickHead),
                Label().Bold().Width(240).Bind(out PlayerName),
                Row(Prototype<FriendLvProgressItem>().Bind(out PointItem)).Gap(0).Bind(out PointParent).Grow()
            )
            .Height(112);
}

/// <summary>A level stage of an invited player: its points, its level and its state.</summary>
public class FriendLvProgressItem : UIComponent
{
    public Text Number = null!;
    public Text Level = null!;
    public RawImage NormalBg = null!;
    public Image lineBg = null!;
    public Color GrayColor = Theme.Quiet;
    public Color LightColor = Theme.Gold;

    private Node Layout() =>
        Column(
                // A plain line, so that the last mark, whose line is hidden, leaves no track behind.
                Row(Picture().Size(48, 48).Bind(out NormalBg), Swatch(Theme.Line).Height(6).Width(72).Bind(out lineBg)),
                Caption().Bind(out Number),
                Caption().Bind(out Level)
            )
            .Gap(4)
            .Width(120);
}
