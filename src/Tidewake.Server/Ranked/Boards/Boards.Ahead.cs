using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

// The leaderboards' page opens on the league's board, and asks at once who the players of its first page are. The
// first of those answers enlisted the captains, invented their records and went through code that nothing had run
// yet: some 8 ms of this thread on a quiet machine (50 and 33 under load), against ~1 ms each later. So the first
// login has them worked out just after it, while the harbour loads.
public sealed partial class Boards
{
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
        Server.After(TimeSpan.Zero, () => DescribeFirstPage(session.Account));
    }

    private void DescribeFirstPage(Account account)
    {
        const RANK_TYPE Board = RANK_TYPE.RankLeagueBattle;
        var board = Standings(Board);
        _ = VersionOf(board);
        _ = OwnStanding(account, Board, board);
        var (captains, profiles) = (Use<Captains>(), Use<Profiles>());
        foreach (var entry in board.Take(PageSize))
        {
            _ = entry.Describe(1);
            if (captains.Find(entry.Id) != null)
                _ = profiles.Find(entry.Id);
        }
    }
}
