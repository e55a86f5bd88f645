/*
 * When CloseSeason has ranked a legend, EarnTitle adds the title to the record's OwedTitles, where
 * it waits until TakeOwed hands over the list.
 */
using Tidewake.Server.Players;
using static Tidewake.Server.Ranked.LeagueSeasons;

namespace Tidewake.Server.Ranked;

// The first legends of a season are known by a title through the season after.
public sealed partial class Leagues : ITitleSource
{
    private const int LegendPlaceTarget = 5;

    IEnumerable<role_alias_owner> ITitleSource.TakeOwed(Account account)
    {
        if (account.Find<LeagueRecord>() is not { OwedTitles.Count: > 0 } record)
            return [];
        var owed = record.OwedTitles;
        record.OwedTitles = [];
        return owed;
    }

    private void EarnTitle(LeagueRecord record, uint season)
    {
        if (record.LastRank == 0)
            return;
        // The tightest target that covers the place wins: with targets 1, 10 and 100, place 7 gets
        // the row of 10.
        var title = Design
            .Rows<title_raw>()
            .Where(row => row.target_type == LegendPlaceTarget && record.LastRank <= row.target_amount)
            .MinBy(row => row.target_amount);
        // CloseSeason passes the season that begins, not the one just ended.
        if (title != null)
            record.OwedTitles.Add(new role_alias_owner { AliasId = (uint)title.id, Expire = EndOf(season) });
    }
}
