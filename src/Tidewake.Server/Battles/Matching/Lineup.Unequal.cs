namespace Tidewake.Server.Battles;

internal sealed partial class Lineup
{
    /// <summary>
    /// Fills each side to its own size with bots of its own tier, class by class in the usual order but never more
    /// of a class than the side's limit allows.
    /// </summary>
    /// <param name="sides">By side: its tier, its size and its limit of each class.</param>
    public List<Entrant> FillUnequal(
        IReadOnlyList<Entrant> players,
        IReadOnlyDictionary<int, (int Tier, int Size, Func<ShipClass, int> Limit)> sides
    )
    {
        List<Entrant> entrants = [.. players];
        foreach (var (side, (tier, size, limit)) in sides)
        {
            int Count(ShipClass shipClass) =>
                entrants.Count(entrant => entrant.Side == side && Counterpart(entrant) == shipClass);
            for (var i = 0; entrants.Count(entrant => entrant.Side == side) < size && i < sMakeUp.Length * size; i++)
            {
                var shipClass = sMakeUp[i % sMakeUp.Length];
                if (Count(shipClass) < limit(shipClass))
                    entrants.Add(Bot(shipClass, tier, side, entrants) with { Strength = BotSkill.SeasonedStrength });
            }
        }
        return Trained(entrants);
    }
}
