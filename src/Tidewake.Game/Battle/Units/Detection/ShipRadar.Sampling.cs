/*
 * Measures how far other ships are from this radar's host and whether land or smoke stands between
 * them, and keeps the results in mSqrDistToHost. StartSamplers picks the repeating timers that
 * suit the host's side; a timer tick refreshes one ship, with Measure for the distance and
 * IsBlocked for the ray, or the smoke area the host lies in. BotSighting later reads the stored
 * values in the detection cycle, so a sighting can rest on figures some seconds old.
 */
namespace Tidewake.Game.Battle;

// Bots have no client of their own, so their lines of sight are measured here: one ship at a time, to spread the cost.
public partial class ShipRadar
{
    private const int BlockerLayers = Layer.TERRAIN_MASK | Layer.SMOKE_MASK;
    private const float LookoutHeight = 0.1f;

    private readonly Dictionary<ShipController, DetectionSqrDist> mSqrDistToHost = [];
    private int mCurrentIndexForDetection;

    /// <summary>
    /// In a local battle nothing is measured, so mSqrDistToHost stays empty and a bot's pass in
    /// DetectEnemy ends at once.
    /// </summary>
    private bool CanSample => CurrentBattle.Exists && !CurrentBattle.IsLocal && mHost.IsAlive();

    public void UpdateIsEnemiesInSight()
    {
        if (CanSample)
            UpdateIsInSight(BattleManager.sInstance.EnemyShipList);
    }

    public void UpdateIsPlayerTeamInSight()
    {
        if (CanSample)
            UpdateIsInSight(BattleManager.sInstance.FriendlyShipList);
    }

    /// <summary>Measures the next ship of the list.</summary>
    public void UpdateIsInSight(List<ShipController> shipList)
    {
        if (shipList.Count == 0)
            return;
        // The index moves before it is used and wraps at the end, which also covers a list that
        // has shrunk: three ships are taken as 1, 2, 0, 1. With ten enemies and a period of 0.3
        // seconds, each is measured anew every 3 seconds.
        if (++mCurrentIndexForDetection >= shipList.Count)
            mCurrentIndexForDetection = 0;
        var ship = shipList[mCurrentIndexForDetection];
        if (Measure(ship, out var range) is { } sight)
            sight.IsBehandBlockers = IsBlocked(Trans.Position, ship.Trans.Position, range);
    }

    public void UpdateIsAvatarInSight()
    {
        if (!CanSample || CurrentBattle.Avatar is not { } avatar)
            return;
        // The ray is cast only while the avatar is within detection range; beyond it the flag
        // keeps its last value.
        if (Measure(avatar, out var range) is { } sight && sight.SqrDistance < Squared(range))
            sight.IsBehandBlockers = IsBlocked(
                Trans.Position with
                {
                    Y = LookoutHeight,
                },
                avatar.Trans.Position with
                {
                    Y = LookoutHeight,
                },
                range
            );
    }

    public void UpdateInSideSmokes()
    {
        if (mHost != null && mHost.IsAlive() && InBattleSmokeManager.sInstance != null)
            mCurrentSmokeArea = InBattleSmokeManager.sInstance.InSideSmoke(Trans.Position);
    }

    // What lies behind the target hides nothing.
    private static bool IsBlocked(Vector3 from, Vector3 to, float range) =>
        Physics.Raycast(from, to - from, MathF.Min(range, Vector3.Distance(from, to)), BlockerLayers);

    private void StartSamplers(ShipController avatar)
    {
        var isBot = mHost.Attribute.IsNpc;
        if (mHost == avatar)
        {
            StartRoutine(AvatarDetectEnemy());
            Sample(UpdateInSideSmokes, 1);
        }
        else if (mHost.AIController.IsRivalSide(avatar))
        {
            // Human and bot rivals alike need this, because CalculateDetectionValue shortens the
            // range at which a ship in smoke is seen.
            Sample(UpdateInSideSmokes, 1);
            if (isBot)
                Sample(UpdateIsAvatarInSight, 1);
            if (mIsEnableNpcDetection)
                Sample(UpdateIsPlayerTeamInSight, 2);
        }
        else if (isBot && mHost.AIController.IsInSameSide(avatar))
        {
            Sample(UpdateIsEnemiesInSight, 0.3f);
            if (mIsEnableNpcDetection)
                Sample(UpdateInSideSmokes, 2);
        }
    }

    // The random start keeps the ships' samplers out of step.
    private void Sample(Action sampler, float period) => InvokeRepeating(sampler, SharedRandom.Range(8f, 9f), period);

    /// <summary>Brings a ship's distance up to date; null when it cannot be measured.</summary>
    private DetectionSqrDist? Measure(ShipController ship, out float range)
    {
        range = ValueOf(mHost, ROLE_ATTR_E.AttrDetection);
        if (ship == null)
            return null;
        // The entry is made before the range and life checks, so it can exist unmeasured with its
        // distance at float.MaxValue; a sunk ship's entry keeps its last figures.
        if (!mSqrDistToHost.TryGetValue(ship, out var sight))
            mSqrDistToHost[ship] = sight = new();
        if (range <= 0 || !ship.IsAlive())
            return null;
        sight.SqrDistance = mHost.AIController.GetSqrDistanceToTarget(ship);
        return sight;
    }

    public class DetectionSqrDist
    {
        public float SqrDistance = float.MaxValue;

        /// <summary>Land or smoke stands on the line of sight.</summary>
        public bool IsBehandBlockers;
    }
}
