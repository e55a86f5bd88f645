namespace Tidewake.Game.Lobby;

public partial class ShipGoodsDataManager : RuntimeDataManager;
