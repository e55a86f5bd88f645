namespace Tidewake.Game.Battle;

public partial class ShipMountListener;
