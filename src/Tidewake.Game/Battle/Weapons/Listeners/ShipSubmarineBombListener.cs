namespace Tidewake.Game.Battle;

/// <summary>A rack needs no target and cannot break: it drops for as long as it holds a charge.</summary>
public partial class ShipSubmarineBombListener(ShipSubmarineBomb rack) : ShipMagazineListener(rack)
{
    private readonly ShipSubmarineBomb mSubmarineBombWeapon = rack;
    private int mLoggedAmount = -1;

    public ShipSubmarineBomb SubmarineBombWeapon => mSubmarineBombWeapon;

    protected override int Loaded => mSubmarineBombWeapon.CurrAmmoAmount;

    public override bool CanTrigger()
    {
        // The HUD asks every frame.
        if (mLoggedAmount != Loaded)
            Log.Info($"当前炸弹数量:{mLoggedAmount = Loaded}");
        return Loaded > 0;
    }

    protected override void Refill() => mSubmarineBombWeapon.ResetAmmonAmount();
}
