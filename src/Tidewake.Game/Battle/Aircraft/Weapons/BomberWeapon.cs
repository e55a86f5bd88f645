namespace Tidewake.Game.Battle;

/// <summary>A bomber's rack. The squadron's first bomb is aimed true, and the others scatter around the aim.</summary>
public class BomberWeapon : PlaneBombRack
{
    /// <summary>Seconds that a squadron's whole salvo is squeezed into when it would take more than one.</summary>
    public float MaxTotalSpawnBulletTime = 1;

    protected override void AttackTarget()
    {
        mTarget = mHostParent.AIController.DesiredTarget;
        base.AttackTarget();
    }

    protected override IEnumerator StartCoroutineSpawnBullet()
    {
        var bombs = mHost.CellProperty.BomberAmmoValue;
        var salvo = bombs * mHostParent.PlaneCells.Length;
        if (IntervalTime * salvo > 1)
            IntervalTime = MaxTotalSpawnBulletTime / salvo;
        yield return Wait.Seconds(IntervalTime * mTriggerIndex * bombs);
        for (var i = 0; i < bombs; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(IntervalTime * i);
            var bomb = ReleaseBomb(i, bombs);
            bomb.Trans.Position = mHostParent.Trans.Position + OffsetEditor;
            bomb.TargetPos =
                i == 0 && mTriggerIndex == 0 && mTarget != null
                    ? mTarget.Trans.Position.Flat
                    : mTargetPos + SharedRandom.InsideUnitSphere.Flat * ScatterRadius();
        }
    }

    private float ScatterRadius()
    {
        var plane = mHost.CellProperty;
        var isInSmoke = mTarget != null && mTarget is ShipController { Radar.IsInSideSmokes: true };
        return plane.BomberAttackArea / 2 * (isInSmoke ? plane.BomberSmokePunishment + 1 : 1);
    }
}
