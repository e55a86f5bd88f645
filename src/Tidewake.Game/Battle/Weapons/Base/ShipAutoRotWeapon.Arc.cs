namespace Tidewake.Game.Battle;

// The arc is one interval of yaw that may run past 360, so a yaw is also tried with a full turn added.
public partial class ShipAutoRotWeapon
{
    public float StartYRotAngle;

    /// <summary>The arc's width; 0 or 360 for a weapon that turns freely.</summary>
    public float YRotAngle;

    private float mEndYRotAngle;
    private bool mIsRestrictYRot = true;

    public bool IsInRotRange(float angle) => StartYRotAngle <= angle && angle <= mEndYRotAngle;

    /// <summary>The aim point can be reached by turning right without leaving the arc.</summary>
    public bool CanRightRot()
    {
        var (yaw, aim) = (MathF.Round(Yaw), mCurrentAttackAngle);
        return !mIsRestrictYRot || (yaw <= aim ? ArcHolds(yaw, aim) : IsInRotRange(yaw) && IsInRotRange(aim + 360));
    }

    public bool CanLeftRot()
    {
        var (yaw, aim) = (MathF.Round(Yaw), mCurrentAttackAngle);
        return !mIsRestrictYRot || (yaw > aim ? ArcHolds(yaw, aim) : IsInRotRange(yaw + 360) && IsInRotRange(aim));
    }

    /// <summary>Clamps a yaw into the arc. An arc across the bow is taken to be blocked astern.</summary>
    public float RestrictYAngle(float yaw)
    {
        if (!mIsRestrictYRot)
            return yaw;
        if (mEndYRotAngle < 360)
            return Maths.Clamp(yaw, StartYRotAngle, mEndYRotAngle);
        if (yaw > 180)
            return MathF.Max(yaw, StartYRotAngle);
        return yaw < 180 ? MathF.Min(yaw, Maths.Repeat(mEndYRotAngle, 360)) : yaw;
    }

    /// <summary>A signed turn that stops at the arc's edge.</summary>
    public float RestrictDeltaAngle(bool isRight, float delta)
    {
        var (yaw, turn) = (Yaw, isRight ? delta : -delta);
        var allowed = RestrictYAngle(yaw + turn);
        return allowed == yaw + turn ? turn : allowed - yaw;
    }

    /// <summary>The way to the end of the arc that is nearer to an aim point outside it.</summary>
    public int CalRotateDirection()
    {
        var blockedMiddle = StartYRotAngle + YRotAngle / 2 + 180;
        var clockwise = Maths.Repeat(mCurrentAttackAngle - blockedMiddle, 360);
        return Maths.Repeat(blockedMiddle - mCurrentAttackAngle, 360) > clockwise ? ROT_LEFT : ROT_RIGHT;
    }

    public virtual void RestrictRotAngle()
    {
        var yaw = Yaw;
        if (RestrictYAngle(yaw) is var allowed && allowed != yaw)
            TurretObj.LocalRotation = Quaternion.Euler(0, allowed, 0);
    }

    private bool ArcHolds(float yaw, float aim) =>
        (IsInRotRange(yaw) && IsInRotRange(aim)) || (IsInRotRange(yaw + 360) && IsInRotRange(aim + 360));
}
