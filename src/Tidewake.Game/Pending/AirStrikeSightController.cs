namespace Tidewake.Game.Battle;

public partial class AirStrikeSightController : Component
{
    public void Initialize(ShipAirStrikeMount mount) { }

    public void SetScale(ShipAirStrikeMount mount) { }
}
