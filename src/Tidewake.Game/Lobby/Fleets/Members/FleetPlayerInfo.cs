/*
 * Fills a member's block from his user record. SetData writes the texts and pictures at once, but
 * the league may come later: a record without one is looked up through LocalCacheManager, and the
 * callback stores the result in the record and updates the icon.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The avatar, name, title, office, level, league and absence of one member in a row.</summary>
public partial class FleetPlayerInfo : UIComponent
{
    public RawImage PlayerIcon = null!;
    public RawImage PlayerIconFrame = null!;
    public new Text Name = null!;
    public Text Job = null!;
    public Text Title = null!;
    public Text? Level;
    public UINewLeagueIcon NewLeagueIcon = null!;
    public SceneObject? OfflineMark;

    public void SetData(FleetMemberInfo member, bool showOffline)
    {
        // Without a user record the block stays as it was.
        if (member.UserInfo is not { } record)
            return;
        Name.Value = record.Name;
        Title.Value = record.PlayerTitle;
        Job.Value = FleetNotice.JobName(member.JobType);
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(record.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerIcon);
        var frame = avatars.GetAvatarInfo(record.AvatarFrame);
        // A frame is shown if its id is known, not 0 and not VoidFrameId. The null test here is
        // what allows frame! below.
        var hasFrame = frame != null && record.AvatarFrame != 0 && record.AvatarFrame != AvatarInfoData.VoidFrameId;
        PlayerIconFrame.SceneObject.SetActive(hasFrame);
        if (hasFrame)
            ResourceLoadHelper.LoadTexture(frame!.IconPath, PlayerIconFrame);
        Level?.Value = record.LevelStr;
        OfflineMark?.SetActive(showOffline);
        // A league already in the record, perhaps from an earlier lookup, spares the request.
        if (record.League is { } league)
        {
            NewLeagueIcon.SetLevelInfoByScore(league.GetCurrSeasonScore(), true);
            return;
        }
        LocalCacheManager.sInstance.GetLeagueUserInfo(record.UserData, fetched =>
        {
            // Drops a missing answer, one for another user id, and one that finds the icon gone.
            if (fetched?.UserId != record.UserId || NewLeagueIcon == null)
                return;
            record.League = fetched.League;
            if (record.League != null)
                NewLeagueIcon.SetLevelInfoByScore(record.League.GetCurrSeasonScore(), true);
        });
    }
}
