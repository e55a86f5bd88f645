using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

// The leaderboards' page opens on the league's board, and asks at once who the players of its first page are. The
// first of those answers enlisted the captains, invented their records and went through code that nothing had run
// yet: some 8 ms of this thread on a quiet machine (50 and 33 under load), against ~1 ms each later. So the first
// login has them worked out just after it, while the harbour loads.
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
        Server.After(TimeSpan.Zero, () => DescribeFirstPage(session.Account));
    }

    // The answers are made and written out as they would be sent: the page, and what the page asks next, its players
    // and the asker's own figures, with every part of a profile.
    private void DescribeFirstPage(Account account)
    {
        var page = PageOf(account, new rank_info_req_page { Type = RANK_TYPE.RankLeagueBattle, Page = 1 });
        var profiles = Use<Profiles>();
        var players = profiles.Answer(new query_req { Type = EveryPart, Ids = { page.Ri.Select(row => row.User) } });
        var own = profiles.Answer(new query_req { Type = EveryPart, Ids = { Roles.IdOf(account) } });
        foreach (var answer in new IMessage[] { page, players, own })
            _ = TextKeys.Worded(answer, key => key).ToByteArray();
    }
}
