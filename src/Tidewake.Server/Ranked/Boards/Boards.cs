using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

/// <summary>
/// The leaderboards, whole or twenty rows a page, of the accounts and the simulated captains and fleets, each with
/// a version that changes with its content and the asker's own standing.
/// </summary>
public sealed partial class Boards(GameServer server) : Feature(server)
{
    public const int PageSize = 20;

    // Page numbers are kept below 256 by the client's cache keys.
    private const int MostPages = 255;

    [Handles]
    private void Page(Session session, rank_info_req_page request) => session.Send(PageOf(session.Account, request));

    private rank_info_rsp_page PageOf(Account account, rank_info_req_page request)
    {
        var board = Standings(request.Type);
        var answer = new rank_info_rsp_page
        {
            Type = request.Type,
            ExtraId = request.ExtraId,
            CurPage = request.Page,
            Version = VersionOf(board),
            SumPage = (uint)Math.Clamp((board.Count + PageSize - 1) / PageSize, 1, MostPages),
        };
        var first = ((int)Math.Max(1, request.Page) - 1) * PageSize;
        if (request.Page <= MostPages)
            answer.Ri.Add(board.Skip(first).Take(PageSize).Select((entry, i) => entry.Describe(first + i + 1)));
        var (ranking, own) = OwnStanding(account, request.Type, board);
        (answer.SelfRanking, answer.SelfScore, answer.SelfScore2) = ((uint)ranking, own.Score, own.Score2);
        return answer;
    }

    [Handles]
    private void Whole(Session session, rank_info_req request)
    {
        var board = Standings(request.Type);
        session.Send(
            new rank_info_rsp
            {
                Type = request.Type,
                ExtraId = request.ExtraId,
                Version = VersionOf(board),
                Ri = { board.Take(PageSize * MostPages).Select((entry, i) => entry.Describe(i + 1)) },
            }
        );
    }

    /// <summary>The board, best first; equal scores by the second value, then by id.</summary>
    public List<Standing> Standings(RANK_TYPE type) =>
        CaptainInputs(type) is { } inputs
            ? Merged(CaptainStandings(type, inputs), Ordered(AccountRows(type)))
            : Ordered(Entries(type));

    private static List<Standing> Ordered(IEnumerable<Standing> entries) =>
        [
            .. entries
                .OrderByDescending(entry => entry.Score)
                .ThenByDescending(entry => entry.Score2)
                .ThenBy(entry => entry.Id),
        ];

    /// <summary>The place from 1 of the account, or of its fleet on fleet boards, 0 when absent, and its values.</summary>
    public (int Ranking, Standing Own) OwnStanding(Account account, RANK_TYPE type, List<Standing> board)
    {
        var id = IsFleetBoard(type) ? FleetIdOf(account) : account.Id;
        var place = id == 0 ? -1 : board.FindIndex(entry => entry.Id == id);
        if (place >= 0)
            return (place + 1, board[place]);
        return (0, OwnValues(account, type) ?? new Standing(id, 0));
    }

    // A hash of the whole content: any change of a row, its order or its values gives another version.
    private static uint VersionOf(List<Standing> board)
    {
        var hash = 2_166_136_261u;
        foreach (var entry in board)
        {
            hash = Mix(hash, entry.Id);
            hash = Mix(hash, entry.ServerId);
            hash = Mix(hash, (uint)entry.Score);
            hash = Mix(hash, (uint)(entry.Score >> 32));
            hash = Mix(hash, (uint)entry.Score2);
        }
        return hash | 1;

        static uint Mix(uint hash, uint part) => (hash ^ part) * 16_777_619u;
    }
}
