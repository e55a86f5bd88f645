/*
 * Moves a torpedo along a straight, level line and ends it on a hit or at full range. OnShoot sets
 * the line and its start time, and OnShootFix then corrects both for the real muzzle and for the
 * age of a replayed launch. Update works out the position from the server's clock each frame
 * instead of adding up steps, so a slow frame causes no drift. Nothing is shown or reported until
 * the torpedo has left the safe range.
 */
namespace Tidewake.Game.Battle;

/// <summary>A torpedo. It runs by the server's clock, so that every client has it in the same place.</summary>
public partial class TorpedoController : ShipBullet
{
    private const float TrailDelay = 0.5f;

    /// <summary>Thrown across the screen when an enemy's torpedo hits the player.</summary>
    public SceneObject? ScreenSplashEffect;
    public SceneObject? TestArrow;

    private readonly List<ShipController> mPotentialTarget = [];
    private Vector3 mStartPos;
    private Vector3 mEndPos;
    private uint mMoveStartTime;
    private float mMoveTotalTime;
    private bool mIsInSafeRange = true;

    public override void OnShoot()
    {
        base.OnShoot();
        mIsInSafeRange = true;
        mPotentialTarget.Clear();
        // Lets a hit confirmed by the server find this torpedo by its index; OnHitObject takes it
        // out again.
        Shooter?.RemoteBulletPool.AddShipBullet(BulletIndex, this);
        Name = $"torpedobullet_{BulletIndex}";
        Trans.Forward = Trans.Forward.Flat;
        (mStartPos, mMoveStartTime) = (mSource!.Trans.Position.Flat, Salvo.ServerTime);
        // In milliseconds, like the server's clock: a range of 600 at a speed of 20 takes 30000.
        mMoveTotalTime = mSource.MaxRange / Speed * 1000;
        AimRun();
        StartUnseen();
        Invoke(ResetTrailLifeTime, TrailDelay);
        TestArrow?.SetActive(false);
    }

    /// <param name="delay">The milliseconds that the torpedo has already run on the shooter's client.</param>
    public void OnShootFix(Vector3 position, uint delay)
    {
        Trans.Position = position;
        // Has to run after OnShoot, which would overwrite the earlier start. A launch 60 ms old is
        // then 60 ms along its line at the next Update.
        mMoveStartTime -= delay;
        AimRun();
    }

    public void ResetTrailLifeTime() => ResetTrail();

    public override void OnDespawned(SpawnPool pool) => mTrail?.Duration = 0;

    /// <summary>Online it runs on through a ship until the server confirms the hit.</summary>
    public override void OnTriggerCollider(Collider other)
    {
        var unit = StruckUnit(other);
        // Online, a deep torpedo ignores a destroyer that it touches. Other contacts, and every
        // contact in a local battle, go on to StrikeOrReport.
        if (CurrentBattle.IsLocal || unit?.Host is not ShipController ship || !PassesUnder(ship))
            StrikeOrReport(unit);
    }

    public override void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        // A collision, the server's word and the end of the run can all lead here; only the first
        // one counts.
        if (mHit)
            return;
        base.OnHitObject(collider, hitPosition);
        Shooter?.RemoteBulletPool.RemoveShipBullet(BulletIndex);
        if (!mHitObject || mIsInSafeRange || !mIsEnemyTorpedo || !CurrentBattle.IsAvatar(collider?.Host))
            return;
        SplashEffectManager.sInstance.PlaySplashEffect2D(ScreenSplashEffect);
        if (BattleCameraController.sInstance != null)
            BattleCameraController.sInstance.PlayCameraShakeAnim(CAMERA_SHAKE_TYPE.ON_HIT, CaliberSizeType.Caliber100);
    }

    public override void CheckPotentialAndSend(Vector3 hitPosition) => ReportShipsNear(hitPosition);

    protected override bool CountsAsEndangered(ShipController ship)
    {
        if (PassesUnder(ship) || mPotentialTarget.Contains(ship))
            return false;
        // Asking also records the ship, so each one counts at most once per run. OnShoot clears
        // the list for the next.
        mPotentialTarget.Add(ship);
        return true;
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        InitializeThemeColor();
        mHitSafeRangeSqr = MathF.Pow(SystemConfigDataManager.sInstance.GetTorpedoSafeRange(), 2);
    }

    protected override void Update()
    {
        if (mHit)
            return;
        // Signed, since the clock may be corrected backwards.
        var progress = unchecked((int)(Salvo.ServerTime - mMoveStartTime)) / mMoveTotalTime;
        // With the clock at 5000 and a start of 5040 the difference is -40, and the clamp holds
        // the torpedo at its start. Unsigned, it would be over four billion and end the run at
        // once.
        Trans.Position = Vector3.LerpClamped(mStartPos, mEndPos, progress);
        if (progress >= 1)
        {
            OnHitObject(null, mEndPos);
        }
        else if (mIsInSafeRange)
        {
            // Tested only while still true, so a torpedo that has left the safe range does not
            // enter it again.
            mIsInSafeRange = IsInSafeHitDistance();
            UpdateDisplay();
        }
        else
        {
            CheckPotentialAndSend(Trans.Position);
        }
    }

    private void AimRun() => mEndPos = (Trans.Position + Trans.Forward * mSource!.MaxRange).Flat;

    private bool PassesUnder(ShipController ship) =>
        BulletType == BULLET_TYPE.Deep && ship.ShipType == WARSHIP_TYPE.Destroyer;
}
