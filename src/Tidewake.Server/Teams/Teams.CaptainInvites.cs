using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Teams;

/// <summary>
/// Captains who are a player's friends now and then form a team and invite him, when he idles in the harbour. Such a
/// team's captain leads it, and takes it into battle once the player has joined and readied.
/// </summary>
public sealed partial class Teams
{
    private static readonly TimeSpan sBetweenCaptainsInvitations = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan sCaptainsPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan sCaptainsPatienceForAnswer = TimeSpan.FromMinutes(2);

    private DateTimeOffset mNextCaptainsInvitation;

    /// <summary>An online captain among the player's friends asks him into a team of his; false when none can.</summary>
    public bool InviteFromFriend(Account account)
    {
        if (
            IsInTeam(account)
            || Use<Battles.BattleRooms>().IsFighting(account)
            || Server.SessionOf(account.Id) is not { HasRole: true } session
        )
            return false;
        var friends = account.Find<Relations>()?.Friends ?? [];
        var captain = friends
            .Select(bond => Use<Captains>().Find(bond.UserId))
            .FirstOrDefault(captain =>
                captain != null && Use<Captains>().IsOnline(captain) && TeamOf(captain.Id) == null
            );
        if (captain == null)
            return false;
        var tier = Use<BattleShips>().Active(account)?.Design.desc_level ?? 1;
        var team = new Team(++mLastTeamId, GAME_MODE.GmTeamRandom, CaptainMate(captain, tier, isReady: true));
        mTeams.Add(team);
        mInvitations.Add((team.Id, account.Id, captain.Id));
        Server.After(sCaptainsPatienceForAnswer, () => Withdraw(team, account.Id, captain.Id));
        session.Send(
            new invite_team_req
            {
                TeamId = team.Id,
                DstUser = Roles.IdOf(account),
                SrcUser = captain.User,
                SrcUserName = captain.Name,
                Mode = team.Mode,
            }
        );
        return true;
    }

    /// <summary>An invitation left unanswered lapses, and the captain's team with it.</summary>
    private void Withdraw(Team team, uint invited, uint captain)
    {
        if (!mInvitations.Remove((team.Id, invited, captain)))
            return;
        DropIfOnlyCaptains(team);
    }

    private void InviteIdlePlayers()
    {
        if (mNextCaptainsInvitation == default)
            mNextCaptainsInvitation = Server.Now + sBetweenCaptainsInvitations;
        if (Server.Now < mNextCaptainsInvitation)
            return;
        mNextCaptainsInvitation = Server.Now + sBetweenCaptainsInvitations;
        foreach (var session in Server.Players.Where(session => session.HasRole))
            InviteFromFriend(session.Account);
    }

    /// <summary>A captain who leads sails once every member is ready.</summary>
    private void LeadIfReady(Team team)
    {
        if (team.Leader.Captain == null || team.MatchDue != null || !team.Members.Any(member => member.IsPlayer))
            return;
        if (team.All.All(member => member.Ready))
            Server.After(sCaptainsPatience, () => CaptainStarts(team));
    }

    private void CaptainStarts(Team team)
    {
        if (
            !mTeams.Contains(team)
            || team.MatchDue != null
            || !team.All.All(member => member.Ready)
            || HasCarriersToSpare(team)
        )
            return;
        BeginMatching(team);
    }

    /// <summary>A team that a captain leads breaks up when its last player leaves.</summary>
    private void DropIfOnlyCaptains(Team team)
    {
        if (mTeams.Contains(team) && team.Leader.Captain != null && !team.Members.Any(member => member.IsPlayer))
            Dissolve(team);
    }
}
