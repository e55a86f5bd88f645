namespace Tidewake.Game.Battle;

/// <summary>Fires one bolt at each ship of the player's side, from the first weapon point that faces it.</summary>
public class BossNormalWeapon : BossSkillController
{
    public Transform[] WeaponPosList = [];
    public SceneObject? BulletPrefab;
    public float MaxAttackAngle = 90;

    protected override void OnSkillEffectStart()
    {
        if (mAttackInfo is null)
            return;
        foreach (var ship in BattleManager.sInstance.FriendlyShipList)
        {
            if (
                ship != null
                && ship.IsAlive()
                && Array.FindIndex(WeaponPosList, point => Faces(point, ship)) is >= 0 and var index
            )
                AttackTarget(WeaponPosList[index], ship, index);
        }
    }

    /// <summary>A bolt's hit is reported by the ship that it strikes.</summary>
    protected override void OnHitObject(GameUnit target, DamageInfo damageInfo) { }

    private bool Faces(Transform point, ShipController ship) =>
        Vector3.Angle(point.Forward, (ship.Trans.Position - point.Position).Flat) < MaxAttackAngle;

    private void AttackTarget(Transform point, ShipController target, int index)
    {
        if (BulletPrefab == null)
            return;
        var bolt = IngameEffectPool.SpawnLocalEffectWithDetach(BulletPrefab, point).GetComponent<BossSkillBullet>()!;
        (bolt.Host, bolt.Data, bolt.Target, bolt.MuzzlePosition) = (Host, Data!, target, point);
        bolt.BulletIndex = index + (int)mAttackInfo!.BulletIndex;
        bolt.OnShoot();
    }
}
