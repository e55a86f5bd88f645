namespace Tidewake.Server.Battles;

/// <summary>What a stage asks for one of its stars.</summary>
internal sealed record StarCondition(int Id, StarKind Kind, int NeedAmount, int Group, bool IsEndCheck)
{
    public List<int> NpcIds { get; } = [];

    /// <summary>
    /// Rows of the listed ships' kind that share a stage and a group are one condition over all their ships, as the
    /// client reads them; the first row gives the amount.
    /// </summary>
    public static ILookup<int, StarCondition> Read(IEnumerable<raid_star_raw> rows)
    {
        List<StarCondition> conditions = [];
        foreach (var row in rows)
        {
            var kind = (StarKind)row.star_type;
            var joined =
                row is { npc_id: >= 1, group: > 0 } && kind == StarKind.SinkListed
                    ? conditions.Find(other => other.Id == row.id && other.Kind == kind && other.Group == row.group)
                    : null;
            if (joined == null)
                conditions.Add(joined = new StarCondition(row.id, kind, row.need_amount, row.group, row.endcheck == 1));
            if (row.npc_id >= 1)
                joined.NpcIds.Add(row.npc_id);
        }
        return conditions.ToLookup(condition => condition.Id);
    }
}

internal enum StarKind
{
    /// <summary>The stage is won.</summary>
    Win = 1,

    /// <summary>So many enemies are sunk.</summary>
    Sink = 2,

    /// <summary>The stage is won within so many seconds.</summary>
    WinWithin = 3,

    /// <summary>So many of the listed ships are sunk.</summary>
    SinkListed = 4,

    /// <summary>The player's ship ends with at least this share of her hull, in hundredths.</summary>
    KeepHull = 5,
}
