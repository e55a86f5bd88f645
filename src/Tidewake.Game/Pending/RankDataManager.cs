namespace Tidewake.Game.Lobby;

public partial class RankDataManager : RuntimeDataManager;
