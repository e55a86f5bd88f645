namespace Tidewake.Game.Lobby;

public partial class BattlePassDataManager : RuntimeDataManager;
