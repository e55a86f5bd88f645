namespace Tidewake.Game.Battle;

/// <summary>A unit's hull points and oxygen: the most that it can have, and what is left.</summary>
public class GameUnitProperty
{
    public float Hp;
    public float CurrentHp;
    public float O2;
    public float CurrentO2;

    public virtual void Init() => (CurrentHp, CurrentO2) = (Hp, O2);

    public virtual void InitFromShipInfo(ShipLevelInfo? info) { }

    public virtual void InitFromNpcData(NpcShipData data) { }

    public virtual void InitFromAttr(UnitAttribute attr) { }

    public virtual void SyncFromAttr(UnitAttribute attr) { }
}
