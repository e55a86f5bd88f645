namespace Tidewake.Game.Battle;

public partial class HistoryBattleDataManager : RuntimeDataManager;
