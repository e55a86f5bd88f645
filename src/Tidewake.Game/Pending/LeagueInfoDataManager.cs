namespace Tidewake.Game.Lobby;

public partial class LeagueInfoDataManager : RuntimeDataManager;
