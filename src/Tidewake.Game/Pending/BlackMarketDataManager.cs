namespace Tidewake.Game.Lobby;

public partial class BlackMarketDataManager : RuntimeDataManager;
