namespace Tidewake.Game.Battle;

public partial class PveRuntimeData : RuntimeDataManager;
