namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>How long firing the main guns gives a ship away.</summary>
    private const float MuzzleGlareSeconds = 20;

    /// <summary>What smoke leaves of the distance at which a ship inside it is seen.</summary>
    private const float InSmokeConcealment = 0.3f;

    /// <summary>The radius of a cloud whose ship has no smoke radius of its own, as the clients draw it.</summary>
    private const float UsualCloudRadius = 7;

    /// <summary>A client reports for its own side, and what the other side's bots see of that.</summary>
    public void ReportSightings(Warship reporter, detection_list report)
    {
        foreach (var info in report.Infos.Where(info => info.ObservedFlag is > 0 and < (uint)OBSERVED_FLAG.MaxCount))
        {
            if (
                Find(info.SrcRd) is { IsAfloat: true } spotter
                && Find(info.DstRd) is { } ship
                && ship.Side != spotter.Side
                && (spotter.Side == reporter.Side || spotter.IsBot)
                && IsInReach(spotter, ship, (OBSERVED_FLAG)info.ObservedFlag)
            )
                Spot(ship, spotter, (OBSERVED_FLAG)info.ObservedFlag);
        }
    }

    /// <summary>
    /// Whether a ship lies within what the spotter's sight, hydrophone or radar reach, as the clients measure it, with
    /// room for the ways made since the last reports. Planes range far from their ship, so theirs are not measured.
    /// </summary>
    private static bool IsInReach(Warship spotter, Warship ship, OBSERVED_FLAG how)
    {
        const float Leeway = 15;

        if (how == OBSERVED_FLAG.Warplane || ship[AttrConcealment] <= 0)
            return true;
        var reach = MathF.Max(
            spotter[AttrDetection],
            MathF.Max(spotter[AttrDetectionAbsolute], spotter[AttrRadarRange])
        );
        return spotter.DistanceTo(ship) <= reach + Leeway;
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

    // Bots keep their own lookout by the positions that the server holds, whatever the clients report of them: a client
    // that keeps silent about what a bot sees of its ship is seen all the same. So is a ship whose captain's client is
    // not there to report what it sees.
    private void Watch()
    {
        foreach (var ship in Ships)
        {
            if (
                ship.IsAfloat
                && !ship.IsObserver
                && Ships.Find(other =>
                    other.IsAfloat
                    && !other.IsObserver
                    && other.Side != ship.Side
                    && !HasClient(other)
                    && Sees(other, ship)
                )
                    is { } spotter
            )
                Spot(ship, spotter, OBSERVED_FLAG.Normal);
            ship.HasNews |= ship.Sightings.Expire(Now);
        }
    }

    /// <summary>Whether a client is there to sail the ship and report what it sees.</summary>
    private bool HasClient(Warship ship) =>
        Seats.Exists(seat => seat.Ship == ship && seat.Presence == Presence.Present);

    private bool Sees(Warship spotter, Warship ship)
    {
        var distance = spotter.DistanceTo(ship);
        if (distance <= MathF.Max(spotter[AttrDetectionAbsolute], spotter[AttrRadarRange]))
            return true;
        var concealment =
            (ship[AttrConcealment] + GlareOf(ship))
            * (mClouds.Exists(cloud => IsIn(cloud, ship.Position)) ? InSmokeConcealment : 1);
        return !ship.IsSubmerged
            && distance <= MathF.Min(concealment, spotter[AttrDetection])
            && Map.IsClear(spotter.Position, ship.Position)
            && !IsScreened(spotter.Position, ship.Position);
    }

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

    // Smoke hides what lies in it or beyond it, as the clients see it, though not from a ship inside the same cloud.
    private bool IsScreened(Vector3 from, Vector3 to) =>
        mClouds.Exists(cloud =>
            cloud.EndsAt > Now
            && !IsIn(cloud, from)
            && DistanceToSegment(CentreOf(cloud.Wire), Flat(from), Flat(to)) < RadiusOf(cloud.Wire)
        );

    private bool IsIn((scene_object_attr Wire, float EndsAt) cloud, Vector3 place) =>
        cloud.EndsAt > Now && Vector2.Distance(CentreOf(cloud.Wire), Flat(place)) < RadiusOf(cloud.Wire);

    private static Vector2 CentreOf(scene_object_attr cloud) => new(cloud.PosX, cloud.PosZ);

    private static float RadiusOf(scene_object_attr cloud) => cloud.HasRadius ? cloud.Radius : UsualCloudRadius;

    private static Vector2 Flat(Vector3 place) => new(place.X, place.Z);

    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var way = end - start;
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - start, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + way * along);
    }
}
