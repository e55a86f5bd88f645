using System.Globalization;

namespace Tidewake.Server.Teams;

/// <summary>
/// Now and then a captain forms a team against the bots and posts a link to it on the world channel; a player who
/// follows the link joins the team as an invited one would, and the captain takes it to sea once all are ready.
/// </summary>
public sealed partial class Teams
{
    /// <summary>The game mode that a recruit link's join names, whatever the team's own mode.</summary>
    public const uint LinkJoinMode = (uint)GAME_MODE.GmPveCoop;

    private static readonly TimeSpan sBetweenAdverts = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan sAdvertLasts = TimeSpan.FromMinutes(2);

    private DateTimeOffset mNextAdvert;

    /// <summary>
    /// The teams whose links were posted, and who may follow each: null where the link went to the world channel, else
    /// the players whose private or fleet lines carried it. A join by link counts only for a link that reached its reader.
    /// </summary>
    private readonly Dictionary<uint, HashSet<uint>?> mPostedLinks = [];

    /// <summary>A line that carried the link of a team reached these readers, or everyone when null.</summary>
    public void NoteLinkPosted(uint teamId, IEnumerable<uint>? readers)
    {
        if (mTeams.Find(team => team.Id == teamId) is not { } team || IsRoom(team))
            return;
        if (readers == null)
            mPostedLinks[teamId] = null;
        else if (!mPostedLinks.TryGetValue(teamId, out var known))
            mPostedLinks[teamId] = [.. readers];
        else
            known?.UnionWith(readers);
    }

    private bool CanFollowLink(Team team, uint userId) =>
        mPostedLinks.TryGetValue(team.Id, out var readers) && (readers == null || readers.Contains(userId));

    /// <summary>The link's name holds four numbers: two that no reader uses, the team and its server.</summary>
    public static string RecruitLink(uint teamId, uint serverId, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"<a name=0,0,{teamId},{serverId} class=team_link>{text}</a>");

    /// <summary>A captain who is in no team forms one and posts its link; null when nobody would read it.</summary>
    public uint? AdvertiseCaptainsTeam()
    {
        var captains = Use<Captains>();
        var captain = captains.All.FirstOrDefault(captain =>
            captains.IsOnline(captain) && TeamOf(captain.Id) == null && captain.Ships.Count > 0
        );
        if (captain == null || !Server.Players.Any(session => session.HasRole))
            return null;
        var tier = captain.Ships[0].Tier;
        var team = new Team(++mLastTeamId, GAME_MODE.GmTeamMachine, CaptainMate(captain, tier, isReady: true));
        mTeams.Add(team);
        mPostedLinks[team.Id] = null;
        Use<HarbourChat>()
            .SayOnWorld(captain, language =>
                TextBook
                    .Of(Design)
                    .Format(
                        "LOC_SV_TEAM_ADVERT",
                        language,
                        tier,
                        RecruitLink(
                            team.Id,
                            captain.User.SvrId,
                            TextBook.Of(Design).Get("LOC_SV_JOIN_MY_TEAM", language)
                        )
                    )
            );
        Server.After(sAdvertLasts, () => DropIfOnlyCaptains(team));
        return team.Id;
    }

    private void AdvertiseNowAndThen()
    {
        if (mNextAdvert == default)
            mNextAdvert = Server.Now + sBetweenAdverts;
        if (Server.Now < mNextAdvert)
            return;
        mNextAdvert = Server.Now + sBetweenAdverts;
        AdvertiseCaptainsTeam();
    }

    /// <summary>Whether an answer is a join through a recruit link rather than the answer to an invitation.</summary>
    private static bool IsLinkJoin(invite_team_agree request) => request.Agree && request.GameMode == LinkJoinMode;
}
