namespace Tidewake.Server.Battles;

// The guided battle's quarry, keeping her station by the captain.
internal sealed partial class BotCaptain
{
    /// <summary>How many seconds of the captain's way the guided battle's quarry keeps ahead of him.</summary>
    private const float QuarryLeadSeconds = 8;

    /// <summary>The share of her top speed below which the captain's way is too slow to sail beside: she goes round him.</summary>
    private const float QuarryCirclesBelow = 0.5f;

    /// <summary>How far beyond her station the quarry has strayed once she makes for him, not for it.</summary>
    private const float QuarryStrays = 1.5f;

    /// <summary>How near her station, as a share of its distance from the captain, the quarry is back on it.</summary>
    private const float QuarryBackOnStation = 1.1f;

    /// <summary>How much faster than the captain's top speed a quarry that has strayed sails to catch him.</summary>
    private const float QuarryChase = 1.6f;

    /// <summary>How much faster than the captain's way the quarry sails on her station, so as to keep it.</summary>
    private const float QuarryPace = 1.05f;

    /// <summary>The share of her own top speed below which the quarry never slows.</summary>
    private const float QuarrySlowest = 0.5f;

    /// <summary>
    /// The share of her own top speed at which the quarry crawls while the fire lesson stands: slow enough that she moves
    /// less than half her length while a salvo flies to her.
    /// </summary>
    private const float QuarryCrawl = 0.1f;

    /// <summary>
    /// While his fire lesson stands she goes faster than a bot of her class, to get ahead of him or to catch him, only
    /// where he can neither see her nor reach her with his guns: beyond this share of his reach, or behind an island. A
    /// newcomer fires at what he sees, laying no lead, and a ship racing at twice his speed takes his salvo astern.
    /// </summary>
    private const float QuarryRacesBeyond = 1.2f;

    /// <summary>The share of her own top speed by which her pace must differ before it is changed and clients told.</summary>
    private const float QuarrySpeedStep = 0.1f;

    /// <summary>How far inside the map's edge the guided battle's quarry keeps her station.</summary>
    private const float QuarryEdgeRoom = 12;

    /// <summary>How long she crawls once the captain has fired while his fire lesson stands: longer than his shells fly.</summary>
    private const float QuarryUnderFireSeconds = 4;

    /// <summary>The degrees by which a station that an island hides from the captain, or that lies on the land, is moved round him, at most half a circle either way.</summary>
    private const float StationSwing = 15;

    private static readonly float[] sAhead = [1];
    private static readonly float[] sEitherWay = [1, -1];

    /// <summary>The guided battle's quarry has strayed from her station, and makes for the captain to catch him.</summary>
    private bool mIsChasing;

    /// <summary>
    /// Where the guided battle's quarry makes for, and at what pace. She sails no faster than she must to keep her
    /// station, down to half her own speed, so that a newcomer's first salvos, laid on her hull as he is taught, need as
    /// little lead as may be; strayed from it, she has the engine to catch the captain, whose ship may be the faster.
    /// While his fire lesson stands she crawls, so that a salvo laid on her with no lead finds her where it comes down:
    /// round him while he lies still or crawls, and ahead of him, where his way brings him up to her, while he is under
    /// way; and then she never races where he can see and reach her. Let go, she has her own engine again. Clients hear
    /// of it as of any change of her top speed.
    /// </summary>
    private Vector3 KeepStation(Warship captain, float radius, float reach)
    {
        var own = mTopSpeed;
        mIsAtFightingPace = null;
        var isUnderWay = captain.Velocity.Length() >= own * QuarryCirclesBelow;
        var (goal, pace) =
            IsUnderFire() ? (mShip.Position + mShip.Heading * Stride, own * QuarryCrawl)
            : mBattle.IsFireLessonStanding && isUnderWay ? LieInWait(captain, radius, own)
            : Escort(captain, radius, own);
        mIsLyingInWait &= mBattle.IsFireLessonStanding;
        if (mBattle.IsFireLessonStanding && IsInHisSightAndReach(captain, reach * QuarryRacesBeyond))
            pace = MathF.Min(pace, own);
        if (MathF.Abs(pace - mShip.Attributes.Unbuffed(AttrSpeedMax)) > own * QuarrySpeedStep)
            mShip.Refit(AttrSpeedMax, pace);
        return goal;
    }

    // Within this far of him and in his sight she sails on her own engine; she takes a while to slow from a race.
    private bool IsInHisSightAndReach(Warship captain, float range) =>
        mShip.DistanceTo(captain) <= range && mBattle.Map.IsClear(captain.Position, mShip.Position);

    // While the captain's salvo of his fire lesson flies, she crawls on as she heads, whatever her errand.
    private bool IsUnderFire() =>
        mBattle.IsFireLessonStanding && mBattle.Now - mBattle.GuideSalvoAt < QuarryUnderFireSeconds;

    /// <summary>She lies off him, her broadside to him: abeam of him and a little ahead as he sails, so that she keeps
    /// pace on a course beside his, and round him while he lies still or crawls. Left behind by his turns, she heads for
    /// where he will be, the shortest way back into reach.</summary>
    private (Vector3 Goal, float Pace) Escort(Warship captain, float radius, float own)
    {
        if (captain.Velocity != Vector3.Zero)
            mWaitSide = Helm.Bearing(captain.Velocity, mShip.Position - captain.Position) < 0 ? -1 : 1;
        var distance = mShip.DistanceTo(captain);
        var strayed = distance / radius;
        // While his fire lesson stands she crawls wherever she lies within his reach: a salvo may already be on its way.
        mIsChasing =
            strayed > (mBattle.IsFireLessonStanding ? QuarryOutOfReach : QuarryStrays)
            || (mIsChasing && strayed > QuarryBackOnStation);
        if (mIsChasing)
            return (
                Inside(
                    captain.Position
                        + captain.Velocity
                            * MathF.Min(distance / MathF.Max(mShip[AttrSpeedMax], 0.1f), QuarryLeadSeconds)
                ),
                MathF.Max(own, captain.Attributes.Unbuffed(AttrSpeedMax) * QuarryChase)
            );
        var pace = mBattle.IsFireLessonStanding
            ? own * QuarryCrawl
            : MathF.Max(captain.Velocity.Length() * QuarryPace, own * QuarrySlowest);
        var ahead = captain.Velocity * QuarryLeadSeconds;
        if (captain.Velocity.Length() < own * QuarryCirclesBelow)
            return (InSight(captain, Round(captain.Position + ahead, radius)), pace);
        // On the beam that she is on, unless that lies beyond the edge: then on the other.
        var course = Vector3.Normalize(captain.Velocity);
        var side = MathF.CopySign(90, Helm.Bearing(course, mShip.Position - captain.Position));
        var station = captain.Position + ahead + Helm.Turned(course, side) * radius;
        if (Inside(station) != station)
            station = captain.Position + ahead + Helm.Turned(course, -side) * radius;
        return (InSight(captain, station), pace);
    }

    private Vector3 Inside(Vector3 point)
    {
        var inside = mBattle.Map.Size / 2 - QuarryEdgeRoom;
        return Vector3.Clamp(point, new Vector3(-inside, 0, -inside), new Vector3(inside, 0, inside));
    }

    /// <summary>
    /// The station kept inside the map's edge, in open water, and in sight of the captain: where an island hides it from
    /// him or it lies on the land, it is swung round him, the nearer way first, to the first place where neither holds;
    /// she would otherwise circle behind the island, out of his line of fire, or at the shore nearest a station on it.
    /// </summary>
    private Vector3 InSight(Warship captain, Vector3 station)
    {
        station = Inside(station);
        var spoke = station - captain.Position;
        for (var swing = 0f; swing <= 180; swing += StationSwing)
        {
            foreach (var way in swing == 0 ? sAhead : sEitherWay)
            {
                var place = Inside(captain.Position + Helm.Turned(spoke, way * swing));
                if (mSeaways.IsOpen(place) && mBattle.Map.IsClear(captain.Position, place))
                    return place;
            }
        }
        return station;
    }
}
