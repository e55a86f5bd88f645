namespace Tidewake.Game.Battle;

/// <summary>The catapult of a scout that spots around its own ship.</summary>
public class ShipSeaScout : ShipFloatPlane
{
    protected override void ReportLoss(ShipController avatar) => avatar.OnSeaScoutDeathListener?.Invoke();
}
