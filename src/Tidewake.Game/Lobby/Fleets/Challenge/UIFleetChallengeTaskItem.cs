/*
 * Fills one contributor row from a FleetChallengeTaskMember. SetData writes rank, job and progress
 * directly, takes avatar, title and name from the member's user record, and ends with
 * SetLeagueInfo, which sets the league icon from a callback.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One contributor's row: medal or rank, avatar, title, name, job and contribution.</summary>
public partial class UIFleetChallengeTaskItem : ListItem, IListItem<FleetChallengeTaskMember>
{
    public SceneObject FirstRank = null!;
    public SceneObject SecondRank = null!;
    public SceneObject ThirdRank = null!;
    public Text IndexText = null!;
    public Text ProgressText = null!;
    public Text TitleText = null!;
    public Text NameText = null!;
    public Text PositionText = null!;
    public RawImage? IconImage;
    public UINewLeagueIcon NewLeagueIcon = null!;

    public virtual void SetData(FleetChallengeTaskMember entry)
    {
        FirstRank.SetActive(entry.Index == 1);
        SecondRank.SetActive(entry.Index == 2);
        ThirdRank.SetActive(entry.Index == 3);
        // Ranks 1 to 3 leave the number blank because a medal stands there; rank 4 shows "4".
        IndexText.Value = entry.Index <= 3 ? "" : entry.Index.ToString();
        // The record must carry the member's own user id; otherwise avatar, title and name are
        // left untouched.
        if (entry.Member.UserInfo is { } record && IconImage != null && record.UserId == (uint)entry.Member.UserId)
        {
            if (AvatarManager.sInstance.GetAvatarInfo(record.AvatarId) is { } avatar)
                ResourceLoadHelper.LoadTexture(avatar.IconPath, IconImage);
            TitleText.Value = record.PlayerTitle;
            NameText.Value = record.Name;
        }
        PositionText.Value = Loc.Text(Util.ToOldEnumString("LOC_FLEET_JOB_TYPE_", entry.Member.JobType.ToString()));
        ProgressText.Value = entry.Progress.ToString();
        if (entry.Member.UserInfo is { } user)
            SetLeagueInfo(user);
    }

    public void SetLeagueInfo(UserInfo record) =>
        LocalCacheManager.sInstance.GetLeagueUserInfo(record.UserData, league =>
        {
            // The row is checked again when the lookup answers, and a result without a League
            // leaves the icon as it was.
            if (this != null && league?.League != null)
                NewLeagueIcon.SetLevelInfoByScore(league.League.CurrentSeasonScore, true);
        });
}
