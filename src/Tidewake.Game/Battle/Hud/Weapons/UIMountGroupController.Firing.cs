namespace Tidewake.Game.Battle;

// The fire button: a tap fires one mount, a double tap all that are ready, and a long press repeats.
public partial class UIMountGroupController
{
    public float TriggerMountDoubleClickThreshold = 0.25f;
    public float TriggerMountLongClickThreshold = 1;
    public float LongTiggerIntervalTime = 0.5f;

    /// <summary>Raised by a double tap.</summary>
    public Action? OnTriggerAllListener;

    private float mLastTriggerMountTime;
    private float mLastTriggerMountTimeForTutorial;
    private float mLastTriggerDownTime;
    private float mLastLongTriggerMountTime;
    private bool mTriggerPointDown;
    private bool mTriggerLongClick;
    private bool mEnableSingleShoot = true;
    private bool mEnableLongClickTrigger = true;

    // The ship framed as locked when the button went down: a tap fires as it is let go, a frame or more later, and a
    // hold a second later and on.
    private ShipController? mLockAtPress;

    private enum Readiness
    {
        TooClose,
        OutOfAngle,
        Turning,
        Reloading,
        Ready,
    }

    public bool EnableSingleShoot
    {
        set => mEnableSingleShoot = value;
    }

    public bool EnableLongClickTrigger
    {
        get => mEnableLongClickTrigger;
        set
        {
            mEnableLongClickTrigger = value;
            if (!value)
                EndPress();
        }
    }

    // A tap counts from when the player made it, not from the frame that handles it: a slow frame holds all that came
    // since the last, so the time between two taps is told the same on every machine.
    private static float Now => Input.HappenedAt;

    public void OnTriggerDown()
    {
        if (mEnableLongClickTrigger)
            (mTriggerPointDown, mTriggerLongClick) = (true, false);
        mLastTriggerDownTime = Now;
        mLockAtPress = CurrentHud.Framed;
    }

    /// <summary>
    /// For a press that reaches the button after the hand made it, as a free pointer's click on the sea does, which is
    /// known to be no drag only once the button is let go: the ship framed as locked when the hand pressed.
    /// </summary>
    public void TakeLockAtPress(ShipController? framed) => mLockAtPress = framed;

    private static void KeepLockOf(ShipController? framed)
    {
        if (Sight != null)
            Sight.KeepLockOfPress(framed);
    }

    public void OnTriggerUp() => mTriggerPointDown = false;

    public void OnClickTrigger()
    {
        if (mTriggerLongClick)
            mTriggerLongClick = false;
        else
        {
            KeepLockOf(mLockAtPress);
            TriggerMount();
        }
        mLockAtPress = null;
    }

    public void OnDeepBoomButtonTrigget()
    {
        if (!IsHostAlive)
            return;
        if (mDeepBombMountGroup == null)
            Log.Error("不存在深水炸弹武器");
        else
            mDeepBombMountGroup.Trigger(triggerAll: false);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            EndPress();
    }

    protected override void OnDisable() => EndPress();

    private void EndPress() => mTriggerPointDown = mTriggerLongClick = false;

    private void UpdateLongPress()
    {
        if (
            !mEnableLongClickTrigger
            || !mTriggerPointDown
            || Now - mLastTriggerDownTime < TriggerMountLongClickThreshold
        )
            return;
        mTriggerLongClick = true;
        if (Now - mLastLongTriggerMountTime < LongTiggerIntervalTime)
            return;
        mLastLongTriggerMountTime = Now;
        // A hold fires with the ship framed as it went down for as long as she stays in the lock window: one that the
        // player has swung the sight off meanwhile is no longer the one he fires at.
        if (mLockAtPress != null && Sight != null && Sight.IsInLockWindow(mLockAtPress))
            KeepLockOf(mLockAtPress);
        TriggerMount();
    }

    private void UpdateDeepBombRadial()
    {
        if (mDeepBombMountGroup?.Mounts is not [{ MountListener: ShipSubmarineBombListener rack }, ..])
            return;
        mDeepBombRadial?.FillAmount = mShipSubmarineBomb is { MaxAmmoAmount: > 0, CurrAmmoAmount: > 0 } magazine
            ? (float)magazine.CurrAmmoAmount / magazine.MaxAmmoAmount
            : rack.CurrentCoolDownRate;
    }

    private void TriggerMount()
    {
        if (
            mCurrentMountGroup == null
            || !IsHostAlive
            || mShipHost!.GetMountGroup(mCurrentMountGroup.ShipMountGroupTypes[0]) is not { } group
        )
            return;
        switch (mCurrentMountGroup.MountGroupType)
        {
            case MountGroupBtnType.NAVAL_GUN or MountGroupBtnType.TORPEDO or MountGroupBtnType.SUB_NAVAL_GUN:
            case MountGroupBtnType.MISSILE when HasMissileTarget(mShipHost):
                TriggerWeapons(group);
                break;
            case MountGroupBtnType.FIGHTER:
                TriggerPlane(group);
                break;
            case MountGroupBtnType.AIR_STRIKE
                when group.Mounts is [var launcher, ..] && launcher.MountListener.CanTrigger():
                group.Trigger(triggerAll: false);
                break;
        }
    }

    private static bool HasMissileTarget(ShipController ship)
    {
        var target = Sight.CurrentTarget;
        var distance = target == null ? 0 : Vector3.Distance(target.Trans.Position, ship.Trans.Position);
        var refusal =
            target == null ? "舰对舰导弹必须要追踪目标才能发射"
            : distance < ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrMissileRangeMin)
                ? "敌舰在舰对舰导弹最小射程内，无法发射"
            : distance > ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrMissileRange)
                ? "敌舰在舰对舰导弹最大射程外，无法发射"
            : null;
        if (refusal != null)
            Log.Error(refusal);
        return refusal == null;
    }

    private void TriggerWeapons(ShipMountGroup group)
    {
        var isGuided = BattleDataManager.sInstance.GameMode is GAME_MODE.GmPveTutorial or GAME_MODE.GmPveGuide;
        switch (ReadinessOf(group))
        {
            case Readiness.TooClose:
                HudParts.ShowTip("LOC_INVIALID_RANGE", Color.Red);
                break;
            case Readiness.OutOfAngle:
                HudParts.ShowTip("LOC_UNABLE_AIMING", Color.Red);
                break;
            case Readiness.Turning:
                HudParts.ShowTip("LOC_AIMING", TriggerTipColor);
                break;
            case Readiness.Reloading:
                HudParts.ShowTip("LOC_RELOADING_AMMO", TriggerTipColor);
                // The lesson counts a double tap whose first tap emptied the only loaded mount.
                if (isGuided && IsSecondTap(mLastTriggerMountTimeForTutorial))
                    OnTriggerAllListener?.Invoke();
                break;
            default:
                Fire(group, IsSecondTap(mLastTriggerMountTime), isGuided);
                break;
        }
        mLastTriggerMountTime = Now;
    }

    private void Fire(ShipMountGroup group, bool isDoubleTap, bool isGuided)
    {
        if (!mEnableSingleShoot && !isDoubleTap)
            return;
        mShipHost!.Trigger(group.MountGroupType, triggerAll: isDoubleTap);
        if (isGuided)
            mLastTriggerMountTimeForTutorial = Now;
        if (isDoubleTap)
            OnTriggerAllListener?.Invoke();
    }

    private bool IsSecondTap(float firstTapTime) =>
        Now - firstTapTime < TriggerMountDoubleClickThreshold && !mTriggerLongClick;

    /// <summary>A hindrance counts only when it holds for every mount up to the first loaded one.</summary>
    private Readiness ReadinessOf(ShipMountGroup group)
    {
        var (tooClose, outOfAngle, turning, noneReady) = (true, true, true, true);
        foreach (var mount in group.Mounts)
        {
            if (
                mount is not ShipAutoRotWeapon weapon
                || (IsTorpedoSelected && mount != group.CurrentPriorityFirstMount)
            )
                continue;
            tooClose &= !weapon.IsTargetGreaterMinDisRange();
            outOfAngle &= !weapon.IsInAttackAngleRange();
            turning &= !weapon.IsRotReady();
            noneReady = weapon.MountListener is not ShipWeaponListener { IsInRange: true, IsInCoolDownTime: false };
            if (!noneReady)
                break;
        }
        return tooClose ? Readiness.TooClose
            : outOfAngle ? Readiness.OutOfAngle
            : turning ? Readiness.Turning
            : noneReady ? Readiness.Reloading
            : Readiness.Ready;
    }
}
