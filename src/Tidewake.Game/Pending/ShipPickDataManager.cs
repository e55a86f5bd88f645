namespace Tidewake.Game.Battle;

public partial class ShipPickDataManager : RuntimeDataManager;
