namespace Tidewake.Game.Battle;

public partial class ShipController : GameUnit;
