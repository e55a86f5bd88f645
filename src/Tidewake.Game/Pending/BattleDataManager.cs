namespace Tidewake.Game.Battle;

public partial class BattleDataManager : RuntimeDataManager;
