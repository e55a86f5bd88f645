namespace Tidewake.Game.Battle;

/// <summary>A catapult fighter's guns, which stay on one plane until it falls.</summary>
public class SeaFighterWeapon : FighterWeapon
{
    protected override PlaneCellController? ChooseTarget(PlaneController rival, int seed) => rival.GetFirstAliveCell();

    protected override float HitChance(bool isDogFight) =>
        isDogFight ? mHost.CellProperty.SeafighterDogFightEfficiency : mHost.CellProperty.SeafighterEfficiency;
}
