namespace Tidewake.Game.Lobby;

public partial class LadderRankDataManager : RuntimeDataManager;
