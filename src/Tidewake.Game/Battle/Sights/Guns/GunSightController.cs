namespace Tidewake.Game.Battle;

/// <summary>Turns the middle of the screen into a point on the sea for the weapons, and locks on to enemies near it.</summary>
public partial class GunSightController : MonoSingleton<GunSightController>
{
    private const float LeadPull = 0.8f;
    private const float LedAimHeight = 0.1f;
    private const float LeadGapTolerance = 1e-5f;

    public Action? OnUpdateGunSightPostion;

    /// <summary>Targets nearer than this get no help with the lead.</summary>
    public int EnableAssistBulletDistance = 25;
    public Camera? UICamera;

    private readonly Ray[] mCollideRays = new Ray[2];
    private Camera? mBattleCamera;
    private ShipController? mShipHost;
    private float mMaxRayDis;
    private float mStartCameraFOV;
    private bool mIsKeepGunDirection;
    private Vector3 mGunFixedSightPos;
    private bool mIsGunSightCollide;
    private Ray mSightRay;

    // The enemy that the line of sight meets within the guns' reach in this frame, if any.
    private ShipController? mShipUnderSight;

    private ShipController? ShipUnderSight =>
        mShipUnderSight is { IsInvisibilityAirport: false } ship && CanHold(ship, float.PositiveInfinity) ? ship : null;

    /// <summary>The aim, kept within the selected weapons' range.</summary>
    public Vector3 CurrentSightPosition { get; set; }

    /// <summary>The sea, or the enemy, under the middle of the screen, however far.</summary>
    public Vector3 CurrentCameraSightPosition { get; private set; }
    public Vector3 CurrentCenterRayPosition { get; private set; }
    public Vector3 CurrentSightDir { get; private set; }
    public Vector3 CurrentHorizentalDir { get; private set; }
    public Vector3 CurrentAirStrikePosition { get; private set; }

    /// <summary>The aim in HUD units from the middle of the screen.</summary>
    public Vector2 CurrentOnScreenSightPos { get; private set; }
    public bool IsCrossWater { get; private set; }

    public bool IsKeepGunDirection
    {
        get => mIsKeepGunDirection;
        set
        {
            mIsKeepGunDirection = value;
            if (value && CurrentBattle.Avatar != null)
                mGunFixedSightPos = CurrentBattle.Avatar.Transform.InverseTransformPoint(CurrentSightPosition);
        }
    }

    public Vector3 GunFixedSightPos =>
        CurrentBattle.Avatar != null
            ? CurrentBattle.Avatar.Transform.TransformPoint(mGunFixedSightPos)
            : CurrentSightPosition;

    /// <summary>Positive while the sight is to starboard.</summary>
    public float RelativeAvatarShip
    {
        get
        {
            if (mShipHost == null)
                Initialize();
            var bow = mShipHost != null ? mShipHost.Transform.Forward : Vector3.Zero;
            return CurrentSightDir.X * bow.Z - CurrentSightDir.Z * bow.X;
        }
    }

    /// <summary>The sight's bearing, clockwise from the bow; dead ahead is 360.</summary>
    public float CurrentHorizontalAngle
    {
        get
        {
            if (mShipHost == null)
                return 0;
            var angle = Vector3.Angle(mShipHost.Transform.Forward.Flat, CurrentHorizentalDir);
            return RelativeAvatarShip > 0 ? angle : 360 - angle;
        }
    }

    private Vector3 HostPosition => mShipHost!.Transform.Position;

    public void Initialize() => mShipHost = CurrentBattle.Avatar;

    public void OnUpdate()
    {
        if (mShipHost == null)
            Initialize();
        else if (mBattleCamera == null)
            BindCamera();
        else if (mShipHost.IsAlive() && !mShipHost.IsObserverInRoomMode())
            UpdateSightPosition();
        else
        {
            UpdateOnDead();
            CurrentTarget = null;
        }
    }

    public void UpdateOnDead() => UpdateCenterSightPosForDead();

    public void UpdateSightPosition()
    {
        if (mBattleCamera == null || CurrentHud.MountGroup is not { } group)
            return;
        var ray = SightLine(group);
        var aim = LookAtSea(ray);
        mSightRay = ray;
        var distanceSquared = Vector2.DistanceSquared(aim.XZ, HostPosition.XZ);
        var isTooFar = IsTooFar(ray, aim, group, out var isOnShip, out var onShip, out var isOverHull, out var under);
        mIsAimOverHull = false;
        if (isTooFar || (group.IsAirStrike && distanceSquared <= group.IngameMinSqrRange))
        {
            aim = SeaPointAt(isTooFar ? group.IngameMaxRange : group.IngameMinRange);
            ray = new Ray(ray.Origin, aim - ray.Origin);
            CurrentSightDir = ray.Direction;
        }
        else if (isOnShip)
            (CurrentCameraSightPosition, aim, mIsAimOverHull) = (onShip, onShip, isOverHull);
        mShipUnderSight = !isTooFar && isOnShip ? under : null;

        if (IsGunAutoLock() && SightRays.Count > 0)
            ScanForTarget(ray, aim, group);
        KeepOrDropTarget(group, aim);
        if (FireLog.IsOn)
            FireLog.Watch(mTargetShip);

        (CurrentSightPosition, CurrentOnScreenSightPos) = (aim, OnHud(aim));
        OnUpdateGunSightPostion?.Invoke();
    }

    /// <summary>
    /// Whether the middle of the view now lies beyond the selected weapons' reach, where the sight is held at the reach
    /// below it: the view that looks farther then only carries the sight down the screen.
    /// </summary>
    public bool IsBeyondReach()
    {
        if (mBattleCamera == null || mShipHost == null || CurrentHud.MountGroup is not { } group)
            return false;
        var ray = SightLine(group);
        var sea = MeetsSea(ray, out var distance) ? ray.GetPoint(distance) : ray.GetPoint(mMaxRayDis);
        return IsTooFar(ray, sea, group, out _, out _, out _, out _);
    }

    /// <summary>Where a salvo fired now goes: the aim, drawn towards the line along which the locked target will be sailing.</summary>
    public Vector3 GetCurrBulletPointPosition() => GetCurrBulletPointPosition(out _);

    /// <param name="how">Which rule the point was found by: the fire log writes it beside each salvo.</param>
    public Vector3 GetCurrBulletPointPosition(out SalvoAim how)
    {
        // The ship that the line of sight lies on comes first: a salvo laid on her was drawn towards the keel of another
        // held beside the sight, and then onto that one's hull.
        if (mTargetShip != null && ShipUnderSight is { } under && under != mTargetShip)
        {
            how = SalvoAim.OnAnother;
            return mIsAimOverHull ? CurrentSightPosition with { Y = LedAimHeight } : CurrentSightPosition;
        }
        var point = SalvoPoint(CurrentSightPosition, mTargetShip, mCurrentRayIndex, out how);
        if (
            mTargetShip is { } her
            && CurrentHud.MountGroup is { IsNavalGun: true }
            && DrawnOntoHer(her, how) is { } drawn
            && OntoHeldShip(her, point) is { } onto
        )
            (point, how) = (onto, drawn);
        return point;
    }

    // By which rule a locked ship's salvo is drawn onto her where the point found for it would miss her, if any. The
    // near rule sends it to the sight unled, and a sight laid on the sea beside or beyond a ship locked close aboard sent
    // it hundreds of metres off her: that near, she takes it as a held ship does.
    private SalvoAim? DrawnOntoHer(ShipController her, SalvoAim how) =>
        how switch
        {
            SalvoAim.NoTarget or SalvoAim.NoRays or SalvoAim.Boss => null,
            _ when IsHeld(her) => SalvoAim.Held,
            SalvoAim.TooNear => SalvoAim.CloseAboard,
            _ => null,
        };

    // Where a salvo would go from an aim with a ship locked, the rays' pass at an index.
    private Vector3 SalvoPoint(Vector3 aim, ShipController? target, int rayIndex, out SalvoAim how)
    {
        // Laid on her funnels, bridge or masts, over her hull, the salvo is sent down through her to the sea on her
        // keel's line, and led from there as from a point on her hull: the sight over her never stands for the air.
        SalvoAim? unled =
            target == null ? SalvoAim.NoTarget
            : SightRays.Count == 0 ? SalvoAim.NoRays
            : target.AIController.IsBoss ? SalvoAim.Boss
            : target.ShipProperty.DistanceToAvatar <= EnableAssistBulletDistance ? SalvoAim.TooNear
            : rayIndex == 0 && !mIsAimOverHull && !Maths.Approximately(aim.Y, 0) ? SalvoAim.OnHull
            : null;
        if (unled is { } reason)
        {
            how = reason;
            return mIsAimOverHull ? aim with { Y = LedAimHeight } : aim;
        }

        var (ray, abeam, weight) = (SightRays[0].SightRay, target!.Transform.Right, 1f);
        if (target.IsAlive() && CurrentHud.MountGroup is { BulletSpeed: > 0 } group)
        {
            var flightTime = target.ShipProperty.DistanceToAvatar / group.BulletSpeed;
            abeam = Quaternion.Euler(0, flightTime * target.Engine.DesiredAnglarSpeedWithDir, 0) * abeam;
            // From the world's origin, not along the ray: the weight depends on where on the map the own ship is.
            weight = 0.5f + 0.5f * MathF.Abs(Vector3.Dot(ray.GetPoint(100).Normalized, abeam));
        }

        var position = target.Transform.Position;
        how = SalvoAim.KeelLineMissed;
        if (ray.HitsPlane(abeam, position, out var distance) && ray.GetPoint(distance) is var onKeelLine)
        {
            var gap = (onKeelLine - aim).Flat;
            how =
                gap.Length() <= LeadGapTolerance ? SalvoAim.OnKeelLine
                : Vector3.DistanceSquared(position, onKeelLine) >= Vector3.DistanceSquared(position, aim)
                    ? SalvoAim.KeelLineFarther
                : SalvoAim.Pulled;
            if (how == SalvoAim.Pulled)
                aim += weight * LeadPull * gap;
        }
        return aim with { Y = LedAimHeight };
    }

    /// <summary>Finds where an air strike will aim once the camera looks along a ray.</summary>
    public void CalAirStrikeTargetPosition(Ray ray)
    {
        if (!MeetsSea(ray, out var distance))
        {
            CurrentAirStrikePosition = CurrentSightPosition;
            return;
        }
        CurrentAirStrikePosition = ray.GetPoint(distance);
        if (CurrentHud.MountGroup is not { } group || mShipHost == null)
            return;
        var distanceSquared = Vector2.DistanceSquared(CurrentAirStrikePosition.XZ, HostPosition.XZ);
        if (distanceSquared >= group.IngameMaxSqrRange)
            CurrentAirStrikePosition = SeaPointAt(group.IngameMaxRange);
        else if (distanceSquared <= group.IngameMinSqrRange)
            CurrentAirStrikePosition = SeaPointAt(group.IngameMinRange);
    }

    /// <summary>Whether land stands in the way of a shell's arc to the point under the sight.</summary>
    public bool IsCollider()
    {
        if (
            CurrentHud.MountGroup?.Mounts is not [ShipWeapon first, ..] mounts
            || mounts[^1] is not ShipWeapon { BulletPrefab: not null }
            || first.BulletPrefab?.GetComponent<NavalGunController>() is not { } shell
        )
            return false;
        var (start, end) = (first.TurretObj.Position, CurrentCameraSightPosition);
        var apex = shell.GetCenterPoint(start, end, first.MaxRange);
        (mCollideRays[0], mCollideRays[1]) = (new Ray(start, apex - start), new Ray(apex, end - apex));
        return Physics.Raycast(mCollideRays[0], Vector3.Distance(start, apex), Layer.TERRAIN_MASK)
            || Physics.Raycast(mCollideRays[1], Vector3.Distance(apex, end), Layer.TERRAIN_MASK);
    }

    public void UpdateCollider()
    {
        var isAimingGuns = mShipHost != null && mShipHost.IsAlive() && CurrentHud.MountGroup is { IsNavalGun: true };
        mIsGunSightCollide = isAimingGuns && IsCollider();
        Log.Info(isAimingGuns ? $"sight in {mIsGunSightCollide}" : "sight out");
    }

    protected override void InitOnAwake()
    {
        mCurrentAssitLockedRange = AssistLockedRange;
        CurrentGunSightType = GunSightType.NORMAL_NAVAL;
        UIGunAutoLockTypeItemData.sOnCurrentSelectedChangedListener += OnGunAutoLockTypeChanged;
        ResetGunAutoLock();
    }

    protected override void Start()
    {
        foreach (var probe in SightRays)
            (probe.WorldPos, probe.SightRay) = (Vector3.Zero, default);
        InvokeRepeating(UpdateSightUI, RangeLabelInterval, RangeLabelInterval);
        mLocalizaedDisStr = Loc.Text("LOC_DETAIL_027");
    }

    protected override void ReleaseOnDestroy() =>
        UIGunAutoLockTypeItemData.sOnCurrentSelectedChangedListener -= OnGunAutoLockTypeChanged;

    private void BindCamera()
    {
        mBattleCamera = BattleCameraController.sInstance?.TargetCamera;
        if (mBattleCamera != null)
            (mStartCameraFOV, mMaxRayDis) = (mBattleCamera.FieldOfView, mBattleCamera.FarClip - mBattleCamera.NearClip);
    }

    // Where the own ship is dead: the view still finds the sea, but neither ranges nor ships bend it.
    private void UpdateCenterSightPosForDead()
    {
        if (mBattleCamera != null)
            CurrentSightPosition = LookAtSea(CentreRay());
    }

    private Ray CentreRay() => mBattleCamera!.ViewportPointToRay(RectTransform.Middle);

    // Guns cannot be aimed at what lies between the camera and the own ship.
    private Ray SightLine(ShipMountGroup group)
    {
        var ray = CentreRay();
        return group.IsNavalGun && ray.HitsPlane(mBattleCamera!.Transform.Forward, HostPosition, out var toShip)
            ? new Ray(ray.GetPoint(toShip), ray.Direction)
            : ray;
    }

    // The sea behind a ship under the sight can lie beyond the range while she lies within it. Planes fly past it.
    private bool IsTooFar(
        Ray ray,
        Vector3 sea,
        ShipMountGroup group,
        out bool isOnShip,
        out Vector3 onShip,
        out bool isOverHull,
        out ShipController? ship
    )
    {
        isOnShip = MeetsEnemy(ray, out onShip, out isOverHull, out ship);
        return Vector2.DistanceSquared(sea.XZ, HostPosition.XZ) >= group.IngameMaxSqrRange
            && !group.IsPlaneMountGroup
            && !(isOnShip && Vector2.DistanceSquared(onShip.XZ, HostPosition.XZ) < group.IngameMaxSqrRange);
    }

    /// <summary>
    /// Where the ray first meets an enemy above the sea: her hull, or her outline over it, where the point lies on her
    /// keel's plane.
    /// </summary>
    private bool MeetsEnemy(Ray ray, out Vector3 point, out bool isOverHull, out ShipController? ship)
    {
        var isOnHull = Physics.Raycast(ray, out var hit, mMaxRayDis, Layer.INGAME_ENEMY_TEAM_MASK) && hit.Point.Y >= 0;
        (point, isOverHull) = (hit.Point, false);
        ship = isOnHull ? hit.Collider.GetComponent<ShipCollider>()?.ShipHost : null;
        if (
            OutlineOn(ray, isOnHull ? hit.Distance : mMaxRayDis, isUpToLabel: !isOnHull)
            is not
            (var crossed, var distance)
        )
            return isOnHull;
        (point, isOverHull, ship) = (ray.GetPoint(distance), true, crossed);
        return true;
    }

    private bool MeetsSea(Ray ray, out float distance) =>
        ray.HitsPlane(Vector3.Up, Vector3.Zero, out distance) && distance > 0 && distance <= mMaxRayDis;

    /// <summary>Answers where a ray meets the sea, or else its far end.</summary>
    private Vector3 LookAtSea(Ray ray)
    {
        (CurrentSightDir, CurrentHorizentalDir) = (ray.Direction, ray.Direction.Flat.Normalized);
        IsCrossWater = MeetsSea(ray, out var distance);
        CurrentCameraSightPosition = ray.GetPoint(IsCrossWater ? distance : mMaxRayDis);
        CurrentCenterRayPosition = CurrentCameraSightPosition.Flat;
        return CurrentCameraSightPosition;
    }

    private Vector3 SeaPointAt(float range) => (HostPosition + CurrentHorizentalDir * range).Flat;

    private Vector2 OnHud(Vector3 world) =>
        mBattleCamera != null ? CurrentHud.PositionOf(world, mBattleCamera, RectTransform.Middle) : Vector2.Zero;
}
