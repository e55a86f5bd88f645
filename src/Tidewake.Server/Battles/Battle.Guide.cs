namespace Tidewake.Server.Battles;

// The guided first battle's opening: its cinematic's salvo sets the captain's ship on fire and takes some of its hull.
internal sealed partial class Battle
{
    /// <summary>The guided battle's fire burns no lower than this share of the hull, and then goes out.</summary>
    private const float GuideFireFloor = 1f / 3;

    /// <summary>The opening's damage leaves at least this share of the hull.</summary>
    private const float GuideDamageFloor = 0.5f;

    /// <summary>
    /// The share of the captain's reach, the nearer of his main guns' range and the distance at which he sees her, at
    /// which the guided battle's quarry lies off him until his fire lesson has hit her: well inside it, so that the
    /// sight holds her for the lessons and a newcomer's first salvo falls short of no range.
    /// </summary>
    private const float QuarryStation = 0.5f;

    private bool mIsGuidePrepared;

    /// <summary>
    /// How long the guided battle's last enemy outlives the blow of the captain's own that would have sunk her while he
    /// has lessons left: the broadside's lesson stands a minute and a half, and the next follows two seconds after it.
    /// </summary>
    private const float LastEnemyGraceSeconds = 95;

    private float? mLastEnemySparedAt;

    /// <summary>The captain of the guided battle has hit an enemy with his guns since he learnt the fire lesson.</summary>
    private bool mHasFireLessonHit;

    private Warship? mGuideQuarry;

    /// <summary>Whether the captain of the guided battle has lessons of it still to learn; none outside it.</summary>
    public Func<bool>? HasLessonsLeft { get; set; }

    /// <summary>Whether the captain of the guided battle has learnt the given lesson of it; none outside it.</summary>
    public Func<uint, bool>? HasLearnt { get; set; }

    /// <summary>
    /// Where the guided battle's quarry keeps while the captain has lessons left, and his reach, the nearer of his main
    /// guns' range and the distance at which he sees her: the nearest enemy lies off him, inside it, wherever he sails,
    /// for the lessons on the guns after the first hit (the broadside waits for a ship under his sight) as much as for
    /// the fire lesson. Once he has learnt them all, none: she fights as the others do.
    /// </summary>
    public (Warship Captain, float Radius, float Reach)? GuideStation(Warship bot)
    {
        if (GuideQuarry(bot) is not { } captain)
            return null;
        var seen = MathF.Max(MathF.Min(bot[AttrConcealment], captain[AttrDetection]), captain[AttrDetectionAbsolute]);
        var reach = MathF.Min(captain[AttrGun1Range], seen);
        return (captain, reach * QuarryStation, reach);
    }

    /// <summary>
    /// The guided battle's fire lesson stands: the captain has been taught to lay the sight, and his guns have not yet
    /// hit. His quarry then crawls, so that a salvo laid on her, with no lead as a newcomer lays it, finds her where it
    /// comes down.
    /// </summary>
    public bool IsFireLessonStanding => !mHasFireLessonHit && HasLearnt?.Invoke(Players.Guides.AimLesson) == true;

    /// <summary>When the captain of the guided battle last fired while his fire lesson stood; none before.</summary>
    public float? GuideSalvoAt { get; private set; }

    /// <summary>
    /// A salvo of the captain's while his fire lesson stands: his quarry, wherever she is bound, crawls from this
    /// moment while it flies, as she is told at once rather than at her next order, so that it finds her where he laid it.
    /// </summary>
    private void NoteGuideSalvo(Warship shooter)
    {
        if (Mode != GAME_MODE.GmPveGuide || Seats.Count == 0 || shooter != Seats[0].Ship || !IsFireLessonStanding)
            return;
        GuideSalvoAt = Now;
        mCaptains.Find(captain => captain.Ship == mGuideQuarry)?.OrderNow();
    }

    /// <summary>
    /// A hit of the guided battle's captain's guns on an enemy, once he has learnt to fire, ends her crawl and her
    /// shelter from the bots; she keeps her station while he has lessons left.
    /// </summary>
    private void NoteGuideHit(Hit hit)
    {
        if (
            Mode == GAME_MODE.GmPveGuide
            && !mHasFireLessonHit
            && Seats.Count > 0
            && hit.Shooter == Seats[0].Ship
            && hit.Target.Side != hit.Shooter.Side
            && hit.Weapon.Shells != null
            && HasLearnt?.Invoke(Players.Guides.FireLesson) == true
        )
            mHasFireLessonHit = true;
    }

    /// <summary>
    /// While the captain of the guided battle has lessons still to learn, the bots leave him afloat, with most of half
    /// his hull, and leave him the last enemy afloat: he is not to lose the battle, nor have it won for him, before he
    /// has been taught to fight it. His own guns sink her only once <see cref="LastEnemyGraceSeconds"/> have passed
    /// since they first would have, so that a lesson that stands as he wins, and the one that follows it, still come;
    /// but a ship he cannot sink does not stay on the sea before him for longer. His quarry the bots leave whole until
    /// his fire lesson has hit her.
    /// </summary>
    private uint SparedDamage(Warship ship, uint damage, Warship source)
    {
        if (Mode != GAME_MODE.GmPveGuide || Seats.Count == 0 || HasLessonsLeft?.Invoke() != true)
            return damage;
        var captain = Seats[0].Ship;
        var isLastEnemy =
            ship.Side != captain.Side && Ships.Count(other => other.Side == ship.Side && other.IsAfloat) == 1;
        if (!source.IsBot && isLastEnemy && damage >= ship.Life)
            mLastEnemySparedAt ??= Now;
        var spared =
            !source.IsBot ? (isLastEnemy && Now - mLastEnemySparedAt < LastEnemyGraceSeconds ? 1 : 0)
            : ship == captain ? ship.MaxLife * GuideHullKept
            : ship == mGuideQuarry && !mHasFireLessonHit ? ship.Life
            : isLastEnemy ? 1
            : 0;
        return (uint)MathF.Max(MathF.Min(damage, MathF.Ceiling(ship.Life - spared)), 0);
    }

    /// <summary>
    /// The share of the hull below which the client's repair lesson comes (the lesson's own start condition, which the
    /// client's lesson template sets and the server cannot read).
    /// </summary>
    private const float RepairLessonBelow = 0.5f;

    /// <summary>
    /// The share of his hull that the bots leave the captain of the guided battle while he has lessons left: a little
    /// under the share below which the repair lesson comes, so that it comes however the fight goes, and enough that a
    /// captain who takes his time over every lesson, and has the enemy's fire on him all the while, still has the hull
    /// to fight the battle out once he has learnt them.
    /// </summary>
    private const float GuideHullKept = RepairLessonBelow - 0.05f;

    /// <summary>
    /// Whom an enemy bot of the guided battle goes for while the captain has lessons still to learn: the enemy nearest
    /// him comes for him, seen or not, so that the lessons on the guns find an enemy within his reach wherever he
    /// sails. The others fight as they would.
    /// </summary>
    public Warship? GuideQuarry(Warship bot) =>
        Mode == GAME_MODE.GmPveGuide
        && Seats.Count > 0
        && Seats[0].Ship is { IsAfloat: true } captain
        && bot.Side != captain.Side
        && bot == QuarryOf(captain, bot.Side)
        && HasLessonsLeft?.Invoke() == true
            ? captain
            : null;

    // The one that came first stays the quarry while she is afloat, so that no other takes her place as the captain's
    // way brings him nearer, and her station does not jump from one to the other; but an enemy that his sight holds
    // takes her place, for she is the one that the lessons on the guns point at, and his salvos are to find her
    // crawling, not another at full speed.
    private Warship? QuarryOf(Warship captain, int side)
    {
        if (captain.Target is { IsAfloat: true } aimedAt && aimedAt.Side == side)
            return mGuideQuarry = aimedAt;
        if (mGuideQuarry is { IsAfloat: true } held && held.Side == side)
            return held;
        return mGuideQuarry = Ships.Where(ship => ship.Side == side && ship.IsAfloat).MinBy(captain.DistanceTo);
    }

    /// <summary>
    /// While the captain of the guided battle is at his seat with lessons still to learn, its clock stands at this many
    /// seconds once it has come down to them, as the client's clock does: the lessons go at the pace of his hand and of
    /// his machine, and the battle is neither timed out nor won on score before every one of them has come. Once he
    /// has learnt the last, the clock runs on from here and the battle ends as any other.
    /// </summary>
    private const int GuideClockFloor = 90;

    /// <summary>
    /// The guided battle waits for its captain's lessons: he is there, and has some still to learn. It waits at most
    /// the scene's whole time over again, so that a captain gone from his keys, a lesson that can no longer start, or a
    /// client that never says the last one is learnt does not hold the battle open for ever: after twice the scene's
    /// time its clock runs out as any battle's does.
    /// </summary>
    private bool WaitsForLessons =>
        Mode == GAME_MODE.GmPveGuide
        && Seats.Count > 0
        && Seats[0].Presence == Presence.Present
        && Seats[0].Ship.IsAfloat
        && Now < 2 * Scene.limit_time - GuideClockFloor
        && HasLessonsLeft?.Invoke() == true;

    // A captain gone from his seat is not waited for: his clock runs out as any battle's does.
    private void HoldGuideClock()
    {
        if (WaitsForLessons && TimeLimit - Now < GuideClockFloor)
            TimeLimit = (int)MathF.Ceiling(Now) + GuideClockFloor;
    }

    /// <summary>
    /// How long, beyond what any battle gives its clients, the guided battle waits for its captain's client to load it
    /// and to play its opening through: a slow machine may take minutes, and the battle is his alone; a client that
    /// never says it is done is not waited for beyond this.
    /// </summary>
    private const float GuideCaptainWaitSeconds = 600;

    private float mGuideCaptainWaited;

    /// <summary>
    /// The guided battle neither starts its buying, in which its opening plays, nor its fight until its captain's client
    /// has loaded it and said that its opening is over: its bots, its clock and its opening's fire are not to run on
    /// without him. A captain whose link is gone is not waited for, nor one waited for the whole wait already.
    /// </summary>
    private bool WaitsForGuideCaptain =>
        Mode == GAME_MODE.GmPveGuide
        && Seats.Count > 0
        && Seats[0].Presence is (Presence.Loading or Presence.Present)
        && !mDoneBuying.Contains(Seats[0].Ship)
        && mGuideCaptainWaited < GuideCaptainWaitSeconds;

    /// <summary>The loading and the buying draw on one wait: what the one took is gone from the other.</summary>
    private void WaitForGuideCaptain(float seconds) => mGuideCaptainWaited += seconds;

    /// <summary>The guided battle is the captain's alone: it is lost with the captain's ship, whatever the bots.</summary>
    private bool IsGuideLost =>
        Mode == GAME_MODE.GmPveGuide && Seats.Count > 0 && !Seats.Exists(seat => seat.Ship.IsAfloat);

    /// <summary>
    /// The captain's own base in the guided battle, which the bots do not take: the battle is won by sinking them and
    /// lost only with the captain's ship, while the lessons are read. The enemy's base is not taken either while the
    /// captain has lessons still to learn, so that his side's bots do not win it for him first.
    /// </summary>
    public bool IsGuardedBase(CapturePoint point) =>
        Mode == GAME_MODE.GmPveGuide
        && point.IsBase
        && (Seats.Exists(seat => seat.Ship.Side == point.Holder) || HasLessonsLeft?.Invoke() == true);

    /// <summary>
    /// Once, from the captain of the guided battle: of the effects only the fire counts, the damage leaves half the
    /// hull, and the attacker is credited only if it is an enemy in this battle.
    /// </summary>
    public void PrepareGuide(Warship ship, first_guide_prepare_req request)
    {
        if (Mode != GAME_MODE.GmPveGuide || mIsGuidePrepared || ship.IsBot || !ship.IsAfloat || IsOver)
            return;
        mIsGuidePrepared = true;
        var attacker = Find(request.SrcRd) is { } source && source.Side != ship.Side ? source : null;
        if (request.EffectIdList.Contains(Buff.Fire) && mRules.Effects.TryGetValue(Buff.Fire, out var fire))
            mHull.AddBuff(
                ship,
                mHull.BuffFrom(fire, ship) with
                {
                    EndsAt = TimeLimit + PauseSeconds,
                    Source = attacker,
                    Floor = GuideFireFloor,
                }
            );
        var damage = (uint)MathF.Min(request.ReduceDamage, MathF.Max(ship.Life - ship.MaxLife * GuideDamageFloor, 0));
        if (damage > 0)
            mHull.Wound(ship, damage, attacker);
        AnnounceChanges();
    }
}
