namespace Tidewake.Game.Battle;

// Locking on to an enemy, and telling the server what the player aims at.
public partial class GunSightController
{
    private const float SYNC_AIM_TARGET_INTERVAL = 1;
    private const float ReportedViewDistance = 100;

    /// <summary>Half the size of the window, in HUD units, that a target must stay in. It leaves room for the lead.</summary>
    public Vector2 AssistLockedRange = new(230, 130);
    public Vector2 TorpedoAssitLockedRange = new(560, 220);

    /// <summary>How the window grows with each degree of zoom.</summary>
    public Vector2 AssistLockedFOVFactor = new(16, 6);

    /// <summary>Rays parallel to the line of sight, one cast in each frame. The first must be that line itself.</summary>
    /// <remarks>
    /// The line takes a ship wherever it passes over her, up to her label (see the outline). The others reach up and
    /// down a little, so that most of them meet a hull that the line meets, and a lock comes in the frame in which the
    /// hand lays the line on her; and aside up to 90 m, for a line laid ahead of her as she sails or astern of her: on
    /// a 720-line screen 23 px at 1.5 km, 13 px at 3 km and 9 px at 4.5 km. The camera holds her where she was locked,
    /// so the sight stays there, and draws her salvo onto her (see OntoHeldShip).
    /// </remarks>
    public List<SightRayInfo> SightRays =
    [
        .. from up in new[] { 0, 0.3f, -0.3f }
        from aside in new[] { 0, 0.75f, -0.75f, 1.5f, -1.5f }
        select new SightRayInfo { Offset = new(aside, up, 0) },
    ];

    private ShipController? mTargetShip;
    private ShipController? mTargetShipForTutorial;
    private int mCurrentRayIndex;
    private Vector2 mCurrentAssitLockedRange;
    private float mLastSyncAimTargetTime;
    private EGunAutoLockType mGunAutoLockType;
    private bool mIsGunAutoLock = true;
    private bool mIsGunSightEnable = true;

    public ShipController? CurrentTargetForTutorial => mTargetShipForTutorial;

    /// <summary>Where on the HUD the target was when it was locked.</summary>
    public Vector2 CurrentOnScreenTargetPos { get; private set; }

    public ShipController? CurrentTarget
    {
        get => mTargetShip != null ? mTargetShip : null;
        set
        {
            if (value != mTargetShip)
            {
                mTargetShip = value;
                CurrentOnScreenTargetPos = value != null ? OnHud(value.Transform.Position) : Vector2.Zero;
                SyncAimTargetToServer(force: true);
            }
            SyncAimTargetToServer(force: false);
        }
    }

    private static bool IsTutorial =>
        PlayerDataManager.sInstance?.BatteData.GameMode is GAME_MODE.GmPveTutorial or GAME_MODE.GmPveGuide;

    public void AvatarShipDead() => CurrentTarget = null;

    public void SetGunSightEnable(bool isEnabled)
    {
        mIsGunSightEnable = isEnabled;
        if (!isEnabled && mTargetShip != null)
            CurrentTarget = null;
    }

    /// <summary>
    /// Locks again a ship that was locked, and framed on the screen, when the player pressed to fire, and that the sight
    /// has let go of since at the end of a pass of its rays: the salvo goes with the lock that he saw, drawn towards
    /// her, though the view may have left her since. One the guns can no longer hold, or a lock that another ship has
    /// taken, stays as it is.
    /// </summary>
    public void KeepLockOfPress(ShipController? locked)
    {
        if (
            locked != null
            && mTargetShip == null
            && mIsGunSightEnable
            && IsGunAutoLock()
            && CurrentHud.MountGroup is { } group
            && !locked.IsInvisibilityAirport
            && CanHold(locked, group.IngameMaxRange)
        )
            CurrentTarget = locked;
    }

    public bool IsVisibleInRadar(ShipController ship) => ship.Materials == null || ship.Materials.VisibleInSight;

    public bool IsGunAutoLock() =>
        mCurrentMountGroupType != ShipMountGroupType.AIR_STRIKE
        && (
            CurrentBattle.IsLocal
            || mGunAutoLockType == EGunAutoLockType.OPEN
            || (mGunAutoLockType == EGunAutoLockType.BUTTON && mIsGunAutoLock)
        );

    public void SetGunAutoLockType(EGunAutoLockType type)
    {
        if (type == mGunAutoLockType)
            return;
        mGunAutoLockType = type;
        if (!CurrentBattle.IsLocal && type == EGunAutoLockType.CLOSE)
            CurrentTarget = null;
    }

    public void SetIsGunAutoLock(bool isOn)
    {
        mIsGunAutoLock = isOn;
        if (!isOn)
            CurrentTarget = null;
    }

    public void OnGunAutoLockTypeChanged() => ResetGunAutoLock();

    public void ResetGunAutoLock()
    {
        mGunAutoLockType = UIGunAutoLockTypeItemData.CurrentGunAutoLockType;
        mIsGunAutoLock = Preferences.GetInt(GlobalDefine.IS_GUN_AUTO_LOCK, 1) == 1;
        var isLockOff =
            mGunAutoLockType == EGunAutoLockType.CLOSE
            || (mGunAutoLockType == EGunAutoLockType.BUTTON && !mIsGunAutoLock);
        if (!CurrentBattle.IsLocal && isLockOff)
            CurrentTarget = null;
    }

    /// <param name="force">Names the target at once. Otherwise, with no target, the view's direction goes out once a second.</param>
    public void SyncAimTargetToServer(bool force)
    {
        if (NetworkManager.sInstance == null)
            return;
        var (now, rig) = (Time.RealSinceStartup, BattleCameraController.sInstance);
        if (force && mTargetShip != null)
            NetworkManager.sInstance.Send(new notify_target_dir_info { DstInstId = mTargetShip.InstanceId });
        else if (
            !force
            && mTargetShip == null
            && now - mLastSyncAimTargetTime > SYNC_AIM_TARGET_INTERVAL
            && rig != null
        )
        {
            var ahead = rig.TargetCamTrans.Position + rig.TargetCamTrans.Forward.Flat.Normalized * ReportedViewDistance;
            NetworkManager.sInstance.Send(new notify_target_dir_info { Dir = ahead.Flat.ToMapPos() });
        }
        else
            return;
        mLastSyncAimTargetTime = now;
    }

    public void UpdateAssitLockedRange()
    {
        var isTorpedo = CurrentHud.MountGroup?.MountGroupType == ShipMountGroupType.TORPEDO;
        var zoom = mBattleCamera != null ? mStartCameraFOV - mBattleCamera.FieldOfView : 0;
        mCurrentAssitLockedRange =
            (isTorpedo ? TorpedoAssitLockedRange : AssistLockedRange) + AssistLockedFOVFactor * zoom;
    }

    /// <summary>Locks the nearest enemy inside the lock window.</summary>
    public void FindCloseTargetForTorpedo()
    {
        if (mTargetShip != null || mBattleCamera == null || CurrentHud.MountGroup is not { } group)
            return;
        UpdateAssitLockedRange();
        var nearest = BattleManager
            .sInstance.EnemyShipList.Where(ship =>
                CanHold(ship, group.IngameMaxRange)
                && mBattleCamera.WorldToViewportPoint(ship.Transform.Position).Z > 0
                && MarginInWindow(ship) > 0
            )
            .MinBy(ship => ship.ShipProperty.DistanceToAvatar);
        if (nearest is { IsInvisibilityAirport: false } && mIsGunSightEnable)
            CurrentTarget = nearest;
    }

    private void ScanForTarget(Ray sight, Vector3 aim, ShipMountGroup group)
    {
        // A salvo is led from the first ray, so it follows the view in every frame, and not only in its turn: one cast
        // a pass before would pull the lead back to where the view looked then.
        if (mCurrentRayIndex != 0)
            Place(SightRays[0], sight, aim);
        var probe = SightRays[mCurrentRayIndex++];
        Place(probe, sight, aim);

        // A lock moves on to another ship only while the player is turning the view.
        if ((mTargetShip != null && !BattleCameraController.sInstance.IsOnMoveCamera) || group.IsPlaneMountGroup)
            return;
        // The first ray is the line of sight, which holds a ship over whose hull it passes, up to her label; the others
        // hold one whose hull they meet. Every ship that the sight takes is held by the view, and her salvo drawn onto
        // her hull (see OntoHeldShip), so a ray that meets her within the guns' reach takes her wherever the sea under
        // the line lies; but not one that the end of the pass would let go (see IsStillOnHer), for the rays held down
        // to the sea at the guns' reach under a view raised over her would take her again in the next.
        if (EnemyOn(probe.SightRay, isLine: probe == SightRays[0]) is not { } ship)
            return;
        if (
            ship.ShipProperty.DistanceToAvatar <= group.IngameMaxRange
            && MarginInWindow(ship) >= 0
            && WouldStayOnHer(ship, aim, group)
        )
            (CurrentTarget, mCurrentRayIndex) = (ship, 0);
        if (IsTutorial && (mTargetShip != null || CanHoldInTutorial(ship, group)))
            mTargetShipForTutorial = CurrentTarget ?? ship;
    }

    private static void Place(SightRayInfo probe, Ray sight, Vector3 aim)
    {
        var ahead = sight.Direction;
        var offset =
            new Vector3(-ahead.Z, 0, ahead.X) * probe.Offset.X
            + Vector3.Up * probe.Offset.Y
            + ahead.Flat * probe.Offset.Z;
        (probe.WorldPos, probe.SightRay) = (aim + offset, new Ray(sight.Origin + offset, ahead));
    }

    /// <summary>
    /// The enemy that a ray of the fan takes. The line of sight takes the one that the aim lies on (see MeetsEnemy): a
    /// nearer ship's works that it crosses over the hull it meets are hers, not that hull's.
    /// </summary>
    private ShipController? EnemyOn(Ray ray, bool isLine)
    {
        if (!mIsGunSightEnable)
            return null;
        var isHit = Physics.Raycast(ray, out var hit, mMaxRayDis, Layer.INGAME_ENEMY_TEAM_MASK);
        var isOnHull = isHit && hit.Point.Y >= 0;
        if (isLine && OutlineOn(ray, isOnHull ? hit.Distance : mMaxRayDis, isUpToLabel: !isOnHull) is ({ } crossed, _))
            return crossed;
        return
            isHit
            && hit.Collider.GetComponent<ShipCollider>()
                is { ShipHost: { IsInvisibilityAirport: false } ship }
                    and not ShipPickCollider
            && CanHold(ship, float.PositiveInfinity)
            ? ship
            : null;
    }

    private void KeepOrDropTarget(ShipMountGroup group, Vector3 aim)
    {
        if (
            mCurrentMountGroupType == ShipMountGroupType.AIR_STRIKE
            || (mTargetShip != null && !CanHold(mTargetShip, group.IngameMaxRange))
        )
            CurrentTarget = null;
        if (mTargetShipForTutorial != null && !CanHoldInTutorial(mTargetShipForTutorial, group))
            mTargetShipForTutorial = null;

        // Once in each pass of the rays.
        if (mCurrentRayIndex < SightRays.Count)
            return;
        mCurrentRayIndex = 0;
        UpdateAssitLockedRange();
        if (mTargetShip == null || MarginInWindow(mTargetShip) < 0 || !IsStillOnHer(mTargetShip, aim, group))
            CurrentTarget = null;
        if (IsTutorial && mTargetShipForTutorial == null && !group.IsPlaneMountGroup)
            mTargetShipForTutorial = ShipInWindowForTutorial(group);
    }

    // A lesson that waits for a ship under the sight is not to wait on a hand that lays the rays on a hull a few
    // pixels high far off: an enemy that the guns can reach and that stands inside the lock window counts as aimed at,
    // the one nearest the middle of it first.
    private ShipController? ShipInWindowForTutorial(ShipMountGroup group) =>
        mIsGunSightEnable && mBattleCamera != null && BattleManager.sInstance is { } battle && battle != null
            ? battle
                .EnemyShipList.Where(ship =>
                    ship is { IsInvisibilityAirport: false }
                    && CanHoldInTutorial(ship, group)
                    && mBattleCamera.WorldToViewportPoint(ship.Transform.Position).Z > 0
                    && MarginInWindow(ship) > 0
                )
                .MaxBy(MarginInWindow)
            : null;

    private bool CanHold(ShipController ship, float range) =>
        ship != null && ship.IsAlive() && ship.ShipProperty.DistanceToAvatar <= range && IsVisibleInRadar(ship);

    private bool CanHoldInTutorial(ShipController ship, ShipMountGroup group) =>
        InGameTutorialManager.sInstance != null
        && CanHold(ship, group.IngameMaxRange + InGameTutorialManager.sInstance.AdditionalGunSightDistance);

    /// <summary>
    /// Whether a ship stands inside the lock window now. A locked one outside it is let go only at the end of the rays'
    /// pass, which on slow frames comes seconds later.
    /// </summary>
    public bool IsInLockWindow(ShipController ship)
    {
        UpdateAssitLockedRange();
        return MarginInWindow(ship) >= 0;
    }

    /// <summary>
    /// Where a ship shows on the HUD from its middle, where the sight stands, and the half-size of the lock window now:
    /// what the player saw when he fired.
    /// </summary>
    public (Vector2 Offset, Vector2 Window) InLockWindow(ShipController ship)
    {
        UpdateAssitLockedRange();
        return (OnHud(ship.Transform.Position), mCurrentAssitLockedRange);
    }

    /// <summary>
    /// How far inside the lock window a ship shows; negative outside it. One behind the camera is not on the screen at
    /// all, though her place on it, turned through its middle, may fall inside the window.
    /// </summary>
    private float MarginInWindow(ShipController ship)
    {
        var position = ship.Transform.Position;
        if (mBattleCamera != null && mBattleCamera.WorldToViewportPoint(position).Z <= 0)
            return float.NegativeInfinity;
        var margin = mCurrentAssitLockedRange - Vector2.Abs(OnHud(position));
        return MathF.Min(margin.X, margin.Y);
    }

    public class SightRayInfo
    {
        /// <summary>To the left of the line of sight, above it, and along it.</summary>
        public Vector3 Offset;
        public Vector3 WorldPos;
        public Ray SightRay;
    }
}
