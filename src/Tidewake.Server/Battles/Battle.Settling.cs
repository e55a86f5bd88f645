namespace Tidewake.Server.Battles;

// Clients fly a bot's shells at a player's ship and report what they hit, but a client may keep silent about the hits on
// its own ship. So the server throws its own fall of every such order from the order's seed, as it does with no client
// there. A ship that lies well away from where the order aimed once its shells are down has turned out of it, and takes
// none of it. Otherwise the order is settled once the reports could have come back: a ship takes no less damage from the
// bots than the server's own fall of shot gives it, counted over the battle, so the hits that the clients reported stand
// and the server's own make up only what they all fall short of. Each hit counts for what the armour where it struck lets
// through, so a shell that a report has glance off a belt makes up for nothing. An honest client's reports come up to
// that and more.
internal sealed partial class Battle
{
    /// <summary>How long after its shells are down an order waits for the clients' reports of its hits.</summary>
    private const float ReportWaitSeconds = 10;

    /// <summary>Volleys by the time that their shells are down, and then by the time that they are settled.</summary>
    private readonly PriorityQueue<Volley, float> mFalling = new();
    private readonly PriorityQueue<Volley, float> mUnsettled = new();

    /// <summary>
    /// By ship, the damage of the server's own hits that the reported hits have not made up, or, below 0, the damage
    /// reported beyond them. Each hit counts for what one projectile of its weapon does as the sheet has it, against
    /// the armour where it struck and with nothing left to chance.
    /// </summary>
    private readonly Dictionary<Warship, float> mOwedDamage = [];

    /// <summary>The server's own fall of shot of a bot's order at a player's ship.</summary>
    /// <param name="AimedAt">
    /// Where the ship would be when the shells are down, had it held the way that it made between its last two places;
    /// the speed that its client reports is not taken.
    /// </param>
    private sealed record Volley(Warship Target, Vector3 AimedAt, List<Hit> Hits, bool CanBeDodged);

    private void Throw(Warship bot, Warship target, npc_attack_begin order, BULLET_TYPE ammunition, BlindSalvo salvo)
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
    private Vector3 Reckoned(Warship ship, float at) =>
        ship.Position + ship.Velocity * MathF.Max(0, at - ship.ReportedAt);

    private float Worth(Hit hit) => hit.Target.Side == hit.Shooter.Side || IsUnarmed(hit) ? 0 : Armour.Worth(hit);

    /// <summary>A client's report of a bot's hit on a player's ship, which the ledger has borne out, is owed no more.</summary>
    private void CountReported(Hit hit)
    {
        if (!hit.Target.IsBot)
            mOwedDamage[hit.Target] = mOwedDamage.GetValueOrDefault(hit.Target) - Worth(hit);
    }

    private void SettleVolleys()
    {
        while (mFalling.TryPeek(out var volley, out var down) && down <= Now)
        {
            mFalling.Dequeue();
            var isDodged =
                volley.CanBeDodged
                && Vector3.Distance(Reckoned(volley.Target, Now), volley.AimedAt) > PositionAllowance;
            if (!isDodged && volley.Hits.Count > 0)
                mUnsettled.Enqueue(volley, Now + LatencyAllowance + ReportWaitSeconds);
        }
        while (mUnsettled.TryPeek(out var volley, out var due) && due <= Now)
        {
            mUnsettled.Dequeue();
            var owed = mOwedDamage.GetValueOrDefault(volley.Target) + volley.Hits.Sum(Worth);
            foreach (var hit in volley.Hits)
            {
                if (owed <= 0)
                    break;
                owed -= Worth(hit);
                Land(hit with { Place = hit.Target.Position.ToWire() });
            }
            mOwedDamage[volley.Target] = MathF.Min(owed, 0);
        }
    }
}
