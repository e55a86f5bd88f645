namespace Tidewake.Game.Battle;

public static class MemberOrder
{
    /// <summary>Puts the rows of both sides into the order in which the battle's data lists their players.</summary>
    public static void Follow<TRow>(IEnumerable<TRow> rows, Func<TRow, BattleUserData?> playerOf)
        where TRow : Component
    {
        var data = BattleDataManager.sInstance;
        var places = rows.Select(row => (Row: row, Player: playerOf(row)!))
            .Select(it =>
                (
                    it.Row,
                    Place: Math.Max(data.FriendsOrderList.IndexOf(it.Player), data.EnemyOrderList.IndexOf(it.Player))
                )
            );
        // From the top down, or a later move would shift a row that is in its place.
        foreach (var (row, place) in places.Where(it => it.Place >= 0).OrderBy(it => it.Place))
            row.Transform.SiblingIndex = place;
    }
}
