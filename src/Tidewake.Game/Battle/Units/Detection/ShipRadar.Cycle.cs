namespace Tidewake.Game.Battle;

// The own ship's radar gathers all that this client has to report, one step a frame, into one message.
public partial class ShipRadar
{
    public const float UPDATE_INTERVAL = 1;

    public static readonly Dictionary<ShipController, DetectionInfo> sDetectionDict = [];

    /// <summary>The enemies that nobody has seen yet in this cycle.</summary>
    public static readonly List<ShipController> sUndetectedPeddingList = [];

    /// <summary>The teammates that no enemy bot has seen yet in this cycle.</summary>
    public static readonly List<ShipController> sUndetectedPlayerTeamPeddingList = [];

    private static readonly detection_list sDetectionMsg = new();

    /// <summary>The range within which neither land nor concealment hides a ship.</summary>
    private float AssuredRange =>
        MathF.Max(ValueOf(mHost, ROLE_ATTR_E.AttrDetectionAbsolute), ValueOf(mHost, ROLE_ATTR_E.AttrRadarRange));

    /// <summary>
    /// The server tells a side of an enemy's moves only while that side may see her; once it has been silent about her
    /// for this long, seconds, this client no longer knows where she is.
    /// </summary>
    private const float PlaceFreshSeconds = 2;

    private OBSERVED_FLAG AssuredMeans =>
        IsUsingHydroPhone ? OBSERVED_FLAG.Hydrophone
        : IsUsingRadar ? OBSERVED_FLAG.Radar
        : OBSERVED_FLAG.Normal;

    public static void InitOnBattleStart()
    {
        ClearOnBattleEnd();
        sIsFirstFoundEnemy = false;
    }

    public static void ClearOnBattleEnd()
    {
        sUndetectedPeddingList.Clear();
        sUndetectedPlayerTeamPeddingList.Clear();
        sDetectionDict.Clear();
        sDetectionMsg.Infos.Clear();
    }

    public virtual IEnumerator AvatarDetectEnemy()
    {
        var period = GlobalDefine.WaitForSeconds(
            LastMatch?.GameMode == GAME_MODE.GmPveRaid ? UPDATE_INTERVAL / 2 : UPDATE_INTERVAL
        );
        yield return period;
        while (BattleManager.sInstance is { } battle)
        {
            BeginCycle(battle);
            yield return Wait.EndOfFrame;
            if (mIsEnableNpcDetection)
            {
                LetEnemyBotsLook(battle);
                yield return Wait.EndOfFrame;
            }
            LetTeammatesLook(battle);
            yield return Wait.EndOfFrame;
            battle.FriendlyPlanes.ForEach(LetSquadronLook);
            yield return Wait.EndOfFrame;
            var detector = battle.EnemyShipList.Find(static ship => IsBot(ship) && ship.Radar.DetectAvatarShip());
            yield return Wait.EndOfFrame;
            detector ??= battle
                .EnemyPlanes.Find(static squadron =>
                    squadron != null && IsBot(squadron.HostShip) && squadron.Radar.DetectAvatarShip()
                )
                ?.HostShip;
            yield return Wait.EndOfFrame;
            Report(detector);
            yield return period;
        }
    }

    /// <summary>A bot's pass over the ships that nobody has seen yet in this cycle.</summary>
    public virtual void DetectEnemy(bool detectEnemySide)
    {
        if (mSqrDistToHost.Count == 0 || !mHost.IsAlive())
            return;
        var pending = detectEnemySide ? sUndetectedPeddingList : sUndetectedPlayerTeamPeddingList;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (BotSighting(pending[i]) is not { } means || !sDetectionDict.TryGetValue(pending[i], out var record))
                continue;
            record.SetDetected(mHost, pending[i], means);
            pending.RemoveAt(i);
        }
    }

    public bool DetectAvatarShip() => mHost.IsAlive() && BotSighting(CurrentBattle.Avatar) is not null;

    private static bool IsBot(ShipController? ship) => ship != null && ship.Attribute.IsNpc;

    private static DetectionInfo FreshRecordOf(ShipController ship)
    {
        if (!sDetectionDict.TryGetValue(ship, out var record))
            sDetectionDict[ship] = record = new();
        record.Detected = false;
        return record;
    }

    private static void LetEnemyBotsLook(BattleManager battle)
    {
        foreach (var ship in battle.EnemyShipList)
        {
            if (IsBot(ship))
                ship.Radar.DetectEnemy(detectEnemySide: false);
        }
    }

    private static void LetSquadronLook(PlaneController squadron)
    {
        if (squadron != null)
            squadron.Radar.DetectEnemy();
    }

    // Human teammates have measured nothing here, and so find nothing.
    private void LetTeammatesLook(BattleManager battle)
    {
        foreach (var ship in battle.FriendlyShipList)
        {
            if (ship != null && ship != mHost)
                ship.Radar.DetectEnemy(detectEnemySide: true);
        }
    }

    private void BeginCycle(BattleManager battle)
    {
        // A ship that has left the lists must not go on being reported.
        foreach (var record in sDetectionDict.Values)
            record.Detected = false;

        sUndetectedPlayerTeamPeddingList.Clear();
        foreach (var mate in battle.FriendlyShipList)
        {
            if (!mIsEnableNpcDetection || mate == null || mate == mHost)
                continue;
            sUndetectedPlayerTeamPeddingList.Add(mate);
            FreshRecordOf(mate);
        }

        sUndetectedPeddingList.Clear();
        sUndetectedPeddingList.AddRange(battle.EnemyShipList);
        for (var i = sUndetectedPeddingList.Count - 1; i >= 0; i--)
        {
            var enemy = sUndetectedPeddingList[i];
            if (enemy == null)
                continue;
            var record = FreshRecordOf(enemy);
            if (!IsPlaceKnown(enemy))
            {
                // Nobody here looks for her where she was last heard of, and she shows as the server says.
                sUndetectedPeddingList.RemoveAt(i);
                enemy.Radar.OnStatusChanged(ROLE_STATUS_E.RseStatusObservation, []);
                continue;
            }
            if (OwnSighting(enemy) is not { } means)
                continue;
            record.SetDetected(mHost, enemy, means);
            sUndetectedPeddingList.RemoveAt(i);
            enemy.Materials.VisibleInSight = true;
        }
    }

    private static bool IsPlaceKnown(ShipController enemy) =>
        CurrentBattle.IsLocal
        || enemy.AIController is { } ai && Time.SinceLevelLoad - ai.LastMoveHeardAt < PlaceFreshSeconds;

    private OBSERVED_FLAG? OwnSighting(ShipController enemy)
    {
        if (!mHost.IsAlive() || !enemy.IsAlive())
            return null;
        var distance = enemy.ShipProperty.DistanceToAvatar;
        if (distance < AssuredRange)
            return AssuredMeans;
        var markers = InGameHudManager.sInstance != null ? InGameHudManager.sInstance.MarkerOfShip : null;
        var isInView = markers != null && markers.IsNoObstacleFromDic(enemy);
        return isInView && distance <= CalculateDetectionValue(mHost, enemy) ? OBSERVED_FLAG.Normal : null;
    }

    private OBSERVED_FLAG? BotSighting(ShipController? ship)
    {
        if (ship == null || !ship.IsAlive() || !mSqrDistToHost.TryGetValue(ship, out var sight))
            return null;
        if (sight.IsBehandBlockers)
            return sight.SqrDistance <= Squared(AssuredRange) ? AssuredMeans : null;
        return sight.SqrDistance <= CalculateSqrDetectionValue(mHost, ship) ? OBSERVED_FLAG.Normal : null;
    }

    private void Report(ShipController? detectorOfAvatar)
    {
        var own = FreshRecordOf(mHost);
        if (detectorOfAvatar != null)
            own.SetDetected(detectorOfAvatar, mHost, OBSERVED_FLAG.Normal);

        sDetectionMsg.Infos.Clear();
        foreach (var record in sDetectionDict.Values)
        {
            if (record.Detected)
                sDetectionMsg.Infos.Add(record.Info);
        }
        if (sDetectionMsg.Infos.Count > 0 && !CurrentBattle.IsLocal && NetworkManager.sInstance != null)
            NetworkManager.sInstance.Send(sDetectionMsg);
    }

    /// <summary>Whether, and by whom, a ship has been seen in the current cycle.</summary>
    public class DetectionInfo
    {
        public readonly detection_info Info = new();
        public bool Detected;

        public void SetDetected(ShipController detector, ShipController detected, OBSERVED_FLAG detectedType)
        {
            Detected = true;
            (Info.SrcRd, Info.DstRd, Info.ObservedFlag) = (
                detector.Attribute.Data,
                detected.Attribute.Data,
                (uint)detectedType
            );
        }
    }
}
