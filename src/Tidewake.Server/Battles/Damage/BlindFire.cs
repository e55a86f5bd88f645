namespace Tidewake.Server.Battles;

/// <summary>
/// The battle's own fall of shot of the bots' orders at players' ships, held against what the clients report. A
/// client may keep silent about the hits on its own ship, so every such order is thrown here from its seed, as with no
/// client there. A ship that lies well away from where the order aimed once its shells are down has turned out of it.
/// Otherwise the order is settled once the reports could have come back: over the battle a ship takes no less damage
/// from the bots than this fall of shot gives it, so the reported hits stand and these make up only what they fall
/// short of.
/// </summary>
/// <param name="clock">The battle's seconds.</param>
/// <param name="worth">What a hit counts for: what one projectile of its weapon does against the armour where it struck.</param>
/// <param name="land">Lands one of the battle's own hits.</param>
internal sealed class BlindFire(Func<float> clock, Func<Hit, float> worth, Action<Hit> land)
{
    /// <summary>How long after its shells are down an order waits for the clients' reports of its hits.</summary>
    private const float ReportWaitSeconds = 10;

    /// <summary>Volleys by the time that their shells are down, and then by the time that they are settled.</summary>
    private readonly PriorityQueue<Volley, float> mFalling = new();
    private readonly PriorityQueue<Volley, float> mUnsettled = new();

    /// <summary>
    /// By ship, the damage of the battle's own hits that the reported hits have not made up, or, below 0, the damage
    /// reported beyond them.
    /// </summary>
    private readonly Dictionary<Warship, float> mOwedDamage = [];

    /// <summary>The battle's own fall of shot of a bot's order at a player's ship.</summary>
    /// <param name="AimedAt">
    /// Where the ship would be when the shells are down, had it held the way that it made between its last two places;
    /// the speed that its client reports is not taken.
    /// </param>
    private sealed record Volley(Warship Target, Vector3 AimedAt, List<Hit> Hits, bool CanBeDodged);

    private float Now => clock();

    public void Throw(Warship bot, Warship target, npc_attack_begin order, BULLET_TYPE ammunition, BlindSalvo salvo)
    {
        if (target.IsBot)
            return;
        var dice = new Random(unchecked((int)order.RandSeed));
        var aimedAt = Reckoned(target, Now + salvo.FlightSeconds);
        // Planes follow their mark.
        var volley = new Volley(
            target,
            aimedAt,
            [.. salvo.Roll(bot, target, ammunition, dice)],
            !salvo.Weapon.IsCarriedByPlanes
        );
        mFalling.Enqueue(volley, Now + salvo.FlightSeconds);
    }

    /// <summary>
    /// Where a player's ship is at a time, had it kept the way that it made between its last two places since the last
    /// of them: a client that falls silent has not turned out of anything.
    /// </summary>
    private static Vector3 Reckoned(Warship ship, float at) =>
        ship.Position + ship.Velocity * MathF.Max(0, at - ship.ReportedAt);

    /// <summary>A client's report of a bot's hit on a player's ship, which the ledger has borne out, is owed no more.</summary>
    public void CountReported(Hit hit)
    {
        if (!hit.Target.IsBot)
            mOwedDamage[hit.Target] = mOwedDamage.GetValueOrDefault(hit.Target) - worth(hit);
    }

    /// <summary>Lets fall the volleys whose shells are down, and lands what the settled ones are owed.</summary>
    public void Settle()
    {
        while (mFalling.TryPeek(out var volley, out var down) && down <= Now)
        {
            mFalling.Dequeue();
            var isDodged =
                volley.CanBeDodged
                && Vector3.Distance(Reckoned(volley.Target, Now), volley.AimedAt) > ShotLedger.PositionAllowance;
            if (!isDodged && volley.Hits.Count > 0)
                mUnsettled.Enqueue(volley, Now + ShotLedger.LatencyAllowance + ReportWaitSeconds);
        }
        while (mUnsettled.TryPeek(out var volley, out var due) && due <= Now)
        {
            mUnsettled.Dequeue();
            var owed = mOwedDamage.GetValueOrDefault(volley.Target) + volley.Hits.Sum(worth);
            foreach (var hit in volley.Hits)
            {
                if (owed <= 0)
                    break;
                owed -= worth(hit);
                land(hit with { Place = hit.Target.Position.ToWire() });
            }
            mOwedDamage[volley.Target] = MathF.Min(owed, 0);
        }
    }
}
