namespace Tidewake.Game.Battle;

public partial class RecordVideoRuntimeData : RuntimeDataManager;
