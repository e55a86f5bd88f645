namespace Tidewake.Server.Battles;

/// <summary>
/// What each side sees of the others. Every side keeps its own lookout by the positions that the server holds, whatever
/// the clients report: a client that keeps silent about what a bot sees of its ship is seen all the same, and a ship
/// that its side sees is seen whether or not its client says so. Clients' sightings count besides, for what their
/// planes see.
/// </summary>
internal sealed partial class Lookout
{
    /// <summary>How long firing the main guns gives a ship away.</summary>
    private const float MuzzleGlareSeconds = 20;

    /// <summary>What smoke leaves of the distance at which a ship inside it is seen.</summary>
    private const float InSmokeConcealment = 0.3f;

    private const float LatencyAllowance = ShotLedger.LatencyAllowance;
    private const float PositionAllowance = ShotLedger.PositionAllowance;

    private readonly ILookoutBattle mBattle;

    public Lookout(ILookoutBattle battle) => (mBattle, Smoke) = (battle, new Smoke(() => battle.Now));

    public Smoke Smoke { get; }

    private float Now => mBattle.Now;

    /// <summary>
    /// A client reports for its own side, and what the other side's bots see of that. A sighting counts only where the
    /// spotter, or her planes, could have seen the ship, by the positions that the battle holds.
    /// </summary>
    public void ReportSightings(Warship reporter, detection_list report)
    {
        foreach (var info in report.Infos.Where(info => info.ObservedFlag is > 0 and < (uint)OBSERVED_FLAG.MaxCount))
        {
            var how = (OBSERVED_FLAG)info.ObservedFlag;
            if (
                mBattle.Find(info.SrcRd) is { IsAfloat: true, IsObserver: false } spotter
                && mBattle.Find(info.DstRd) is { IsObserver: false } ship
                && ship.Side != spotter.Side
                && (spotter.Side == reporter.Side || spotter.IsBot)
                && CouldSee(spotter, ship, how)
            )
                Spot(ship, spotter, how);
        }
    }

    /// <summary>Once a second: what every side sees of the others by the positions that the server holds.</summary>
    public void Watch()
    {
        var ships = mBattle.Ships;
        foreach (var ship in ships.Where(ship => ship.IsAfloat && !ship.IsObserver))
        {
            foreach (var side in ship.Watchers)
            {
                if (
                    ships.FirstOrDefault(other =>
                        other.Side == side && other.IsAfloat && !other.IsObserver && Sees(other, ship)
                    ) is
                    { } spotter
                )
                    Spot(ship, spotter, OBSERVED_FLAG.Normal);
            }
        }
        foreach (var ship in ships)
            ship.HasNews |= ship.Sightings.Expire(Now);
        LetSidesHear();
    }

    /// <summary>
    /// Whether the spotter could have seen the ship in that way, with room for the ways made since the last reports: by
    /// hydrophone or radar within those ranges, by sight within her detection and the ship's concealment with nothing
    /// in the way, by planes only where planes of hers in the air could be.
    /// </summary>
    private bool CouldSee(Warship spotter, Warship ship, OBSERVED_FLAG how)
    {
        if (ship[AttrConcealment] <= 0)
            return true;
        if (how == OBSERVED_FLAG.Warplane)
            return PlanesCouldSee(spotter, ship);
        var distance = MathF.Max(0, spotter.DistanceTo(ship) - PositionAllowance);
        if (distance <= MathF.Max(spotter[AttrDetectionAbsolute], spotter[AttrRadarRange]))
            return true;
        // A submarine under water is held to her concealment on the surface, which her client's share of it never passes.
        return how == OBSERVED_FLAG.Normal
            && distance <= MathF.Min(ConcealmentOf(ship), spotter[AttrDetection])
            && mBattle.Map.IsClear(spotter.Position, ship.Position)
            && !Smoke.Screens(spotter.Position, ship.Position);
    }

    private void Spot(Warship ship, Warship spotter, OBSERVED_FLAG how)
    {
        ship.HasNews |= ship.Sightings.Note(spotter.Side, how, MathF.Max(Now, 0));
        TellWhereShipIs(ship, spotter.Side);
        if (!mBattle.IsRunning || ship.WasEverSeen)
            return;
        ship.WasEverSeen = true;
        mBattle.Commend(spotter, TEAMPLAY_SCORE_TYPE.TstSpotted);
    }

    private bool Sees(Warship spotter, Warship ship)
    {
        var distance = spotter.DistanceTo(ship);
        if (distance <= MathF.Max(spotter[AttrDetectionAbsolute], spotter[AttrRadarRange]))
            return true;
        return !ship.IsSubmerged
            && distance <= MathF.Min(ConcealmentOf(ship), spotter[AttrDetection])
            && mBattle.Map.IsClear(spotter.Position, ship.Position)
            && !Smoke.Screens(spotter.Position, ship.Position);
    }

    /// <summary>How far off a ship is seen: her concealment, more for having fired, less in smoke.</summary>
    private float ConcealmentOf(Warship ship) =>
        (ship[AttrConcealment] + GlareOf(ship)) * (Smoke.Covers(ship.Position) ? InSmokeConcealment : 1);

    /// <summary>
    /// How much farther a ship is seen for having fired: the larger of its guns' and its torpedoes' penalties, and, once
    /// it has fired, at least out to its main guns' range.
    /// </summary>
    private float GlareOf(Warship ship)
    {
        var glare = MathF.Max(
            Now - ship.LastFiredAt < MuzzleGlareSeconds ? ship[AttrFirePunish] : 0,
            Now - ship.LastTorpedoAt < MuzzleGlareSeconds ? ship[AttrTorpedoPunish] : 0
        );
        var (concealment, range) = (ship[AttrConcealment], ship[AttrGun1Range]);
        return glare > 0 && glare + concealment < range ? range - concealment : glare;
    }
}
