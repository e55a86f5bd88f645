namespace Tidewake.Server.Battles;

// The battle's use of its ledger: it writes down every firing it relays, and answers a report that the ledger does
// not bear out with nothing but a line in the server's log.
internal sealed partial class Battle
{
    private const float LatencyAllowance = ShotLedger.LatencyAllowance;
    private const float PositionAllowance = ShotLedger.PositionAllowance;

    private readonly ShotLedger mLedger;
    private readonly HashSet<uint> mRefusedClients = [];

    private void RecordSalvo(Warship shooter, attack_begin attack)
    {
        mLedger.RecordSalvo(shooter, attack, (int)IndicesPerAttack);
        foreach (var mount in attack.WeaponIndex.Where(Launch.LaunchesPlanes))
            mLookout.TakeOff(shooter, mount);
    }

    private void RecordOrder(Warship bot, npc_attack_begin order, Weapon weapon, BlindSalvo salvo, bool isBoss)
    {
        if (mLedger.RecordOrder(bot, order, weapon, salvo.Mounts, isBoss, (int)IndicesPerAttack))
            mLookout.TakeOff(bot, order.SkillId);
    }

    /// <summary>
    /// Counts the bullet against its firing, which it returns. A duplicate is dropped without a word, for several
    /// clients may see one hit; a bullet that no firing bears out is refused.
    /// </summary>
    /// <param name="shot">The mount or skill that fired, and the bullet index.</param>
    /// <param name="ship">The ship that it reached, and the ship under which it is counted (0 for any).</param>
    private Firing? Account(
        Warship reporter,
        Warship shooter,
        (uint Key, uint Bullet) shot,
        (Warship Reached, ulong Counted) ship,
        bool isHit,
        string what
    )
    {
        var firing = mLedger.Count(shooter, shot, ship, isHit, out var fault);
        if (fault != null)
            Refuse(reporter, $"{what} (bullet {shot.Bullet} of {shot.Key}: {fault})");
        return firing;
    }

    /// <summary>A report that the ledger does not bear out changes nothing, and is noted once for each client.</summary>
    private void Refuse(Warship reporter, string what)
    {
        if (Seats.Find(seat => seat.Ship == reporter) is { } seat && mRefusedClients.Add(seat.AccountId))
            mLog(
                $"Battle {RoomId}: refused {what} from account {seat.AccountId}; its further refusals in this battle go"
                    + " unnoted."
            );
    }
}
