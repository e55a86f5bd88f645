namespace Tidewake.Game.Account;

public partial class TimerRuntimeData : RuntimeDataManager;
