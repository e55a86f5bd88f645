namespace Tidewake.Game.Account;

public partial class RecommendRuntimeData : RuntimeDataManager;
