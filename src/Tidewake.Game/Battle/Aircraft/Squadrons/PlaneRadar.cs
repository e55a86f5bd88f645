/*
 * Decides what a squadron detects and whether an enemy squadron is shown to the player. A
 * repeating job, UpdateIsEnemiesInSight, looks at one unit a run: a squadron on the player's side
 * stores its distance to the next enemy ship, any other checks whether the next friendly ship or
 * squadron is near enough to reveal it. DetectEnemy and DetectAvatarShip then answer from those
 * stored distances, or from a live test if the squadron has sight. ForgetFlight has to stop the
 * job and clear the stored state before StartFlight uses the same radar again.
 */
namespace Tidewake.Game.Battle;

/// <summary>
/// Makes a squadron a spotter. The player's own see within a circle and a sector ahead; all others go by each ship's
/// concealment.
/// </summary>
public partial class PlaneRadar : PlaneComponent
{
    /// <summary>
    /// At five runs a second and one ship a run, ten enemy ships are each measured once every 2
    /// seconds.
    /// </summary>
    public const float CALCULATE_INTERVAL = 0.2f;

    /// <summary>No ship is detected from farther away than this.</summary>
    public const float FLIGHT_DETECTION = 75;

    /// <summary>An enemy squadron is seen from this far.</summary>
    public const float FLIGHT_CONCEAL = 275;
    public const float SQR_FLIGHT_CONCEAL = FLIGHT_CONCEAL * FLIGHT_CONCEAL;
    public const float IN_SMOKE_CONCEAL_IMPROVE = 0;

    private const float LocalDetection = 1000;

    private readonly Dictionary<ShipController, ShipRadar.DetectionSqrDist> mSqrDistToHost = [];
    /// <summary>
    /// Counts through the enemy ships for a squadron on the player's side, and through the friendly
    /// ships for any other.
    /// </summary>
    private int mCurrentIndexForDetection;
    private int mCurrentIndexOfPlanesForEdtection;

    public float DistanceToAvatarShip { get; private set; } = 1000;

    /// <summary>
    /// Only squadrons of the player's own ship have their ranges loaded, so the others go by
    /// concealment.
    /// </summary>
    private bool HasSight => mDetectionAssured > 0;

    /// <summary>This squadron's turn in the detection cycle of the player's side.</summary>
    public virtual void DetectEnemy()
    {
        if (!mHost.IsAlive())
            return;
        var hidden = ShipRadar.sUndetectedPeddingList;
        // Runs backwards so that RemoveAt does not shift the entries still to be visited.
        for (var i = hidden.Count - 1; i >= 0; i--)
        {
            var ship = hidden[i];
            if (
                ship == null
                || !ship.IsAlive()
                || !Sees(ship)
                || !ShipRadar.sDetectionDict.TryGetValue(ship, out var detection)
            )
                continue;
            // Taking the ship off the shared list spares the squadrons that come later from
            // testing it again.
            detection.SetDetected(mHost.HostShip, ship, OBSERVED_FLAG.Warplane);
            hidden.RemoveAt(i);
        }
    }

    public virtual bool DetectAvatarShip()
    {
        var avatar = CurrentBattle.Avatar;
        if (mHost == null || !mHost.IsAlive() || avatar == null || !avatar.IsAlive())
            return false;
        // Without sight this relies on the distance last measured. That starts at 1000, beyond the
        // 75 cap, so a ship with ordinary concealment is not detected before the first
        // measurement; in a local battle the detection value is 1000 too, and the test passes.
        return HasSight
            ? IsInPlaneSight(avatar)
            : CalculateSqrDetectionValue(avatar) >= DistanceToAvatarShip * DistanceToAvatarShip;
    }

    /// <summary>Stops looking and forgets what it saw.</summary>
    internal void ForgetFlight()
    {
        CancelInvoke(UpdateIsEnemiesInSight);
        mSqrDistToHost.Clear();
        (mCurrentIndexForDetection, mCurrentIndexOfPlanesForEdtection, DistanceToAvatarShip) = (0, 0, 1000);
    }

    /// <summary>What a new squadron's radar does when it starts, for one back from its deck's pool.</summary>
    internal void StartFlight() => InitOnStart();

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mCurrentIndexForDetection = 0;
        // The random first delay spreads the work of squadrons that start together over different
        // frames.
        InvokeRepeating(UpdateIsEnemiesInSight, SharedRandom.Range(2f, 3f), CALCULATE_INTERVAL);
        if (mDetectionCircle != null || !CurrentBattle.IsAvatar(mHost.HostShip))
            return;
        InitDetectionData();
        CreateDetectionArea();
    }

    protected override void OnDestroy() => CancelInvoke(UpdateIsEnemiesInSight);

    private static float CalculateDetectionValue(ShipController ship)
    {
        if (CurrentBattle.IsLocal)
            return LocalDetection;
        var concealment = ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrConcealment);
        // Returns before the cap below. Squared, the value overflows to infinity, so the ship is
        // detected at whatever distance was measured.
        if (concealment <= 0)
            return float.MaxValue;
        // A concealment of 60 with a PunishDist of 20 gives 80, which is capped at 75; inside
        // smoke the factor 0 makes it 0.
        var distance =
            (concealment + ship.Radar.PunishDist) * (ship.Radar.IsInSideSmokes ? IN_SMOKE_CONCEAL_IMPROVE : 1);
        return MathF.Min(distance, FLIGHT_DETECTION);
    }

    private static float CalculateSqrDetectionValue(ShipController ship) => MathF.Pow(CalculateDetectionValue(ship), 2);

    /// <summary>
    /// Without sight, a ship that has not been measured yet counts as unseen.
    /// </summary>
    private bool Sees(ShipController ship) =>
        HasSight
            ? IsInPlaneSight(ship)
            : mSqrDistToHost.TryGetValue(ship, out var measured)
                && CalculateSqrDetectionValue(ship) >= measured.SqrDistance;

    private bool IsInPlaneSight(ShipController ship)
    {
        // Smoke hides a ship even inside the assured circle.
        if (ship.Radar.IsInSideSmokes)
            return false;
        var offset = OffsetOnSea(ship);
        var distance = offset.LengthSquared();
        // The assured circle ignores heading and terrain. Beyond it the ship must be in range and
        // within the half angle, and the raycast, the costliest test, comes last so that it runs
        // only for ships that pass the others.
        return distance <= mSqrDetectionAssured
            || (
                distance <= mSqrDetectionRange
                && Vector3.Angle(mTrans.Forward, offset) < mDetectionHalfAngle
                && !IsBehandBlocker(ship)
            );
    }

    private bool IsBehandBlocker(ShipController ship)
    {
        var position = mTrans.Position;
        var offset = ship.Trans.Position - position;
        // The ray ends at the ship's distance, so land behind the ship does not hide it.
        return Physics.Raycast(
            new Ray(position with { Y = position.Y / 2 }, offset.Normalized),
            offset.Length(),
            Layer.TERRAIN_MASK
        );
    }

    /// <summary>
    /// Leaves out the squadron's altitude, so that flying high does not shorten its sight.
    /// </summary>
    private Vector3 OffsetOnSea(GameUnit unit) => unit.Trans.Position - mTrans.Position.Flat;

    // Looks at one unit a run, so that many squadrons stay cheap.
    private void UpdateIsEnemiesInSight()
    {
        if (
            CurrentBattle.IsLocal
            || !mHost.IsAlive()
            || CurrentBattle.Avatar is not { } avatar
            || avatar == null
            || mHost.HostShip == null
        )
            return;
        var battle = BattleManager.sInstance;
        // For an enemy squadron, friendly ships come first and then friendly squadrons, one a run.
        // With 5 ships and 3 squadrons a full round takes 9 runs, or 1.8 seconds: 5, then 3, then
        // one that resets both counters. Once the squadron is visible, this job no longer tests
        // it.
        if (mHost.HostShip.AIController.IsInSameSide(avatar))
            MeasureNextEnemy(battle.EnemyShipList);
        else if (!mHost.IsVisble && mCurrentIndexForDetection < battle.FriendlyShipList.Count)
        {
            var ship = battle.FriendlyShipList[mCurrentIndexForDetection++];
            mHost.IsVisble = ship != null && OffsetOnSea(ship).LengthSquared() <= SQR_FLIGHT_CONCEAL;
        }
        else
        {
            if (!mHost.IsVisble)
                ShowToNextSquadron(battle.FriendlyPlanes);
            if (!HasSight)
                DistanceToAvatarShip = Vector3.Distance(mTrans.Position, avatar.Trans.Position);
        }
    }

    private void MeasureNextEnemy(List<ShipController> enemies)
    {
        if (enemies.Count == 0)
            return;
        // Steps before reading, so three enemies are visited as 1, 2, 0; the comparison with Count
        // also copes with a list that has shrunk.
        if (++mCurrentIndexForDetection >= enemies.Count)
            mCurrentIndexForDetection = 0;
        var ship = enemies[mCurrentIndexForDetection];
        if (!mSqrDistToHost.TryGetValue(ship, out var measured))
            mSqrDistToHost[ship] = measured = new();
        // A dead ship keeps its last distance, which does no harm because DetectEnemy skips dead
        // ships.
        if (ship != null && ship.IsAlive())
            measured.SqrDistance = OffsetOnSea(ship).LengthSquared();
    }

    private void ShowToNextSquadron(List<PlaneController> squadrons)
    {
        if (mCurrentIndexOfPlanesForEdtection >= squadrons.Count)
        {
            (mCurrentIndexOfPlanesForEdtection, mCurrentIndexForDetection) = (0, 0);
            return;
        }
        var squadron = squadrons[mCurrentIndexOfPlanesForEdtection++];
        // Flattened once more because the other squadron flies too, and its altitude would
        // otherwise add to the distance.
        mHost.IsVisble = squadron != null && OffsetOnSea(squadron).Flat.LengthSquared() <= SQR_FLIGHT_CONCEAL;
    }
}
