namespace Tidewake.Game.Battle;

// Turning to an enemy that the player touches or switches to.
public partial class BattleCameraController
{
    private const float TouchReach = 10000;
    private const int TouchMask = Layer.TERRAIN_MASK | Layer.INGAME_ENEMY_TEAM_MASK;

    private ShipController? mSelecteShip;

    // The ship that the sight held as the touch began: a touch on her leaves the view as it is.
    private ShipController? mLockedAtTouch;
    private bool mIsGetTargetH;
    private bool mIsGetTargetV;

    // The ship that the view was turned onto, whose waterline the line of sight is kept on until the sight takes her.
    private ShipController? mTurnedOnto;
    private ViewTurner mTurnedOntoBy;
    private ShipController? mLayingOn;
    private int mLayFramesLeft;

    // Two passes of the sight's rays: one to let go of a ship locked before, one to take her.
    private int LayFrames => 2 * ((Sight?.SightRays.Count ?? 0) + 1);

    public void SearchShipOnStartTouch()
    {
        (mSelecteShip, mLockedAtTouch) = (null, LockedTarget);
        // A captured mouse points at nothing, and may move at any time without meaning to cut a turn short.
        if (Input.IsPointerCaptured)
            return;
        if (mHawkeyType != HAWKEYE_TYPE.AC_MODE)
            mSelecteShip = Touches(out var ship, out var seaPoint)
                ? ship
                : CurrentEnemies.Find(enemy => LiesNear(enemy, seaPoint));
        CameraAnimRoot.KillTweens(complete: true);
        mCameraAnimTrans.KillTweens(complete: true);
    }

    public void SearchShipOnUpTouch()
    {
        if (mHawkeyType == HAWKEYE_TYPE.AC_MODE || mSelecteShip == null)
            return;
        var hasHit = Touches(out var ship, out var seaPoint);
        // The touch itself may let the sight take her where she lies aside in its lock window, before this hears of it:
        // a finger still on her is turned to all the same, as the one that touched her asked. One that the sight held
        // before the touch is where the view holds her already.
        if (hasHit && ship == mSelecteShip && ship == LockedTarget && ship != mLockedAtTouch)
            TurnOnto(ship, ViewTurner.Touch);
        else if (hasHit ? ship == mSelecteShip : LiesNear(mSelecteShip, seaPoint))
            MoveToSelectedTarget();
        else if (hasHit)
            mSelecteShip = null;
    }

    /// <summary>Turns the view onto a ship, as a touch does; also one locked where the view holds her aside.</summary>
    public void TurnTowards(ShipController ship, ViewTurner by = ViewTurner.Touch)
    {
        if (ship == null)
            return;
        mSelecteShip = ship;
        TurnOnto(ship, by);
    }

    public void MoveToSelectedTarget()
    {
        if (mSelecteShip == null || mSelecteShip == LockedTarget)
            return;
        TurnOnto(mSelecteShip, ViewTurner.Touch);
    }

    private void TurnOnto(ShipController ship, ViewTurner by)
    {
        var target = ship.Transform.Position;
        var lineOfSight = target - mCameraAnimTrans.Position;
        (mTurnedOnto, mTurnedOntoBy, mLayingOn) = (ship, by, null);
        mIsGetTargetH = mIsGetTargetV = true;
        var facing = Quaternion.LookRotation((target - CameraAnimRoot.Position).Flat);
        CountTurnTo(by, facing);
        CameraAnimRoot.TweenRotation(facing, DurationTime).OnComplete(OnYawArrived);
        mCameraAnimTrans
            .TweenLocalRotation(Quaternion.Euler(Vector3.Angle(lineOfSight.Flat, lineOfSight), 0, 0), DurationTime)
            .OnComplete(OnPitchArrived);
    }

    /// <summary>Turns to the next enemy in view, or without a target to the one nearest the line of sight.</summary>
    public void SwitchTarget()
    {
        var avatar = CurrentBattle.Avatar;
        if (avatar == null || !avatar.IsAlive() || CurrentEnemies.FindAll(IsInViewEnmey) is not [_, ..] inView)
            return;
        var target = LockedTarget;
        mSelecteShip =
            target != null && target.IsAlive()
                ? inView[(inView.FindIndex(ship => ship.InstanceId == target.InstanceId) + 1) % inView.Count]
                : inView.MinBy(ship =>
                    Vector3.Angle((ship.Transform.Position - avatar.Transform.Position).Flat, mDummyCameraTrans.Forward)
                );
        MoveToSelectedTarget();
    }

    public bool IsInViewEnmey(ShipController ship)
    {
        var seen = DummyCamera.WorldToViewportPoint(ship.Transform.Position);
        if (seen is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } || CurrentHud.MountGroup is not { } group)
            return false;
        var isBehindLand =
            Physics.Raycast(DummyCamera.ViewportPointToRay(seen.XY), out var hit, mask: ~Layer.CAMERA_VOLUME_MASK)
            && Layer.IsTerrainLayer(hit.SceneObject.Layer);
        return !isBehindLand && ship.ShipProperty.DistanceToCamera < group.IngameMaxRange && ship.IsAlive();
    }

    private static List<ShipController> CurrentEnemies =>
        CurrentBattle.Exists ? BattleManager.sInstance.EnemyShipList : [];

    /// <summary>Whether the pointer is on land or on an enemy; if not, it is on the sea.</summary>
    /// <remarks>
    /// Only her hull takes the rays, so a click on her works or her funnels would pass over her to the sea beyond, where
    /// the scan along the line of sight could find a ship behind her, or none: the enemy that is drawn under the pointer
    /// nearest the eye, short of any land or hull that the ray meets first, is the one touched.
    /// </remarks>
    private bool Touches(out ShipController? ship, out Vector3 seaPoint)
    {
        var ray = TargetCamera.ScreenPointToRay(Input.PointerPosition);
        seaPoint = ray.GetPoint(mCameraAnimTrans.Position.Y / -ray.Direction.Y);
        var hasHit = Physics.Raycast(ray, out var hit, TouchReach, TouchMask);
        ship = hasHit ? hit.SceneObject.GetComponentInParent<ShipController>() : null;
        if (DrawnUnder(ray, hasHit ? hit.Distance : TouchReach) is not { } drawn)
            return hasHit;
        ship = drawn;
        return true;
    }

    /// <summary>The living enemy nearest the eye whose drawn parts the ray meets within the reach.</summary>
    private static ShipController? DrawnUnder(Ray ray, float reach)
    {
        ShipController? nearest = null;
        foreach (var enemy in CurrentEnemies)
        {
            if (!enemy.IsAlive() || enemy.ShipModel is not { } model)
                continue;
            foreach (var part in model.GetComponentsInChildren<MeshRenderer>())
            {
                if (part is not { IsActiveAndEnabled: true, Mesh: { } mesh })
                    continue;
                var toLocal = part.Transform.WorldToLocal;
                var (origin, direction) = (
                    Vector3.Transform(ray.Origin, toLocal),
                    Vector3.TransformNormal(ray.Direction, toLocal)
                );
                if (Entry(origin, direction, mesh.Bounds) is { } distance && distance < reach)
                    (nearest, reach) = (enemy, distance);
            }
        }
        return nearest;
    }

    /// <summary>
    /// How far along a ray from the origin it enters the box, counted in lengths of the direction, which a move and a
    /// scale into the box's own frame keep as they were in the world; none if it misses, zero from inside.
    /// </summary>
    internal static float? Entry(Vector3 origin, Vector3 direction, Bounds box)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, way) = (origin[axis], direction[axis]);
            var (low, high) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(way) < 1e-9f)
            {
                if (from < low || from > high)
                    return null;
                continue;
            }
            var (into, outOf) = ((low - from) / way, (high - from) / way);
            if (into > outOf)
                (into, outOf) = (outOf, into);
            (near, far) = (MathF.Max(near, into), MathF.Min(far, outOf));
            if (near > far)
                return null;
        }
        return near;
    }

    /// <summary>Near the point and on the line of sight through it, whether short of it or beyond.</summary>
    private bool LiesNear(ShipController ship, Vector3 seaPoint)
    {
        var (position, root, reach) = (ship.Transform.Position, CameraAnimRoot.Position, SearchRange * SearchRange);
        if (
            Vector3.DistanceSquared(position, root) < 2 * reach
            || !(Vector3.DistanceSquared(position, seaPoint) < reach)
        )
            return false;
        var angle = Vector3.Angle(seaPoint - root, position - seaPoint);
        return angle < SearchAngle || angle > 180 - SearchAngle;
    }

    private void OnYawArrived()
    {
        mIsGetTargetH = false;
        CameraAnimRoot.LocalEulerAngles = new Vector3(0, CameraAnimRoot.LocalEulerAngles.Y, 0);
        OnTurnArrived();
    }

    private void OnPitchArrived()
    {
        mIsGetTargetV = false;
        mCameraAnimTrans.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        OnTurnArrived();
    }

    private void OnTurnArrived()
    {
        // The turn was set for where she lay when it began; the line is laid on where she has sailed since. Only on an
        // enemy: the sight never takes anyone else, so laying it on an ally would only follow her about.
        if (!mIsGetTargetH && !mIsGetTargetV && mTurnedOnto is { } her && her.IsAlive() && CurrentEnemies.Contains(her))
        {
            LayLineOn(her);
            (mLayingOn, mLayFramesLeft) = (LockedTarget == her ? null : her, LayFrames);
        }
        if (!mIsGetTargetH && !mIsGetTargetV)
            mTurnedOnto = null;
        OnGunSightPositionUpdated();
        // A target that is still locked must not pull the view back to where it was.
        GetTShipScreenPos();
        mSelecteShip = null;
    }

    /// <summary>
    /// The turn faces her from the pitch node at the stated pitch, and the lens, which stands behind and above that
    /// node, then looks a few hundred metres short of her: there the salvo falls in the sea and the sight, whose lock
    /// holds only a ship that the salvo finds, takes none. So the line of sight is laid on her waterline, and kept
    /// there as she sails, until the sight has taken her or two passes of its rays have gone by; the view's tracking
    /// holds her from then on. A drag of the hand ends it.
    /// </summary>
    /// <summary>Whether the view is laying its line on a ship that it was turned onto, for the sight to take her.</summary>
    public bool IsLayingLine => mLayingOn != null;

    private void LayLineOnTurnedShip()
    {
        if (mLayingOn == null)
            return;
        // Her place on the screen was taken as the sight took her, and the view holds her there.
        if (LockedTarget == mLayingOn)
        {
            mLayingOn = null;
            return;
        }
        if (mLayFramesLeft-- <= 0 || !mLayingOn.IsAlive() || mIsGetTargetH || mIsGetTargetV || IsOverhead)
        {
            mLayingOn = null;
            GetTShipScreenPos();
            return;
        }
        LayLineOn(mLayingOn);
    }

    // Faces her from the yaw node, as the turn does, and lays the line of sight on her waterline.
    private void LayLineOn(ShipController ship)
    {
        var (her, root) = (ship.Transform.Position, CameraAnimRoot.Position);
        if ((her - root).Flat.LengthSquared() > 1e-6f)
        {
            var yaw = Quaternion.LookRotation((her - root).Flat).EulerAngles.Y;
            mTurns.Add(mTurnedOntoBy, Maths.DeltaAngle(CameraAnimRoot.EulerAngles.Y, yaw));
            CameraAnimRoot.EulerAngles = CameraAnimRoot.EulerAngles with { Y = yaw };
        }
        LaySightOn(ship);
    }

    /// <summary>
    /// Raises or lowers the view by the rig's pitch until its line of sight meets a ship's waterline at her middle. A
    /// turn onto her faces her from the pitch node, which the lens stands off, and leaves the sight a few hundred metres
    /// short of her, where a salvo would fall.
    /// </summary>
    /// <remarks>
    /// Through the telescope or the scout's lens the lens stands higher or lower with the pitch, so one step from where
    /// it stood overshot her by nearly as much again: the view swung 6 degrees up and down at each frame for seconds,
    /// through a field a few degrees wide, and the line crossed her only between frames. There the lens is placed at
    /// each pitch tried and the pitch found by the secant over a few steps.
    /// </remarks>
    public void LaySightOn(ShipController ship)
    {
        var (from, miss) = (Pitch, MissOf(ship));
        var to = from + miss;
        PlaceLensAt(to);
        for (var step = 0; step < LayingSteps && mIsTelescope; step++)
        {
            var left = MissOf(ship);
            if (MathF.Abs(left) < LaidWithin || MathF.Abs(left - miss) < 1e-6f)
                break;
            (from, miss, to) = (to, left, to - left * (to - from) / (left - miss));
            PlaceLensAt(to);
        }
    }

    private const int LayingSteps = 6;
    private const float LaidWithin = 0.01f;

    // Degrees by which the line of sight passes over her waterline at her middle.
    private float MissOf(ShipController ship)
    {
        var lens = TargetCamera.Transform;
        return Depression(ship.Transform.Position - lens.Position) - Depression(lens.Forward);
    }

    private void PlaceLensAt(float pitch)
    {
        mCameraAnimTrans.LocalEulerAngles = mCameraAnimTrans.LocalEulerAngles with { X = pitch };
        if (mIsTelescope && IsScoutCamera)
            SetScoutCameraPos();
        else if (mIsTelescope)
            SetTeleCameraPos();
    }

    // Degrees under the horizon.
    private static float Depression(Vector3 direction) =>
        MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadToDeg;
}
