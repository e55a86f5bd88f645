/*
 * Answers the players' look-ups of fleets: one fleet in detail, the full list by pages,
 * recommendations and a search. Nothing here changes a fleet. The three lists share the order
 * given by Ranked and send each fleet as two entries, its base and its figures, at the same index
 * of BiList and StatList, so the two must be filled together.
 */
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

public sealed partial class FleetRegistry
{
    private const int PageSize = 10;
    private const int MostRecommended = 20;
    private const int MostFound = 30;
    /// <summary>
    /// Lies outside the language ids that founding accepts, so it cannot be mistaken for one.
    /// </summary>
    private const uint AnyLanguage = 1000;

    /// <summary>
    /// A fleet id goes before a user id, and with neither the viewer's own fleet is shown. Describe
    /// leaves out other people's applications unless the viewer is a member.
    /// </summary>
    [Handles]
    private void Show(Session session, fleet_recv_req request)
    {
        var viewer = session.Account.Id;
        // Only read: the fleet shown is not written out again as the answer is committed.
        var fleet =
            request.Id != 0 ? Seen(request.Id)
            : request.DestUserId != 0 ? FleetSeenOf(request.DestUserId, Store.FindAccount(request.DestUserId))
            : FleetSeenOf(viewer, session.Account);
        if (fleet == null)
        {
            session.Send(
                new fleet_recv_rsp
                {
                    Code = None,
                    FleetId = 0,
                    InfoType = request.InfoType,
                }
            );
            return;
        }
        session.Send(
            new fleet_recv_rsp
            {
                Code = Ok,
                Fi = Describe(fleet, viewer, request.InfoType),
                FleetId = fleet.Id,
                InfoType = request.InfoType,
                IsSelf = fleet.Member(viewer) != null,
            }
        );
    }

    [Handles]
    private void ListPage(Session session, fleet_list_req request)
    {
        var fleets = Ranked(All).ToList();
        // Rounds up: 21 fleets give (21 + 9) / 10 = 3 pages. With no fleets there is still one,
        // empty page, which keeps the clamp below valid.
        var pages = Math.Max(1, (fleets.Count + PageSize - 1) / PageSize);
        // A page out of range is moved to the nearest, so of 3 pages 0 becomes 1 and 9 becomes 3;
        // CurPage reports the page really sent.
        var page = (int)Math.Clamp(request.Page, 1, (uint)pages);
        var answer = new fleet_list_rsp
        {
            Code = Ok,
            CurPage = (uint)page,
            TotalPage = (uint)pages,
        };
        foreach (var fleet in fleets.Skip((page - 1) * PageSize).Take(PageSize))
        {
            answer.BiList.Add(DescribeBase(fleet));
            answer.StatList.Add(DescribeStat(fleet));
        }
        session.Send(answer);
    }

    [Handles]
    private void Recommend(Session session, fleet_recommond_list_req request)
    {
        // Fleets that choose their members count as open too; only disabled and full ones are left
        // out.
        var open = All.Where(fleet =>
            fleet.Info.JoinMode != FLEET_JOIN_MODE.Disable
            && !IsFull(fleet, Capacity)
            && (request.LangueId == AnyLanguage || fleet.Info.LangueId == request.LangueId)
        );
        var answer = new fleet_recommond_list_rsp { Code = Ok };
        foreach (var fleet in Ranked(open).Take(MostRecommended))
        {
            answer.BiList.Add(DescribeBase(fleet));
            answer.StatList.Add(DescribeStat(fleet));
        }
        session.Send(answer);
    }

    // The text is looked for as it stands, never read as a pattern.
    [Handles]
    private void Search(Session session, fleet_search_req request)
    {
        var text = request.Name.Trim();
        var answer = new fleet_search_rsp { Code = Ok };
        // Every name contains the empty text, so a blank search would otherwise match all fleets;
        // it gets an empty list with Ok.
        if (text.Length > 0)
        {
            var found = All.Where(fleet =>
                fleet.Info.Name.Contains(text, StringComparison.OrdinalIgnoreCase)
                || fleet.Info.Tag.Contains(text, StringComparison.OrdinalIgnoreCase)
            );
            foreach (var fleet in Ranked(found).Take(MostFound))
            {
                answer.BiList.Add(DescribeBase(fleet));
                answer.StatList.Add(DescribeStat(fleet));
            }
        }
        session.Send(answer);
    }

    /// <summary>
    /// The id settles ties, the older fleet first, so the order is the same at each request and
    /// pages neither repeat nor skip a fleet while nothing changes.
    /// </summary>
    private static IEnumerable<FleetRecord> Ranked(IEnumerable<FleetRecord> fleets) =>
        fleets
            .OrderByDescending(fleet => fleet.Info.Level)
            .ThenByDescending(fleet => fleet.Members.Count)
            .ThenBy(fleet => fleet.Id);
}
