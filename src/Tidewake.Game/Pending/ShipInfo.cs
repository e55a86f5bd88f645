namespace Tidewake.Game.Data;

public partial class ShipInfo;
