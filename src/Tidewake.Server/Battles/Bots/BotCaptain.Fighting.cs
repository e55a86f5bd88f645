namespace Tidewake.Server.Battles;

// Where it sails while it fights as any bot does.
internal sealed partial class BotCaptain
{
    private Vector3 Goal()
    {
        if (StormShelter() is { } shelter)
            return shelter;
        var threat = mShip.Target;
        var distance = threat == null ? float.MaxValue : mShip.DistanceTo(threat);
        if (mShip.Class == ShipClass.Carrier)
            return distance < Habits.combat_distance_max ? Veer(threat!, 170) : Round(Rear(), radius: 20);

        var (nearest, farthest) = BandAgainst(threat);
        if (threat != null && InSightOf(threat, distance) is { } open)
            return open;
        var point = WantedPoint();
        if (point != null && point.Contains(mShip) && distance > nearest / 2f)
            return Round(point.Position, point.Radius * 0.6f);
        if (distance < nearest)
            return Veer(threat!, mShip.Entrant.Skill.Opening);
        if (distance < farthest && mBattle.Map.IsClear(mShip.Position, threat!.Position))
            return Veer(threat, 75, towards: point?.Position);
        if (
            threat != null
            && (point == null || point.IsBase || distance < Vector3.Distance(mShip.Position, point.Position))
        )
            return threat.Position;
        return point?.Position ?? Search();
    }

    /// <summary>
    /// Out of the guided battle's quarry's station, or let go from it, she has her own engine, and fights as the others
    /// do. A newcomer's bot holds the goal that it chose for a while, so that it turns seldom, where a seasoned one
    /// thinks again at each order; either takes a new one at once for a new enemy. While an enemy lies within its band
    /// it sails at its skill's pace, and else at full speed.
    /// </summary>
    private Vector3 LetGo()
    {
        (mIsChasing, mIsLyingInWait) = (false, false);
        if (StormShelter() is { } shelter)
        {
            KeepPace(isFighting: false);
            return shelter;
        }
        var chosenFor = Situation();
        KeepPace(isFighting: chosenFor is { Threat: not null, Reach: < 2 });
        if (mHeld is var (held, until, heldFor) && heldFor == chosenFor && mBattle.Now < until - 0.001f)
            return held;
        var goal = Goal();
        mHeld = (goal, mBattle.Now + mShip.Entrant.Skill.SteadySeconds, chosenFor);
        return goal;
    }

    private void KeepPace(bool isFighting)
    {
        if (mIsAtFightingPace == isFighting)
            return;
        mIsAtFightingPace = isFighting;
        mShip.Refit(AttrSpeedMax, mTopSpeed * (isFighting ? mShip.Entrant.Skill.Pace : 1));
    }

    /// <summary>
    /// Where a bot that fights a captain within its reach, but has an island between them, comes out into his sight: round
    /// him from where it lies, the nearer way first and at most a quarter circle either way, to the first place in open
    /// water that he can see, at a distance within its class's band. A newcomer's bots do it out to their guns' reach, so
    /// that he has a ship to shoot at rather than the island; the nearer they must be to do it the more he rises, and a
    /// seasoned captain's bots hide as it suits their errand. Bots among themselves never look for it.
    /// </summary>
    private Vector3? InSightOf(Warship threat, float distance)
    {
        if (
            threat.IsBot
            || distance > mShip[AttrGun1Range] * mShip.Entrant.Skill.Showing
            || mBattle.Map.IsClear(mShip.Position, threat.Position)
        )
            return null;
        var (nearest, farthest) = BandAgainst(threat);
        var spoke =
            Vector3.Normalize(mShip.Position - threat.Position + Vector3.UnitX * 0.01f)
            * Math.Clamp(distance, nearest, farthest);
        for (var swing = StationSwing; swing <= 90; swing += StationSwing)
        {
            foreach (var way in sEitherWay)
            {
                var place = Inside(threat.Position + Helm.Turned(spoke, way * swing));
                if (mSeaways.IsOpen(place) && mBattle.Map.IsClear(threat.Position, place))
                    return place;
            }
        }
        return null;
    }

    private CapturePoint? WantedPoint() =>
        mBattle
            .Points.Where(point => !mBattle.IsGuardedBase(point))
            .Where(point => point.Holder != mShip.Side || mBattle.OthersOf(mShip.Side).Any(point.IsBeingTakenBy))
            .MinBy(point =>
                Vector3.Distance(mShip.Position, point.Position)
                * (point == mBattle.Points[mStation] && !point.IsBase ? 0.5f : 1)
            );

    /// <summary>Sails at an angle to an enemy's bearing, so that the broadside bears: on the side that it is already on, or that leads to a place.</summary>
    private Vector3 Veer(Warship enemy, float degrees, Vector3? towards = null)
    {
        var bearing = Vector3.Normalize(enemy.Position - mShip.Position + Vector3.UnitX * 0.01f);
        var leaning =
            mShip.Heading
            + (
                towards is { } place
                    ? Vector3.Normalize(place - mShip.Position + Vector3.UnitX * 0.01f) * 0.8f
                    : Vector3.Zero
            );
        return mShip.Position + Helm.Turned(bearing, MathF.CopySign(degrees, Helm.Bearing(bearing, leaning))) * Stride;
    }

    private Vector3 Round(Vector3 centre, float radius)
    {
        var spoke = Vector3.Normalize(mShip.Position - centre + mShip.Heading * 0.01f);
        return centre + Helm.Turned(spoke, MathF.CopySign(70, Helm.Bearing(spoke, mShip.Heading))) * radius;
    }
}
