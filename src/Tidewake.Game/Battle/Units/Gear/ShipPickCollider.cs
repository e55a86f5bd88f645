namespace Tidewake.Game.Battle;

/// <summary>The body of a pickup or bomb. Shots do nothing to it; a bomb reports, once, that the player ran into it.</summary>
public class ShipPickCollider : ShipCollider
{
    private bool mHit;

    public override void OnHitObject(GameUnitCollider other)
    {
        if (mHit || mHost == null || !mHost.IsAlive() || mHost.ShipProperty.NpcShipData?.Type != (int)NPC_TYPE.Bomb)
            return;
        if (other is not ShipCollider { ShipHost: { } ship } || !CurrentBattle.IsAvatar(ship))
            return;
        if (!ship.IsAlive() || !mHost.AIController.IsRivalSide(ship))
            return;
        mHit = true;
        PlayerDataManager.sInstance.BattlePickDataManager.SendPickAction(mHost, PICK_ACTION_E.PaeCollision, ship);
    }

    public override void OnHit(ShipBullet bullet, Vector3 hitPosition) { }

    public override void OnHit(BossSkillBullet bullet, Vector3 hitPosition) { }

    public override void OnHit(PlaneBullet bullet, Vector3 hitPosition) { }

    public override void OnHit(PlaneCellController planeCell, Vector3 hitPosition) { }

    public override void OnHitTarget(ShipBullet bullet, Vector3 hitPosition) { }
}
