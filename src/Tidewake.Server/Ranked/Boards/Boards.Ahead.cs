using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

// The leaderboards' page opens on the league's board, and asks at once who the players of its first page are and
// what the asker's own figures are; its rows then ask for their fleets. The first of those answers enlisted the
// captains, invented their records and went through code that nothing had run yet: some 8 ms of this thread on a
// quiet machine (50 and 33 under load), against ~1 ms each later. So the first login has them rehearsed just after
// it, while the harbour loads.
public sealed partial class Boards
{
    private const uint EveryPart = uint.MaxValue;

    private bool mHasPreparedFirstPage;

    // A server that runs only some of the features, as a test's may, can lack what the answers read.
    protected internal override void OnStart() =>
        mHasPreparedFirstPage =
            Server.Options.Features.Count < ServerOptions.FeaturesIn(typeof(Feature).Assembly).Length;

    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void PrepareFirstPage(Session session)
    {
        if (mHasPreparedFirstPage)
            return;
        mHasPreparedFirstPage = true;
        var own = Roles.IdOf(session.Account);
        Server.AfterCommit(() => Server.Post(() => RehearseFirstPage(session, own)));
    }

    // Twice: the second time the page is answered from the captains' rows that the first kept, as it is from then on,
    // and that is code of its own. Every part of a profile is asked for, and a fleet as a row asks for it and as the
    // page asks for the player's own.
    private void RehearseFirstPage(Session session, user_data own)
    {
        for (var time = 0; time < 2 && session.IsOpen; time++)
        {
            var page = Server.Rehearse(session, new rank_info_req_page { Type = RANK_TYPE.RankLeagueBattle, Page = 1 });
            var users = page.OfType<rank_info_rsp_page>().SelectMany(answer => answer.Ri).Select(row => row.User);
            var players = Server.Rehearse(session, new query_req { Type = EveryPart, Ids = { users } });
            Server.Rehearse(session, new query_req { Type = EveryPart, Ids = { own } });
            var summaries = players.OfType<query_rsp>().SelectMany(answer => answer.Rsi);
            if (summaries.FirstOrDefault(player => player.FleetId != 0) is { } member)
                Server.Rehearse(
                    session,
                    new fleet_recv_req { Id = member.FleetId, InfoType = (uint)FLEET_MESSAGE_TYPE.Base }
                );
            Server.Rehearse(session, new fleet_recv_req());
        }
    }
}
