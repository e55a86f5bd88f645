namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>How long firing the main guns gives a ship away.</summary>
    private const float MuzzleGlareSeconds = 20;

    /// <summary>A client reports for its own side, and what the other side's bots see of that.</summary>
    public void ReportSightings(Warship reporter, detection_list report)
    {
        foreach (var info in report.Infos.Where(info => info.ObservedFlag is > 0 and < (uint)OBSERVED_FLAG.MaxCount))
        {
            if (
                Find(info.SrcRd) is { } spotter
                && Find(info.DstRd) is { } ship
                && ship.Side != spotter.Side
                && (spotter.Side == reporter.Side || spotter.IsBot)
            )
                Spot(ship, spotter, (OBSERVED_FLAG)info.ObservedFlag);
        }
    }

    public void Aim(Warship ship, notify_target_dir_info aim)
    {
        var target = Find(aim.DstInstId);
        (ship.HasNews, ship.Target) = (ship.HasNews || ship.Target != target, target);
        aim.SrcInstId = ship.Id;
        Broadcast(aim, except: ship);
    }

    private void Spot(Warship ship, Warship spotter, OBSERVED_FLAG how)
    {
        ship.HasNews |= ship.Sightings.Note(how, MathF.Max(Now, 0));
        if (!IsRunning || ship.WasEverSeen)
            return;
        ship.WasEverSeen = true;
        Commend(spotter, TEAMPLAY_SCORE_TYPE.TstSpotted);
    }

    // What no client reports, the bots' own lookouts settle by range and land alone.
    private void Watch()
    {
        foreach (var ship in Ships)
        {
            var isReported = Seats.Exists(seat =>
                seat.Presence == Presence.Present
                && seat.Ship.IsAfloat
                && (seat.Ship == ship || seat.Ship.Side != ship.Side)
            );
            if (
                ship.IsAfloat
                && !isReported
                && Ships.Find(other => other.IsAfloat && other.Side != ship.Side && Sees(other, ship)) is { } spotter
            )
                Spot(ship, spotter, OBSERVED_FLAG.Normal);
            ship.HasNews |= ship.Sightings.Expire(Now);
        }
    }

    private bool Sees(Warship spotter, Warship ship)
    {
        var distance = spotter.DistanceTo(ship);
        if (distance <= MathF.Max(spotter[AttrDetectionAbsolute], spotter[AttrRadarRange]))
            return true;
        var concealment =
            ship[AttrConcealment] + (Now - ship.LastFiredAt < MuzzleGlareSeconds ? ship[AttrFirePunish] : 0);
        return !ship.IsSubmerged
            && distance <= MathF.Min(concealment, spotter[AttrDetection])
            && Map.IsClear(spotter.Position, ship.Position);
    }
}
