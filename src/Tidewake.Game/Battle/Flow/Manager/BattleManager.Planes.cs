/*
 * Keeps the squadrons in the air and applies the server's orders to them. GeneratePlane and
 * Relaunch both end in Enlist, which sorts a squadron into the friendly or enemy list by its
 * host's side; RemovePlane undoes that. Orders and losses name a ship, a weapon index and a
 * squadron index, which FindSquadron resolves to a live squadron or null. For ships that the
 * player does not steer, OnPlaneAttackUpdate sets the targets, then the course, and then lets the
 * squadron act on them.
 */
using static Tidewake.Game.Battle.PlaneAttackType;

namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    private readonly List<PlaneController> mFriendlyPlanes = [];
    private readonly List<PlaneController> mEnmeyPlanes = [];

    /// <summary>Squadrons of invisible airfields that have yet to cross the map's edge.</summary>
    private readonly List<PlaneController> mOutOfScenePlaneList = [];

    public List<PlaneController> FriendlyPlanes => mFriendlyPlanes;
    public List<PlaneController> EnemyPlanes => mEnmeyPlanes;

    public PlaneController? GeneratePlane(ShipController? host, int planeCount, string? modelName, Action? onLoaded) =>
        GeneratePlane(host, planeCount, modelName, onLoaded, null);

    /// <param name="parts">Copies made ahead for the deck, taken before new ones are made.</param>
    internal PlaneController? GeneratePlane(
        ShipController? host,
        int planeCount,
        string? modelName,
        Action? onLoaded,
        SquadronParts? parts
    )
    {
        // With no planes, no host or no model name nothing is made, and onLoaded is not called.
        if (planeCount == 0 || host == null || string.IsNullOrEmpty(modelName))
            return null;
        var made = parts is null ? Instantiate(PlaneBasePrefab!) : parts.Copy(PlaneBasePrefab!, null);
        var squadron = made.GetComponent<PlaneController>()!;
        (squadron.HostShip, squadron.Parts) = (host, parts);
        squadron.SceneObject.Layer = host.SceneObject.Layer;
        PlaneLoader.LoadPlane(planeCount, modelName, squadron, onLoaded);
        return Enlist(squadron, host);
    }

    /// <summary>Sends a squadron back from its deck's pool up again, as <see cref="GeneratePlane"/> sends a new one.</summary>
    internal PlaneController Relaunch(PlaneController squadron, ShipController host, int planeCount, Action onLoaded)
    {
        // Puts back the name of a fresh copy, because Enlist renames the squadron only when its
        // host has attributes.
        squadron.Name = PlaneBasePrefab!.Name + "(Clone)";
        squadron.Relaunch(planeCount, onLoaded);
        return Enlist(squadron, host);
    }

    /// <summary>
    /// Needs the player's ship with a captain to tell the sides apart. Without one, or for a host
    /// that is neither ally nor rival, the squadron goes into neither side list but is still
    /// returned.
    /// </summary>
    private PlaneController Enlist(PlaneController squadron, ShipController host)
    {
        if (Data.GameMode == GAME_MODE.GmTower && host.IsInvisibilityAirport)
            mOutOfScenePlaneList.Add(squadron);
        // For an observer, a rival host who counts as a friend in room mode has her planes listed
        // as friendly.
        if (mAvatarShip?.AIController?.IsInSameSide(host) == true)
            mFriendlyPlanes.Add(squadron);
        else if (mAvatarShip?.AIController?.IsRivalSide(host) == true)
            (IsAvatarObserver && host.IsFriendInRoomMode() ? mFriendlyPlanes : mEnmeyPlanes).Add(squadron);
        if (host.Attribute != null)
            squadron.Name = "battle_plane - " + host.InstanceId;
        return squadron;
    }

    public void RemovePlane(PlaneController squadron)
    {
        mFriendlyPlanes.Remove(squadron);
        mEnmeyPlanes.Remove(squadron);
        mOutOfScenePlaneList.Remove(squadron);
    }

    public void CheckPlaneIsJoinBattleGround()
    {
        for (var i = 0; i < mOutOfScenePlaneList.Count; i++)
        {
            var squadron = mOutOfScenePlaneList[i];
            // The height is swapped for that of the map's centre, so only the horizontal position
            // decides: a squadron high above the bounds still counts as inside.
            if (squadron == null || !mMapBounds.Contains(squadron.Transform.Position with { Y = mMapBounds.Center.Y }))
                continue;
            OnPlaneJoinBattleGround?.Invoke(mAvatarShip?.AIController?.IsInSameSide(squadron.HostShip) == true);
            // Stepping back keeps the next squadron from being skipped: when index 0 is removed,
            // the old index 1 moves to 0, and the loop's increment brings i from -1 to 0 again.
            mOutOfScenePlaneList.RemoveAt(i--);
        }
    }

    public void OnPlaneAttackUpdate(attack_update order)
    {
        if (ShipOf(order.SrcRd) is not { } ship)
            return;
        var type = (PlaneAttackType)order.Type;
        // For the ship that the player steers, the only order taken from the server is
        // MANUAL_GO_BACK. It merely raises a flag for the pilot, and her squadrons get no targets
        // or course here.
        var isOwn = IsSteeredBy(ship, ShipAIType.MANNUAL_CONTROL);
        if (
            (isOwn && type != MANUAL_GO_BACK)
            || FindSquadron(ship, order.WeaponIndex, order.SrcPlaneIndex) is not { AIController: { } pilot } squadron
        )
            return;
        if (isOwn)
        {
            pilot.ForceGoBack = true;
            return;
        }
        AssignTargets(pilot, order, type);
        AssignCourse(squadron, pilot, order, type);
        if (type == PLANE_ATTACK && pilot.ControlType is PlaneAIType.DIVE or PlaneAIType.TAS_DIVE)
            squadron.DelayServerTime = unchecked(order.ServerTime + (uint)NetworkManager.sInstance.Ping) >> 1;
        // Comes last, so that the targets and course are those of this order when the squadron
        // acts on it.
        squadron.SyncAttackUpdate(type);
    }

    public void OnPlaneCellDead(attack_cancel loss)
    {
        foreach (var plane in FindLivePlanes(loss.SrcShipId, loss.WeaponIndex, loss.WeaponOther))
            plane.SyncDeath();
    }

    public void OnNotifyPlaneKillConfirm(kill_plane_ask_rsp question)
    {
        // The question itself is sent back as the answer, once for each named plane that is still
        // alive here; if none is, nothing is sent.
        foreach (var _ in FindLivePlanes(question.SrcShipId, question.WeaponIndex, question.WeaponOther))
            NetworkManager.sInstance.Send(question);
    }

    public void OnNotifyPlaneKill(kill_plane_notify kill)
    {
        if (ShipOf(kill.SrcRd) is not { } shooter || ShipOf(kill.DstRd) is not { } carrier || shooter == carrier)
            return;
        shooter.OnKillPlane(carrier);
        Data.UpdateBattleUserDataPlaneKill(shooter);
        if (shooter == mAvatarShip)
            Data.RodazeRiroCount.UpdateEvent(BattleEventType.ribbon_plane, 1);
    }

    /// <summary>The planes of a player whose link has dropped fly home.</summary>
    public void OnRemoteDisconnected(client_socket_disconnect notice)
    {
        Log.Info("OnRemoteDisconnected");
        // The role id is used as the ship's instance id, just as the spawning code compares InstId
        // with OwnRoleId to know the player's ship.
        if (notice.SvrHead == null || GetShipController(notice.SvrHead.RoleId) is not { } ship)
            return;
        foreach (
            var deck in ship
                .MountGroups.Where(group => CarriesPlanes(group.MountGroupType))
                .SelectMany(group => group.Mounts)
                .OfType<ShipPlane>()
        )
            deck.OnRemoteDisconnected();
    }

    private static bool CarriesPlanes(ShipMountGroupType group) =>
        group
            is ShipMountGroupType.PLANE_BOMBER
                or ShipMountGroupType.PLANE_FIGHTER
                or ShipMountGroupType.PLANE_DIVE
                or ShipMountGroupType.PLANE_SEA_FINGHTER
                or ShipMountGroupType.PLANE_SEA_SCOUT
                or ShipMountGroupType.AIR_STRIKE
                or ShipMountGroupType.PLANE_TAS_BOMBER
                or ShipMountGroupType.PLANE_TAS_DIVE;

    private static PlaneController? FindSquadron(ShipController ship, uint weaponIndex, uint planeIndex)
    {
        var squadron = (ship.GetShipMount(weaponIndex) as ShipPlane)?.GetPlane((int)planeIndex);
        return squadron != null && squadron.IsAlive() ? squadron : null;
    }

    /// <summary>
    /// A missing position, target point or direction leaves the former value in place. The way home
    /// is different: each call empties it, and only GO_BACK with a target point fills it again.
    /// </summary>
    private static void AssignCourse(PlaneController squadron, PlaneAI pilot, attack_update order, PlaneAttackType type)
    {
        if (order.PlanePos != null)
            squadron.Transform.Position = order.PlanePos.ToVector3();
        pilot.GoBackDesiredPosList.Clear();
        if (order.DstPos != null)
        {
            pilot.DesiredTargetPosition = order.DstPos.ToVector3();
            if (type == GO_BACK)
                pilot.GoBackDesiredPosList.Add(order.DstPos.ToVector3());
        }
        if (order.AttackDir == null)
            return;
        pilot.DesiredAttackDir = order.AttackDir.ToVector3();
        // For these types the squadron is turned at once; for the others only the pilot's wanted
        // direction changes.
        if (type is READY_ATTACK or GO_BACK or LAND_FALL or LEAVING)
            squadron.Transform.Forward = order.AttackDir.ToVector3();
    }

    private void AssignTargets(PlaneAI pilot, attack_update order, PlaneAttackType type)
    {
        (pilot.DesiredTarget, pilot.DesiredPlaneTarget) = (null, null);
        if (ShipOf(order.DstRd) is not { } target || !target.IsAlive())
            return;
        if (type is FIGHTER_UPDATE or FIGHTER_ATTACK)
            pilot.DesiredFighterAttackTarget = target;
        else
            pilot.DesiredTarget = target;
        // A zero in either index means that no enemy squadron is looked up, and the plane target
        // stays null.
        if (order.DstPlaneIndex != 0 && order.DstWeaponIndex != 0)
            pilot.DesiredPlaneTarget = FindSquadron(target, order.DstWeaponIndex, order.DstPlaneIndex);
    }

    /// <param name="address">The squadron's index, then the plane's number in it, counted from 1.</param>
    private IEnumerable<PlaneCellController> FindLivePlanes(
        ulong shipId,
        IList<uint> weaponIndexes,
        IList<uint> address
    )
    {
        if (address.Count < 2 || GetShipController(shipId) is not { } ship)
            yield break;
        foreach (var weaponIndex in weaponIndexes)
        {
            // An address of 2, 3 picks squadron 2 and the cell at position 3 - 1 = 2. A number of
            // 0 gives position -1, and for that, as for one beyond the end, ElementAtOrDefault
            // returns null and the plane is passed over.
            if (
                FindSquadron(ship, weaponIndex, address[0])?.PlaneCells.ElementAtOrDefault((int)address[1] - 1)
                    is { } plane
                && plane.IsAlive()
            )
                yield return plane;
        }
    }
}
