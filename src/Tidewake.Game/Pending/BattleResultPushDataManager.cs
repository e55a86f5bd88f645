namespace Tidewake.Game.Battle;

public partial class BattleResultPushDataManager : RuntimeDataManager;
