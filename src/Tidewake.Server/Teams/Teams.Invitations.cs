/*
 * Carries an invitation from the request to a seat in the team. Invite records it in mInvitations,
 * then either forwards it to the invited player or lets CaptainAnswers reply for a captain after a
 * short delay. Both AnswerInvitation and CaptainAnswers take the record out, seat the newcomer if
 * the team can still have him, tell the inviter and publish the team. AnswerInvitation also admits
 * a player who has no invitation but follows a recruit link that reached him.
 */
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Teams;

public sealed partial class Teams
{
    private static readonly TimeSpan sCaptainsThought = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan sCaptainsReadying = TimeSpan.FromSeconds(1);

    /// <summary>One in this many captains turns an invitation down.</summary>
    private const int RefusingCaptains = 6;

    /// <summary>Who invited whom into which team, so that an answer reaches the inviter and no stranger joins.</summary>
    private readonly HashSet<(uint TeamId, uint Invited, uint Inviter)> mInvitations = [];

    [Handles]
    private void Invite(Session session, invite_team_req request)
    {
        var (team, mate, ret) = Membership(session.Account, request.TeamId);
        // A request without a target becomes user 0. Captains are looked up first, and a session
        // is sought only when the id is not a captain's.
        var invited = request.DstUser?.UserId ?? 0;
        var captain = Use<Captains>().Find(invited);
        var guest = captain == null ? Server.SessionOf(invited) : null;
        if (ret == ToreSuccess && IsFull(team!))
            ret = ToreMemberLimit;
        else if (
            ret == ToreSuccess
            && (captain == null ? guest is not { HasRole: true } : !Use<Captains>().IsOnline(captain))
        )
            ret = ToreRoleNoOnline;
        else if (ret == ToreSuccess && (TeamOf(invited) != null || invited == session.Account.Id))
            ret = ToreRoleInteam;
        Answer(session, ToteInviteTeamReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;

        // The set holds a repeated invitation once. If a captain is asked twice before he answers,
        // the first timer removes the record and the second finds none and does nothing.
        mInvitations.Add((team!.Id, invited, mate!.UserId));
        if (captain != null)
        {
            Server.After(sCaptainsThought, () => CaptainAnswers(team, captain, mate.UserId));
            return;
        }
        guest!.Send(
            new invite_team_req
            {
                TeamId = team.Id,
                DstUser = request.DstUser,
                SrcUser = Roles.IdOf(session.Account),
                SrcUserName = mate.Name,
                Mode = team.Mode,
                ExtraId = team.ExtraId,
                ExtraId2 = team.ExtraId2,
            }
        );
    }

    [Handles]
    private void AnswerInvitation(Session session, invite_team_agree request)
    {
        var account = session.Account;
        var team = mTeams.Find(team => team.Id == request.TeamId);
        // With no match this is the default tuple, which the tests below read as "not invited".
        var invitation = mInvitations.FirstOrDefault(known =>
            known.TeamId == request.TeamId && known.Invited == account.Id
        );
        // A recruit link stands in for an invitation, where the link was posted where this player could read it.
        var isLinkJoin =
            invitation == default && IsLinkJoin(request) && team != null && CanFollowLink(team, account.Id);
        // The order matters: someone uninvited gets the same answer as for a team that does not
        // exist, and a refusal succeeds before the checks on seats and ships, so a player can
        // decline even while he is in another team.
        var ret = team switch
        {
            null => ToreTeamNotExist,
            _ when invitation == default && !isLinkJoin => ToreTeamNotExist,
            _ when invitation == default && IsRoom(team) => ToreSysFuncDisable,
            _ when !request.Agree => ToreSuccess,
            _ when IsInTeam(account) => ToreRoleInteam,
            _ when IsFull(team) => ToreMemberLimit,
            _ when team.MatchDue != null || Use<Battles.BattleRooms>().IsFighting(account) => ToreTeamInGame,
            _ when Use<BattleShips>().Active(account) == null => ToreShipNoActive,
            _ => ToreSuccess,
        };
        // The record goes whatever the outcome, so a player who accepts while the team is full
        // needs a new invitation. For a join by link this removes nothing.
        mInvitations.Remove(invitation);
        Answer(session, ToteInviteAgreeReq, ret, team?.Mode, request.TeamId);
        if (team == null || (invitation == default && !isLinkJoin))
            return;
        // A join by link has no inviter to tell. An acceptance that failed reaches the inviter as
        // a refusal too.
        if (invitation != default)
            TellInviter(team, invitation.Inviter, request.Agree && ret == ToreSuccess ? ToreSuccess : ToreRefuseJoin);
        if (!request.Agree || ret != ToreSuccess)
            return;
        Seat(team, PlayerMate(account));
        Publish(team);
    }

    private void CaptainAnswers(Team team, Captain captain, uint inviter)
    {
        // Remove both tests for the record and consumes it, even when the team is gone.
        if (!mInvitations.Remove((team.Id, captain.Id, inviter)) || !mTeams.Contains(team))
            return;
        // The minute is part of the sum, so a captain refuses throughout one minute in six. Id 8
        // in minute 100 gives 108, which 6 divides, and he refuses; in minute 101 the remainder is
        // 1 and he may accept.
        var refuses = (captain.Id + Server.UtcSeconds / 60) % RefusingCaptains == 0;
        if (refuses || IsFull(team) || team.MatchDue != null || TeamOf(captain.Id) != null)
        {
            TellInviter(team, inviter, ToreRefuseJoin);
            return;
        }
        var mate = new Mate
        {
            UserId = captain.Id,
            Name = captain.Name,
            Captain = captain,
            CaptainsShip = ShipNear(captain, ShipOf(team.Leader)?.Tier ?? 1),
        };
        // He is seated unready, unlike a recruited captain, and readies through the timer below.
        Seat(team, mate);
        TellInviter(team, inviter, ToreSuccess);
        Publish(team);
        Server.After(sCaptainsReadying, () => CaptainReadies(team, mate));
    }

    private void CaptainReadies(Team team, Mate mate)
    {
        if (!mTeams.Contains(team) || !team.Members.Contains(mate) || mate.Ready)
            return;
        mate.Ready = true;
        Publish(team);
    }

    /// <summary>
    /// The nearest tier wins, and only a tie puts a carrier last: for tier 7, a cruiser of 8 beats
    /// a carrier of 6, but a carrier of 7 beats both. The captain must have at least one ship, as
    /// First throws on none.
    /// </summary>
    private static ShipDesign ShipNear(Captain captain, int tier) =>
        captain
            .Ships.OrderBy(ship => Math.Abs(ship.Tier - tier))
            .ThenBy(ship => ship.Class == ShipClass.Carrier)
            .First();

    private void TellInviter(Team team, uint inviter, TEAM_OPERATE_RET_E ret)
    {
        // The inviter is looked up in the team, so nothing is sent once he has left it or if he
        // has no account.
        if (team.Find(inviter)?.Account is { } account)
            Push(
                account,
                new team_operate_result
                {
                    Type = ToteInviteAgreeReq,
                    Ret = ret,
                    GameMode = team.Mode,
                    TeamId = team.Id,
                }
            );
    }
}
