namespace Tidewake.Game.Battle;

/// <summary>The catapult of a fighter that guards its own ship.</summary>
public class ShipSeaFighter : ShipFloatPlane
{
    protected override void ReportLoss(ShipController avatar) => avatar.OnSeaFighterDeathListener?.Invoke();
}
