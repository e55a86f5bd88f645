namespace Tidewake.Server.Battles;

/// <summary>Commands a bot: goes for a capture point, and fights what it meets at the range that suits its class.</summary>
internal sealed partial class BotCaptain
{
    private const float SecondsBetweenOrders = 1;

    /// <summary>How far ahead a heading is turned into a goal.</summary>
    private const float Stride = 35;

    /// <summary>How far ahead a held heading is turned into a goal: past any course that an order lays.</summary>
    private const float HeldCourseLength = 300;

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

    /// <summary>The heading and speed that she holds in place of the captain's orders, if any (<see cref="Hold"/>).</summary>
    private (Vector3 Heading, float Speed)? mHold;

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
                        mBattle.GuideStation(mShip) is var (captain, radius, reach)
                            ? KeepStation(captain, radius, reach)
                            : LetGo(),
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
}
