namespace Tidewake.Server.Battles;

/// <summary>Commands a bot: goes for a capture point, and fights what it meets at the range that suits its class.</summary>
internal sealed class BotCaptain
{
    private const float SecondsBetweenOrders = 1;

    /// <summary>How far ahead a heading is turned into a goal.</summary>
    private const float Stride = 35;

    /// <summary>How far ahead a held heading is turned into a goal: past any course that an order lays.</summary>
    private const float HeldCourseLength = 300;

    /// <summary>A new target must be this much more tempting than the present one.</summary>
    private const float Loyalty = 0.75f;

    /// <summary>The share of the storm circle's radius beyond which a bot makes for its middle.</summary>
    private const float StormMargin = 0.8f;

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

    /// <summary>The share of her own top speed by which her pace must differ before it is changed and clients told.</summary>
    private const float QuarrySpeedStep = 0.1f;

    /// <summary>How far inside the map's edge the guided battle's quarry keeps her station.</summary>
    private const float QuarryEdgeRoom = 12;

    /// <summary>
    /// While the fire lesson stands and the captain is under way, the quarry lies in wait for him this many degrees off
    /// his bow, at this share of his station's radius, so that he comes up to her: crawling, she lies within his reach
    /// for as long as his way takes him past her.
    /// </summary>
    private const float QuarryWaitBearing = 35;

    private const float QuarryWaitDistance = 1.7f;

    /// <summary>How near the place where she lies in wait, as a share of the station's radius, she counts as there.</summary>
    private const float QuarryAtWait = 0.3f;

    /// <summary>Once he has passed her this far, in degrees off his bow, or she lies this far off him as a share of the
    /// station's radius, she goes ahead of him again.</summary>
    private const float QuarryPassedBearing = 130;

    private const float QuarryOutOfReach = 1.9f;

    /// <summary>How long she crawls once the captain has fired while his fire lesson stands: longer than his shells fly.</summary>
    private const float QuarryUnderFireSeconds = 4;

    /// <summary>How much faster than the captain's top speed she goes ahead of him again.</summary>
    private const float QuarryGoesAhead = 2;

    /// <summary>The degrees by which a station that an island hides from the captain, or that lies on the land, is moved round him, at most half a circle either way.</summary>
    private const float StationSwing = 15;

    private static readonly float[] sAhead = [1];
    private static readonly float[] sEitherWay = [1, -1];

    private readonly Warship mShip;
    private readonly Battle mBattle;
    private readonly Helm mHelm;
    private readonly Seaways mSeaways;
    private readonly BotGunner[] mGunners;

    /// <summary>Which point it prefers, so that a side spreads out.</summary>
    private readonly int mStation;
    private float mNextOrderAt;
    private Vector3? mLastSighting;

    /// <summary>
    /// The goal that it holds, until when, and what it was chosen for: the enemy, whether an island lay between them,
    /// and whether she lay nearer than its band, within it or beyond it. A change in any of these calls it off sooner.
    /// </summary>
    private (Vector3 Goal, float Until, (Warship? Threat, bool IsClear, int Reach) For)? mHeld;

    /// <summary>Her own top speed, which she sails at but while she fights or keeps the guided battle's quarry's station.</summary>
    private readonly float mTopSpeed;

    /// <summary>
    /// Whether it was last set to sail at its fighting pace, or at full speed; neither while it keeps the guided battle's
    /// quarry's station. Its engine is changed only when this does.
    /// </summary>
    private bool? mIsAtFightingPace = false;

    /// <summary>The guided battle's quarry has strayed from her station, and makes for the captain to catch him.</summary>
    private bool mIsChasing;

    /// <summary>The guided battle's quarry lies in wait ahead of the captain, crawling, for his fire lesson.</summary>
    private bool mIsLyingInWait;

    /// <summary>On which side of his bow, to starboard if positive, she lies in wait.</summary>
    private float mWaitSide = 1;

    /// <summary>The heading and speed that she holds in place of the captain's orders, if any (<see cref="Hold"/>).</summary>
    private (Vector3 Heading, float Speed)? mHold;

    /// <summary>Since when each enemy in sight has been seen.</summary>
    private readonly Dictionary<Warship, float> mSeenSince = [];

    public BotCaptain(Warship ship, Battle battle, Rulebook rules)
    {
        (mShip, mBattle, mSeaways) = (ship, battle, rules.SeawaysOf(battle.Map));
        mTopSpeed = ship.Attributes.Unbuffed(AttrSpeedMax);
        mHelm = new Helm(ship, mSeaways);
        mGunners =
        [
            .. from step in rules.BotSkillSets[ship.Entrant.Bot!.npc_skill]
            let skill = rules.BotSkills[step.skill_id]
            let weapon = Weapon.OfSkillType(skill.type)
            where weapon != null
            select new BotGunner(ship, battle, skill, weapon, step.next_skill_wait_time),
        ];
        var line = battle
            .Ships.Where(other => other.Side == ship.Side)
            .OrderBy(other => other.Position.X + other.Position.Z)
            .ToList();
        var across = battle
            .Points.Index()
            .OrderBy(point => point.Item.Position.X + point.Item.Position.Z)
            .Select(point => point.Index)
            .ToList();
        mStation = across.ElementAtOrDefault(line.IndexOf(ship) * across.Count / line.Count);
    }

    public Warship Ship => mShip;

    /// <summary>The course that it sails, as clients are told it.</summary>
    public move_info Course => mHelm.Order;

    private npc_ship_raw Habits => mShip.Entrant.Bot!;
    private IEnumerable<Warship> Enemies =>
        mBattle.Ships.Where(other => other.Side != mShip.Side && other.IsAfloat && !other.IsObserver);

    /// <summary>Has it give its next orders in its next turn, whenever its last were given.</summary>
    public void OrderNow() => mNextOrderAt = mBattle.Now;

    /// <summary>
    /// Takes the helm from the captain: from now on she holds the heading at the speed, her top speed then, or lies still
    /// at none, where clients run her last unit to her place at her own; her guns fire as ever. For a ship that must be
    /// found where she is expected, as a test lays its shots.
    /// </summary>
    public void Hold(Vector3 heading, float speed)
    {
        mHold = (Vector3.Normalize(heading), speed);
        if (speed > 0 && MathF.Abs(mShip.Attributes.Unbuffed(AttrSpeedMax) - speed) > 0.001f)
            mShip.Refit(AttrSpeedMax, speed);
        HoldCourse(mHold.Value.Heading, speed);
        mNextOrderAt = mBattle.Now + SecondsBetweenOrders;
        mBattle.TellMove(mShip, new role_move_msg { Mis = { mHelm.Order } });
    }

    public void Act()
    {
        if (!mShip.IsAfloat)
            return;
        mHelm.Follow(mBattle.Now);
        if (mBattle.Now >= mNextOrderAt - 0.001f)
        {
            mNextOrderAt = mBattle.Now + SecondsBetweenOrders;
            PickTarget();
            // A ship held still was told of once, and lies where she was.
            if (mHold is not { Speed: <= 0 })
            {
                if (mHold is var (heading, speed))
                    HoldCourse(heading, speed);
                else
                    mHelm.LayCourse(
                        mBattle.GuideStation(mShip) is var (captain, radius) ? KeepStation(captain, radius) : LetGo(),
                        mBattle.Ships,
                        mBattle.Now
                    );
                mBattle.TellMove(mShip, new role_move_msg { Mis = { mHelm.Order } });
            }
        }
        // A scripted battle's bots fire only by its script.
        if (!mBattle.IsScripted)
            foreach (var gunner in mGunners)
                gunner.Act();
    }

    private void HoldCourse(Vector3 heading, float speed)
    {
        if (speed <= 0)
        {
            mHelm.Stop(heading);
            return;
        }
        mShip.Heading = heading;
        mHelm.LayCourse(mShip.Position + heading * HeldCourseLength, [], mBattle.Now);
    }

    private void PickTarget()
    {
        foreach (var enemy in Enemies)
        {
            if (!enemy.Sightings.By(mShip.Side))
                mSeenSince.Remove(enemy);
            else
                mSeenSince.TryAdd(enemy, mBattle.Now);
        }
        // A ship is noticed only once she has been in sight for a while; the one that it fights it keeps in mind. A
        // player's ship that enough of its friends already fight it leaves to them.
        var skill = mShip.Entrant.Skill;
        var target = mBattle.GuideQuarry(mShip)
            ?? Enemies
                .Where(enemy =>
                    mSeenSince.TryGetValue(enemy, out var since)
                    && (mBattle.Now - since >= skill.ReactionSeconds - 0.001f || enemy == mShip.Target)
                    && (enemy.IsBot || enemy == mShip.Target || FriendsFighting(enemy) < skill.MostOnOne)
                )
                .MinBy(enemy =>
                    mShip.DistanceTo(enemy)
                    * skill.Temptation(enemy.Life / enemy.MaxLife, FriendsFighting(enemy))
                    * (enemy == mShip.Target ? Loyalty : 1)
                    * (mBattle.Map.IsClear(mShip.Position, enemy.Position) ? 1 : 2)
                );
        mShip.HasNews |= target != mShip.Target;
        (mShip.Target, mLastSighting) = (target, target?.Position ?? mLastSighting);
    }

    private int FriendsFighting(Warship enemy) =>
        mBattle.Ships.Count(friend =>
            friend != mShip && friend.Side == mShip.Side && friend.IsAfloat && friend.Target == enemy
        );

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
    /// Where the guided battle's quarry makes for, and at what pace. She sails no faster than she must to keep her
    /// station, down to half her own speed, so that a newcomer's first salvos, laid on her hull as he is taught, need as
    /// little lead as may be; strayed from it, she has the engine to catch the captain, whose ship may be the faster.
    /// While his fire lesson stands she crawls, so that a salvo laid on her with no lead finds her where it comes down:
    /// round him while he lies still or crawls, and ahead of him, where his way brings him up to her, while he is under
    /// way. Let go, she has her own engine again. Clients hear of it as of any change of her top speed.
    /// </summary>
    private Vector3 KeepStation(Warship captain, float radius)
    {
        var own = mTopSpeed;
        mIsAtFightingPace = null;
        var isUnderWay = captain.Velocity.Length() >= own * QuarryCirclesBelow;
        var (goal, pace) =
            IsUnderFire() ? (mShip.Position + mShip.Heading * Stride, own * QuarryCrawl)
            : mBattle.IsFireLessonStanding && isUnderWay ? LieInWait(captain, radius, own)
            : Escort(captain, radius, own);
        mIsLyingInWait &= mBattle.IsFireLessonStanding;
        if (MathF.Abs(pace - mShip.Attributes.Unbuffed(AttrSpeedMax)) > own * QuarrySpeedStep)
            mShip.Refit(AttrSpeedMax, pace);
        return goal;
    }

    // While the captain's salvo of his fire lesson flies, she crawls on as she heads, whatever her errand.
    private bool IsUnderFire() =>
        mBattle.IsFireLessonStanding && mBattle.Now - mBattle.GuideSalvoAt < QuarryUnderFireSeconds;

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

    private (Warship? Threat, bool IsClear, int Reach) Situation()
    {
        if (mShip.Target is not { } threat)
            return (null, true, 0);
        var (distance, (nearest, farthest)) = (mShip.DistanceTo(threat), BandAgainst(threat));
        return (
            threat,
            mBattle.Map.IsClear(mShip.Position, threat.Position),
            distance < nearest ? 0
            : distance < farthest ? 1
            : 2
        );
    }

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

    /// <summary>
    /// While his fire lesson stands and he is under way, she waits off his bow, crawling, her broadside to him, until he
    /// has passed her; then she goes ahead of him again at twice his speed, up a track beside his that keeps her off his
    /// side and within his reach, to wait there.
    /// </summary>
    private (Vector3 Goal, float Pace) LieInWait(Warship captain, float radius, float own)
    {
        mIsChasing = false;
        var course = Vector3.Normalize(captain.Velocity);
        var starboard = Helm.Turned(course, 90);
        var offset = mShip.Position - captain.Position;
        var (along, across) = (Vector3.Dot(offset, course), Vector3.Dot(offset, starboard));
        if (
            mIsLyingInWait
            && (
                MathF.Abs(Helm.Bearing(course, offset)) > QuarryPassedBearing
                || offset.Length() > radius * QuarryOutOfReach
            )
        )
            (mIsLyingInWait, mWaitSide) = (false, MathF.Sign(across) is var side and not 0 ? side : mWaitSide);
        if (!mIsLyingInWait)
        {
            var wait = WaitingPlace(captain, radius, course);
            if (Vector3.Distance(mShip.Position, wait) < radius * QuarryAtWait)
                mIsLyingInWait = true;
            else
            {
                var (waitAlong, waitAcross) = (
                    Vector3.Dot(wait - captain.Position, course),
                    Vector3.Dot(wait - captain.Position, starboard)
                );
                var track =
                    captain.Position + course * MathF.Min(waitAlong, along + 2 * Stride) + starboard * waitAcross;
                return (
                    InSight(captain, track + captain.Velocity * QuarryLeadSeconds),
                    MathF.Max(own, captain.Attributes.Unbuffed(AttrSpeedMax) * QuarryGoesAhead)
                );
            }
        }
        // Crawling, she turns her side to him, whichever way she already leans.
        var sight = Vector3.Normalize(offset);
        var beam = Helm.Turned(sight, MathF.CopySign(90, Helm.Bearing(sight, mShip.Heading)));
        return (mShip.Position + beam * Stride, own * QuarryCrawl);
    }

    // Off his bow on the side that she keeps, unless that lies beyond the edge: then on the other.
    private Vector3 WaitingPlace(Warship captain, float radius, Vector3 course)
    {
        Vector3 On(float side) =>
            captain.Position + Helm.Turned(course, side * QuarryWaitBearing) * (radius * QuarryWaitDistance);
        bool IsInside(float side) => Inside(On(side)) == On(side);
        if (!IsInside(mWaitSide) && IsInside(-mWaitSide))
            mWaitSide = -mWaitSide;
        return InSight(captain, On(mWaitSide));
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

    /// <summary>The ranges between which it fights a ship, by its sheet's band and its skill.</summary>
    private (float Nearest, float Farthest) BandAgainst(Warship? threat) =>
        mShip.Entrant.Skill.Band(
            (Habits.combat_distance_min, Habits.combat_distance_max),
            threat is { IsBot: false } ? threat[AttrGun1Range] : 0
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

    /// <summary>Halfway between the starting line and the rest of the side.</summary>
    private Vector3 Rear()
    {
        var friends = mBattle.Ships.Where(other => other.Side == mShip.Side && other.IsAfloat).ToList();
        return (
                mBattle.StartOf(mShip.Side)
                + friends.Aggregate(Vector3.Zero, (sum, friend) => sum + friend.Position) / friends.Count
            ) / 2;
    }

    /// <summary>In a battle royale, the middle of the safe water once the ship is near its edge or beyond.</summary>
    private Vector3? StormShelter()
    {
        if (mBattle.Storm is not { } storm)
            return null;
        var (centre, radius) = storm.At(mBattle.Now);
        var middle = new Vector3(centre.X, 0, centre.Y);
        return Vector3.Distance(mShip.Position, middle) > radius * StormMargin ? middle : null;
    }

    private Vector3 Search()
    {
        if (mBattle.Storm is { } storm && mLastSighting == null)
            return new Vector3(storm.Centre.X, 0, storm.Centre.Y);
        if (mLastSighting is { } last && Vector3.Distance(last, mShip.Position) < Stride / 2)
            mLastSighting = null;
        return mLastSighting
            ?? mBattle
                .OthersOf(mShip.Side)
                .Select(mBattle.StartOf)
                .MinBy(start => Vector3.Distance(start, mShip.Position)) * 0.6f;
    }
}
