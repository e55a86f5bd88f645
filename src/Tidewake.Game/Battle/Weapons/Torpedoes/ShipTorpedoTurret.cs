/*
 * Turns a ship's torpedo attributes into a fan of launch directions and a load, and fires
 * torpedoes from them. InitProperty reads the attributes once and SyncProperty follows later
 * changes; both end in SetFaceAngle, which turns the tubes and reports a changed width.
 * AttackTarget (the local shot), RemoteTrigger (a replayed shot) and ReleaseSkill (a bot's shot)
 * each set mLastAttackAmmoAmount before they call LaunchBullet, which reads it as the number to
 * spawn. Banks that launch singly fire from one midpoint and fan out by the current load instead
 * of by the tubes.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>A bank of torpedo tubes, which launches them in a wide or a narrow fan, or singly.</summary>
public partial class ShipTorpedoTurret : ShipAutoRotWeapon
{
    public const float SINGLE_FACE_DEFAULT_ANGLE = 4;
    public const float WireUnitsPerDegree = 1000;

    /// <summary>The fan's old and new width.</summary>
    public Action<float, float>? OnTorpedoAngleChangedListener;

    private float mFaceAngle;
    private int mMaxAmmoAmount;
    private int mCurrAmmoAmount;
    private bool mIsTorpedoSingleLaunch;
    private int mLastAttackAmmoAmount;

    // Between neighbouring torpedoes, in the wide fan and in the narrow one.
    private float mTorpedoAngle;
    private float mTorpedoAngleMin;
    private BULLET_TYPE mBulletType;

    /// <summary>The degrees between the outermost torpedoes of the next launch.</summary>
    public float FaceAngle => mFaceAngle;

    public int MaxAmmoAmount => mMaxAmmoAmount;

    public int CurrAmmoAmount => mCurrAmmoAmount;

    public bool IsSingleLaunch => mIsTorpedoSingleLaunch;

    public int LastAttackAmmoAmount => mLastAttackAmmoAmount;

    /// <summary>The narrow fan is selected; on a bank that can launch singly, that means one torpedo.</summary>
    public bool IsMinFace { get; set; }

    /// <summary>How old a replayed launch is, in milliseconds.</summary>
    public uint DealyServerTime { get; set; }

    public override bool IsTargetInDisRange() => IsTargetGreaterMinDisRange();

    public override void InitProperty()
    {
        mMaxAmmoAmount = (int)HostAttribute(AttrTorpedoAmmoAmount);
        mIsTorpedoSingleLaunch = HostAttribute(AttrTorpedoSinglelaunch) != 0;
        // Has to stand between its neighbours: with one muzzle it forces the maximum, read above,
        // down to 1, and the current load is copied from that maximum afterwards.
        SetSingleMuzzleAngle();
        mCurrAmmoAmount = mMaxAmmoAmount;
        CoolDownTime = HostAttribute(AttrTorpedoReload);
        SetMaxRange(HostAttribute(AttrTorpedoRange));
        (BulletSpeed, RotateSpeed) = (HostAttribute(AttrTorpedoSpeed), HostAttribute(AttrTorpedoAngular));
        ApplyStatus(HostAttribute(AttrTorpedoStatus));
        mBulletType = HostAttribute(AttrTorpedoDw) > 0 ? BULLET_TYPE.Deep : BULLET_TYPE.Normal;
        SetFaceAngle(false);
        base.InitProperty();
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        switch (attrType)
        {
            case AttrTorpedoReload:
                ChangeCoolDownTime(attrValue);
                break;
            case AttrTorpedoRange:
                SetMaxRange(attrValue);
                break;
            case AttrTorpedoSpeed:
                BulletSpeed = attrValue;
                break;
            // The angles are read again from the host instead of from attrValue, so that the rule
            // for a single muzzle still applies. If the changed angle belongs to the fan that is
            // not selected, the width stays as it is and no notification goes out.
            case AttrTorpedoAngle or AttrTorpedoAngleMin:
                SetSingleMuzzleAngle();
                if (IsMinFace != (attrType == AttrTorpedoAngleMin))
                    return;
                SetFaceAngle(IsMinFace);
                break;
            case AttrTorpedoAngular:
                RotateSpeed = HostAttribute(attrType);
                return;
            case AttrTorpedoStatus:
                ApplyStatus(attrValue);
                return;
            default:
                return;
        }
        NotifyPropertyChanged(attrType, attrValue);
    }

    public void SetFaceAngle(bool isMinFace)
    {
        var oldAngle = mFaceAngle;
        IsMinFace = isMinFace;
        if (IsSingleLaunch)
            SetSingleLaunchAngle();
        else
            SetDeltaAngle(isMinFace ? mTorpedoAngleMin : mTorpedoAngle);
        if (mFaceAngle != oldAngle)
            OnTorpedoAngleChangedListener?.Invoke(oldAngle, mFaceAngle);
    }

    public void ResetAmmonAmount()
    {
        mCurrAmmoAmount = mMaxAmmoAmount;
        // On a single-launch bank the width depends on the load, so it is worked out again once
        // the load is full.
        SetFaceAngle(IsMinFace);
    }

    public int GetAttackAmmoAmount() =>
        !IsSingleLaunch ? mMaxAmmoAmount
        : IsMinFace ? 1
        : mCurrAmmoAmount;

    public override void AttackTarget()
    {
        // The amount is taken before the load shrinks, since a wide single launch fires all that
        // is left. With 4 loaded, a narrow shot fires 1 and leaves 3; a wide one after it fires 3
        // and leaves 0. Other banks fire their maximum each time, whatever the load.
        mLastAttackAmmoAmount = GetAttackAmmoAmount();
        mCurrAmmoAmount = Math.Max(0, mCurrAmmoAmount - mLastAttackAmmoAmount);
        // A replayed launch may have left its age here, which would put this fresh torpedo too far
        // along its run.
        DealyServerTime = 0;
        LaunchBullet();
    }

    public override void RemoteTrigger(attack_begin attackInfo)
    {
        if (attackInfo.WeaponAngle is [var yaw, ..])
            TurretObj.EulerAngles = TurretObj.EulerAngles with { Y = yaw / WireUnitsPerDegree };
        if (!IsSingleLaunch)
            SetFaceAngle(attackInfo.TorpedoAngleType != 0);
        // Without an ammunition entry the amount is 0, and LaunchBullet then spawns nothing.
        mLastAttackAmmoAmount = attackInfo.WeaponAmmo is [var amount, ..] ? (int)amount : 0;
        // The message's time is the shooter's round trip.
        DealyServerTime = (attackInfo.ServerTime + Salvo.Ping) / 2;
        // Half of each round trip has passed by now: with 80 ms for the shooter and 40 ms for this
        // client, the torpedoes start 60 ms into their run.
        LaunchBullet(DataConverter.MapPosToVector3(attackInfo.DstPos));
    }

    public override void ReleaseSkill(SkillData skill, npc_attack_begin attackInfo)
    {
        base.ReleaseSkill(skill, attackInfo);
        if (!IsHostAlive || IsWeaponBad || !Bears(mTargetPos))
            return;
        // Only the number of entries matters here: each one stands for a further launch of up to
        // GunAmount torpedoes.
        for (var i = 0; i < attackInfo.HatestRd.Count; i++)
        {
            SnapToTarget();
            SetFaceAngle(attackInfo.TorpedoAngleType != 0);
            mLastAttackAmmoAmount = (int)attackInfo.GunAmount;
            LaunchBullet();
        }
    }

    public override Vector3 CalNpcAISpawnOffset(ShipController target)
    {
        // Seeding first makes the draw repeatable for the same Seed. The lead is one to three
        // times the target's travel; a draw of 0.5 gives 1.5 times.
        SharedRandom.Seed(Seed);
        return TravelDuringFlight(target) * (1 + SharedRandom.Range(0f, 2f));
    }

    /// <param name="turretPosition">Where the shooter's client had the tubes.</param>
    public void LaunchBullet(Vector3? turretPosition = null)
    {
        OnSpawnBullet?.Invoke(this);
        // The subtraction binds before the ??, so a missing position gives null and then no
        // offset. Otherwise the muzzles are shifted by the gap between the shooter's tubes and the
        // ones here.
        var offset = turretPosition - TurretObj.Position ?? Vector3.Zero;
        for (var i = 0; i < Math.Min(MuzzleArray.Length, mLastAttackAmmoAmount); i++)
        {
            if (SpawnBullet(i) is not TorpedoController torpedo)
                continue;
            torpedo.BulletType = mBulletType;
            torpedo.OnShootFix(MuzzleArray[i].Position + offset, DealyServerTime);
        }
    }

    public override Transform GetMuzzlePosition(int index, out Vector3 position, out Quaternion rotation)
    {
        var tube = base.GetMuzzlePosition(index, out position, out rotation);
        if (!IsSingleLaunch || MuzzleArray is not [var first, ..])
            return tube;
        // Three torpedoes 4 degrees apart have a width of 8 and leave at 4, 0 and -4 degrees from
        // the turret's heading. A lone torpedo goes straight ahead.
        var yaw = IsMinFace || mLastAttackAmmoAmount == 1 ? 0 : mFaceAngle / 2 - mTorpedoAngle * index;
        (position, rotation) = (
            (first.Position + MuzzleArray[^1].Position) / 2,
            Quaternion.Euler(0, yaw, 0) * TurretObj.Rotation
        );
        return tube;
    }

    protected override void CreateMountListener() => mMountListener = new ShipTorpedoListener(this);

    private void SetSingleMuzzleAngle()
    {
        (mTorpedoAngle, mTorpedoAngleMin) = (HostAttribute(AttrTorpedoAngle), HostAttribute(AttrTorpedoAngleMin));
        if (MuzzleArray.Length == 1)
            (mMaxAmmoAmount, mTorpedoAngle, mTorpedoAngleMin) = (
                1,
                SINGLE_FACE_DEFAULT_ANGLE,
                SINGLE_FACE_DEFAULT_ANGLE
            );
    }

    // The first tube turns to starboard.
    private void SetDeltaAngle(float delta)
    {
        var spread = (MuzzleArray.Length - 1) * delta;
        // Four tubes with a delta of 4 spread over 12 degrees and point to 6, 2, -2 and -6. A
        // single tube has no spread, so half the wide angle stands in and the width is not zero.
        mFaceAngle = MuzzleArray.Length > 1 ? spread : mTorpedoAngle / 2;
        for (var i = 0; i < MuzzleArray.Length; i++)
            MuzzleArray[i].LocalRotation = Quaternion.Euler(0, spread / 2 - i * delta, 0);
    }

    private void SetSingleLaunchAngle()
    {
        SetDeltaAngle(mTorpedoAngle);
        // Replaces the width that SetDeltaAngle has just set for the whole bank. With 3 loaded at
        // 4 degrees it is 8; for the narrow choice, or with one or none loaded, it is half a step,
        // 2.
        mFaceAngle = mTorpedoAngle * (!IsMinFace && mCurrAmmoAmount > 1 ? mCurrAmmoAmount - 1 : 0.5f);
    }
}
