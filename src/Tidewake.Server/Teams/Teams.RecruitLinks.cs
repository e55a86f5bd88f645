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
