/*
 * Turns a hit into lost health and, when that hit empties the plane, into a death notice that
 * names the ship behind the shot.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps a plane's health. The HUD's bars listen to it, not to the plane.</summary>
public class PlaneCellArmor : GameUnit
{
    private PlaneCellController? mPlaneCell;
    private PlaneCellProperty? mPlaneCellProperty;

    public PlaneCellController? PlaneCell
    {
        get => mPlaneCell;
        // Assigning null clears the plane but keeps the last property object.
        set => (mPlaneCell, mPlaneCellProperty) = (value, value?.CellProperty ?? mPlaneCellProperty);
    }

    public override void OnHit(DamageInfo damageInfo)
    {
        if (damageInfo.Damage == 0 || mPlaneCell == null || mPlaneCellProperty == null)
            return;
        // Kept so that only the hit that crosses zero names a killer; a plane waiting at 0 health
        // for its loss to be confirmed is not reported again.
        var before = mPlaneCellProperty.CurrentHp;
        OnHpChanged(-damageInfo.Damage, before - damageInfo.Damage);
        if (!mPlaneCell.IsAlive() || before <= 0 || mPlaneCellProperty.CurrentHp > 0)
            return;
        var killer = damageInfo.DamageSource is PlaneCellController rival
            ? rival.Plane?.HostShip
            : damageInfo.DamageSource as ShipController;
        if (killer != null)
            mPlaneCell.NotifyDead(killer.Attribute.Data);
    }

    public override void OnHpChanged(float deltaHp, float finalHp)
    {
        if (mPlaneCell == null || mPlaneCellProperty is not { } health || !mPlaneCell.IsAlive())
            return;
        // With 30 health left, a hit of 100 gives 0 and listeners get -30, not -100; a gain in
        // health reaches them as a delta of 0.
        var left = MathF.Max(MathF.Min(health.CurrentHp + deltaHp, health.Hp), 0);
        OnHpChangedListener?.Invoke(this, MathF.Min(left - health.CurrentHp, 0), left);
        health.CurrentHp = left;
    }
}
